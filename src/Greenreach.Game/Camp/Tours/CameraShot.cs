namespace Greenreach.Game.Camp.Tours;

/// <summary>Where the camera rig stands, and half the height of its view.</summary>
internal readonly record struct CameraShot(Vector3 Position, float Size)
{
    /// <summary>What the scene's camera shows.</summary>
    public static CameraShot Current
    {
        get => CameraController.Instance is { } rig ? new CameraShot(rig.Position, rig.Camera.HalfHeight) : default;
        set
        {
            if (CameraController.Instance is { } rig)
                (rig.Position, rig.Camera.HalfHeight) = value;
        }
    }

    /// <summary>Flies the camera from where it is to a shot that may move meanwhile.</summary>
    public static Tween Fly(Component owner, Func<CameraShot> to, float seconds)
    {
        var from = Current;
        return Tween.Value(0, 1, seconds, share => Current = Lerp(from, to(), share)).Eased(Ease.InOutQuart).For(owner);
    }

    private static CameraShot Lerp(CameraShot from, CameraShot to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), float.Lerp(from.Size, to.Size, share));
}
