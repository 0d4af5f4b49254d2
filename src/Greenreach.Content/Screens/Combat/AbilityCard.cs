/*
 * Builds the card for one weapon or tome and animates it. Build makes the tree, wires a
 * CombatAbilityComponent to it and adds an AbilityCard that shares its frame, its kind text and
 * its alpha group. On the first run the card takes its colour and kind from the weapon data, which
 * must be set by then. After that, each late frame turns the group's alpha into a sideways offset,
 * so whatever fades the card also moves it.
 */
using Greenreach.Game.Combat.Panels;

namespace Greenreach.Content.Screens.Combat;

/// <summary>
/// A card's look. Its colour tells its kind before a word is read: gold for a new weapon, blue for a better one, violet for
/// a tome. It swings in from the side as it fades in.
/// </summary>
public sealed class AbilityCard(CombatAbilityComponent card, Image frame, Label kind) : Component
{
    public const float Width = 960;
    public const float Height = 270;

    /// <summary>
    /// Where the description begins: the page is inset by 26 less, at 260, and the text stands 26
    /// inside it, 260 + 26 = 286.
    /// </summary>
    private const float TextLeft = 286;
    private const float Swing = 420;

    /// <summary>
    /// No fade gives -1, so the first late frame finds a difference and places the card.
    /// </summary>
    private float shownAlpha = -1;

    public static SceneObject Build()
    {
        var page = Ui.Box(Theme.Card with { LipHeight = 0 }).Stretched(TextLeft - 26, 26, 16, 90).With(
            Ui.Prose(size: 42).As(out var description).Within(Width - TextLeft - 40, 136)
                .Aligned(Anchor.Left).Pinned(Anchor.Left, 26));
        var frame = Ui.Box(Tone.Gold.Button, Width, Height).With(
            BattleParts.Prize(200, Color.White.WithAlpha(0.7f), out var icon).Centred(Anchor.Left, 134, 20),
            BattleParts.LevelChip(out var level).Centred(Anchor.BottomLeft, 134, 44),
            Ui.Text(size: 54).As(out var name).Within(490, 76).Aligned(Anchor.Left).Pinned(Anchor.TopLeft, TextLeft - 14, -12),
            Ui.Text(size: Theme.SmallText).As(out var kind).Tinted(Palette.Panel).Pinned(Anchor.TopRight, -28, -32),
            page,
            Sticker(Tone.Red, "UI.Combat.New").As(out var fresh),
            Sticker(Tone.Green, "UI.Combat.Max").As(out var top));

        var button = Ui.Pressable(frame).Named("card");
        var group = new AlphaGroup();
        var card = new CombatAbilityComponent
        {
            ContainerCanvas = group,
            SelectButton = button,
            Icon = icon,
            Name = name,
            Description = description,
            Level = level,
            NewContainer = fresh,
            MaxContainer = top,
        };
        // The button is a child of the group. Moving the button therefore leaves the group's own
        // place in the hand alone.
        return Ui.Group("ability", Width, Height).With(group, button, card, new AbilityCard(card, frame, kind));
    }

    protected override void OnFirstRun()
    {
        // Without the null case a tome would fall through to the last one and be shown as an
        // upgrade. Level 0 means a weapon not yet held, and any other level a better one.
        var (tone, key) = card.CombatWeaponData switch
        {
            null => (Tone.Violet, "UI.Combat.Tome"),
            { level: 0 } => (Tone.Gold, "UI.Combat.Weapon"),
            _ => (Tone.Blue, "UI.Combat.Upgrade"),
        };
        (frame.Sprite, kind.Text) = (tone.Button, Localized.Text(key));
    }

    protected override void OnLateFrame()
    {
        // Once the fade rests, the offset is left untouched.
        if (card.ContainerCanvas.Alpha == shownAlpha)
            return;
        shownAlpha = card.ContainerCanvas.Alpha;
        // At alpha 0 the card is 420 to the side, at alpha 1 it is in place. The curve runs a
        // little past 1 on the way, so the card overshoots to the other side before it settles.
        card.SelectButton.Bounds.Offset = new Vector2(Swing * (1 - Ease.OutBack.At(shownAlpha)), 0);
    }

    private static SceneObject Sticker(Tone tone, string key) =>
        Ui.Row(0, Ui.Text(size: 36).Says(key)).Backed(tone.Chip, 20, 10).Centred(Anchor.TopLeft, 56, -8).Turned(roll: 10)
            .With(new Pulse { Amount = 0.06f }).Owner;
}
