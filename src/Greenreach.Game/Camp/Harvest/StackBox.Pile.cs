/*
 * Shows the box's units as a pile of models and sends that pile flying to the king when he empties
 * it. Both Add3DStack overloads end in AddStack, which counts and saves the unit, whether or not a
 * model is placed for it. CurrentStack decides the next free place, so a model has to be placed
 * before its unit is counted. Stacked3dObjects holds the shown models from oldest to newest, and
 * can be shorter than the count.
 */
namespace Greenreach.Game.Camp.Harvest;

public sealed partial class StackBox
{
    private const float ColumnSpacing = 2;
    private const float SettleSeconds = 0.4f;
    private const float FlightSeconds = 0.3f;
    private const float SecondsBetweenFlights = 0.03f;
    private const float FlightHeight = 5;

    private readonly List<SceneObject> Stacked3dObjects = [];

    /// <summary>The pile's first corner. Its scale spaces the models out and leaves their size alone.</summary>
    public SceneObject? StackStartPivot { get; init; }

    public int MaxRows { get; init; } = 5;

    public int MaxColumns { get; init; } = 5;

    /// <summary>What would lie higher is counted but not shown.</summary>
    public int MaxFloor { get; init; } = 2;

    /// <summary>
    /// With the default sizes 5 * 5 * 2 = 50 models fit, even if MaxSize is larger.
    /// </summary>
    private bool HasRoomForModel => !IsMax() && CurrentStack < MaxRows * MaxColumns * MaxFloor;

    /// <summary>
    /// Rows fill first, then columns, then floors. With 5 rows and 5 columns, a count of 32 gives
    /// floor 1 and place 7, so column 1 and row 2: (2, 1, 2).
    /// </summary>
    private Vector3 NextSlot
    {
        get
        {
            var (floor, placeOnFloor) = Math.DivRem(CurrentStack, MaxRows * MaxColumns);
            var (column, row) = Math.DivRem(placeOnFloor, MaxRows);
            return new Vector3(row, floor, column * ColumnSpacing);
        }
    }

    /// <summary>Counts one unit, with a new model.</summary>
    public void Add3DStack(ItemData item)
    {
        var isShown = HasRoomForModel && item.produceTemplate != "";
        var model = isShown ? TemplateMap.Instance.GetTemplate(item.produceTemplate).Spawn() : null;
        model?.Get<HarvestableProduceController>()?.Cleanup();
        Add3DStack(model, item.id, animate: false);
    }

    /// <summary>Counts one unit, and keeps its model if it has one.</summary>
    public void Add3DStack(SceneObject? sceneObject, string produceId, bool animate)
    {
        // A full box neither shows nor counts the unit, yet its model is still destroyed here.
        if (sceneObject is not null && HasRoomForModel)
            Place(sceneObject, animate);
        else
            sceneObject?.Destroy();
        AddStack(1, produceId);
    }

    private void Place(SceneObject model, bool animate)
    {
        var pivot = StackStartPivot ?? Owner;
        model.SetParent(pivot);
        model.LocalRotation = Quaternion.Identity;
        model.LocalScale = Vector3.One / pivot.LocalScale;
        if (animate)
            model.MoveLocalTo(NextSlot, SettleSeconds);
        else
            model.LocalPosition = NextSlot;

        MeshView.DisableShadows(model);
        Stacked3dObjects.Add(model);
    }

    private void FlyPileTo(SceneObject king)
    {
        // The newest model leaves first, after 0.03 seconds, and the tenth after 0.3.
        for (var place = 1; place <= Stacked3dObjects.Count; place++)
            Fly(Stacked3dObjects[^place], king, delay: place * SecondsBetweenFlights);
        // From here each model's own tween destroys it.
        Stacked3dObjects.Clear();
    }

    // A box that is gone leaves its flying models where they are, and they vanish without a sound.
    private void Fly(SceneObject model, SceneObject king, float delay)
    {
        // A settling move still under way would fight the flight over the position.
        model.CancelTweens();
        model.SetParent(null);
        var (start, scale) = (model.Position, model.LocalScale);
        Tween.Value(0, 1, FlightSeconds, progress =>
        {
            if (IsDestroyed)
                return;

            // The lift is 0 at both ends and 5 halfway. The king's position is read at every step,
            // so the flight follows him as he walks.
            var lift = MathF.Sin(progress * MathF.PI) * FlightHeight;
            model.Position = Vector3.Lerp(start, king.Position, progress) + Vector3.UnitY * lift;
            // Starts at double size and shrinks back to its own.
            model.LocalScale = scale * (2 - progress);
        }).For(model).After(delay).Eased(Ease.InQuad).OnComplete(() =>
        {
            if (!IsDestroyed && king.Exists() && Utils.IsVisible(model.Position))
            {
                AudioController.Instance.Play2DAudioClip("pop", rangePitch: true);
                Haptics.Pulse(HapticStrength.Light);
            }

            model.Destroy();
        });
    }
}
