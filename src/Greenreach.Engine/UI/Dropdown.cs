namespace Greenreach.Engine.UI;

/// <summary>A button that shows one of its options and opens the list of them all below itself.</summary>
public sealed class Dropdown : Button
{
    private SceneObject? openList;

    public required Label Caption { get; init; }

    /// <summary>Builds the box that lays the options out.</summary>
    public required Template MakeList { get; init; }

    /// <summary>Builds the button of an option from its text and whether it is the chosen one.</summary>
    public required Func<string, bool, Button> MakeOption { get; init; }

    public IReadOnlyList<string> Options { get; set; } = [];

    /// <summary>The index of the chosen option. Setting it does not raise <see cref="Changed"/>.</summary>
    public int Value { get; set; }

    /// <summary>The player chose another option.</summary>
    public Signal<int> Changed { get; } = new();

    internal override void Arrange() => Caption.Text = Value >= 0 && Value < Options.Count ? Options[Value] : "";

    protected internal override void OnClick()
    {
        base.OnClick();
        var list = MakeList().With(Options.Select(Option)).Blocking().Pivoted(Anchor.Top);
        var outside = new Button();
        outside.Clicked.Listen(CloseList);
        openList = new SceneObject("dropdown").With(
            new Canvas { Order = int.MaxValue }, new SceneObject("outside").With(outside).Stretched(), list);
        list.Position = Bounds.ScreenArea.PointAt(Anchor.Bottom).OnScreen();
        openList.Spawn();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CloseList();
    }

    private Button Option(string text, int index)
    {
        var option = MakeOption(text, index == Value);
        option.Clicked.Listen(() =>
        {
            CloseList();
            if (index != Value)
                Changed.Raise(Value = index);
        });
        return option;
    }

    private void CloseList() => openList?.Destroy();
}
