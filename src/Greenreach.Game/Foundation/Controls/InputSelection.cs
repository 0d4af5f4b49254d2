namespace Greenreach.Game.Foundation.Controls;

/// <summary>Selects the <see cref="InputSelectable"/> under a tap, and lets go of it on a drag or a tap elsewhere.</summary>
public sealed class InputSelection : Component
{
    /// <summary>The newest one, or null.</summary>
    public static InputSelection? Instance => PerApp.Get<Latest<InputSelection>>().Value;

    public Ray ray { get; private set; }

    public RayHit? hit { get; private set; }

    public InputSelectable? currentSelection { get => field.OrNull(); private set; }

    /// <summary>Picks whatever is under the pointer.</summary>
    public void OnSelect()
    {
        if (CameraController.Instance is not { } rig)
            return;

        ray = rig.Camera.RayThrough(Pointer.Position);
        hit = Cast.Ray(ray, LayerMask.All);
        if (hit?.Collider.Get<InputSelectable>() is not { } picked)
        {
            Deselect();
        }
        else if (!rig.dragging && picked != currentSelection)
        {
            Deselect();
            currentSelection = picked;
            picked.Select();
        }
    }

    public void Deselect()
    {
        currentSelection?.Deselect();
        currentSelection = null;
    }

    protected override void OnCreated() => PerApp.Get<Latest<InputSelection>>().Value = this;

    protected override void OnFirstRun()
    {
        if (CameraController.Instance is not { } rig)
            return;

        rig.onTapDown.Listen(this, OnSelect);
        rig.onTapHoldDown.Listen(this, OnSelect);
        rig.onDrag.Listen(this, Deselect);
    }
}
