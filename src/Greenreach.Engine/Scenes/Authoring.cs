namespace Greenreach.Engine.Scenes;

/// <summary>
/// The words that templates and scenes are written in. Each works on an object, or on the object of a component, and
/// returns what it was given.
/// </summary>
/// <example><code>new SceneObject("pine").At(4, 0, 7).Turned(yaw: 30).With(new Sway(), Trunk(), Crown())</code></example>
public static class Authoring
{
    /// <summary>
    /// Adds parts in order: a new component joins the object, while an object, or a component that is already on one,
    /// becomes a child. A null part is left out.
    /// </summary>
    public static T With<T>(this T entity, params ReadOnlySpan<SceneEntity?> parts)
        where T : SceneEntity
    {
        foreach (var part in parts)
            Join(entity.Node, part);
        return entity;
    }

    /// <inheritdoc cref="With{T}(T, ReadOnlySpan{SceneEntity})"/>
    public static T With<T>(this T entity, IEnumerable<SceneEntity?> parts)
        where T : SceneEntity
    {
        foreach (var part in parts)
            Join(entity.Node, part);
        return entity;
    }

    public static T At<T>(this T entity, float x, float y, float z)
        where T : SceneEntity => entity.At(new Vector3(x, y, z));

    public static T At<T>(this T entity, Vector3 localPosition)
        where T : SceneEntity
    {
        entity.Node.LocalPosition = localPosition;
        return entity;
    }

    public static T Turned<T>(this T entity, float pitch = 0, float yaw = 0, float roll = 0)
        where T : SceneEntity
    {
        entity.Node.LocalRotation = Turn.Of(pitch, yaw, roll);
        return entity;
    }

    public static T Scaled<T>(this T entity, float scale)
        where T : SceneEntity => entity.Scaled(scale, scale, scale);

    public static T Scaled<T>(this T entity, float x, float y, float z)
        where T : SceneEntity
    {
        entity.Node.LocalScale = new Vector3(x, y, z);
        return entity;
    }

    public static T Named<T>(this T entity, string name)
        where T : SceneEntity
    {
        entity.Node.Name = name;
        return entity;
    }

    /// <summary>Starts switched off; its creation hooks wait until it is switched on.</summary>
    public static T Hidden<T>(this T entity)
        where T : SceneEntity
    {
        entity.Node.SetActive(false);
        return entity;
    }

    /// <summary>Names a part in the middle of a tree, for a component that refers to it.</summary>
    public static T As<T>(this T entity, out T named)
        where T : SceneEntity => named = entity;

    private static void Join(SceneObject whole, SceneEntity? part)
    {
        if (part is Component { IsAttached: false } component)
            whole.Add(component);
        else
            part?.Node.SetParent(whole, keepWorldPose: false);
    }
}
