/*
 * Drives the label over an outpost out at sea. Setup finds the outpost on the attached object and
 * fills in what stays the same while the label lives: icon, banner, level and locked state.
 * UpdateContextUI then switches between the idle marker and the active panel, according to
 * CanDock.
 */
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Sailing;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>Names an outpost when the ship is near, and offers to dock or tells at which level it opens.</summary>
public sealed class OutpostContextUI : DockContextUI
{
    private OutpostController? OutpostController;

    /// <summary>Over a locked outpost, while the ship is away.</summary>
    public required SceneObject IdleContainer { get; init; }

    /// <summary>While the ship is near.</summary>
    public required SceneObject ActiveContainer { get; init; }

    public required Label OutpostName { get; init; }

    public required Image OutpostIcon { get; init; }

    public required Image OutpostBanner { get; init; }

    public required SceneObject LockedContainer { get; init; }

    public required SceneObject UnlockedContainer { get; init; }

    public required IReadOnlyList<Label> LockedLevels { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        IdleContainer.SetActive(false);
        ActiveContainer.SetActive(false);
        // The field is assigned within the test, so UpdateContextUI can use the outpost later.
        // Without one, the label stays blank and no click is listened for.
        if ((OutpostController = attached?.Get<OutpostController>()) is not { OutpostData: var row } outpost)
            return;

        // Written once by hand, as the signal only reports later changes of language.
        ShowName();
        LocalizationService.onLanguageChange.Listen(this, ShowName);
        OutpostIcon.Sprite = DataLoader.Instance.GetIcon(row.icon);
        if (Color.Parse(row.colorCode) is { } color)
            OutpostBanner.Tinted(color);
        // Levels count from zero in the data and from one on screen: an unlockLevel of 4 reads
        // "5".
        foreach (var level in LockedLevels)
            level.Text = $"{row.unlockLevel + 1}";
        LockedContainer.SetActive(!outpost.IsUnlocked());
        UnlockedContainer.SetActive(outpost.IsUnlocked());
        DockButton.Clicked.Listen(this, outpost.Dock);

        void ShowName() => OutpostName.Text = Localized.Text(row.name);
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        var isNear = CanDock;
        // Acts only when the ship comes near or leaves. The idle marker goes off both ways, and
        // the check below brings it back for a locked outpost.
        if (isNear != ActiveContainer.IsActiveSelf)
        {
            ActiveContainer.SetActive(isNear);
            IdleContainer.SetActive(false);
        }

        if (!isNear && OutpostController?.IsUnlocked() == false)
            IdleContainer.SetActive(!CameraHighlightController.HoldsStill);
    }

    public override bool IsVisible() => base.IsVisible() || IdleContainer.IsActiveSelf;
}
