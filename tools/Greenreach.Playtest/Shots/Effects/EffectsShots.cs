/*
 * Builds small scenes by hand out of meshes, materials, particles and text, so that the renderer
 * can be looked at without a running game. Take puts each scene together from Island, which brings
 * the camera, the land and the sea, and from groups such as Woods or Particles that are added on
 * top. The groups share the island's coordinates, so those that appear in one scene must keep to
 * different places. The two Of helpers wrap a component or a mesh in an object of its own.
 */
using Greenreach.Content;

namespace Greenreach.Playtest.Shots.Effects;

/// <summary>Test cards for the world's renderer: light, blight, water, materials, particles, ribbons and cards.</summary>
public sealed class EffectsShots : IShotSet
{
    public bool IsSheet => true;

    public void Take(IShotCamera camera)
    {
        Snap("land", () => Island(lookAt: new(4, 0, 6), healed: 14).With(Woods(), Village()));
        Snap("shore", () => Island(lookAt: new(-12, 0, -30), healed: 60).With(Woods()));
        Snap("far", () => Island(lookAt: default, healed: 18, halfHeight: 70).With(Woods(), Village(), CloudRing()));
        Snap("materials", () => Island(lookAt: default, healed: 60).With(Patterns(), Blends(), Portrait()));
        Snap("particles", () => Island(lookAt: default, healed: 22).With(Particles(), Ribbons()));

        // The 2.3 gives emitters, trails and scrolling textures time to get going before the
        // picture is taken.
        void Snap(string name, Template scene) => camera.SnapScene(name, scene, after: 2.3f);
    }

    private static SceneObject Of(Component component) => new SceneObject(component.GetType().Name).With(component);

    /// <summary>
    /// Without a tint the mesh gets white.
    /// </summary>
    private static SceneObject Of(Mesh mesh, Material material, Color? tint = null) =>
        Of(new MeshView(mesh) { Material = material, Tint = tint ?? Color.White });

    /// <summary>
    /// The camera is put at lookAt itself, not at a distance from it, and pitched by the game's
    /// angle. What fits in the picture depends on halfHeight: the 70 of "far" shows 3.5 times the
    /// height that the default 20 does.
    /// </summary>
    private static SceneObject Island(Vector3 lookAt, float healed, float halfHeight = 20) => new SceneObject("island").With(
        Of(new Camera { HalfHeight = halfHeight }).At(lookAt).Turned(pitch: Studio.GamePitch),
        Of(new HealedLand { Radius = healed }),
        Of(Props.Island, Material.Ground),
        Of(Props.Sea, Material.Water));

    /// <summary>
    /// A sunflower spiral: turning by 137.5 degrees per tree and growing with the square root of
    /// the index spreads the trees evenly. Indices run from 5 to 64, so the trees stand from about
    /// 8.3 to 29.6 out and the middle stays clear for the village. In "land", healed to 14, trees 5
    /// to 14 are inside the radius and the others outside it.
    /// </summary>
    private static SceneObject Woods() => new SceneObject("woods").With(Enumerable.Range(5, 60).Select(index =>
        Of(Props.Pine, Material.Foliage).At(Turn.Direction(index * 137.5f) * (3.7f * MathF.Sqrt(index))).Turned(yaw: index * 31)));

    /// <summary>
    /// Each object shows a case of its own, such as a pawn with a colour for when it is behind
    /// cover, one that flashes, and one scaled by -1 in x, which mirrors it and reverses the
    /// winding of its triangles. The sprites and the "12/40" text are pitched by 90 degrees to lie
    /// on the ground, while "Keep" faces the camera.
    /// </summary>
    private static SceneObject Village() => new SceneObject("village").With(
        Of(Props.Tower, Material.Toon).At(-1, 0, 4),
        Of(new MeshView(Props.Pawn) { Material = Material.Actor, SeenThroughCover = Palette.Gem.Darker(0.4f) }).At(-1.5f, 0, 7),
        Of(Props.Pawn, Material.Actor).At(4.6f, 0, -3.6f),
        Of(Props.Pawn, Material.Actor).At(6, 0, 19).Scaled(-1, 1, 1),
        Of(new MeshView(Props.Pawn) { Flash = 0.7f }).At(0, 0, -3),
        Of(Props.Gem, Material.Actor, Palette.Gem).At(6, 4, -1).Scaled(1.5f),
        Of(Props.Tile, Material.GroundDecal with { Texture = Pattern.Disc }, Palette.Sand).At(0, 0, 2).Scaled(11),
        Of(new SpriteView(new BoxSprite(Palette.Outline.WithAlpha(0.4f)) { Radius = 30, Outline = Color.White, OutlineWidth = 8 })
        {
            Size = new(4, 4),
        }).At(3, 0, -4).Turned(pitch: 90),
        Of(new SpriteView(new SvgSprite("Icons/wood.svg")) { Size = new(2) }).At(3, 0, -3.4f).Turned(pitch: 90),
        Of(new WorldText("12/40") { Outline = Palette.Outline, Size = 1.2f }).At(3, 0, -5).Turned(pitch: 90),
        Of(new WorldText("Keep") { Outline = Palette.Outline, FacesCamera = true }).At(-1, 10, 4));

    /// <summary>
    /// At 4 a second and a lifetime of 8 to 12, about 40 puffs are alive once the ring is full.
    /// Without StartsFull, only about 9 would have come out by the time of the picture.
    /// </summary>
    private static SceneObject CloudRing() => Of(new ParticleEmitter
    {
        Loops = true,
        StartsFull = true,
        Shape = EmitterShape.Circle,
        Radius = 36,
        Thickness = 0.3f,
        Rate = 4,
        Lifetime = (8, 12),
        Size = (8, 13),
        Drift = new(0.5f, 0, 0),
        AlphaOverLife = LifeCurve.Pop,
        Tint = Palette.Blight.Lighter(0.6f),
        Material = Material.Translucent with { Texture = Pattern.Puff },
    }).At(0, 7, 0);

    /// <summary>
    /// One tile for each pattern, in rows of 4 that are 5 apart. Index 5 is column 1 of row 1, at x
    /// -2.5 and z 16. A new pattern gets its tile here by itself, and further rows move towards the
    /// blends.
    /// </summary>
    private static SceneObject Patterns() => new SceneObject("patterns").With(Enum.GetValues<Pattern>().Select((pattern, index) =>
        Of(Props.Tile, Material.Decal with { Texture = pattern }).At(index % 4 * 5 - 7.5f, 0, 21 - index / 4 * 5).Scaled(4.4f)));

    /// <summary>
    /// The ring and the stripes lie at the same spot and height, so the ring's Order of 1 has to
    /// settle which is drawn over the other. The stripes repeat 10 by 2 times on a tile scaled 20
    /// by 4, which is 2 units each way, so they are not stretched.
    /// </summary>
    private static SceneObject Blends() => new SceneObject("blends").With(
        Of(new MeshView(Props.Tile) { Material = Material.Decal with { Texture = Pattern.Clouds }, AlphaCutoff = 0.5f })
            .At(7.5f, 0, 11).Scaled(4.4f),
        Of(Props.Tile, Material.Decal with { Texture = Pattern.Ring, Order = 1 }, Palette.RoyalRed).At(0, 0, 2).Scaled(10),
        Of(Props.Tile, Material.Decal with { Texture = Pattern.Stripes, Tiling = new(10, 2) }, Palette.Gold)
            .At(0, 0, 2).Scaled(20, 1, 4),
        Of(Props.Pawn, Material.Toon).At(-7.5f, 0, 2),
        Of(Props.Pawn, Material.Unlit).At(-2.5f, 0, 2),
        Of(Props.Pawn, Material.Actor with { Blend = Blend.Translucent }, Color.White.WithAlpha(0.5f)).At(2.5f, 0, 2),
        Of(Props.Gem, Material.Additive, Palette.Gem).At(7.5f, 2, 2).Scaled(2.5f));

    /// <summary>
    /// A second camera films one pawn, and a ModelView on the canvas shows what it sees. The same
    /// camera must be both in the scene, where its place and pitch count, and in the view. The pawn
    /// is an ordinary part of the scene too, so it also appears on the island.
    /// </summary>
    private static SceneObject Portrait()
    {
        var subject = Of(Props.Pawn, Material.Actor).At(0, 0, -6);
        var camera = new Camera { Subject = subject, HalfHeight = 2 };
        return new SceneObject("portrait").With(
            subject,
            Of(camera).At(0, 1.5f, -6).Turned(pitch: 15),
            Of(new Canvas()).With(
                Of(new Image(new BoxSprite(Palette.Sea) { Radius = 48 })).Sized(420, 520).Centred(Anchor.Bottom, 0, 340)
                    .With(Of(new ModelView(camera)).Stretched())));
    }

    /// <summary>
    /// Emitters that each stress a different mix of shape, speed and curve. The last two share one
    /// place: rings that grow flat on the ground, 2 a second for 1.2 seconds and so two or three at
    /// a time, and stars that rise out of them.
    /// </summary>
    private static SceneObject Particles() => new SceneObject("particles").With(
        Of(new ParticleEmitter
        {
            Loops = true,
            Rate = 24,
            Shape = EmitterShape.Cone,
            Radius = 0.6f,
            ConeAngle = 10,
            Speed = (6, 9),
            Lifetime = (0.6f, 1),
            Size = (2, 3),
            SizeOverLife = LifeCurve.Pop,
            Tint = Palette.Gold,
            EndTint = Palette.RoyalRed,
            Spin = (60, 160),
            Material = Material.Translucent with { Texture = Pattern.Puff },
        }).At(-7, 0.5f, 14),
        Of(new ParticleEmitter
        {
            Loops = true,
            Burst = 12,
            Shape = EmitterShape.Circle,
            Radius = 1,
            Speed = (6, 9),
            Drag = 4,
            Drift = Vector3.UnitY,
            Size = (2, 3),
            SizeOverLife = LifeCurve.Grow,
            Tint = Palette.Panel,
            Material = Material.Translucent with { Texture = Pattern.Puff },
        }).At(0, 0.5f, 14),
        Of(new ParticleEmitter
        {
            Loops = true,
            Burst = 14,
            Shape = EmitterShape.Cone,
            ConeAngle = 45,
            Speed = (9, 15),
            Gravity = 30,
            Spin = (200, 500),
            Size = (0.5f, 0.9f),
            SizeOverLife = LifeCurve.Fade,
            Tint = Palette.Gem,
            Mesh = Props.Gem,
            Material = Material.Actor,
        }).At(7, 0.5f, 14),
        Of(new ParticleEmitter
        {
            Loops = true,
            Burst = 24,
            Speed = (8, 16),
            Drag = 2,
            Size = 0.35f,
            Facing = SpriteFacing.Flight,
            Tint = Palette.Gold.Lighter(0.4f),
            Material = Material.Additive with { Texture = Pattern.Disc },
        }).At(-6, 3, 3),
        Of(new ParticleEmitter
        {
            Loops = true,
            Rate = 2,
            Lifetime = 1.2f,
            Size = 7,
            SizeOverLife = LifeCurve.Grow,
            Facing = SpriteFacing.Up,
            Material = Material.Decal with { Texture = Pattern.Ring },
        }).At(6, 0, 4),
        Of(new ParticleEmitter
        {
            Loops = true,
            Rate = 14,
            Shape = EmitterShape.Circle,
            Radius = 2.5f,
            Drift = 3 * Vector3.UnitY,
            Size = (1, 1.8f),
            SizeOverLife = LifeCurve.Pop,
            Material = Material.Additive with { Texture = Pattern.Star },
        }).At(6, 0, 4));

    /// <summary>
    /// The line runs from the pawn at (-7, -18) in 10 points to (8.3, -12.6), just above the
    /// ground. The trail needs a moving owner, so its gem sits 4 from the centre of a parent that
    /// Whirl turns.
    /// </summary>
    private static SceneObject Ribbons() => new SceneObject("ribbons").With(
        Of(Props.Pawn, Material.Actor).At(-7, 0, -18),
        Of(new Line
        {
            Points = [.. Enumerable.Range(0, 10).Select(step => new Vector3(-7 + 1.7f * step, 0.2f, -18 + step * 0.6f))],
            Width = 1.6f,
            TileLength = 1.6f,
            LiesFlat = true,
            FadesAtEnds = true,
            Tint = Palette.Gold,
            Material = Material.Decal with { Texture = Pattern.Chevrons, Scroll = new(2, 0) },
        }),
        Of(new Beam { End = new(0, 0, 15), Width = 1.6f, Tint = Palette.RoyalRed }).At(-8, 1.5f, -11).Turned(yaw: 100),
        new SceneObject("orbit").At(0, 2, -6).With(
            new Whirl(),
            Of(Props.Gem, Material.Actor, Palette.Sea).At(4, 0, 0).With(new Trail { FadeTime = 0.5f, Tint = Palette.Panel })));

    /// <summary>
    /// Turns its owner once a second whatever the frame rate, so a trail that fades in 0.5 seconds
    /// covers about half the circle.
    /// </summary>
    private sealed class Whirl : Component
    {
        protected override void OnFrame() => Owner.Yaw += 360 * Clock.Delta;
    }
}
