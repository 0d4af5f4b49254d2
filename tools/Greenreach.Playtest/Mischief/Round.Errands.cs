/*
 * Sends the monkey on errands. RunErrand frees the player, picks one of the errands that the
 * present scene allows, sets the condition under which it is over, and runs it. Some errands end
 * by returning, but playing sensibly and standing still loop without end and stop only by an
 * exception, which RunErrand absorbs.
 */
using Greenreach.Content.Scenes.Outposts;
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Gates;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Combat.Hunts;
using Greenreach.Game.Combat.Panels;
using Greenreach.Game.Combat.Run;
using Greenreach.Game.World.Missions;
using Greenreach.Playtest.Driving;
using Greenreach.Playtest.Journey;

namespace Greenreach.Playtest.Mischief;

// Chance alone would seldom reach a gate or an outpost. So the monkey also sets out with a purpose, and loses it halfway.
internal sealed partial class Round
{
    private const float LongestErrandSeconds = 40;
    private const float LongestFightSeconds = 240;

    /// <summary>
    /// Set only while an errand runs, and null between errands.
    /// </summary>
    private Func<bool>? isErrandOver;
    /// <summary>
    /// Kept from one errand to the next, and dropped by Launch, since a new start needs a new bot.
    /// </summary>
    private Bot? bot;

    private static bool IsInBattle => RoguelikeCombatController.Instance is not null;

    private static bool IsBattleOver =>
        CombatPanelsController.Instance?.IsOpen() == true || DungeonCombatRatingPanel.Instance?.IsOpen() == true;

    private static bool IsSomethingOn =>
        SceneCacheController.IsAnyPanelOpen || CameraHighlightController.HoldsStill || !UiInput.Enabled;

    private void RunErrand()
    {
        GetFree();
        // The list is completed before the pick, so the draws that Errands makes for a sight and a
        // building come first. Changing that order changes what a seed plays.
        var (name, errand) = chance.Pick(Errands().ToList());
        Note(name);

        // The most telling moment to stop is the one in which something begins.
        var endsAt = playedSeconds + chance.Range(1, IsInBattle ? LongestFightSeconds : LongestErrandSeconds);
        // Drawn once per errand, so news either can end this errand throughout or never does.
        var stopsAtNews = chance.Range(0, 3) == 0;
        // An errand begun at 100 played seconds with a draw of 25 is over once 125 have passed, or
        // sooner with news or the end of a battle.
        isErrandOver = () => playedSeconds > endsAt || (stopsAtNews && IsSomethingOn) || IsBattleOver;
        try
        {
            // A Finding passes through and ends the round, as does any exception once the app has
            // quit.
            errand();
        }
        catch (Exception stop) when (stop is not Finding && !host.App.HasQuit)
        {
            // The driver expects an orderly game, and has many ways to give up on this one. The game's own faults are logged.
        }
        finally
        {
            // Cleared however the errand ends, so that its deadline cannot cut short what follows.
            isErrandOver = null;
        }
    }

    /// <summary>
    /// An errand listed twice is twice as likely to be picked: in battle, sensible play fills two
    /// of three places. Conditions are tested as the list is made, so it fits only the present
    /// moment.
    /// </summary>
    private IEnumerable<(string Name, Action Errand)> Errands()
    {
        yield return ("play sensibly", PlaySensibly);
        if (IsInBattle)
        {
            yield return ("play sensibly", PlaySensibly);
            yield return ("stand still", StandStill);
            yield break;
        }

        if (Scene.Name == SceneNames.Sea)
        {
            foreach (var island in (string[])[MainTaskTexts.HomeCampId, .. Outpost.All.Select(outpost => outpost.Id)])
                yield return ($"dock at {island}", () => game.DockAt(island));
            yield break;
        }

        yield return ("play sensibly", PlaySensibly);
        // The pattern fails on an empty list before anything is picked from it.
        if (Scene.FindAll<ContextUIAttacher>() is [_, ..] labelled && chance.Pick(labelled) is var sight)
            yield return ($"walk to {sight.Owner.Name}", () => game.WalkTo(sight));
        // A building without an order box adds no errand, though the draw has been spent.
        if (Scene.FindAll<BuildingController>() is [_, ..] buildings && chance.Pick(buildings) is { OrderBox: { } box } building)
            yield return ($"visit {building.Owner.Name}", () => game.WalkTo(box));
        if (GameDriver.Tappable("sail") is not null)
            yield return ("set sail", () => game.SetSail());
        if (SceneCacheController.GetSagaMapBuilding()?.CanFight() == true)
            yield return ("enter the campaign", () => game.EnterCampaign());
        if (Scene.Find<PortalBuildingController>()?.IsUnlocked() == true)
            yield return ("enter the portal", () => game.EnterPortal());
        if (SceneCacheController.GetDungeonBuilding()?.IsUnlocked() == true)
            yield return ("enter the dungeon", () => game.EnterDungeon());
    }

    /// <summary>
    /// The king is not steered, but cards are still picked and offers declined, since either could
    /// hold up the battle.
    /// </summary>
    private void StandStill()
    {
        while (true)
        {
            if (GameDriver.AreCardsDealt)
                game.PickCard();
            game.DeclineOffers().Wait(1);
        }
    }

    private void PlaySensibly()
    {
        bot ??= new Bot(game, new Diary(host.Device, _ => { }));
        while (true)
            bot.Step();
    }
}
