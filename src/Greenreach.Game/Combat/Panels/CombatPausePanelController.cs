using Greenreach.Game.Monetization.Analytics;

namespace Greenreach.Game.Combat.Panels;

/// <summary>Holds the battle still, shows what the king has gained in it, and lets the player give it up.</summary>
public sealed class CombatPausePanelController : GamePanelController<CombatPausePanelController>
{
    public required Button PauseButton { get; init; }

    public required Button ResumeButton { get; init; }

    public required Button LeaveButton { get; init; }

    public required HeldAbilities HeldAbilities { get; init; }

    protected override void InitPanel()
    {
        PauseButton.Clicked.Listen(this, Display);
        ResumeButton.Clicked.Listen(this, Close);
        LeaveButton.Clicked.Listen(this, OnLeave);
    }

    protected override void DisplayInternal() => HeldAbilities.BuildActiveAbilities();

    private static void OnLeave()
    {
        AnalyticsManager.Instance.SendGameModeResult("combat", "lose");
        Abilities.Battle.Leave();
    }
}
