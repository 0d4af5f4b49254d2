using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Gates;
using Greenreach.Game.Combat.Campaign;
using Greenreach.Game.Combat.Hunts;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Playtest.Driving;

// The way through the home camp's gates and back, by the pointer only.
public partial class GameDriver
{
    public DungeonBuildingController DungeonGate =>
        SceneCacheController.GetDungeonBuilding() ?? throw new InvalidOperationException($"{Scene.Name} has no dungeon.");

    public GameDriver OpenCampaignMap() => Visit(CampPlan.CampaignGate, SagaMapPanelController.Instance);

    /// <summary>Taps a level on the page of the map that is showing.</summary>
    public GameDriver ChooseLevel(int level) =>
        Tap(Scene.FindAll<SagaMapNodeController>().Single(node => node.levelIndex == level).OnSelectButton).Wait(0.3f);

    /// <summary>Goes by way of the map into the campaign's next level.</summary>
    public GameDriver EnterCampaign() =>
        OpenCampaignMap().ChooseLevel(SagaMapPanelController.GetCurrentCombatLevel()).Tap("fight").UntilScene(SceneNames.Campaign);

    /// <summary>Pays what is left of the fee from what the king carries, and waits for the dungeon's panel.</summary>
    public GameDriver OpenDungeonPanel() =>
        (DungeonGate.IsPaid ? this : Pay(DungeonGate.OrderBox)).Visit(CampPlan.DungeonGate, DungeonPanelController.Instance);

    public GameDriver EnterDungeon() => OpenDungeonPanel().Tap("enter").UntilScene(SceneNames.Dungeon);

    public GameDriver OpenPortalPanel() => Visit(CampPlan.PortalGate, PortalPanelController.Instance);

    public GameDriver EnterPortal() => OpenPortalPanel().Tap("enter").UntilScene(SceneNames.Dungeon);

    /// <summary>From the end of any battle, won or lost, until its rewards have been taken in the camp.</summary>
    public GameDriver CollectBattleResult()
    {
        if (RoguelikeCombatController.Instance is not null && DungeonCombatRatingPanel.Instance?.IsOpen() != true)
            LeaveAtTheEnd();
        if (DungeonCombatRatingPanel.Instance is { } rating)
            Tap(rating.ContinueButton).UntilBackFromBattle();
        return CollectRewards().Settle();
    }

    private GameDriver Visit(GateSite gate, IGamePanelController? panel)
    {
        bool IsOpen() => SceneCacheController.ActivePanels.Exists(open => open == panel);

        // A king who has closed the panel has to step off the pad before it opens again.
        if (!Settle().Wait(0.1f).Settle().TryWalkTo(gate.OrderBox, until: IsOpen) || !Host.WaitUntil(IsOpen, maxSeconds: 0.5f))
            WalkTo(gate.SpawnPivot).TryWalkTo(gate.OrderBox, until: IsOpen);
        return Until(IsOpen, $"the panel of the {gate.Id} gate", maxSeconds: 5).Settle().Wait(0.6f);
    }
}
