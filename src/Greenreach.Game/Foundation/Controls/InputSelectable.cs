namespace Greenreach.Game.Foundation.Controls;

/// <summary>Lets a tap select the object, whose collider must be on the same object.</summary>
public sealed class InputSelectable : Component
{
    public string onSelectSFX { get; set; } = "button_click";

    /// <summary>Lets go at once, so that every tap selects it anew.</summary>
    public bool IsOneShot { get; set; }

    public bool randomPitch { get; set; }

    public Signal onSelect { get; } = new();

    public Signal onDeSelect { get; } = new();

    public void Select()
    {
        onSelect.Raise();
        AudioController.Instance.Play2DAudioClip(onSelectSFX, randomPitch);
        if (IsOneShot)
            InputSelection.Instance?.Deselect();
    }

    public void Deselect() => onDeSelect.Raise();
}
