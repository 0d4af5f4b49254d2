namespace Greenreach.Engine.UI;

/// <summary>A button that flips between on and off, showing one of two objects.</summary>
public sealed class Toggle : Button
{
    public required SceneObject OnLook { get; init; }

    public SceneObject? OffLook { get; init; }

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                Show();
        }
    }

    /// <summary>The player flipped it.</summary>
    public Signal<bool> Changed { get; } = new();

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
        Changed.Raise(IsOn);
    }

    protected override void OnCreated() => Show();

    private void Show()
    {
        OnLook.SetActive(IsOn);
        OffLook?.SetActive(!IsOn);
    }
}
