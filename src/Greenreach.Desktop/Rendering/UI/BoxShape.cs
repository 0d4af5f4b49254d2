using SkiaSharp;

namespace Greenreach.Desktop.Rendering.UI;

/// <summary>A <see cref="BoxSprite"/> as nine slices. Lengths are screen pixels.</summary>
internal readonly record struct BoxShape(BoxSprite Box)
{
    // The pixels between the slices, which are stretched.
    private const int Middle = 4;

    public float Side => Math.Max(Box.Radius, Box.OutlineWidth);

    public float Bottom => Side + Box.LipHeight;

    public float Top => Side + Box.RimHeight;

    /// <summary>Has no edge to keep in shape.</summary>
    public bool IsPlain => Bottom + Top <= 0;

    /// <summary>The share of its size that the edge keeps in an area.</summary>
    public float EdgeScaleIn(Vector2 size) =>
        Math.Min(Side > 0 ? Math.Min(1, size.X / (2 * Side)) : 1, size.Y / (Bottom + Top));

    /// <summary>Paints the smallest box that has all nine slices. The picture's area starts outside the box's corner.</summary>
    public Raster Paint(float density)
    {
        var inside = Vector2.Round(new Vector2(2 * Side, Bottom + Top) * density) + new Vector2(Middle);
        var pixels = inside + new Vector2(2 * Raster.SoftEdge);
        var area = new Rect(new Vector2(-Raster.SoftEdge) / density, pixels / density);
        var box = Box;
        return Raster.Paint((int)pixels.X, (int)pixels.Y, area, canvas =>
        {
            canvas.Translate(Raster.SoftEdge, Raster.SoftEdge);
            canvas.Scale(density);
            PaintLayers(canvas, box, SKRect.Create(inside.X / density, inside.Y / density));
        });
    }

    private static void PaintLayers(SKCanvas canvas, BoxSprite box, SKRect area)
    {
        // Each layer replaces the one below, so that a see-through face does not show the outline's colour.
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Src };
        var radius = box.Radius;
        if (box.OutlineWidth > 0)
        {
            Layer(box.Outline);
            area.Inflate(-box.OutlineWidth, -box.OutlineWidth);
            radius = Math.Max(0, radius - box.OutlineWidth);
        }

        if (box.LipHeight > 0)
        {
            Layer(Over(box.Lip, box.Fill));
            area.Bottom -= box.LipHeight;
        }

        if (box.RimHeight > 0)
        {
            Layer(Over(box.Rim, box.Fill));
            area.Top += box.RimHeight;
        }

        Layer(box.Fill);

        void Layer(Color color)
        {
            paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
            canvas.DrawRoundRect(area, radius, radius, paint);
        }
    }

    private static Color Over(Color top, Color below)
    {
        var alpha = top.A + below.A * (1 - top.A);
        return alpha > 0 ? Color.Lerp(below, top, top.A / alpha).WithAlpha(alpha) : Color.Clear;
    }
}
