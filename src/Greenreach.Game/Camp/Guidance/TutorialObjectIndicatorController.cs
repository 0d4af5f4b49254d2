using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Camp.Guidance;

/// <summary>Points the ground arrow at the scene's own targets, one after the other, or for a while at any other object.</summary>
public sealed class TutorialObjectIndicatorController : SceneSingleton<TutorialObjectIndicatorController>
{
    private SceneObject? OverrideLookAtObject;
    private int index;

    /// <summary>Each is the target until it is hidden or destroyed.</summary>
    public IReadOnlyList<SceneObject> LookAtObjects { get; init; } = [];

    public ArrowDirectionController? ArrowDirectionController { get => field.OrNull(); private set; }

    public SceneObject? GetLookAtObject() =>
        OverrideLookAtObject.OrNull() ?? (index < LookAtObjects.Count ? LookAtObjects[index] : null);

    /// <summary>The arrow shows even though its target may be in the blight.</summary>
    public bool IgnoreHealing() => OverrideLookAtObject.Exists();

    public void SetLookAtObject(SceneObject? target)
    {
        if (!target.Exists())
            return;

        OverrideLookAtObject = target;
        SpawnArrow();
    }

    /// <summary>Hands the arrow back to the scene's list, unless someone has pointed it elsewhere since.</summary>
    public void ClearLookAtObject(SceneObject? target)
    {
        if (target == OverrideLookAtObject)
            OverrideLookAtObject = null;
    }

    protected override void OnFirstRun() => ShowArrowToObject();

    protected override void OnLateFrame()
    {
        if (ArrowDirectionController is not { } arrow || PlayerController.Instance is not { } king)
            return;

        if (GetLookAtObject() is { IsActive: true } target)
        {
            var isReachable = IgnoreHealing() || CircleLandController.Instance?.IsInsideHealed(target.Position, 0) != false;
            arrow.Owner.SetActive(isReachable && !CameraHighlightController.HoldsStill);
            if (arrow.Owner.IsActiveSelf)
                arrow.UpdateArrow(king.Position, target.Position);

            return;
        }

        arrow.Owner.SetActive(false);
        if (index < LookAtObjects.Count)
            ShowArrowToObject();
    }

    private void ShowArrowToObject()
    {
        while (index < LookAtObjects.Count && GetLookAtObject() is not { IsActive: true })
            index++;

        if (GetLookAtObject() is not { } target)
            ArrowDirectionController?.Cleanup();
        else if (target.IsActive)
            SpawnArrow();
    }

    private void SpawnArrow()
    {
        ArrowDirectionController ??=
            TemplateMap.Instance.GetTemplate(GameConfig.Instance.ArrowIndicatorTemplate).Spawn().Require<ArrowDirectionController>();
        ArrowDirectionController.Owner.SetActive(true);
    }
}
