namespace Greenreach.Engine.Rendering;

/// <summary>
/// Something of the UI's kind that stands in the world, in the x-y plane of its object. With a pitch of 90 it lies on
/// the ground. The UI's renderer draws it: seen orthographically, a flat thing is only a skewed picture on the screen.
/// </summary>
public abstract class Card : Visual
{
    // About the screen pixels to a world unit, so that pictures are rasterised near the size at which they show.
    private protected const float PixelsPerUnit = 48;

    private protected Card()
    {
    }

    /// <summary>Ignores its object's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Of cards that lie on each other, those whose layer's name sorts later are drawn on top.</summary>
    public string SortingLayer { get; set; } = "";

    /// <summary>A quad with the card's place and tint, but no area yet; null when the card is out of view or edge on.</summary>
    private protected UiQuad? Place(WorldDrawList list, Vector2 size)
    {
        var pose = FacesCamera ? Owner.World with { Rotation = list.View.Rotation } : Owner.World;
        if (!list.View.Sees(pose.Position, (size * pose.Scale.XY()).Length() / 2))
            return null;

        var toClip = Matrix4x4.CreateScale(1 / PixelsPerUnit) * pose.Matrix * list.View.WorldToClip;
        var toScreen = new Matrix3x2(toClip.M11, toClip.M12, toClip.M21, toClip.M22, toClip.M41 + 1, toClip.M42 + 1)
            * Matrix3x2.CreateScale(Screen.Size / 2);
        if (!Matrix3x2.Invert(toScreen, out var toCard))
            return null;

        var depth = toCard * new Matrix3x2(toClip.M13, 0, toClip.M23, 0, toClip.M43 - CameraView.DecalBias, 0);
        return new UiQuad(UiQuadKind.Sprite, default, toScreen, Screen.Area, Tint)
        {
            Depth = new(depth.M11, depth.M21, depth.M31),
            Source = this,
        };
    }
}
