using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Combat.Run;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.Combat.Hunts;

/// <summary>The way into a battle that is won by kills: what it pays at the player's level, and his records there.</summary>
public abstract class HuntPanelController<T> : GamePanelController<T>
    where T : HuntPanelController<T>
{
    public required HuntCard Card { get; init; }

    protected abstract string ModeId { get; }

    private static int PlayerLevel => PlayerLevelXPController.Instance.level;

    protected abstract DungeonLevelData? RowOf(int playerLevel);

    /// <summary>Has the king come back by this panel's gate.</summary>
    protected abstract void MarkWayBack();

    protected virtual void SpendEntry() { }

    protected override void InitPanel()
    {
        Card.CloseButton.Clicked.Listen(this, Close);
        Card.EnterButton.Clicked.Listen(this, OnEnter);
    }

    protected override void DisplayInternal()
    {
        Card.Rewards.Show(RowOf(PlayerLevel)?.winRewards ?? []);
        Card.TotalKillsText.Text = $"{Database.Instance.GetData(SaveKeys.TotalKillCount(ModeId), 0)}";
        Card.BestRunText.Text = $"{Database.Instance.GetData(SaveKeys.BestKillCount(ModeId), 0)}";
    }

    // The row is looked up again once the screen is covered, for the level that the king has by then.
    private void OnEnter() => Departure.ToBattle(SceneNames.Dungeon, ModeId, PlayerLevel, () =>
    {
        MarkWayBack();
        DungeonRoguelikeCombatController.DungeonLevelData = RowOf(PlayerLevel);
    }, SpendEntry);
}

/// <summary>The parts that the dungeon's and the portal's panels both have.</summary>
public sealed record HuntCard(RewardPreview Rewards, Label BestRunText, Label TotalKillsText, Button CloseButton, Button EnterButton);
