namespace Greenreach.Engine.Maths;

/// <summary>Rotations in degrees. Yaw 0 faces +z and yaw 90 faces +x; a positive pitch looks down.</summary>
public static class Turn
{
    public static Quaternion Of(float pitch = 0, float yaw = 0, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>The rotation that faces along a direction with its top up.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Of(pitch: float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.Flat().Length())), yaw: YawOf(direction));

    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    public static Vector3 Direction(float yaw)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        return new Vector3(sin, 0, cos);
    }

    /// <summary>The shorter way round from one angle to another, from -180 to 180.</summary>
    public static float Between(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float Towards(float from, float to, float maxDegrees) =>
        from + Math.Clamp(Between(from, to), -maxDegrees, maxDegrees);
}
