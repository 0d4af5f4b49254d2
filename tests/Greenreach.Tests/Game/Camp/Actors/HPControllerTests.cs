/*
 * Checks how HPController handles damage, healing, death, a changed maximum and the hit effect.
 * Actor spawns one at the king's position with listeners that write each event to the shared heard
 * list. Tests then act on it and compare health, the order of events or the mesh's Flash.
 */
using Greenreach.Content.Templates.Effects;
using Greenreach.Game.Camp.Actors;

namespace Greenreach.Tests.Game.Camp.Actors;

public sealed class HPControllerTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void An_actor_is_hurt_dies_once_and_is_revived_by_a_full_heal()
    {
        using var game = TestGame.InCamp();
        var actor = Actor(game, hp: 50);

        // From 50 the first hit leaves 20 and the second kills, which is heard as "killed" without
        // another "hit 30". The third hit is ignored, and a heal of 10 leaves the dead actor at 0;
        // HealFull alone revives it.
        actor.Hit(30, null);
        actor.Hit(30, null);
        actor.Hit(30, null);
        actor.Heal(10);
        Assert.Equal(0, actor.GetCurrentHP());

        actor.HealFull();
        Assert.Equal(["hit 30", "killed", "revived", "healed"], heard);
        Assert.Equal(1, actor.GetHPPerc());
    }

    /// <summary>
    /// A wounded 80 stays 80 under a maximum of 150, but an unhurt 100 rises to the new full 150. A
    /// maximum of 60 cuts 80 down to 60, and overriding fills it to 200. HP, the baseline, stays at
    /// 100 throughout.
    /// </summary>
    [Theory]
    [InlineData(80, 150, false, 80)]
    [InlineData(100, 150, false, 150)]
    [InlineData(80, 60, false, 60)]
    [InlineData(80, 200, true, 200)]
    public void A_new_maximum_keeps_a_wound_and_the_baseline(int health, int maximum, bool overrideCurrent, int expected)
    {
        using var game = TestGame.InCamp();
        var actor = Actor(game, hp: 100);
        actor.Hit(100 - health, null);

        actor.OverrideHPPerc(maximum / 100f, overrideCurrent);

        Assert.Equal((expected, maximum, 100), (actor.GetCurrentHP(), actor.GetCurrentMaxHP(), actor.HP));
    }

    [Fact]
    public void Destroying_a_living_actor_is_a_death_but_leaving_its_scene_is_not()
    {
        using var game = TestGame.InCamp();
        // The first actor is destroyed while alive and is heard once. The second lives until the
        // scene reloads, which must add nothing to the list.
        Actor(game, hp: 10).Owner.Destroy();
        Actor(game, hp: 10);
        game.Host.Step();

        Scene.Load(Scene.Name);
        game.Wait(0.1f);

        Assert.Equal(["destroyed"], heard);
    }

    [Fact]
    public void Quick_hits_share_one_effect_but_each_flashes()
    {
        using var game = TestGame.InCamp();
        var actor = Actor(game, hp: 100);
        var view = actor.Require<MeshView>();
        game.Wait(1);

        actor.Hit(1, null);
        // After 0.2 s the flash has faded from 1 to about 0.75. The second hit brings it back to 1
        // but shares the effect, so one root with its name remains.
        game.Wait(0.2f);
        Assert.Equal(0.75f, view.Flash, 0.03f);
        actor.Hit(1, null);
        game.Host.Step();
        Assert.Equal(1, view.Flash, 0.03f);
        Assert.Single(Scene.Roots, root => root.Name == CommonEffects.Hit);

        game.Wait(1);
        actor.Hit(1, null);
        Assert.Single(Scene.Roots, root => root.Name == CommonEffects.Hit);
        game.Host.Step();
        // The killing hit clears the flash at once, without waiting for a frame.
        actor.Hit(100, null);
        Assert.Equal(0, view.Flash);
    }

    /// <summary>
    /// Listeners are attached before the actor is spawned, so no event of its life can be missed.
    /// The death listener's flag separates a death by destruction from one by damage.
    /// </summary>
    private HPController Actor(TestGame game, int hp)
    {
        var actor = new HPController { HP = hp, TeamTag = "foe", FlashOnHit = true, OnHitVFX = CommonEffects.Hit };
        actor.onBeingHit.Listen((_, damage, _) => heard.Add($"hit {damage}"));
        actor.onDeathDelegate.Listen((_, fromDestroy) => heard.Add(fromDestroy ? "destroyed" : "killed"));
        actor.onReviveDelegate.Listen(_ => heard.Add("revived"));
        actor.onHealFull.Listen(_ => heard.Add("healed"));
        new SceneObject("actor").At(game.King.Position).With(actor, new MeshView(MeshBuilder.Ball(1, Color.White).Build())).Spawn();
        return actor;
    }
}
