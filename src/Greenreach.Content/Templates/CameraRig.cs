namespace Greenreach.Content.Templates;

/// <summary>The camera of every scene in which the king is played. The rig's own position is the ground it looks at.</summary>
public static class CameraRig
{
    private const float Pitch = 50;

    // What lies behind the camera counts as out of sight, so it stands back from all that the widest view takes in.
    private const float Distance = 300;

    public static Vector3 Forward { get; } = Vector3.UnitZ.Rotated(Turn.Of(pitch: Pitch));

    public static SceneObject Build()
    {
        var camera = new SceneObject("camera").At(-Forward * Distance).Turned(pitch: Pitch).Add(new Camera());
        return new SceneObject("camera rig").With(camera, new CameraController { Camera = camera, disableControl = true });
    }
}
