/*
 * Builds the villagers' counter and the panel in which workers are shared out among buildings. The
 * panel nests by templates: its controller is given BuildingRow for the rows of the list, and each
 * row's PopulationBuildingLabel is given Slot for its worker icons. Each builder makes its widgets
 * first, catches them in out variables and hands them to the component that works them. A widget
 * that is to change while the game runs therefore has to be in that hand-over too.
 */
using Greenreach.Content.Screens.Buildings;
using Greenreach.Content.Screens.Hud;
using Greenreach.Game.Hud.Population;
using static Greenreach.Game.Hud.Population.PopulationWorkerStatus;

namespace Greenreach.Content.Screens.Population;

/// <summary>The villagers' counter on the HUD, and the panel in which they are given work.</summary>
public static class PopulationScreen
{
    private const float RowWidth = 840;
    /// <summary>
    /// Six slots, the row's MaxWorkerIcons, take 6 * 58 = 348, from 176 to 524, and the minus
    /// button begins at 840 - 214 - 96 = 530. Larger slots or a seventh would run into it.
    /// </summary>
    private const float SlotSize = 58;

    public static SceneObject Counter()
    {
        // Its height on the screen comes from ResourceCounters.Bottom, so it moves along when that
        // edge does.
        var button = Ui.Button(Tone.Wood, 148, 92, Ui.Icon("worker", 60), Ui.Text().As(out var count))
            .Named("villagers").Pinned(Anchor.TopRight, -20, -ResourceCounters.Bottom).With(new KeepClear(), Ui.Badge().As(out var badge));
        return Ui.Layer("population counter").With(
            button,
            new PopulationHUD { Container = button.Owner, PopButton = button, PopulationText = count, Notification = badge.Owner });
    }

    public static SceneObject Panel()
    {
        var close = Ui.CloseButton();
        var modal = Ui.Modal("modal", Ui.Window(
            Tone.Green,
            Ui.Text().Says("UI.Pop.Title"),
            close,
            Ui.Prose().As(out var total),
            Ui.Row(20, Tally("hammer", "UI.Pop.Working", out var working), Tally("worker", "UI.Pop.Idle", out var idle)),
            Ui.Scroll(Ui.Column(12)).Sized(RowWidth, 930).As(out var list),
            Ui.Button(Tone.Gold, 560, 116, Ui.Icon("shop", 72), Ui.Text().Says("UI.Pop.More"))
                .Named("more villagers").As(out var store)));

        return Ui.Layer("population panel").With(modal, new PopulationPanelController
        {
            Container = modal,
            AnimationTime = 0.2f,
            SubTitle = total,
            PopWorking = working,
            PopIdle = idle,
            PopulationBuildingLabelPrefab = BuildingRow,
            PopuationBuildingContainer = list,
            CloseButton = close,
            PopulationStorePanelButton = store,
        });
    }

    /// <summary>
    /// Returns the box for the layout and the number through the out parameter, because the
    /// controller is given the number alone.
    /// </summary>
    private static Image Tally(string icon, string textKey, out Label number) => Ui.Box(Theme.Well, 410, 104).With(
        Ui.Icon(icon, 72).Pinned(Anchor.Left, 18),
        Ui.Prose(size: 36).Says(textKey).Pinned(Anchor.Left, 100),
        Ui.Text(size: Theme.LargeText).Pinned(Anchor.Right, -24).As(out number));

    private static SceneObject BuildingRow()
    {
        var open = Ui.Layer("open").With(
            Ui.Row(0, Ui.Text(size: Theme.SmallText).As(out var level)).Backed(OrderBubble.LevelTag, 14, 2)
                .Centred(Anchor.Left, 132, -44),
            Ui.Icon(null, 56).Pinned(Anchor.Left, 176, 36).As(out var resource),
            Ui.Row(0).Pinned(Anchor.Left, 176, -30).As(out var slots));
        // Has the same place, 176 and -30, as the slots in the open layer, so the two would
        // overlap if both were shown.
        var locked = Ui.Row(6, Ui.Icon("lock", 52), Ui.Icon("star", 52), Ui.Prose().As(out var lockedLevel))
            .Pinned(Anchor.Left, 176, -30);
        // The picture, the name, the count and both buttons lie outside the open and locked parts,
        // so switching between those two leaves them as they are.
        return Ui.Box(Theme.Card, RowWidth, 160).Named("building").Owner.With(
            Ui.Icon(null, 128).Pinned(Anchor.Left, 22, 4).As(out var picture),
            Ui.Prose(size: 36).Within(278, 56).Aligned(Anchor.Left).Pinned(Anchor.Left, 246, 36).As(out var name),
            open,
            locked,
            Ui.IconButton(Tone.Red, "minus", 96).Pinned(Anchor.Right, -214, 2).As(out var minus),
            Ui.Text().Within(96, 60).Pinned(Anchor.Right, -116, 4).As(out var count),
            Ui.IconButton(Tone.Green, "plus", 96).Pinned(Anchor.Right, -18, 2).As(out var plus),
            new PopulationBuildingLabel
            {
                PopulationWorkerStatusPrefab = Slot,
                MaxWorkerIcons = 6,
                PopulationWorkerStatusContainer = slots.Owner,
                LockedContainer = locked.Owner,
                UnlockedContainer = open,
                Name = name,
                Level = level,
                LockedLevel = lockedLevel,
                WorkerCount = count,
                BuildingIcon = picture,
                LockedColor = Color.Black,
                ResourceIcon = resource,
                PlusButton = plus,
                MinusButton = minus,
            });
    }

    private static SceneObject Slot()
    {
        // Both use the same icon, the free one as a black shadow at a fifth of full strength. They
        // lie in the same place, and the status maps tie each to its state.
        var (taken, free) = (Ui.Icon("worker", SlotSize), Ui.Icon("worker", SlotSize).Tinted(Color.Black.WithAlpha(0.2f)));
        return Ui.Group("slot", SlotSize, SlotSize).With(
            taken,
            free,
            new PopulationWorkerStatus { PopulationStatusMaps = [new(Status.Active, taken.Owner), new(Status.Empty, free.Owner)] });
    }
}
