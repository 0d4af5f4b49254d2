using Greenreach.Content.Story;
using Greenreach.Game.Combat.Campaign;

namespace Greenreach.Content.Screens.Gates;

/// <summary>The campaign's map: three painted pages, up each of which a road winds past ten levels.</summary>
public static class CampaignMapScreen
{
    private const int PageCount = 3;
    private const float PageWidth = 860;
    private const float PageHeight = 1360;
    private const float CloudHeight = 1300;
    private const float FooterHeight = 110;
    private const float NodeSize = 112;

    /// <summary>Between a node's disc and the level that opens it: enough to clear the skull of a hard battle.</summary>
    private const float TagGap = 50;

    /// <summary>Lifts the level clear of the crown of the king who stands on the node below, and keeps it under the red ring of a
    /// hard battle on the node above, and its skull.</summary>
    private const float TagLift = 34;

    /// <summary>How far the king stands up out of the top of his node's disc: his crown stays clear of the level above him.</summary>
    private const float KingLift = 20;

    // Where the nodes sit on the road that is painted in "campaign_map_1". The second page is its mirror image.
    private const float FirstNodeY = 105;
    private const float NodeRise = 128;
    private static readonly float[] NodeX = [-230, 20, 250, 130, -120, -270, -90, 160, 270, 40];

    public static SceneObject Panel()
    {
        var (close, pages) = (Ui.CloseButton(), Enumerable.Range(1, PageCount).Select(Page).ToArray());
        var sheet = Ui.Group("pages", PageWidth, PageHeight + FooterHeight).With(pages).With(
            PageButton("previous page", roll: 180).Pinned(Anchor.BottomLeft, y: -20).As(out var left),
            PageButton("next page", roll: 0).Pinned(Anchor.BottomRight, y: -20).As(out var right));
        var window = Ui.Window(Tone.Red, Ui.Text().Says("UI.Campaign.Title"), close, sheet);
        var modal = Ui.Modal("modal", window.Centred(Anchor.Centre, y: 10));
        return Ui.Layer("campaign map").With(modal, new SagaMapPanelController
        {
            Container = modal,
            AnimationTime = Theme.QuickFade,
            SagaMapControllers = pages,
            LeftButton = left,
            RightButton = right,
            CloseButton = close,
            DialogId = GateStory.Map,
        });
    }

    private static Button PageButton(string name, float roll) =>
        Ui.Button(Tone.Gold, 130, FooterHeight, Ui.Icon("arrow_right", 64).Turned(roll: roll)).Named(name);

    private static SagaMapInstanceController Page(int number)
    {
        var mirror = number % 2 == 0 ? -1 : 1;
        var nodes = NodeX.Select(x => mirror * x)
            .Select((x, i) => Node(outward: Math.Sign(x)).Centred(Anchor.Bottom, x, FirstNodeY + NodeRise * i)).ToArray();
        var cloud = Ui.Group("cloud", PageWidth, CloudHeight).Pinned(Anchor.Top)
            .With(new Clip(), Ui.Box(Theme.Icon("campaign_cloud"), PageWidth, CloudHeight).Pinned(Anchor.Bottom));
        var frame = new BoxSprite(Color.Clear) { Radius = 16, Outline = Palette.Outline, OutlineWidth = 10 };
        return Ui.Layer($"page {number}")
            .With(
                Ui.Box(Theme.Icon($"campaign_map_{number}"), PageWidth, PageHeight).Pinned(Anchor.Top)
                    .With(cloud, Ui.Box(frame).Stretched(-6)).With(nodes),
                Ui.Prose(size: Theme.MessageText).Says($"UI.Campaign.Region.{number}")
                    .Within(570, 100).Pinned(Anchor.Bottom, y: -14))
            .Add(new SagaMapInstanceController { DarkCloudMaskRect = cloud.Require<UiRect>(), SagaMapControllers = nodes });
    }

    /// <param name="outward">The side, 1 or -1, on which the road leaves room for a weapon.</param>
    private static SagaMapNodeController Node(int outward)
    {
        var locked = Disc(Tone.Grey).With(Ui.Icon("lock", 46).Centred(Anchor.BottomRight, -12, 16));
        var completed = Disc(Tone.Green).With(Ui.Icon("star", 54).Centred(Anchor.BottomRight, -12, 16));
        var active = Ui.Layer("current").With(
            Ui.Rays(260, Color.White),
            Disc(Tone.Gold).With(new Pulse { Amount = 0.06f }),
            Ui.Icon("king", 92).Centred(Anchor.Top, y: KingLift).With(new Bob { Reach = new Vector3(0, 6, 0) }));
        var skull = Ui.Icon("skull", 64).Centred(Anchor.TopLeft, -14, 4);
        var hard = Ui.Layer("hard").With(Disc(Tone.Red.Chip, NodeSize + 30), skull);
        var weapon = Disc(Theme.Card, 92).Centred(Anchor.Centre, outward * 98, 22)
            .With(Ui.Icon(null, 66).Centred(Anchor.Centre, y: 3).As(out var weaponIcon));
        // Beside the disc, on the side away from the weapon: the road leaves no room below, where the next node stands.
        var levelLock = GateLabels.LevelLock(out var unlockLevel, Theme.SmallText).Backed(Theme.Track, 16, 2);
        levelLock = outward > 0
            ? levelLock.Pinned(Anchor.Left, -TagGap, TagLift).Pivoted(Anchor.Right)
            : levelLock.Pinned(Anchor.Right, TagGap, TagLift).Pivoted(Anchor.Left);
        var face = Ui.Icon(null, NodeSize).With(
            weapon,
            hard,
            locked,
            completed,
            active,
            Ui.Text(size: Theme.LargeText).Centred(Anchor.Centre, y: 5).As(out var number),
            levelLock);
        var button = Ui.Pressable(face).Named("level");
        return button.Owner.Add(new SagaMapNodeController
        {
            CompletedContainer = completed.Owner,
            ActiveContainer = active,
            LockedContainer = locked.Owner,
            NewAbilityContainer = weapon.Owner,
            IsHardContainer = hard,
            DisableWhenCompleted = [skull.Owner],
            OnSelectButton = button,
            AbilityIcon = weaponIcon,
            LevelNodeText = number,
            LockedLevelContainer = levelLock.Owner,
            LevelUnlockText = unlockLevel,
        });
    }

    private static Image Disc(Tone tone) => Disc(tone.Chip, NodeSize);

    private static Image Disc(BoxSprite look, float size) =>
        Ui.Box(look with { Radius = size / 2 - 4, LipHeight = 6, RimHeight = 4 }, size, size);
}
