namespace Greenreach.Game.Foundation.Singletons;

/// <summary>The app's configuration asset of a type. The first scene that is asked for it decides which one that is.</summary>
public static class AssetSingleton<T>
    where T : ConfigAsset
{
    /// <summary>Null until a scene's <see cref="AssetRegistry"/> has had one.</summary>
    public static T? Instance => PerApp.Get<Cache>().Asset ??= AssetRegistry.Instance?.GetAsset<T>();

    /// <summary>For the assets that every scene of the game lists.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene lists no {typeof(T).Name}.");

    private sealed class Cache
    {
        public T? Asset { get; set; }
    }
}
