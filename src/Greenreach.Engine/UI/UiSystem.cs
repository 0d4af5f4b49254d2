namespace Greenreach.Engine.UI;

/// <summary>An app's canvases, and their two turns in a frame.</summary>
internal sealed class UiSystem
{
    public UiSystem(Stage stage) => stage.Unloaded.Listen(_ => Router = new PointerRouter());

    /// <summary>The enabled ones, back to front.</summary>
    public List<Canvas> Canvases { get; } = [];

    public PointerRouter Router { get; private set; } = new();

    public void RoutePointer()
    {
        try
        {
            Router.Route();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, UiInput.ControlAt(Pointer.Position));
        }
    }

    public void Arrange()
    {
        foreach (var canvas in Canvases)
            Widget.ArrangeTree(canvas.Owner);
    }
}
