/*
 * Reveals the pages one after another and saves at once that they were displayed, so CanDisplay
 * answers false from then on, even if the player closes the panel early. InitPanel hides the pages
 * beforehand, and closing cancels the reveals still to come.
 */
namespace Greenreach.Game.Combat.Panels;

/// <summary>Explains battles before the first one, a page at a time.</summary>
public sealed class CombatInfoController : GamePanelController<CombatInfoController>
{
    private const float PageFadeSeconds = 0.3f;

    /// <summary>Seconds from one page to the next.</summary>
    public required float SequenceAnim { get; init; }

    public required IReadOnlyList<SceneObject> Sequences { get; init; }

    public required Button CloseButton { get; init; }

    public bool CanDisplay() => !Database.Instance.GetData(SaveKeys.CombatInfoShow, false);

    public override void Display()
    {
        base.Display();
        // With SequenceAnim at 2, three pages come 2, 4 and 6 seconds after the display. For(this)
        // ties the delays to the panel, which lets CloseInternal cancel them.
        foreach (var (index, page) in Sequences.Index())
            Tween.Delay(SequenceAnim * (index + 1), () => Reveal(page)).For(this);
        Database.Instance.SetData(SaveKeys.CombatInfoShow, true, save: true);
    }

    protected override void InitPanel()
    {
        CloseButton.Clicked.Listen(this, Close);
        foreach (var page in Sequences)
            page.SetActive(false);
    }

    protected override void CloseInternal() => this.CancelTweens();

    private void Reveal(SceneObject page)
    {
        // The scale has to be read before it is zeroed below, as it is the size the page grows
        // back to.
        var (scale, group) = (page.LocalScale, page.GetOrAdd<AlphaGroup>());
        page.SetActive(true);
        (page.LocalScale, group.Alpha) = (Vector3.Zero, 0);
        page.ScaleTo(scale, SequenceAnim).Eased(Ease.OutBack);
        group.FadeTo(1, PageFadeSeconds);
        AudioController.Instance.Play2DAudioClip("pop", rangePitch: true);
    }
}
