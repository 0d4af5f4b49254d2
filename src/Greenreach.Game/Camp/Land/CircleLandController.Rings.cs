namespace Greenreach.Game.Camp.Land;

// Masks and rings are authored one unit across, and any of them may be left out.
public partial class CircleLandController
{
    /// <summary>Once the land is whole, its mask reaches over the rim.</summary>
    private const float RimOverlap = 4;

    public SceneObject? HealingMasks3D { get; init; }

    public SceneObject? KingdomMask3D { get; init; }

    public SceneObject? MaxMasks3D { get; init; }

    /// <summary>Marks the rim for as long as the land can grow.</summary>
    public SceneObject? HealingCircleVFX { get; init; }

    public SceneObject? KingdomCircleVFX { get; init; }

    /// <summary>Sweeps from the middle to the new rim in the cinematic.</summary>
    public SceneObject? UpgradeCircleVFX { get; init; }

    public SceneObject? MaxCircleVFX { get; init; }

    public CloudCircleController? CloudCircleController { get; init; }

    protected static void FitRing(SceneObject? ring, float diameter) => ring?.At(Vector3.Zero).Scaled(diameter, 1, diameter);

    private static void FitMask(SceneObject? mask, float diameter) =>
        mask?.At(0, mask.LocalPosition.Y, 0).Scaled(diameter, mask.LocalScale.Y, diameter);

    private void UpdateMaxMask()
    {
        currentMaxDiameter = Diameter + MaxAddedDiameter + ExpansionUpTo(int.MaxValue);
        FitMask(MaxMasks3D, currentMaxDiameter);
        FitRing(MaxCircleVFX, currentMaxDiameter);
    }

    private void UpdateMask()
    {
        FitMask(HealingMasks3D, GetDiameter() + (IsMaxCircle() ? RimOverlap : 0));
        CloudCircleController?.SetCircleSize(currentMaxDiameter, currentDiameter);
        CloudCircleController?.Owner.SetActive(!IsMaxCircle());
        FitMask(KingdomMask3D, Math.Min(currentDiameter, KingdomDiameter));
        UpdateRingSize();
    }

    private void UpdateRingSize()
    {
        FitRing(HealingCircleVFX, currentDiameter);
        HealingCircleVFX?.SetActive(!IsMaxCircle());
        if (currentDiameter <= KingdomDiameter)
            return;
        FitRing(KingdomCircleVFX, KingdomDiameter);
        KingdomCircleVFX?.SetActive(true);
    }
}
