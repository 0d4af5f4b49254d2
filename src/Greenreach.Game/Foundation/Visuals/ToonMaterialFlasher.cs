namespace Greenreach.Game.Foundation.Visuals;

/// <summary>Washes a model white and lets its colours come back. The scene's controller advances it.</summary>
public sealed class ToonMaterialFlasher : Component
{
    private const float FadeSeconds = 0.8f;
    private const float EndsAt = 1.1f;
    private const float PastTheEnd = 1.2f;

    private MeshView[] MeshRenderers = [];
    private float lerpValue;

    public bool AutoDestroyWhenFinished { get; set; } = true;

    /// <summary>Above 1 the white drains sooner, for things that are hit again before a flash has ended.</summary>
    public float Sharpness { get; init; } = 1;

    public bool isFlashing { get; private set; }

    /// <param name="perc">How far into the fade it starts: 0 is a full flash, 0.5 half a one.</param>
    public void Flash(float perc)
    {
        lerpValue = perc;
        if (MeshRenderers.Length == 0)
            MeshRenderers = [.. GetAllInTree<MeshView>()];
        ToonMaterialFlasherController.Instance?.Add(this);
        isFlashing = true;
    }

    /// <summary>Gives the colours back at once.</summary>
    public void ResetFlash()
    {
        (lerpValue, isFlashing) = (PastTheEnd, true);
        UpdateFlash(0);
    }

    public void UpdateFlash(float deltaTime)
    {
        if (!isFlashing)
            return;
        lerpValue += deltaTime / FadeSeconds;
        foreach (var view in MeshRenderers)
            view.Flash = MathF.Pow((1 - lerpValue).Clamp01(), Sharpness);
        if (lerpValue <= deltaTime + EndsAt)
            return;

        isFlashing = false;
        ToonMaterialFlasherController.Instance?.Remove(this);
        if (AutoDestroyWhenFinished)
            Destroy();
    }
}
