namespace Greenreach.Engine.Maths;

/// <summary>Where something is, how it is turned and how large it is. Scales multiply axis by axis; nothing shears.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Position;
            return matrix;
        }
    }

    public Vector3 ToWorld(Vector3 point) => Position + (point * Scale).Rotated(Rotation);

    public Vector3 ToLocal(Vector3 point) => Unscale((point - Position).Rotated(Quaternion.Conjugate(Rotation)));

    /// <summary>The pose of a child that has <paramref name="local"/> inside this one.</summary>
    public Pose Carry(in Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation, Scale * local.Scale);

    /// <summary>Undoes the scale, leaving alone an axis that was shrunk to nothing.</summary>
    public Vector3 Unscale(Vector3 v) => v / Vector3.ConditionalSelect(Vector3.Equals(Scale, Vector3.Zero), Vector3.One, Scale);
}
