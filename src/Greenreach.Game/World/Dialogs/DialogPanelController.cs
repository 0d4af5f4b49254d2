using Greenreach.Game.Hud.Widgets;
using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Game.World.Dialogs;

/// <summary>Plays a dialog while the game holds still. A tap finishes the typing, and the next one turns the page.</summary>
public sealed class DialogPanelController : SceneSingleton<DialogPanelController>
{
    private const float SlideSeconds = 0.5f;

    private Vector3 restingPlace;
    private int index;
    private bool isAnimating;

    public float CharacterDisplayDelay { get; init; }

    public required SceneObject Container { get; init; }

    /// <summary>The box that slides in and out.</summary>
    public required SceneObject DialogContainer { get; init; }

    public required Label Title { get; init; }

    public required Label Description { get; init; }

    /// <summary>The portraits, by <see cref="CharacterSide"/>.</summary>
    public required IReadOnlyList<Image> Characters { get; init; }

    public string DialogSkipSFX { get; init; } = "";

    public string DialogPageSFX { get; init; } = "";

    public string DialogTypeSFX { get; init; } = "";

    public DialogData? CurrentDialog { get; private set; }

    private AlphaGroup ContainerCanvas => Container.GetOrAdd<AlphaGroup>();

    /// <summary>New with each dialog, whose typing and its sounds start from the beginning.</summary>
    private Typewriter Typing { get; set; } = null!;

    private Vector3 OffScreen => restingPlace - new Vector3(Screen.Width, 0, 0);

    /// <summary>False from the moment the box starts to slide out.</summary>
    public bool IsActive() => CurrentDialog is not null;

    /// <summary>Does nothing during another dialog, for an unknown id, or for a once-only dialog that has been read.</summary>
    public void PlayDialog(string? Id)
    {
        if (string.IsNullOrEmpty(Id) || IsActive() || AssetSingleton<DialogDataManager>.Instance?.GetDialog(Id) is not { } dialog)
            return;
        if (dialog.CacheCompletion && Database.Instance.GetData(SaveKeys.DialogCompleted(Id), false))
            return;

        CurrentDialog = dialog;
        index = 0;
        Typing = new Typewriter(Description, CharacterDisplayDelay, DialogTypeSFX, DialogSkipSFX);
        UpdateUI(dialog.Texts[index]);
        SlideIn();
    }

    protected override void InitSingleton()
    {
        restingPlace = DialogContainer.LocalPosition;
        Container.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        if (CurrentDialog is not { } dialog || isAnimating || !Typing.TypeUntilDismissed())
            return;

        if (++index < dialog.Texts.Count)
            UpdateUI(dialog.Texts[index]);
        else
            CloseDialog(dialog);
    }

    private void UpdateUI(DialogText page)
    {
        Title.Text = Localized.Text(page.Title);
        for (var side = 0; side < Characters.Count; side++)
        {
            Characters[side].Sprite = page.Character;
            Characters[side].Owner.SetActive(side == (int)page.CharacterSide);
        }

        AudioController.Instance.Play2DAudioClip(DialogPageSFX, rangePitch: true);
        Typing.Start(Localized.Text(page.Description));
        if (!DataLoader.Instance.TryGetLocalized(page.Description, out _))
            Typing.RevealAll();
    }

    private void SlideIn()
    {
        // The last dialog may still be sliding out, and would hide this one when it is done.
        this.CancelTweens();
        isAnimating = true;
        ContainerCanvas.Alpha = 0;
        ContainerCanvas.IgnoresPointer = false;
        Container.SetActive(true);
        ContainerCanvas.FadeTo(1, SlideSeconds).Unscaled().For(this);
        DialogContainer.LocalPosition = OffScreen;
        DialogContainer.MoveLocalTo(restingPlace, SlideSeconds).Eased(Ease.OutBack).Unscaled().For(this)
            .OnComplete(() => isAnimating = false);
    }

    private void CloseDialog(DialogData dialog)
    {
        if (dialog.CacheCompletion)
            Database.Instance.SetData(SaveKeys.DialogCompleted(dialog.Id), true, save: dialog.PersistCompletion);

        CurrentDialog = null;
        ContainerCanvas.IgnoresPointer = true;
        ContainerCanvas.FadeTo(0, SlideSeconds).Unscaled().For(this).OnComplete(() => Container.SetActive(false));
        DialogContainer.MoveLocalTo(OffScreen, SlideSeconds).Eased(Ease.InBack).Unscaled().For(this);
    }
}
