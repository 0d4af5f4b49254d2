/*
 * Builds a row of weapons and a row of tomes, and the two kinds of slot that fill them. Rows
 * returns the HeldAbilities component itself, already attached to the column, so a caller can both
 * place it and pass it to a controller. Held and Empty are given to it as methods, to be called
 * once for each slot needed.
 */
using Greenreach.Game.Combat.Panels;

namespace Greenreach.Content.Screens.Combat;

/// <summary>The two rows of what the king holds in a battle.</summary>
public static class AbilitySlots
{
    private const float Slot = 118;

    public static HeldAbilities Rows()
    {
        var rows = Ui.Column(14, Row("UI.Combat.Weapons", out var weapons), Row("UI.Combat.Tomes", out var tomes));
        return rows.Owner.Add(new HeldAbilities
        {
            ActiveAbilityComponentPrefab = Held,
            EmptyAbilityComponentPrefab = Empty,
            WeaponAbilityComponentParent = weapons.Owner,
            TomesAbilityComponentParent = tomes.Owner,
        });
    }

    /// <summary>
    /// The title has a fixed width, so the slots of both rows begin at the same x. They get an
    /// inner row, which keeps the title out of the parent that slots are added to.
    /// </summary>
    private static Layout Row(string key, out Layout slots) =>
        Ui.Row(10, Ui.Prose(size: 36).Says(key).Within(180, Slot).Aligned(Anchor.Left), Ui.Row(14).As(out slots));

    /// <summary>
    /// The gilding comes first and so lies behind the icon. It is handed over as the state for the
    /// highest level.
    /// </summary>
    private static SceneObject Held() => Ui.Box(Theme.Card, Slot, Slot).Named("held").With(
        Ui.Box(Tone.Gold.Chip).Stretched().As(out var gilding),
        Ui.Icon(null, 92).As(out var icon).Centred(Anchor.Centre, y: 4),
        Ui.Box(Theme.Track, 50, 50).Centred(Anchor.BottomRight, -18, 18).With(Ui.Text(size: 36).As(out var level)),
        new ActiveAbilityComponent { Icon = icon, level = level, MaxState = gilding.Owner }).Owner;

    private static SceneObject Empty()
    {
        // Lock, star and level share one layer, so hiding it leaves a plain empty slot of the same
        // size as a held one.
        var locked = Ui.Layer("locked").With(
            Ui.Icon("lock", 60).Centred(Anchor.Centre, y: 18),
            Ui.Row(2, Ui.Icon("star", 36), Ui.Prose(size: Theme.SmallText).As(out var level)).Centred(Anchor.Bottom, y: 26));
        return Ui.Box(Theme.Well, Slot, Slot).Named("empty")
            .With(locked, new EmptyAbilityComponent { LockedContainer = locked, UnlockLevel = level }).Owner;
    }
}
