/*
 * Builds one window that holds the rows for every state a campaign level can be in: open to fight,
 * locked by player level, completed, or waiting for an earlier level. Nothing is chosen here.
 * SagaMapNodeSelectionPanelController gets each row as a container that it can switch separately,
 * along with the labels, icon and reward preview to fill in.
 */
using Greenreach.Game.Combat.Campaign;

namespace Greenreach.Content.Screens.Gates;

/// <summary>The details of the level that was chosen on the campaign's map.</summary>
public static class CampaignLevelScreen
{
    public static SceneObject Panel()
    {
        var close = Ui.CloseButton();
        var hard = Ui.Row(10, Ui.Icon("skull", 60), Ui.Text().Says("UI.Campaign.Hard")).Backed(Tone.Red.Chip, 30, 14);
        // The emblem is 190 * 1.2 = 228 wide; with the gap of 30 and text of up to 520 the row
        // reaches 778, within the 840 of the reward tray.
        var description = Ui.Row(
            30,
            GateParts.Emblem(Ui.Icon("building_campaign", 190), Palette.Gold),
            Ui.Prose(size: Theme.MessageText).Says("UI.Campaign.Description").Wrapped(520));
        // Has the same measures as the description row, so the two line up. The icon has no
        // picture until the controller sets one.
        var weapon = Ui.Row(30, GateParts.Emblem(Ui.Icon(null, 190).As(out var weaponIcon), Palette.Gold), Ui.Column(
            0,
            Ui.Prose().Says("UI.Campaign.NewWeapon"),
            Ui.Text(size: Theme.TitleText).Tinted(Palette.Gold).Within(520, 100).As(out var weaponName)));
        var fight = GateParts.StartButton("UI.Campaign.Fight").Named("fight");
        var locked = Ui.Row(
            20,
            Ui.Prose(size: Theme.MessageText).Says("UI.Campaign.Requires"),
            GateLabels.LevelLock(out var unlockLevel).Backed(Theme.Track, 24, 14));
        var (completed, earlierFirst) = (Notice("tick", "UI.Campaign.Completed"), Notice("lock", "UI.Campaign.EarlierFirst"));
        var modal = Ui.Modal("modal", Ui.Window(
            Tone.Gold,
            Ui.Text().As(out var title),
            close,
            hard,
            description,
            weapon,
            GateParts.RewardTray(out var rewards),
            fight,
            locked,
            completed,
            earlierFirst));

        // The fight button is passed twice, as the container to switch and as the button to listen
        // to.
        return Ui.Layer("campaign level").With(modal, new SagaMapNodeSelectionPanelController
        {
            Container = modal,
            AnimationTime = Theme.QuickFade,
            FightContainer = fight.Owner,
            LockedContainer = locked.Owner,
            CompletedContainer = completed,
            PreviousLevelContainer = earlierFirst,
            AbilityUnlockContainer = weapon.Owner,
            DescriptionContainer = description.Owner,
            HardContainer = hard.Owner,
            Rewards = rewards,
            CloseButton = close,
            FightButton = fight,
            AbilityUnlockIcon = weaponIcon,
            LevelNodeText = title,
            LevelUnlockText = unlockLevel,
            AbilityNameText = weaponName,
        });
    }

    private static SceneObject Notice(string icon, string textKey) => Ui.Row(16, Ui.Icon(icon, 72), Ui.Prose().Says(textKey)).Owner;
}
