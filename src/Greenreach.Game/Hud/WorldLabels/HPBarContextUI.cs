/*
 * Polls the actor's HPController on each update instead of listening for hits. UpdateContextUI
 * first decides whether the bar shows, and ShowHealth then moves the fills and the colour only
 * while it does.
 */
using Greenreach.Game.Camp.Actors;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>An actor's health. It flashes at a new low, and a second fill trails behind to show what was lost.</summary>
public sealed class HPBarContextUI : ContextUI
{
    private const float FlashFadeRate = 4;
    private const float BackFillLead = 0.01f;

    private HPController? HPController;
    /// <summary>
    /// The lowest health shown so far, which healing does not raise: after a fall from 100 to 60
    /// and a heal to 80, a hit down to 70 does not flash.
    /// </summary>
    private int currentHP;
    private Color startColor;

    public required Image Fill { get; init; }

    public required Image FillBack { get; init; }

    public required Color HitColor { get; init; }

    /// <summary>Hidden while the actor is unhurt.</summary>
    public bool ShownWhenNotFull { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        HPController = attached?.Get<HPController>();
        currentHP = HPController?.GetCurrentMaxHP() ?? 0;
        Fill.Fill = FillBack.Fill = 1;
    }

    public override void UpdateContextUI()
    {
        if (HPController is { } health)
            Container.SetActive(!health.IsDead() && (!ShownWhenNotFull || health.GetHPPerc() < 1));

        base.UpdateContextUI();
        if (IsVisible() && HPController is not null)
            ShowHealth(HPController);
    }

    /// <summary>
    /// Has to be read before the first flash overwrites the fill's colour.
    /// </summary>
    protected override void OnCreated() => startColor = Fill.Color;

    private void ShowHealth(HPController health)
    {
        if (health.GetCurrentHP() < currentHP)
            (currentHP, Fill.Color) = (health.GetCurrentHP(), HitColor);

        Fill.Fill = health.GetHPPerc();
        Fill.Color = Color.Lerp(Fill.Color, startColor, (Clock.Delta * FlashFadeRate).Clamp01());
        // Closes a share of the gap equal to the frame's seconds, 2% at 0.02 s, while the colour
        // above fades by 8%.
        FillBack.Fill = float.Lerp(FillBack.Fill, Fill.Fill + BackFillLead, Clock.Delta.Clamp01());
    }
}
