using Greenreach.Game.Combat.Run;
using Greenreach.Game.Foundation.Widgets;

namespace Greenreach.Game.Combat.Panels;

/// <summary>The HUD of the dungeon and the portal, with the kills still needed in place of the time.</summary>
public sealed class DungeonCombatLevelHUD : CombatLevelHUDController
{
    private readonly ShownNumber killsLeft = new();

    public required SceneObject RemainingKillCountContainer { get; init; }

    public required Label RemainingKillCountText { get; init; }

    protected override SceneObject Goal => RemainingKillCountContainer;

    protected override void RefreshHUD()
    {
        UpdateLevelXP();
        UpdateRemainingKillCount();
        UpdateEndKill();
    }

    private void UpdateRemainingKillCount()
    {
        var hunt = (DungeonRoguelikeCombatController)Abilities.Battle;
        RemainingKillCountContainer.SetActive(!hunt.IsLevelTimerOut());
        killsLeft.Show(hunt.GetRemainingKillCount(), RemainingKillCountText);
    }
}
