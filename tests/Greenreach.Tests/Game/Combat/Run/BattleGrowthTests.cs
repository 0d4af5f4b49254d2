/*
 * Checks how a king grows within one battle, through orbs and levels, tomes, worn gear, and the
 * magnets and chests that turn up. All but one test start through BattleRig, where the king is
 * tireless, his melee is off and no cards are dealt, so that exact numbers can be foretold. These
 * tests act on the battle directly, let frames pass with Wait or Until where something must happen
 * in time, and then read the battle's getters. The remaining test plays a kept save with cards and
 * weapons, because it is about the pace of levels in real play.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Arenas;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Combat.Campaign;
using Greenreach.Game.Combat.Pickups;
using Greenreach.Game.Combat.Run;
using Greenreach.Playtest.Saves;

namespace Greenreach.Tests.Game.Combat.Run;

/// <summary>Orbs, levels, tomes and offers within a battle.</summary>
public sealed class BattleGrowthTests
{
    [Fact]
    public void The_magnet_brings_the_starting_orbs_and_they_bring_the_first_level()
    {
        using var game = BattleRig.Level(0);
        Assert.Equal(16, game.Wait(1).Battle.GetCollectableXPCount());

        var magnet = TemplateMap.Instance.GetTemplate(TemplateIds.CombatMagnet).Spawn(new Vector3(1.5f, 0, 0), Quaternion.Identity);
        game.Wait(1);

        Assert.False(magnet.Exists());
        // Sixteen orbs together pass the first threshold but not the second, so the level stops at
        // 1.
        Assert.Equal((0, 1), (game.Battle.GetCollectableXPCount(), game.Battle.GetPlayerLevel()));
    }

    [Fact]
    public void A_level_takes_more_than_its_threshold_and_one_gain_can_bring_several_until_the_battle_is_won()
    {
        using var game = BattleRig.Level(0);
        var (battle, levelUps) = (game.Battle, 0);
        RoguelikeCombatController.onLevelUp.Listen(() => levelUps++);
        // Thresholds are indexed by the level the king is leaving, so Threshold(0) is what
        // separates level 0 from level 1.
        static float Threshold(int level) => DataLoader.Instance.CombatXPData[level].xpThreshold;

        // Reaching the threshold exactly must not level: the comparison is strict.
        battle.OnCollectXP(Threshold(0));
        Assert.Equal(0, levelUps);
        // With Threshold(0) already held, this gain covers levels 0, 1 and 2 and leaves half of
        // Threshold(3), hence three level-ups and a bar at 0.5.
        battle.OnCollectXP(Threshold(1) + Threshold(2) + Threshold(3) / 2);
        Assert.Equal((3, 3, 0.5f), (levelUps, battle.GetPlayerLevel(), battle.GetXpPerc()));

        battle.ForceWinCombatLevel();
        // Half of Threshold(3) is still held, so this gain passes it. The level rises to 4, but
        // the listener stays at 3 because a won battle no longer announces levels.
        battle.OnCollectXP(Threshold(3));
        Assert.Equal((3, 4), (levelUps, battle.GetPlayerLevel()));
    }

    // Orbs pile up round a king who stands while his weapons strike far off, and he walks into all of them at once.
    [Fact]
    public void A_king_who_walks_into_the_orbs_that_his_weapons_left_gains_his_levels_one_at_a_time()
    {
        using var game = new TestGame();
        KeptSave.Middle.CopyTo(game.Files);
        game.Start().JumpToBattle(SagaMapPanelController.GetCurrentCombatLevel());
        List<float> levelsAt = [];
        RoguelikeCombatController.onLevelUp.Listen(() => levelsAt.Add(game.Battle.GetLevelTimer()));

        // Dealt cards are looked for first, so that a choice of cards is picked and not declined.
        // Up to 35 seconds the king stands still and orbs gather; after that his heading turns 40
        // degrees a second, a full circle in 9 seconds, which sweeps him through them.
        while (game.Battle.GetLevelTimer() < 60 && !game.King.HPController.IsDead())
        {
            if (TestGame.AreCardsDealt)
                game.LetGo().PickCard();
            else if (SceneCacheController.IsAnyPanelOpen || game.OpenDialog is not null)
                game.LetGo().DeclineOffers();
            else if (game.Battle.GetLevelTimer() < 35)
                game.Host.Step();
            else
                game.Steer(Turn.Direction(Clock.SinceSceneLoad * 40));
        }

        // Each level-up is paired with the second one after it, so two may come close together but
        // three may not fall within 3 seconds.
        Assert.All(levelsAt.Zip(levelsAt.Skip(2)), pair => Assert.InRange(pair.Second - pair.First, 3, float.MaxValue));
    }

    [Fact]
    public void Tomes_raise_the_kings_health_with_its_maximum_heal_him_and_level_when_taken_again()
    {
        using var game = BattleRig.Level(0);
        var (battle, health) = (game.Battle, game.King.HPController);
        health.OverrideHP(1000, overrideCurrent: true, overrideBaseline: true);
        health.Hit(500, null);

        battle.AddCombatTome("health", 1);
        battle.AddCombatTome("health", 1);
        // Each tome adds 200, a fifth of the 1000 baseline, to the maximum and to the current
        // health alike: 500 + 400 = 900 of 1400. The first taking counts as level 0, so the second
        // makes it 1.
        Assert.Equal((900, 1400, 1), (health.GetCurrentHP(), health.GetCurrentMaxHP(), battle.GetActiveCombatTome("health")?.level));

        // The weight cancels the row's value and the configured factor, leaving a tenth of the
        // maximum per second: 900 + 140 = 1040 after one second, with a little room below.
        var regen = DataLoader.Instance.CombatTomeData.First(tome => tome.id == "regen").hpRegenAdd;
        battle.AddCombatTome("regen", 0.1f / (regen * GameConfig.Instance.CombatPlayerMaxPercHPRegen));
        Assert.InRange(game.Wait(1).King.HPController.GetCurrentHP(), 1038, 1040);
    }

    /// <summary>
    /// Expected values follow the order of the getters below. Damage at weight 2 gives 1.3, so one
    /// full tome is worth 0.15, and it counts for basic blows too. Projectiles come whole: weight
    /// 2.5 gives 2, and 0.9 gives none. An unknown id changes nothing and must not throw.
    /// </summary>
    [Theory]
    [InlineData("damage", 2, 1.3f, 1.3f, 1, 0, 1, 1)]
    [InlineData("cooldown", 1, 1, 1, 1.12f, 0, 1, 1)]
    [InlineData("projectile_count", 2.5f, 1, 1, 1, 2, 1, 1)]
    [InlineData("gear_projectile_count", 0.9f, 1, 1, 1, 0, 1, 1)]
    [InlineData("area", 1, 1, 1, 1, 0, 1.12f, 1)]
    [InlineData("projectile_speed", 0.5f, 1, 1, 1, 0, 1, 1.1f)]
    [InlineData("no_such_tome", 1, 1, 1, 1, 0, 1, 1)]
    public void A_tome_adds_its_columns_times_its_weight_to_what_the_weapons_read(
        string id, float weight, float damage, float blow, float cooldown, int projectiles, float area, float speed)
    {
        using var game = BattleRig.Level(0);
        var battle = game.Battle;
        battle.AddCombatTome(id, weight);

        Assert.Equal(damage, battle.GetDamageMult(), 0.001f);
        Assert.Equal(blow, battle.GetBasicAttackDamageMult(), 0.001f);
        Assert.Equal(cooldown, battle.GetCooldownMult(), 0.001f);
        Assert.Equal(projectiles, battle.GetAddedProjectiles());
        Assert.Equal(area, battle.GetAoEMult(), 0.001f);
        Assert.Equal(speed, battle.GetSpeedMult(), 0.001f);
    }

    [Fact]
    public void Worn_gear_brings_its_tomes_but_for_what_the_kings_stats_already_hold()
    {
        // The mail is put on before the jump, so that the battle under test starts with it already
        // worn.
        using var game = BattleRig.Started(game =>
        {
            var mail = InventoryController.Instance.CreateGearInstance("chain_mail", Rarity.Epic);
            InventoryController.Instance.AddGearToInventory(mail);
            InventoryController.Instance.EquipGear(mail, slotIndex: 0);
            game.JumpToBattle(0);
        });
        var battle = game.Battle;

        // Health and basic damage stay at 1 because the king's own stats carry them; counting them
        // here would apply them twice. Gear tomes are also kept out of the active list.
        Assert.True(battle is { DamageMult: > 1, HpRegenAdd: > 0, HpMult: 1, BasicAttackDamageMult: 1 });
        Assert.Empty(battle.GetActiveCombatTomes());
    }

    [Fact]
    public void Held_tomes_are_offered_again_and_new_ones_only_for_free_slots()
    {
        using var game = BattleRig.Level(0);
        game.Battle.AddCombatTome("xp", 1);
        game.Battle.AddCombatTome("area", 1);

        // Two tomes are held, so a limit of 1 leaves no free slot and a limit of 3 leaves one,
        // which makes three different offers.
        Assert.Equal(["xp", "area"], game.Battle.GetRandomCombatTomeControllers(maxActive: 1).Select(tome => tome.id));
        Assert.Equal(3, game.Battle.GetRandomCombatTomeControllers(maxActive: 3).Distinct().Count());
        Assert.Equal(10, game.Battle.GetRandomCombatTomeControllers(maxActive: 99).Count);
    }

    [Fact]
    public void Magnets_and_chests_turn_up_inside_the_arena_and_a_chest_stays_shut_after_the_win()
    {
        using var game = BattleRig.Level(0);
        // Far from the centre, a spot chosen near the king could fall beyond the rim.
        game.PlaceKing(new Vector3(40, 0, 0));
        game.Until(() => Scene.Find<CombatChest>() is not null && Scene.Find<CombatMagnet>() is not null, "pickups", maxSeconds: 80);
        var chest = Scene.Find<CombatChest>()!;
        Assert.True(Math.Max(chest.Position.Length(), Scene.Find<CombatMagnet>()!.Position.Length()) < Arena.Radius + 0.01f);

        game.Battle.ForceWinCombatLevel();
        game.PlaceKing(chest.Position).Wait(0.2f);

        Assert.True(chest.Exists());
    }
}
