using Greenreach.Content.Screens.Buildings;
using Greenreach.Game.Camp.Orders;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Templates.Buildings;

/// <summary>The marked square on the ground in which the king pays an order.</summary>
public static class OrderPad
{
    private const float Side = 4.2f;
    private const float InnerSide = 3.7f;

    /// <summary>
    /// A little smaller than it looks, as it takes the king when any of him is in it: one who pays stands on it and not
    /// beside it. Still, one who stands on a corner, where the level's medal lies, pays too.
    /// </summary>
    public const float TriggerSide = 3.8f;

    /// <summary>Of the medal with the level on its corner.</summary>
    private const float MedalSize = 1.4f;

    /// <summary>Of the star with the level that opens a locked pad.</summary>
    private const float LockSize = 2;

    /// <summary>In world units: the smallest text's size at the camera's nearest.</summary>
    private const float MedalTextSize = 0.85f;

    /// <summary>
    /// How much further the trigger reaches on the side towards the camera. A king is drawn above his feet, so one whose
    /// figure covers the near half of the pad has his feet on its edge or on its name.
    /// </summary>
    private const float TriggerLead = 1.3f;

    /// <summary>High enough for the label to clear a king on horseback.</summary>
    private static readonly Vector3 LabelOffset = new(0, 7, 0);

    /// <summary>
    /// A little over the top of a villager at work, with his tool swung up and a load on his back. The load can be the goods
    /// of one swing more than he needs: one that he takes at the next tree while the last of his load is still on its way to him.
    /// </summary>
    private const float VillagerReach = 5.2f;

    /// <summary>
    /// Towards the camera, so that the name seems to lie on the ground and yet no flower grows through it, nor the tool that a
    /// villager who works before it swings over his head: whatever is no higher than he and shows over the name lies behind it.
    /// </summary>
    private static readonly float NameLift = VillagerReach / -CameraRig.Forward.Y;

    /// <summary>Towards the camera too, so that the golden arrow that leads over the ground runs under the number, not over it.</summary>
    private const float MedalLift = 0.5f;

    private static readonly Mesh Floor = RoundedSquare(Side).Build();
    private static readonly Mesh Filling = RoundedSquare(InnerSide).At(InnerSide / 2, 0, 0).Build();
    private static readonly Mesh Corners = Corner().Around(4).Build();

    /// <summary>Where its name is written, from its middle.</summary>
    public static Vector3 NamePlace { get; } = new(0, 0, -Side / 2 - 0.75f);

    /// <param name="label">The id of the label that opens over it.</param>
    public static OrderBox Build(string label)
    {
        var pad = new SceneObject("order box") { Layer = Layers.KingZone }.With(
            Trigger(),
            new ContextUIAttacher { ContextUIId = label, Offset = LabelOffset, AutoAttach = false },
            Beckoning().As(out var beckoning),
            Marking("filling", Filling, Tone.Green.Color, order: 3).At(-InnerSide / 2, 0, 0).As(out var filling),
            Open("hammer", out var corners).As(out var open),
            Open("crown", out _).Named("finished").Hidden().As(out var finished),
            new SceneObject("locked").As(out var locked).With(
                Marking("floor", Floor, Palette.Blight.WithAlpha(0.7f), order: 2),
                Marking("corners", Corners, Palette.Stone, order: 4),
                Picture(Theme.Icon("lock"), 1.7f).At(-0.85f, 0, 0),
                Medal(Theme.Icon("star"), size: LockSize, out var unlockLevel).At(0.85f, 0, 0).As(out var lockMedal)),
            Writing(0.8f).At(NamePlace - CameraRig.Forward * NameLift).As(out var title),
            Medal(OrderBubble.LevelTag, size: MedalSize, out var level)
                .At(new Vector3(Side / 2, 0, Side / 2) - CameraRig.Forward * MedalLift).As(out var levelMedal),
            new PadWelcome { Corners = corners });
        pad.Add(new GroundMark
        {
            Reach = Side / 2,
            Medal = levelMedal,
            MedalReach = MedalSize / 2,
            Lock = lockMedal,
            LockReach = LockSize / 2,
            Name = title,
        });
        return pad.Add(new OrderBox
        {
            LockedContainer = locked,
            UnlockedContainer = open,
            FinishedContainer = finished,
            FillContainer = filling.Owner,
            OrderName = title,
            OrderUnlockLevel = unlockLevel,
            OrderLevel = level,
            OrderLevelContainer = levelMedal,
            HighlightContainer = beckoning,
        });
    }

    /// <summary>The same square with another picture, for a place where the king does other business.</summary>
    public static SceneObject Plain(string icon) => new SceneObject("pad") { Layer = Layers.KingZone }
        .With(Trigger(), Open(icon, out var corners), new PadWelcome { Corners = corners }, new GroundMark { Reach = Side / 2 });

    public static BoxCollider Trigger()
    {
        var trigger = new BoxCollider(TriggerSide, 3, TriggerSide + TriggerLead) { IsTrigger = true };
        trigger.Centre -= Vector3.UnitZ * (TriggerLead / 2);
        return trigger;
    }

    private static SceneObject Open(string icon, out MeshView corners) => new SceneObject("open").With(
        Marking("floor", Floor, Palette.RoyalBlue.Lighter(0.15f).WithAlpha(0.85f), order: 2),
        Marking("corners", Corners, Color.White, order: 4).As(out corners),
        Picture(Theme.Icon(icon), 2.3f));

    private static SceneObject Beckoning() => new SceneObject("beckoning").With(new ParticleEmitter
    {
        Loops = true,
        Duration = 1.1f,
        Burst = 1,
        Lifetime = 1.5f,
        Size = 1.5f,
        SizeOverLife = new LifeCurve(0.66f, 0.8f, 1, PeakAt: 0.35f),
        AlphaOverLife = LifeCurve.Pop,
        Mesh = Floor,
        Material = Material.Decal with { Order = 1 },
        Tint = Palette.Gold.WithAlpha(0.8f),
    });

    private static MeshView Marking(string name, Mesh mesh, Color color, int order) =>
        new SceneObject(name).Add(new MeshView(mesh) { Material = Material.Decal with { Order = order }, Tint = color });

    private static SpriteView Picture(Sprite sprite, float size) =>
        new SceneObject("picture").Turned(pitch: 90).Add(new SpriteView(sprite) { Size = new Vector2(size) });

    private static WorldText Writing(float size) =>
        new SceneObject("text").Turned(pitch: 90).Scaled(1, 1.25f, 1).Add(new WorldText { Size = size, Outline = Palette.Outline });

    private static SceneObject Medal(Sprite face, float size, out WorldText number) =>
        new SceneObject("medal").With(Picture(face, size), Writing(MedalTextSize).At(0, 0.02f, 0).As(out number));

    private static MeshBuilder RoundedSquare(float side) => Patch(
        Color.White, [.. Enumerable.Range(0, 4).SelectMany(quarter => Bend(side / 2, radius: 0.7f, 90 * quarter))]);

    private static MeshBuilder Corner()
    {
        const float outer = Side / 2, inner = InnerSide / 2 - 0.05f, end = 0.75f;
        (float, float)[] outside = [(end, outer), .. Bend(outer, radius: 0.7f), (outer, end)];
        (float, float)[] inside = [(inner, end), .. Bend(inner, radius: 0.4f).Reverse(), (end, inner)];
        return Patch(Color.White, [.. outside, .. inside]);
    }

    /// <summary>The rounded north-east corner of a square that reaches so far from its middle, turned about that middle.</summary>
    private static IEnumerable<(float X, float Z)> Bend(float reach, float radius, float yaw = 0) => Enumerable.Range(0, 5)
        .Select(step => new Vector3(reach - radius, 0, reach - radius) + Turn.Direction(22.5f * step) * radius)
        .Select(point => point.Rotated(Turn.Of(yaw: yaw)))
        .Select(point => (point.X, point.Z));
}
