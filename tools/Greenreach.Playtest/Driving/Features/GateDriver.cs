using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Gates;
using Greenreach.Game.Combat.Campaign;
using Greenreach.Game.Combat.Hunts;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Playtest.Driving.Features;

/// <summary>The way through the home camp's gates and back, by the pointer only.</summary>
/// <remarks>The king's walk closes a gate's panel that only lay on his way: <see cref="GameDriver.PassByGates"/>.</remarks>
public static class GateDriver
{
    extension(GameDriver game)
    {
        public DungeonBuildingController DungeonGate =>
            SceneCacheController.GetDungeonBuilding() ?? throw new InvalidOperationException($"{Scene.Name} has no dungeon.");

        public GameDriver OpenCampaignMap() => Visit(game, CampPlan.CampaignGate, SagaMapPanelController.Instance);

        /// <summary>Taps a level on the page of the map that is showing.</summary>
        public GameDriver ChooseLevel(int level) =>
            game.Tap(Scene.FindAll<SagaMapNodeController>().Single(node => node.levelIndex == level).OnSelectButton).Wait(0.3f);

        /// <summary>Goes by way of the map into the campaign's next level.</summary>
        public GameDriver EnterCampaign() => game.OpenCampaignMap().ChooseLevel(SagaMapPanelController.GetCurrentCombatLevel())
            .Tap("fight").UntilScene(SceneNames.Campaign);

        /// <summary>Pays what is left of the fee from what the king carries, and waits for the dungeon's panel.</summary>
        public GameDriver OpenDungeonPanel()
        {
            var paid = game.DungeonGate.IsPaid ? game : game.Pay(game.DungeonGate.OrderBox);
            return Visit(paid, CampPlan.DungeonGate, DungeonPanelController.Instance);
        }

        public GameDriver EnterDungeon() => game.OpenDungeonPanel().Tap("enter").UntilScene(SceneNames.Dungeon);

        public GameDriver OpenPortalPanel() => Visit(game, CampPlan.PortalGate, PortalPanelController.Instance);

        public GameDriver EnterPortal() => game.OpenPortalPanel().Tap("enter").UntilScene(SceneNames.Dungeon);

        /// <summary>From the end of any battle, won or lost, until its rewards have been taken in the camp.</summary>
        public GameDriver CollectBattleResult()
        {
            if (RoguelikeCombatController.Instance is not null && DungeonCombatRatingPanel.Instance?.IsOpen() != true)
                game.LeaveAtTheEnd();
            if (DungeonCombatRatingPanel.Instance is { } rating)
                game.Tap(rating.ContinueButton).UntilBackFromBattle();
            return game.CollectRewards().Settle();
        }
    }

    private static GameDriver Visit(GameDriver game, GateSite gate, IGamePanelController? panel)
    {
        bool IsOpen() => SceneCacheController.ActivePanels.Exists(open => open == panel);

        // A king who has closed the panel has to step off the pad before it opens again.
        if (!game.Settle().Wait(0.1f).Settle().TryWalkTo(gate.OrderBox, until: IsOpen)
            || !game.Host.WaitUntil(IsOpen, maxSeconds: 0.5f))
            game.WalkTo(gate.SpawnPivot).TryWalkTo(gate.OrderBox, until: IsOpen);
        return game.Until(IsOpen, $"the panel of the {gate.Id} gate", maxSeconds: 5).Settle().Wait(0.6f);
    }
}
