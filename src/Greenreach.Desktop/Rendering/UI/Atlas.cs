using Raylib_cs;

namespace Greenreach.Desktop.Rendering.UI;

/// <summary>Packs small pictures onto shelves of shared textures. A large one gets a texture to itself.</summary>
internal sealed unsafe class Atlas : IDisposable
{
    // Every change of texture is a draw call, so one page holds all that the fullest screen shows.
    private const int PageSize = 4096;

    private const int LargestShared = 640;
    private const int ShelfStep = 16;

    private readonly List<uint> textures = [];
    private readonly List<Shelf> shelves = [];
    private uint page;
    private int pageFilled = PageSize;

    /// <summary>Of all its textures.</summary>
    public long PixelCount { get; private set; }

    public Picture Add(in Raster raster)
    {
        var (width, height) = (raster.Pixels.Width, raster.Pixels.Height);
        var isShared = Math.Max(width, height) <= LargestShared;
        var (texture, x, y) = isShared ? Reserve(width, height) : (NewTexture(width, height), 0, 0);
        Rlgl.UpdateTexture(texture, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, (void*)raster.Pixels.GetPixels());

        // Sampling stays half a pixel inside, so that neighbours never bleed in. Rows run downwards.
        var textureSize = isShared ? new Vector2(PageSize) : new Vector2(width, height);
        var lowerLeft = new Vector2(x + 0.5f, y + height - 0.5f);
        return new Picture(texture, new Rect(lowerLeft / textureSize, new Vector2(width - 1, 1 - height) / textureSize), raster.Area);
    }

    public void Clear()
    {
        foreach (var texture in textures)
            Rlgl.UnloadTexture(texture);
        textures.Clear();
        shelves.Clear();
        (pageFilled, PixelCount) = (PageSize, 0);
    }

    public void Dispose() => Clear();

    private (uint Texture, int X, int Y) Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = shelves.Find(shelf => shelf.Height == shelfHeight && shelf.Filled + width <= PageSize) ?? NewShelf(shelfHeight);
        shelf.Filled += width;
        return (shelf.Texture, shelf.Filled - width, shelf.Y);
    }

    private Shelf NewShelf(int height)
    {
        if (pageFilled + height > PageSize)
            (page, pageFilled) = (NewTexture(PageSize, PageSize), 0);
        shelves.Add(new Shelf(page, pageFilled, height));
        pageFilled += height;
        return shelves[^1];
    }

    private uint NewTexture(int width, int height)
    {
        var texture = new Texture2D { Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1), Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        textures.Add(texture.Id);
        PixelCount += width * height;
        return texture.Id;
    }

    private sealed record Shelf(uint Texture, int Y, int Height)
    {
        public int Filled { get; set; }
    }
}

/// <summary>A part of a texture.</summary>
/// <param name="Source">In texture coordinates, from the picture's lower left corner.</param>
/// <param name="Area">See <see cref="Raster.Area"/>.</param>
internal readonly record struct Picture(uint Texture, Rect Source, Rect Area);
