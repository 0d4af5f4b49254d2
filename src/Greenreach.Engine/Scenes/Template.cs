namespace Greenreach.Engine.Scenes;

/// <summary>Builds a new draft of an object and its tree.</summary>
public delegate SceneObject Template();

/// <param name="Build">Builds the scene under one root that stands at the origin.</param>
public sealed record SceneDefinition(string Name, Template Build);

/// <summary>Each of these places the new object before its creation hooks run.</summary>
public static class Spawning
{
    public static SceneObject Spawn(this Template template) => template().Spawn();

    public static SceneObject Spawn(this Template template, Vector3 position, Quaternion? rotation = null)
    {
        var draft = template();
        draft.LocalPosition = position;
        draft.LocalRotation = rotation ?? draft.LocalRotation;
        return draft.Spawn();
    }

    /// <summary>As the last child of <paramref name="parent"/>, with the local pose that the template gives it.</summary>
    public static SceneObject Spawn(this Template template, SceneObject parent)
    {
        var draft = template();
        draft.SetParent(parent, keepWorldPose: false);
        return draft;
    }
}
