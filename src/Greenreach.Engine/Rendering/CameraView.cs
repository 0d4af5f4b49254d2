namespace Greenreach.Engine.Rendering;

/// <summary>What a <see cref="Camera"/> takes in at one moment.</summary>
public readonly struct CameraView(Camera camera)
{
    /// <summary>How far it reaches ahead, and as far behind, so that zooming out never cuts off the near ground.</summary>
    public const float Depth = 1000;

    /// <summary>In clip space, how much nearer a decal is drawn: clear of the ground, but not over the feet on it.</summary>
    public const float DecalBias = 0.1f / Depth;

    public Vector3 Position { get; } = camera.Position;

    public Quaternion Rotation { get; } = camera.Owner.Rotation;

    public Vector3 Right { get; } = camera.Owner.Right;

    public Vector3 Up { get; } = camera.Owner.Up;

    public Vector3 Forward { get; } = camera.Owner.Forward;

    public Vector2 HalfSize { get; } = camera.ViewSize / 2;

    /// <summary>From the world to a box that runs from -1 to 1: rightwards, upwards and away.</summary>
    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * Matrix4x4.CreateScale(Vector3.One / new Vector3(HalfSize, Depth));

    public bool Sees(Vector3 centre, float radius) =>
        Math.Abs(Vector3.Dot(centre - Position, Right)) <= HalfSize.X + radius
        && Math.Abs(Vector3.Dot(centre - Position, Up)) <= HalfSize.Y + radius;
}
