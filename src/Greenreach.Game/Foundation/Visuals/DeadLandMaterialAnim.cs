namespace Greenreach.Game.Foundation.Visuals;

/// <summary>Makes a patch of blight swell and shrink, each at a pace of its own.</summary>
public sealed class DeadLandMaterialAnim : Component
{
    private float selectedFrequency;
    private int sign = 1;
    private float cutoff;

    public Interval PulseFrequency { get; init; } = (0.1f, 0.5f);

    public float MaxAlphaCutoff { get; init; } = 0.4f;

    private MeshView MeshRenderer => field ??= Require<MeshView>();

    protected override void OnCreated() => selectedFrequency = PulseFrequency.Pick(Chance.Cosmetic);

    protected override void OnLateFrame()
    {
        cutoff += Clock.Delta * sign * selectedFrequency;
        if (cutoff > MaxAlphaCutoff || cutoff < 0)
            sign = cutoff < 0 ? 1 : -1;
        MeshRenderer.AlphaCutoff = cutoff;
    }
}
