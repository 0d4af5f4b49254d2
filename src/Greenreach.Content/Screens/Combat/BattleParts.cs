namespace Greenreach.Content.Screens.Combat;

/// <summary>Pieces that several panels of a battle are made with.</summary>
internal static class BattleParts
{
    public static Image Wallet(out Label gems) => Ui.Box(Tone.Violet.Chip, 190, 76).Named("wallet")
        .Pinned(Anchor.TopRight, -20, -140).With(
            Ui.Icon("gems", 84).Pinned(Anchor.Left, -22),
            Ui.Text().As(out gems).Centred(Anchor.Centre, 24, 4));

    /// <summary>A button that says what its gems buy.</summary>
    public static Button GemDeal(string key, float width, float height, out Label price) =>
        Ui.Button(Tone.Violet, width, height, Ui.Text(size: 44).Says(key), Ui.Icon("gems", 68), Ui.Text(size: 44).As(out price));

    public static Button Decline() => Ui.Button(Tone.Red, Ui.Text().Says("UI.Combat.Decline"), 400, 116).Named("close");

    public static Layout LevelChip(out Label level) =>
        Ui.Row(8, Ui.Text(size: Theme.SmallText).Says("UI.Combat.LevelShort"), Ui.Text().As(out level)).Backed(Theme.Track, 22, 6);

    /// <summary>A weapon or a tome, in front of turning light.</summary>
    public static SceneObject Prize(float size, Color light, out Image icon) => Ui.Group("prize", size, size).With(
        Ui.Rays(size * 1.3f, light),
        Ui.Icon(null, size * 0.9f).As(out icon).With(new Pulse { Amount = 0.035f, PerSecond = 0.7f }));
}
