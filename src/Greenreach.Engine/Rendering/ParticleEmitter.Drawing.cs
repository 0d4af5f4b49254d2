/*
 * Draws the particles that CatchUp leaves alive. None is moved from frame to frame: place, size,
 * colour and angle are computed from its age and its state at birth. Each becomes a mesh instance
 * or a quad, whose half sides come from Streak for Flight and otherwise from Square.
 */
namespace Greenreach.Engine.Rendering;

public sealed partial class ParticleEmitter
{
    // A spark is drawn out over the way it flies in this time.
    private const float StreakSeconds = 0.08f;

    internal override void Draw(WorldDrawList list)
    {
        var now = Now;
        CatchUp(now);
        foreach (var particle in particles)
            Draw(list, IsLocal ? particle.In(Owner.World) : particle, age: Math.Max(0, (float)(now - particle.BornAt)));
    }

    private void Draw(WorldDrawList list, in Particle particle, float age)
    {
        var life = age / particle.Lifetime;
        var (place, size) = (PlaceOf(particle, age), particle.Size * SizeOverLife.At(life));
        if (!list.View.Sees(place, size))
            return;

        var color = Color.Lerp(Tint, EndTint ?? Tint, life);
        color = color.WithAlpha(color.A * AlphaOverLife.At(life));
        var angle = particle.Angle + particle.Spin * age;
        if (Mesh is not null)
        {
            // Yaw turns at half the rate of pitch, so a spinning mesh tumbles.
            var pose = new Pose(place, Turn.Of(pitch: angle, yaw: particle.Angle + angle / 2), new Vector3(size));
            list.Add(Mesh, Material, new MeshInstance(pose.Matrix, color));
            return;
        }

        var (across, up) = Facing == SpriteFacing.Flight
            ? Streak(list.View, PlaceOf(particle, age + StreakSeconds) - place, size / 2)
            : Square(list.View, angle, size / 2);

        // Brought towards the camera, which moves nothing on screen, a sprite does not cut into the ground.
        var face = Facing == SpriteFacing.Up ? Vector3.UnitY : -list.View.Forward;
        if (Facing != SpriteFacing.Up)
            place += face * (size / 2);
        list.Loose(Material).AddQuad(
            new Vertex(place - across - up, face, color, Vector2.Zero),
            new Vertex(place - across + up, face, color, Vector2.UnitY),
            new Vertex(place + across + up, face, color, Vector2.One),
            new Vertex(place + across - up, face, color, Vector2.UnitX));
    }

    private Vector3 PlaceOf(in Particle particle, float age)
    {
        // Drag slows only the speed of birth, not Drift or Gravity. With a Drag of 2, one second
        // counts as 0.43, and no age gets past 1 / Drag = 0.5.
        var coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var place = particle.Place + particle.Velocity * coasted + Drift * age - Vector3.UnitY * (Gravity * age * age / 2);
        // The floor is y = 0, or the height of birth where that is lower: born at 2 it stops at 0,
        // born at -1 it stays at -1.
        return Gravity > 0 ? place with { Y = Math.Max(place.Y, Math.Min(particle.Place.Y, 0)) } : place;
    }

    private (Vector3 Across, Vector3 Up) Square(in CameraView view, float angle, float halfSize)
    {
        var (x, y) = Facing == SpriteFacing.Up ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return ((x * cos + y * sin) * halfSize, (y * cos - x * sin) * halfSize);
    }

    private static (Vector3 Across, Vector3 Up) Streak(in CameraView view, Vector3 flight, float halfSize)
    {
        // Keeps the part of the flight that shows on screen. Where there is none, as when it flies
        // straight at the camera, the streak becomes a square along view.Right.
        var seen = flight - view.Forward * Vector3.Dot(flight, view.Forward);
        var along = seen.Normalised() == Vector3.Zero ? view.Right : seen.Normalised();
        // A size of 0.2 and a seen flight of 0.8 reach 0.1 + 0.4 = 0.5 to either side: 1 long and
        // 0.2 wide.
        return (along * halfSize + seen / 2, Vector3.Cross(view.Forward, along) * halfSize);
    }
}
