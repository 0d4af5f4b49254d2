namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>The widgets that every label of an order box has.</summary>
public sealed class OrderCard
{
    /// <summary>Shown while the player's level allows the order.</summary>
    public required SceneObject UnlockedContainer { get; init; }

    public required SceneObject OrderComponentParent { get; init; }

    /// <summary>The widget of one line.</summary>
    public required Template OrderComponentPrefab { get; init; }

    public required Label OrderName { get; init; }

    public required Label OrderLevel { get; init; }

    public required SceneObject OrderLevelContainer { get; init; }

    public required Slider ActivationBar { get; init; }

    /// <summary>Shown while the current mission is about this order.</summary>
    public SceneObject? HighlightContainer { get; init; }

    /// <summary>Shown when the trader makes something that is missing.</summary>
    public SceneObject? TraderHintContainer { get; init; }

    public SceneObject? HCSkipContainer { get; init; }

    public Button? HCSkipButton { get; init; }

    public Label? HCSkipText { get; init; }
}
