/*
 * Reads the troop count anew each frame and redraws only when it differs from TroopCountCount, the
 * number last shown.
 */
namespace Greenreach.Game.Hud.Level;

/// <summary>Counts the king's troops, once he has any.</summary>
public sealed class TroopCountHUD : SceneSingleton<TroopCountHUD>
{
    private int TroopCountCount;

    public required SceneObject Container { get; init; }

    /// <summary>Troop icons fly to it.</summary>
    public required Label TroopText { get; init; }

    protected override void InitSingleton() => Show(0);

    protected override void OnFrame()
    {
        var count = SceneCacheController.GetTroopCount();
        if (count != TroopCountCount)
            Show(count);
    }

    /// <summary>
    /// Number, text and visibility change together, so a count that falls back to 0 hides the
    /// container again.
    /// </summary>
    private void Show(int count)
    {
        TroopCountCount = count;
        TroopText.Text = $"{count}";
        Container.SetActive(count > 0);
    }
}
