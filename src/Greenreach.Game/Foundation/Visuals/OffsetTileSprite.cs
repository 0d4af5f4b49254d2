namespace Greenreach.Game.Foundation.Visuals;

/// <summary>Slides the tiles of its object's image.</summary>
public sealed class OffsetTileSprite : Component
{
    /// <summary>Tiles a second.</summary>
    public required Vector2 scrollSpeed { get; set; }

    protected override void OnFrame()
    {
        if (Get<Image>() is { } image)
            image.TileOffset = TextureOffset.Wrapped(image.TileOffset - scrollSpeed * Clock.Delta);
    }
}
