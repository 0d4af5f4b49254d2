namespace Greenreach.Content.Screens.Labels;

/// <summary>A bobbing arrow over a thing to be found. It fades while a card or the king stands where it would show.</summary>
public static class Marker
{
    public static SceneObject Over(Image arrow) =>
        Ui.Group("marker", arrow.Bounds.Size.X, arrow.Bounds.Size.Y).With(new GiveWay(Manners.Marker), arrow);
}
