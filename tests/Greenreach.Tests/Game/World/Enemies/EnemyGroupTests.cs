/*
 * Tests the enemy groups that hold fixed places on the island: when they appear, what rouses them,
 * what clearing pays and when they return. Most tests use the first planned group, while the last
 * builds one by hand to control its settings. Groups react to the king's distance, so
 * LeaveAndReturn moves him away and back, with a second at each end for the group to respond.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Screens.Labels;
using Greenreach.Content.Templates.Enemies;
using Greenreach.Game.Camp.King;
using Greenreach.Game.World.Enemies;

namespace Greenreach.Tests.Game.World.Enemies;

public sealed class EnemyGroupTests
{
    private static readonly Spot First = CampPlan.EnemyGroups[0];
    private static readonly Vector3 FarAway = CampPlan.KingSpawn;

    [Fact]
    [Trait("Speed", "Slow")]
    public void A_cleared_group_pays_its_prize_and_returns_only_after_its_rest_and_the_kings_absence()
    {
        using var game = TestGame.AtLevel(First.Level);
        var group = game.Group(First);
        var prizeBefore = game.Count(group.OnGroupClearedItemId);

        game.FightGroup(group).Wait(4);
        Assert.Equal(prizeBefore + group.OnGroupClearedItemCount, game.Count(group.OnGroupClearedItemId));
        Assert.Null(group.Require<ContextUIAttacher>().contextUI);

        game.Circle.Enabled = false;
        LeaveAndReturn(game, group);
        // The king is back before the rest is over, so the members must still be inactive.
        Assert.DoesNotContain(group.NPCEnemyControllers, member => member.Owner.IsActive);

        game.Wait(group.CooldownTimer);
        // The rest has now run out, but the king stood close by throughout, so the group stays
        // cleared until he leaves and returns.
        Assert.True(group.IsCleared);
        LeaveAndReturn(game, group);
        Assert.All(group.NPCEnemyControllers, member => Assert.True(member.Owner.IsActive && member.HPController.Wounds() == 0));
    }

    /// <summary>
    /// A group whose ground is healed at level 5 would be missing at level 3 and out at level 4.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void A_group_comes_out_one_level_before_its_ground_is_healed(int levelsEarly, bool isOut)
    {
        using var game = TestGame.AtLevel(First.Level - levelsEarly);

        game.PlaceKing(First.Position * 0.8f).Wait(1);

        Assert.Equal(isOut, game.Group(First).active);
    }

    [Fact]
    public void Only_the_kings_own_blow_rouses_the_whole_group_and_if_it_kills_him_he_comes_back()
    {
        using var game = TestGame.AtLevel(First.Level);
        var group = game.Group(First);
        // Without his sword the king cannot add blows of his own, which would rouse the group
        // before the test does, and he is sure to lose.
        game.King.Require<PlayerMeleeAttackController>().Enabled = false;
        game.PlaceKing(First.Position - Vector3.UnitZ * 11).Wait(0.6f);
        int Roused() => group.NPCEnemyControllers.Count(member => member.CurrentState == NPCEnemyController.State.Attack);

        // The ally's hit rouses only the member struck. The same hit from the king then rouses the
        // rest.
        group.NPCEnemyControllers[1].HPController.Hit(1, Arena.Ally(First.Position + Vector3.UnitX * 9).Owner);
        Assert.Equal(1, Roused());
        group.NPCEnemyControllers[1].HPController.Hit(1, game.King.Owner);
        Assert.Equal(group.NPCEnemyControllers.Count, Roused());

        game.Until(() => PlayerController.IsDown, "the king to fall").Until(() => !PlayerController.IsDown, "a new king").Settle();
        Assert.Equal(0, game.King.HPController.Wounds());
        // Walking to the keep shows that the new king can be controlled, beyond merely existing.
        game.WalkTo(CampPlan.Keep.OrderBox);
    }

    [Fact]
    public void A_group_whose_dead_stay_dead_can_be_cleared_over_two_visits_and_then_shows_no_label()
    {
        using var game = Arena.Open();
        NPCEnemyController[] members = [game.Place(Foe.Blob, new(9, 0, 0)), game.Place(Foe.Imp, new(9, 0, 3))];
        // With no cooldown a reviving group would be back on the king's return, so only
        // DestroyEnemyIfKilled keeps the dead away. AggroDistance is 1 so that a king 12 units off
        // does not start a fight.
        var group = new SceneObject("group").At(members[0].Position).With(
            new ContextUIAttacher { ContextUIId = GroupLabel.Id, AutoAttach = false },
            new EnemyGroupController
            {
                NPCEnemyControllers = members,
                AggroDistance = 1,
                CooldownTimer = 0,
                ActivationDistance = 30,
                DestroyEnemyIfKilled = true,
            }).Spawn().Require<EnemyGroupController>();
        var clears = 0;
        group.onGroupCleared.Listen(() => clears++);

        // The king leaves after each kill. The first death must not count as a clear, and the last
        // return must not count a second one.
        foreach (var member in members)
        {
            game.Wait(0.5f);
            member.Slay();
            LeaveAndReturn(game, group);
        }

        Assert.Equal(1, clears);
        Assert.Null(group.Require<ContextUIAttacher>().contextUI);
    }

    private static void LeaveAndReturn(TestGame game, EnemyGroupController group) =>
        game.PlaceKing(FarAway).Wait(1).PlaceKing(group.Position - Vector3.UnitZ * 12).Wait(1);
}
