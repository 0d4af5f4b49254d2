namespace Greenreach.Game.Foundation.Visuals;

/// <summary>Advances the scene's running flashes, so that a model at rest costs nothing.</summary>
public sealed class ToonMaterialFlasherController : SceneSingleton<ToonMaterialFlasherController>
{
    private readonly List<ToonMaterialFlasher> flashers = [];

    public void Add(ToonMaterialFlasher flasher)
    {
        if (!flashers.Contains(flasher))
            flashers.Add(flasher);
    }

    public void Remove(ToonMaterialFlasher flasher) => flashers.Remove(flasher);

    protected override void OnFrame()
    {
        // Backwards, because a flash that ends leaves the list.
        for (var i = flashers.Count - 1; i >= 0; i--)
        {
            if (flashers[i].IsDestroyed)
                flashers.RemoveAt(i);
            else
                flashers[i].UpdateFlash(Clock.Delta);
        }
    }
}
