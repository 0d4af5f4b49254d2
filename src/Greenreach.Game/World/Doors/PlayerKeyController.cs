namespace Greenreach.Game.World.Doors;

/// <summary>The keys that the king carries. He gets it with his first key.</summary>
public sealed class PlayerKeyController : Component
{
    private readonly List<KeyController> keyControllers = [];

    public void Collect(KeyController keyController)
    {
        if (!keyControllers.Contains(keyController))
            keyControllers.Add(keyController);
    }

    public int GetKeyCount() => keyControllers.Count;

    public bool HasKeys(int amount) => GetKeyCount() >= amount;

    /// <summary>Spends the keys that were picked up first.</summary>
    public void ConsumeKeys(int amount)
    {
        for (var spent = 0; spent < amount && keyControllers is [var key, ..]; spent++)
        {
            keyControllers.Remove(key);
            key.Consume();
        }
    }
}
