namespace Greenreach.Engine.UI;

/// <summary>Cuts its object and everything below it to its rectangle, for drawing and for the pointer.</summary>
public sealed class Clip : Widget;
