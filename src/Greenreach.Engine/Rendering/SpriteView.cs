namespace Greenreach.Engine.Rendering;

/// <summary>An icon or a rounded box in the world, centred on its object.</summary>
public sealed class SpriteView(Sprite? sprite) : Card
{
    /// <summary>In world units. A box's corners and outline are in pixels, 48 to the unit.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal override void Draw(WorldDrawList list)
    {
        if (sprite is not null && Place(list, Size) is { } quad)
            list.AddCard(SortingLayer, quad with { Area = Rect.Around(Vector2.Zero, Size * PixelsPerUnit), Sprite = sprite });
    }
}
