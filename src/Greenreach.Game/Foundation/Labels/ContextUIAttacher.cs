/*
 * Asks ContextUIController for a label on the first run, or on demand when AutoAttach is off. It
 * holds the label so that repeated calls do nothing until it is detached or destroyed.
 */
namespace Greenreach.Game.Foundation.Labels;

/// <summary>Gives its object a label.</summary>
public sealed class ContextUIAttacher : Component
{
    /// <summary>With an empty id there is never a label.</summary>
    public string ContextUIId { get; set; } = "";

    /// <summary>
    /// Copied to the label on attaching; a later change does not move an existing label.
    /// </summary>
    public Vector3 Offset { get; set; }

    public SceneObject? Pivot { get; set; }

    public bool AutoAttach { get; set; } = true;

    public ContextUI? contextUI { get => field.OrNull(); private set; }

    public void AttachContextUI()
    {
        if (contextUI is not null || ContextUIId == "" || IsDestroyed)
            return;

        var label = contextUI = ContextUIController.Instance.AddContext(Owner, Pivot, ContextUIId, firstSiblings: true);
        label.offset = Offset;
        // Places the label now instead of at the controller's next frame.
        label.Refresh();
    }

    public void DeattachContextUI()
    {
        if (contextUI is null || ContextUIId == "")
            return;

        ContextUIController.Instance.RemoveContext(Owner);
        contextUI = null;
    }

    /// <summary>
    /// Attaches first if needed; a label of another type makes the cast throw.
    /// </summary>
    public T? GetAttachedContextUI<T>()
        where T : ContextUI
    {
        AttachContextUI();
        return (T?)contextUI;
    }

    protected override void OnFirstRun()
    {
        if (AutoAttach)
            AttachContextUI();
    }
}
