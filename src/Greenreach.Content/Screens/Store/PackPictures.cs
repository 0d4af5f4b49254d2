namespace Greenreach.Content.Screens.Store;

/// <summary>The pictures of packs: heaps of icons, which grow with what a pack holds.</summary>
internal static class PackPictures
{
    // By the number of things: their size, and where each lies, back to front.
    private static readonly Dictionary<int, (float Size, Vector2[] Places)> Heaps = new()
    {
        [1] = (150, [new(0, 0)]),
        [2] = (150, [new(-52, 8), new(48, -8)]),
        [3] = (128, [new(0, 34), new(-62, -24), new(62, -24)]),
        [5] = (112, [new(-46, 40), new(46, 40), new(-84, -26), new(84, -26), new(0, -34)]),
        [6] = (98, [new(0, 52), new(-44, 10), new(44, 10), new(-86, -36), new(86, -36), new(0, -42)]),
    };

    public static SceneObject Heap(string icon, int count) => Heap([.. Enumerable.Repeat(icon, count)]);

    public static SceneObject Heap(params string[] icons)
    {
        const float LeanPerPixel = -0.16f;
        var (size, places) = Heaps[icons.Length];
        return Ui.Group("heap").With(icons.Zip(places, (icon, place) =>
            Ui.Icon(icon, size).Centred(Anchor.Centre, place.X, place.Y).Turned(roll: place.X * LeanPerPixel)));
    }

    public static SceneObject Blueprints(int count) => Heap([.. Enum.GetValues<GearType>().Take(count).Select(Items.Blueprint)]);

    /// <summary>A lit, coloured niche for a picture to stand in.</summary>
    public static Image Niche(Tone tone, float width, float height, SceneEntity picture) =>
        Ui.Box(tone.Filling with { Fill = tone.Color.Lighter(0.3f), Rim = tone.Color }, width, height)
            .With(Ui.Icon("glow", Math.Min(width, height)).Tinted(Color.White.WithAlpha(0.9f)), picture);
}
