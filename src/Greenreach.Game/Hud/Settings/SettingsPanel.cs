/*
 * InitSingleton fills the widgets from the audio controller, the save data and the current
 * language, and only then listens to them; from there on each handler applies its change at once.
 * Sound and music share one vector, of which a toggle replaces its own half before both are sent.
 * Deleting progress needs two yes answers, passing from OnDeleteData through AskAgain to
 * OnDeleteComfirm.
 */
namespace Greenreach.Game.Hud.Settings;

/// <summary>Sound, music, vibration, language and privacy, and the way to start the game over.</summary>
public sealed class SettingsPanel : Popup<SettingsPanel>
{
    /// <summary>Of the effects (x) and of the music (y).</summary>
    private Vector2 audioVolumes;

    /// <summary>Terms of use, which this game has no need to show.</summary>
    public IReadOnlyList<SceneObject> KXFTerms { get; init; } = [];

    public required Dropdown LanguageDropdown { get; init; }

    public required Button VexaPrivacy { get; init; }

    public required Button SettingsHUDButton { get; init; }

    public required Button SettingsCloseButton { get; init; }

    public required Button DeleteDataButton { get; init; }

    public required Toggle MusicToggle { get; init; }

    public required Toggle SoundEffectsToggle { get; init; }

    public required Toggle VibrationToggle { get; init; }

    protected override void InitSingleton()
    {
        audioVolumes = AudioController.Instance.GetAudioVolumes();
        // A toggle shows only on or off, so a volume of 0.4 also reads as on.
        SoundEffectsToggle.IsOn = audioVolumes.X > float.Epsilon;
        MusicToggle.IsOn = audioVolumes.Y > float.Epsilon;
        // One stored value sets both the toggle and the haptics; without a saved one, vibration is
        // on.
        VibrationToggle.IsOn = Haptics.Enabled = Database.Instance.GetData(SaveKeys.Vibration, true);
        LanguageDropdown.Options = [.. GameConfig.Instance.Languages.Select(language => language.Name)];
        // An index into the options, so these must be filled in first.
        LanguageDropdown.Value = DataLoader.Instance.GetLanguageDefinitionIndexByCode(LocalizationService.CurrentLanguage);

        // Listening starts after the widgets have their values; earlier, filling them in could
        // pass for a choice by the player and, for vibration, write to the save.
        MusicToggle.Changed.Listen(this, OnMusicChange);
        SoundEffectsToggle.Changed.Listen(this, OnSFXChange);
        VibrationToggle.Changed.Listen(this, OnVibrationChange);
        SettingsHUDButton.Clicked.Listen(this, Open);
        SettingsCloseButton.Clicked.Listen(this, Close);
        DeleteDataButton.Clicked.Listen(this, OnDeleteData);
        LanguageDropdown.Changed.Listen(this, OnLanguageChange);
        VexaPrivacy.Clicked.Listen(this, OnVEXAPrivacy);

        foreach (var terms in KXFTerms)
            terms.SetActive(false);
        VexaPrivacy.Owner.SetActive(Outside.Publisher.IsInPrivacyRegion);
        base.InitSingleton();
    }

    protected override void OnFirstRun() => AudioController.Instance.InitAudioVolumes();

    private static void OnVibrationChange(bool value)
    {
        Haptics.Enabled = value;
        Database.Instance.SetData(SaveKeys.Vibration, value, save: true);
    }

    /// <summary>
    /// The index fits because the options were built from this same list in the same order;
    /// filtering or sorting only one of them would pick the wrong language.
    /// </summary>
    private static void OnLanguageChange(int newIndex) =>
        LocalizationService.CurrentLanguage = GameConfig.Instance.Languages[newIndex].Code;

    private static void OnVEXAPrivacy()
    {
        // The button's visibility was settled once at the start, so the region is asked again at
        // the click.
        if (Outside.Publisher.IsInPrivacyRegion)
            Outside.Publisher.ShowPrivacySettings();
    }

    private static void OnDeleteData() => Ask("UI.Label.AreYouSure", "UI.Label.ProgressReset", AskAgain);

    // The popup forgets its callback after answering, so the second question waits a frame.
    private static void AskAgain() =>
        Tween.Delay(float.Epsilon, () => Ask("UI.Label.LastChance", "UI.Label.ProgressResetConfirm", OnDeleteComfirm)).Unscaled();

    /// <summary>
    /// Without a YesNoPanel no question appears and onYes does not run, so nothing is deleted.
    /// </summary>
    private static void Ask(string titleKey, string textKey, Action onYes) =>
        YesNoPanel.Instance?.Show(Localized.Text(titleKey), Localized.Text(textKey), onYes, null);

    private static void OnDeleteComfirm() => PlayerData.DeleteProgressAndQuit();

    /// <summary>
    /// Switching on gives full volume: music that stood at 0.4 returns at 1 after off and on.
    /// </summary>
    private void OnMusicChange(bool value) => SetVolumes(audioVolumes with { Y = value ? 1 : 0 });

    private void OnSFXChange(bool value) => SetVolumes(audioVolumes with { X = value ? 1 : 0 });

    private void SetVolumes(Vector2 volumes)
    {
        // Kept so that the next toggle starts from the current value of the other half.
        audioVolumes = volumes;
        AudioController.Instance.SetAudioVolume(volumes.X, volumes.Y);
    }
}
