namespace Greenreach.Game.Foundation.Widgets;

/// <summary>A number that is shown in every frame, but made into a text only when it has changed.</summary>
public sealed class ShownNumber(Func<int, string>? format = null)
{
    private int? shown;

    public void Show(int number, Label label)
    {
        if (number != shown)
            (shown, label.Text) = (number, format?.Invoke(number) ?? $"{number}");
    }
}
