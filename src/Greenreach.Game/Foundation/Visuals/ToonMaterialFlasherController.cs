namespace Greenreach.Game.Foundation.Visuals;

/// <summary>Advances the scene's running flashes, so that a model at rest costs nothing.</summary>
public sealed class ToonMaterialFlasherController : SceneSingleton<ToonMaterialFlasherController>
{
    private readonly List<ToonMaterialFlasher> ToonMaterialFlashers = [];

    public void Add(ToonMaterialFlasher flasher)
    {
        if (!ToonMaterialFlashers.Contains(flasher))
            ToonMaterialFlashers.Add(flasher);
    }

    public void Remove(ToonMaterialFlasher flasher) => ToonMaterialFlashers.Remove(flasher);

    protected override void OnFrame()
    {
        // Backwards, because a flash that ends leaves the list.
        for (var i = ToonMaterialFlashers.Count - 1; i >= 0; i--)
        {
            if (ToonMaterialFlashers[i].IsDestroyed)
                ToonMaterialFlashers.RemoveAt(i);
            else
                ToonMaterialFlashers[i].UpdateFlash(Clock.Delta);
        }
    }
}
