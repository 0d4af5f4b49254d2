/*
 * Leads through the slides in order and then loads the next scene. OnCreated hides all the
 * pictures, OnFirstRun opens the first slide, and OnLateFrame polls the typewriter until its text
 * is dismissed, then opens the next slide or ends the intro. The animating flag stops that polling
 * while a picture swings in and once the end has begun. Pictures of earlier slides stay active.
 */
using Greenreach.Game.Hud.Widgets;

namespace Greenreach.Game.Hud.Intro;

/// <summary>Tells the story in slides. A tap finishes the text, and the next one turns the page.</summary>
public sealed class IntroSlidesPanel : Component
{
    private const float SwingSeconds = 0.5f;
    private const float SwingDegrees = 180;

    /// <summary>
    /// Stays -1 until ShowNextSlide first raises it, so GetCurrentSlide has a slide to return only
    /// after that.
    /// </summary>
    private int index = -1;
    private bool animating;

    public float CharacterDisplayDelay { get; init; }

    public required string NextSceneLoad { get; init; }

    public required IReadOnlyList<Slide> Slides { get; init; }

    public required Label Description { get; init; }

    public string DialogSkipSFX { get; init; } = "";

    public string DialogTypeSFX { get; init; } = "";

    public string NextSlideSFX { get; init; } = "";

    /// <summary>
    /// Created on first use, when the label, delay and sounds have been set; the same typewriter
    /// then serves every slide.
    /// </summary>
    private Typewriter Typing => field ??= new Typewriter(Description, CharacterDisplayDelay, DialogTypeSFX, DialogSkipSFX);

    public Slide GetCurrentSlide() => Slides[index];

    protected override void OnCreated()
    {
        foreach (var slide in Slides)
            slide.Container.SetActive(false);
    }

    protected override void OnFirstRun() => ShowNextSlide();

    protected override void OnLateFrame()
    {
        if (animating || !Typing.TypeUntilDismissed())
            return;

        if (index < Slides.Count - 1)
            ShowNextSlide();
        else
            CloseDialog();
    }

    private void ShowNextSlide()
    {
        index++;
        var picture = GetCurrentSlide().Container;
        picture.SetActive(true);
        UpdateUI();
        SetAnimating(true);

        // The resting pose is read before the picture is shifted, because both tweens must end
        // there. The roll runs from 180 degrees down to 0 on top of the picture's own tilt.
        var (rest, tilt) = (picture.Position, picture.LocalRotation);
        picture.Position += new Vector3(Screen.Width, 0, 0);
        picture.MoveTo(rest, SwingSeconds).Eased(Ease.OutExpo);
        Tween.Value(SwingDegrees, 0, SwingSeconds, degrees => picture.LocalRotation = tilt * Turn.Of(roll: degrees))
            .For(picture).Eased(Ease.OutExpo).OnComplete(() => SetAnimating(false));
        AudioController.Instance.Play2DAudioClip(NextSlideSFX, rangePitch: true);
    }

    private void UpdateUI() => Typing.Start(Localized.Text(GetCurrentSlide().Description));

    private void SetAnimating(bool value)
    {
        animating = value;
        Utils.SetInputState(!value);
    }

    private void CloseDialog()
    {
        // Nothing clears the flag after this, so OnLateFrame cannot start the fade a second time
        // while the screen darkens.
        animating = true;
        LoadingScreen.Instance?.Fade(fadeIn: true, () => Scene.Load(NextSceneLoad));
    }

    public sealed record Slide([property: LocalizedString] string Description, SceneObject Container);
}
