using Greenreach.Content.Story;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Combat.Panels;
using Greenreach.Game.Combat.Run;
using static Greenreach.Playtest.Driving.GameDriver;

namespace Greenreach.Playtest.Driving.Features;

/// <summary>
/// The battles: short cuts into them past the gates and what they cost, and around a weapon, for tests and pictures and never
/// for the bot; and the answers to their panels, through the pointer only.
/// </summary>
/// <remarks>
/// The panels of cards and of the battle's end, <see cref="GameDriver.CardPanel"/>, <see cref="GameDriver.AreCardsDealt"/> and
/// <see cref="GameDriver.Overlays"/>, are on the driver itself, since tests name them bare. The king's steering in a battle is
/// <see cref="FightingDriver"/>, and the way through the gates is <see cref="GateDriver"/>.
/// </remarks>
public static class BattleDriver
{
    extension(GameDriver game)
    {
        public RoguelikeCombatController Battle => RoguelikeCombatController.Required;

        /// <summary>
        /// Starts the app in a level of the campaign, for a player who has just opened it and knows how battles go.
        /// </summary>
        public GameDriver StartInBattle(int level, Action<Database>? arrange = null) =>
            game.StartAtLevel(UnlockLevelOf(level), save =>
            {
                save.SetData(SaveKeys.CombatLevelIndex, level, save: true);
                save.SetData(SaveKeys.CombatInfoShow, true, save: true);
                save.SetData(SaveKeys.DialogCompleted(BattleStory.FirstBattle), true, save: true);
                arrange?.Invoke(save);
            }).JumpToBattle(level);

        public GameDriver JumpToBattle(int level)
        {
            SceneCacheController.RogueliteCombatLevelIndex = level;
            RoguelikeCombatController.CombatLevelData = DataLoader.Instance.CombatLevelData[level];
            return JumpTo(game, SceneNames.Campaign, RoguelikeCombatController.SagaMode);
        }

        public GameDriver JumpToDungeon() =>
            JumpToHunt(game, DataLoader.Instance.DungeonLevelData, RoguelikeCombatController.DungeonMode);

        public GameDriver JumpToPortal() =>
            JumpToHunt(game, DataLoader.Instance.PortalLevelData, RoguelikeCombatController.PortalMode);

        /// <summary>Turns down whatever is on offer, and stops the levels of this battle from dealing cards.</summary>
        public GameDriver WithoutCards()
        {
            RoguelikeCombatController.onLevelUp.Clear();
            game.Host.Step();
            while (SceneCacheController.ActivePanels is [var panel, ..])
            {
                panel.Close();
                game.Host.Step();
            }

            return game;
        }

        /// <summary>Gives just enough XP for the next level of the battle.</summary>
        public GameDriver GainBattleLevel()
        {
            var threshold = DataLoader.Instance.CombatXPData[game.Battle.GetPlayerLevel()].xpThreshold;
            game.Battle.OnCollectXP(threshold * (1 - game.Battle.GetXpPerc()) + 0.5f);
            return game;
        }

        public GameDriver FellKing()
        {
            game.King.HPController.Hit(int.MaxValue / 2, source: null);
            return game;
        }

        /// <param name="firing">As an upgrade, which fires at once.</param>
        public GameDriver Arm(CombatWeaponType weapon, int level = 0, bool firing = false)
        {
            game.Battle.AddCombatWeaponController(weapon, level);
            if (firing)
                game.Battle.AddCombatWeaponController(weapon, level);
            return game;
        }

        public NPCEnemyRoguelikeController PlaceFoe(Vector3 fromKing, int health)
        {
            var foe = game.Battle.SpawnEnemy(considerElites: false, 1);
            foe.Position = game.King.Position + fromKing;
            foe.HPController.OverrideHP(health, overrideCurrent: true, overrideBaseline: false);
            return foe;
        }

        public GameDriver MakeKingTireless()
        {
            game.King.HPController.OverrideHP(1_000_000, overrideCurrent: true, overrideBaseline: true);
            return game;
        }

        public GameDriver UntilCardsDealt() => game.Until(
            () => AreCardsDealt && CardPanel.Cards.All(card => card.ContainerCanvas.Alpha >= 1),
            "cards to be dealt");

        /// <summary>Takes the card of the highest worth, by default a weapon, and waits for the battle to go on.</summary>
        public GameDriver PickCard(Func<CombatAbilityComponent, float>? worth = null) =>
            game.UntilCardsDealt().Tap(CardPanel.Cards.MaxBy(worth ?? WorthOf)!.SelectButton)
                .Until(() => !SceneCacheController.ActivePanels.Contains(CardPanel), "the card to be taken");

        /// <summary>Reads what is said before a battle, and turns down the offer that follows, or a chest's.</summary>
        public GameDriver DeclineOffers()
        {
            for (game.Settle().Wait(0.1f); IsAnOfferOpen; game.Settle())
                game.Tap("close");
            return game;
        }

        /// <summary>Fights, picks cards and declines offers, until the battle is won, the king falls or the time is up.</summary>
        public GameDriver FightWithCards(float maxSeconds = 900)
        {
            var endsAt = Clock.SinceSceneLoad + maxSeconds;
            while (!game.Battle.IsLevelCompleted() && !game.King.HPController.IsDead() && Clock.SinceSceneLoad < endsAt)
            {
                if (SceneCacheController.ActivePanels.Contains(CardPanel))
                    game.PickCard();
                else if (CanWalk)
                    game.Fight(endsAt - Clock.SinceSceneLoad);
                else
                    game.DeclineOffers();
            }

            return game;
        }

        public GameDriver UntilDefeatShown() =>
            game.Until(() => CanTap(Overlays.LeaveButton), "the defeat to be shown");

        /// <summary>By video or for gems, whichever is on offer.</summary>
        public GameDriver Revive() => game.UntilDefeatShown()
            .Tap(Overlays.ReviveButton.IsUsable ? Overlays.ReviveButton : Overlays.ReviveButtonHC)
            .Until(() => !game.King.HPController.IsDead(), "the king to rise");

        public GameDriver PauseAndLeave() => game.Tap("pause", "leave battle").UntilBackFromBattle();

        /// <summary>
        /// Gives up after a defeat, or sees the victory out. In the dungeon and the portal the rating comes next.
        /// </summary>
        public GameDriver LeaveAtTheEnd()
        {
            var leadsHome = Overlays.LeaveAtTheEnd;
            if (game.King.HPController.IsDead())
                game.UntilDefeatShown().Tap(Overlays.LeaveButton);
            return leadsHome
                ? game.UntilBackFromBattle()
                : game.Wait(0.1f).Until(() => !Overlays.IsOpen(), "the overlay to end");
        }

        public GameDriver UntilBackFromBattle() =>
            game.Until(() => RoguelikeCombatController.Instance is null, "the battle to be left").UntilFadedIn();
    }

    private static bool IsAnOfferOpen => SceneCacheController.ActivePanels.Exists(panel => panel
        is CombatInfoController or CombatNewAbilityPanelController
        or CombatStartOfferPanelController or CombatChestOfferPanelController);

    // The game's own sheets cannot be asked before it has started.
    private static int UnlockLevelOf(int level) => 5 + level * 25 / 30;

    private static GameDriver JumpToHunt(GameDriver game, IReadOnlyDictionary<int, DungeonLevelData> sheet, string mode)
    {
        DungeonRoguelikeCombatController.DungeonLevelData = sheet[PlayerLevelXPController.Instance.level];
        return JumpTo(game, SceneNames.Dungeon, mode);
    }

    private static GameDriver JumpTo(GameDriver game, string scene, string mode)
    {
        (RoguelikeCombatController.ModeId, SceneCacheController.ActiveSceneType) = (mode, SceneType.RoguelikeCombat);
        Scene.Load(scene);
        game.Host.Step();
        return game.UntilScene(scene);
    }

    private static float WorthOf(CombatAbilityComponent card) => card.CombatTomeData switch
    {
        null => 2,
        { damageMult: > 0 } or { cooldownMult: > 0 } or { projectileCountAdd: > 0 } or { hpRegenAdd: > 0 } => 1,
        _ => 0,
    };
}
