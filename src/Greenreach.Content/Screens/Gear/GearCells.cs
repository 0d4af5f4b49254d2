using Greenreach.Game.Hud.Gear;

namespace Greenreach.Content.Screens.Gear;

/// <summary>The square cells that show gear, in reward lists and in the king's panel.</summary>
public static class GearCells
{
    /// <summary>Of a cell's side. The level grows with the cell, so that one shown smaller, as on the merge bench, still reads.</summary>
    private const float LevelShare = 0.22f;

    /// <summary>Of a cell's side, from its foot to the middle of its level.</summary>
    private const float LevelHeight = 0.16f;

    /// <summary>The frame of a rarity: the rarer, the brighter its face.</summary>
    public static BoxSprite Frame(Rarity rarity, Tone tone) => tone.Ribbon with
    {
        Fill = tone.Color.Lighter(rarity == Rarity.Common ? 0.35f : 0.12f),
        Rim = tone.Color.Lighter(0.6f),
        RimHeight = 6 + 2 * (int)rarity,
    };

    /// <summary>A cell that is only looked at.</summary>
    public static GearHolder Display(float size) => Cell(size, tappable: false);

    /// <summary>A cell that squashes and clicks. With a <paramref name="slot"/> it is one of the king's equipped slots.</summary>
    public static GearHolder Tappable(float size, GearType? slot = null)
    {
        var cell = Cell(size, tappable: true);
        (cell.IsGearSlot, cell.SlotGearType) = (slot is not null, slot ?? default);
        return cell;
    }

    /// <summary>A piece that is still to be drawn: a question mark over its chance.</summary>
    public static RarityGearHolder Draw(float size)
    {
        var chance = Ui.Text(size: Math.Max(Theme.SmallText, size * 0.24f)).Centred(Anchor.Bottom, y: size * 0.2f);
        var box = Ui.Box(Tone.Grey.Chip, size, size).Named("rarity draw")
            .With(Ui.Icon("gear_unknown", size * 0.62f).Centred(Anchor.Centre, y: size * 0.14f), chance);
        return box.Owner.Add(new RarityGearHolder { RarityBack = box, DropChanceText = chance });
    }

    private static GearHolder Cell(float size, bool tappable)
    {
        var mark = size * 0.3f;
        var empty = Ui.Box(Theme.Well).Stretched().Hidden()
            .With(Ui.Icon(null, size * 0.56f).Tinted(Theme.Ink.WithAlpha(0.3f)).As(out var slotType));
        var frame = Ui.Box(Tone.Grey.Ribbon).Stretched().With(
            Ui.Icon("glow", size * 0.95f).Tinted(Color.White.WithAlpha(0.6f)),
            Ui.Icon(null, size * 0.72f).Centred(Anchor.Centre, y: size * 0.04f).As(out var icon),
            Ui.Box(Theme.Round with { Fill = Theme.Ink, Outline = Palette.Outline, OutlineWidth = 4 }, mark, mark)
                .Centred(Anchor.TopLeft, mark * 0.32f, -mark * 0.32f).With(Ui.Icon(null, mark * 0.72f).As(out var type)),
            Ui.Text(size: Math.Max(Theme.SmallText, size * LevelShare)).Centred(Anchor.Bottom, y: size * LevelHeight).As(out var level));
        var face = Ui.Box(BoxSprite.Plain, size, size).Tinted(Color.Clear).With(
            empty,
            frame,
            Ui.Icon("crown", mark).Centred(Anchor.BottomRight, -mark * 0.3f, mark * 0.3f).Hidden().As(out var equipped),
            Ui.Box(Theme.Pill with { Radius = 26 }).Stretched().With(Ui.Icon("tick", size * 0.5f)).Hidden().As(out var chosen),
            Ui.Icon("arrow_up", mark).Centred(Anchor.BottomRight, -mark * 0.3f, mark * 0.4f).With(new Pulse())
                .Hidden().As(out var better),
            Ui.Badge().Hidden().As(out var badge),
            Ui.Row(0, Ui.Text(size: Theme.SmallText).Says("UI.Label.New")).Backed(Tone.Red.Chip, 14, 8)
                .Pinned(Anchor.TopRight, 10, 16).Hidden().As(out var isNew));

        var button = tappable ? Ui.Pressable(face) : null;
        return (button?.Owner ?? face.Owner).Named("gear cell").Add(new GearHolder
        {
            EmptyContainer = empty.Owner,
            GearContainer = frame.Owner,
            RarityBack = frame,
            GearIcon = icon,
            GearTypeIcon = [slotType, type],
            LevelText = level,
            SelectButton = button,
            Notification = badge.Owner,
            NewNotification = isNew.Owner,
            UpgradeNotification = better.Owner,
            EquippedState = equipped.Owner,
            MergeSelectedState = chosen.Owner,
        });
    }
}
