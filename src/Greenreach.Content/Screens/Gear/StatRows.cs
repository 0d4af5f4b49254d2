/*
 * Builds single rows for gear windows, each a group with its holder component, which is given the
 * icon, the labels and the colours to use. Stat, BeforeAndAfter and Tome differ in what stands at
 * the two ends; Row lays out the part they share and returns the icon and name through out
 * parameters. The rows carry no data of their own, so callers pass these methods as factories and
 * leave the filling to the holders.
 */
using Greenreach.Game.Hud.Gear;

namespace Greenreach.Content.Screens.Gear;

/// <summary>The rows that show a stat or a tome, to lie on a light panel.</summary>
internal static class StatRows
{
    private const float Height = 72;
    private const float IconSize = 58;
    private const float Gap = 14;

    private static readonly Color Gain = Palette.DeepLeaf;

    /// <param name="withRarity">Starts with the colour of the rarity that opens the stat, and a lock until it does.</param>
    public static SceneObject Stat(float width, bool withRarity = false)
    {
        var locked = Ui.Icon("lock", 40).Hidden();
        // Without rarity the chip is null: the icon moves to the left edge, and the holder gets
        // null for both RarityImage and LockedContainer.
        var chip = withRarity ? Chip(locked) : null;
        var row = Row(width, chip, valueWidth: 170, out var icon, out var name);
        var value = Ui.Prose(size: 44).Pinned(Anchor.Right);
        return row.With(value, new StatHolder
        {
            StatIcon = icon,
            StatName = name,
            StatValue = value,
            RarityImage = chip,
            LockedContainer = withRarity ? locked.Owner : null,
            LockedColor = Theme.FaintInk,
            UnlockedColor = Theme.Ink,
        });
    }

    public static SceneObject BeforeAndAfter(float width)
    {
        var (now, next) = (Ui.Prose(size: 36), Ui.Prose(size: 36).Tinted(Gain));
        var row = Row(width, chip: null, valueWidth: 190, out var icon, out var name);
        // Two values and an arrow take 190 of the row, so the name is set smaller than in the
        // other rows.
        name.Size = Theme.SmallText;
        return row.With(Ui.Row(6, now, Ui.Icon("arrow_right", 30), next).Pinned(Anchor.Right), new MergeStatHolder
        {
            StatIcon = icon,
            StatName = name,
            StatValue = now,
            NextStatValue = next,
            LockedColor = Theme.FaintInk,
            UnlockedColor = Theme.Ink,
        });
    }

    /// <summary>
    /// The three marks lie on the same spot of the chip and none starts hidden, so what the row
    /// tells depends on the holder switching its three states. There is no value, so the name gets
    /// the rest of the width.
    /// </summary>
    public static SceneObject Tome(float width)
    {
        var (achieved, locked, upgrade) = (Ui.Icon("tick", 40), Ui.Icon("lock", 40), Ui.Icon("arrow_up", 40));
        var chip = Chip(achieved, locked, upgrade);
        return Row(width, chip, valueWidth: 0, out var icon, out var name).With(new RarityStatHolder
        {
            StatIcon = icon,
            StatName = name,
            RarityImage = chip,
            AchievedState = achieved.Owner,
            LockedState = locked.Owner,
            UpgradeState = upgrade.Owner,
            LockedColor = Theme.FaintInk,
            UnlockedColor = Theme.Ink,
            UpgradeColor = Gain,
        });
    }

    /// <summary>A hollow for such rows, as high as they are.</summary>
    public static Layout List() => Ui.Column(4).Backed(Theme.Well, 30, 20);

    private static Image Chip(params IEnumerable<Image> marks) => Ui.Box(Tone.Grey.Chip, IconSize, IconSize).Pinned(Anchor.Left)
        .With(marks.Select(mark => mark.Centred(Anchor.Centre, y: 3)));

    private static SceneObject Row(float width, Image? chip, float valueWidth, out Image icon, out Label name)
    {
        // With a chip the icon starts at 58 + 14 = 72 and the name at 144; without one, at 0 and
        // 72. In a row 800 wide with 170 kept for the value, the name gets 486 or 558.
        var iconLeft = chip is null ? 0 : IconSize + Gap;
        var nameLeft = iconLeft + IconSize + Gap;
        icon = Ui.Icon(null, IconSize).Pinned(Anchor.Left, iconLeft);
        name = Ui.Prose().Within(width - nameLeft - valueWidth, Height + 10).Aligned(Anchor.Left).Pinned(Anchor.Left, nameLeft);
        return Ui.Group("stat", width, Height).With(chip, icon, name);
    }
}
