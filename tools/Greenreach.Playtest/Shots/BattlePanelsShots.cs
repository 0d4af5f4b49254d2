/*
 * Walks one game through the panels of a battle: info and hint, cards, weapon offers, chest,
 * pause, overlays, store, two defeats, a victory and a dungeon. The local Snap lets a panel settle
 * for the given time and then takes the picture. All steps share that one game, so a step that is
 * moved or left out changes what the later pictures show.
 */
using Greenreach.Content;
using Greenreach.Content.Story;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Combat.Panels;
using Greenreach.Playtest.Driving;
using Overlay = Greenreach.Game.Combat.Panels.CombatPanelsController.Type;

namespace Greenreach.Playtest.Shots;

/// <summary>The HUD, the overlays, the cards and the offers of a battle.</summary>
public sealed class BattlePanelsShots : IShotSet
{
    private const int LevelWithNewWeapon = 1;
    private const int HardLevel = 4;

    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame().StartInBattle(0, save =>
        {
            save.SetData(SaveKeys.CombatInfoShow, false, save: true);
            save.SetData(SaveKeys.DialogCompleted(BattleStory.FirstBattle), false, save: true);
            save.SetData(SaveKeys.CombatLevelIndex, HardLevel, save: true);
        });

        void Snap(string name, float after)
        {
            game.Wait(after);
            camera.Snap(name);
        }

        game.Settle();
        Snap("info", after: 2);
        game.Tap("close");
        Snap("start", after: 1.4f);
        Snap("hint", after: 9);
        game.GainBattleLevel();
        Snap("first-cards", after: 1);
        game.PickCard();

        game.JumpToBattle(LevelWithNewWeapon);
        Snap("new-weapon", after: 0.5f);
        game.JumpToBattle(HardLevel);
        Snap("head-start", after: 0.5f);
        // The cards are not gone at once after the tap, so the script waits until no panel is open
        // before it changes the weapons.
        game.DeclineOffers().Wait(4).GainBattleLevel().UntilCardsDealt().Tap("take all")
            .Until(() => !SceneCacheController.IsAnyPanelOpen, "the cards to be taken");
        // Puts the first two weapons near the end of their data: with 6 entries the first goes to
        // index 5, the last one, and the second to index 4.
        foreach (var weapon in game.Battle.GetActiveCombatWeaponControllers().Take(2).Index())
            weapon.Item.Init(DataLoader.Instance.CombatWeaponData[weapon.Item.Type].Count - 1 - weapon.Index, forceRefresh: true);
        game.Battle.AddCombatTome("damage", 1);

        game.GainBattleLevel();
        Snap("cards", after: 2);
        game.PickCard(card => card.CombatTomeData is null ? 0 : 1);
        CombatChestOfferPanelController.Instance!.Display();
        Snap("chest", after: 1);
        game.Tap("close", "pause");
        Snap("pause", after: 0.2f);
        game.Tap("resume");
        foreach (var news in (Overlay[])[Overlay.EliteSpawn, Overlay.BigHorde, Overlay.WaveComplete])
        {
            // The picture is named after the overlay in lower case, so EliteSpawn gives
            // "elitespawn". Renaming a member renames its picture.
            GameDriver.Overlays.Display(news);
            Snap($"{news}".ToLowerInvariant(), after: 0.5f);
        }

        // A second chest asks for gems, and a king who has too few is shown the store over the battle.
        var chest = CombatChestOfferPanelController.Instance!;
        chest.Display();
        // The chest must have closed before it is displayed again, or the second offer would meet
        // the first one still open.
        game.Wait(1).Tap("take all").Until(() => !chest.IsOpen(), "the chest to be taken");
        chest.Display();
        Snap("chest-for-gems", after: 1);
        game.Tap("take all for gems").Until(() => game.Store.IsOpen(), "the store");
        Snap("store", after: 1);
        game.CloseStore().Tap("close");

        game.FellKing();
        Snap("defeat", after: 1);
        game.Revive();
        // Added between the two falls, so the second defeat finds the king with 120 more gems than
        // he had after the first.
        InventoryController.Instance.AddStacks(Items.Gems, 120);
        game.FellKing();
        Snap("second-defeat", after: 1);
        game.Revive();

        game.Battle.ForceWinCombatLevel();
        Snap("victory", after: 1);
        game.JumpToDungeon();
        Snap("dungeon", after: 1.4f);
    }
}
