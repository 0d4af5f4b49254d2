using System.Diagnostics.CodeAnalysis;

namespace Greenreach.Engine.Scenes;

/// <summary>What a <see cref="SceneObject"/> and a <see cref="Component"/> have in common: a place in a tree, and an end.</summary>
public abstract class SceneEntity
{
    private protected SceneEntity()
    {
    }

    public bool IsDestroyed { get; internal set; }

    /// <summary>The object itself, or the object that carries the component.</summary>
    internal abstract SceneObject Node { get; }

    /// <summary>
    /// Ends it at once for every test, lookup and frame hook. It is taken apart at the end of the frame, and stays safe
    /// to read and write even after that.
    /// </summary>
    public abstract void Destroy();

    /// <summary>The first component of the type on the same object, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Node.Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component whose absence is an authoring fault.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Node} has no {typeof(T).Name}.");

    /// <summary>The components of the type on the same object and below it, switched off or not, in authoring order.</summary>
    public IEnumerable<T> GetAllInTree<T>()
        where T : class => Node.Tree().SelectMany(item => item.Components.OfType<T>());

    /// <summary>The first component of the type on the same object or the nearest one above it, or null.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Node.Parent?.GetAbove<T>();
}

public static class Existence
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };

    /// <summary>Null in place of something destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity)
        where T : SceneEntity => entity.Exists() ? entity : null;
}
