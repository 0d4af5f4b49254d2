namespace Greenreach.Content.Screens.Motion;

/// <summary>Cuts its rectangle into as many equal segments as it has children, and puts one child at the end of each.</summary>
public sealed class EvenSegments : Component
{
    protected override void OnLateFrame()
    {
        var marks = Owner.Children;
        for (var i = 0; i < marks.Length; i++)
            marks[i].Centred(new Vector2((i + 1f) / marks.Length, 0.5f));
    }
}
