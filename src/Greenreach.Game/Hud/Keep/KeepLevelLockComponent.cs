namespace Greenreach.Game.Hud.Keep;

/// <summary>A marker for the keep's track that names the player level which the rows above it ask for.</summary>
public sealed class KeepLevelLockComponent : Component
{
    public required Label LevelText { get; init; }

    public void SetText(int level) => LevelText.Text = $"{level + 1}";
}
