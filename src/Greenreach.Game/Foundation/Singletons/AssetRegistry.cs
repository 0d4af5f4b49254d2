namespace Greenreach.Game.Foundation.Singletons;

/// <summary>The configuration assets that a scene offers.</summary>
public sealed class AssetRegistry : SceneSingleton<AssetRegistry>
{
    /// <summary>The first asset of a type wins.</summary>
    public IReadOnlyList<ConfigAsset> scriptableMap { get; init; } = [];

    public T? GetAsset<T>()
        where T : ConfigAsset => scriptableMap.OfType<T>().FirstOrDefault();
}
