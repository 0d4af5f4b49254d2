namespace Greenreach.Game.Foundation.Singletons;

/// <summary>An app's place for the component of a type that announced itself last.</summary>
internal sealed class Latest<T>
    where T : Component
{
    /// <summary>Null once it is destroyed.</summary>
    public T? Value { get => field.OrNull(); set; }
}
