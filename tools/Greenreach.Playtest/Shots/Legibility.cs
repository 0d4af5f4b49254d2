using Greenreach.Content.Screens.Labels;
using Greenreach.Game.Combat.Panels;
using Greenreach.Game.Hud.Boosters;
using Greenreach.Game.Hud.Level;

namespace Greenreach.Playtest.Shots;

/// <summary>
/// Reads one picture, as drawn, for what a player could not read: a world label or a damage number under a piece of the HUD,
/// damage numbers piled on each other, and text drawn smaller than the theme allows.
/// </summary>
/// <remarks>
/// The HUD is whatever the screen's canvases draw outside the world labels' layers, panels' frames included, but for icons in
/// flight and for the announcements that the rules show for a moment over the world: a level gained and a booster begun. While a panel dims the whole screen, the world behind it is set aside on purpose, and nothing there counts as
/// under it. A message that floats over the screen stands over the HUD on purpose, and is no world label. The pads'
/// names and level medals, written on the ground, are world labels too. A text's size is that of its font as drawn on the
/// 1080×1920 screen, after it shrank to fit and after every scale above it; that of a text on the ground is measured across its
/// lines as the camera sees them.
/// </remarks>
public sealed class Legibility
{
    /// <summary>In pixels of the 1080×1920 screen.</summary>
    public const float SmallestText = 32;

    /// <summary>Of the smaller one's area, that one number may cover of another.</summary>
    public const float NumberOverlap = 0.5f;

    /// <summary>What is fainter than this is not seen.</summary>
    private const float Seen = 0.25f;

    /// <summary>Outlines and shadows may touch: rectangles overlap only by more than this.</summary>
    private const float Slack = 6;

    /// <summary>Of the screen. A HUD graphic as big as this is a tint over the whole picture, not a piece.</summary>
    private const float Tint = 0.5f;

    /// <summary>Of the screen. A graphic as big as this, and as opaque, is a panel's backdrop set over the world on purpose.</summary>
    private const float Backdrop = 0.75f;

    private const float Dim = 0.5f;

    /// <summary>A rounding of the size that a label shrinks to.</summary>
    private const float SizeTolerance = 0.5f;

    private readonly List<(Rect Area, string Piece)> hud = [];
    private readonly HashSet<SceneObject> announcements = [];
    private readonly Dictionary<object, WorldLabel> labels = [];
    private readonly Dictionary<object, (string Text, float Size)> small = [];
    private bool isSetAside;

    /// <summary>"Label under piece", once each.</summary>
    public SortedSet<string> UnderHud { get; } = [];

    /// <summary>"Number on number", once each.</summary>
    public SortedSet<string> CrowdedNumbers { get; } = [];

    /// <summary>"Text at size", once each, with the smallest size it showed at.</summary>
    public SortedSet<string> SmallText { get; } = [];

    /// <param name="ui">The UI as drawn, back to front.</param>
    /// <param name="cards">What stands in the world of the UI's kind, as drawn.</param>
    public static Legibility Read(IEnumerable<UiQuad> ui, IEnumerable<UiQuad> cards)
    {
        var reading = new Legibility();
        reading.announcements.UnionWith(Scene.FindAll<PlayerLevelHUD>().Select(hud => hud.LevelUpContainer));
        reading.announcements.UnionWith(Scene.FindAll<CombatLevelHUDController>().Select(hud => hud.LevelUpContainer));
        reading.announcements.UnionWith(Scene.FindAll<ActiveBoosterOverlay>().Select(overlay => overlay.Owner));
        var layers = Scene.Find<ContextUIController>() is { } controller
            ? (controller.ParentFirstSiblings, controller.ParentLastSiblings)
            : default;
        foreach (var quad in ui)
            reading.Sort(quad, layers);
        foreach (var quad in cards)
            reading.SortCard(quad);
        reading.Judge();
        return reading;
    }

    private static Rect OnScreen(in UiQuad quad)
    {
        var area = quad.Area;
        ReadOnlySpan<Vector2> corners = [area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y)];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = Vector2.Transform(corner, quad.Transform);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max).Intersect(quad.Clip).Intersect(Screen.Area);
    }

    /// <summary>From the baseline to the top of the font, as the quad's transform draws it.</summary>
    private static float TextSize(in UiQuad quad) =>
        quad.Area.Height * new Vector2(quad.Transform.M21, quad.Transform.M22).Length();

    private static float SizeOf(Rect area) => area.IsEmpty ? 0 : area.Width * area.Height;

    private static Rect Inner(Rect area) => Rect.Around(area.Centre, Vector2.Max(area.Size - new Vector2(2 * Slack), Vector2.Zero));

    private static bool IsBackdrop(Rect area) => SizeOf(area) >= Backdrop * SizeOf(Screen.Area);

    private static string TextOf(Component? source) => source switch
    {
        Label label => label.Text,
        WorldText text => text.Text,
        _ => "",
    };

    private void Sort(in UiQuad quad, (SceneObject? First, SceneObject? Last) layers)
    {
        if (quad.Source is not { } source || quad.Color.A < Seen || OnScreen(quad) is not { IsEmpty: false } area)
            return;
        if (quad.Kind == UiQuadKind.Glyph)
            Measure(quad, source);

        var piece = source.Owner;
        for (var node = source.Owner; node.Parent is { } parent; node = parent)
        {
            if (parent == layers.First || parent == layers.Last)
            {
                if (node.Get<FloatingTextContextUI>() is null || node.Get<Jostle>() is not null)
                    LabelOf(node).Add(quad, area);
                return;
            }

            // On its way to the counter it names, or come to say something, over whatever is in the way.
            if (node.Get<IconController>() is not null || announcements.Contains(node))
                return;
            if (node.Get<UiRect>() is { } bounds && bounds.ScreenArea.Size != Screen.Size)
                piece = node;
        }

        if (SizeOf(area) < Tint * SizeOf(Screen.Area))
            hud.Add((area, piece.Name));
        else if (quad.Color.A >= Dim && SizeOf(area) >= Backdrop * SizeOf(Screen.Area))
            isSetAside = true;
    }

    private void SortCard(in UiQuad quad)
    {
        if (quad.Source is not { } source || quad.Color.A < Seen || OnScreen(quad) is not { IsEmpty: false } area)
            return;
        if (quad.Kind == UiQuadKind.Glyph)
            Measure(quad, source);
        if (source.GetAbove<GroundMark>() is not { } pad)
            return;

        if (pad.Medal is { } medal && source.Owner.IsWithin(medal))
            LabelOf(medal, "pad medal").Add(quad, area);
        else if (source is WorldText)
            LabelOf(source, "pad name").Add(quad, area);
    }

    private WorldLabel LabelOf(SceneObject root) =>
        LabelOf(root, root.Get<ContextUI>()?.data?.id ?? root.Name, root.Get<Jostle>() is not null);

    private WorldLabel LabelOf(object key, string kind, bool isNumber = false)
    {
        if (!labels.TryGetValue(key, out var label))
            labels[key] = label = new WorldLabel(kind, isNumber);
        return label;
    }

    private void Measure(in UiQuad quad, Component source)
    {
        var size = TextSize(quad);
        if (size >= SmallestText - SizeTolerance)
            return;
        if (!small.TryGetValue(source, out var seen) || size < seen.Size)
            small[source] = (TextOf(source), size);
    }

    private void Judge()
    {
        foreach (var (text, size) in small.Values)
            SmallText.Add($"\"{text}\" at {size:0} px");

        var numbers = labels.Values.Where(label => label.IsNumber).ToList();
        for (var i = 0; i < numbers.Count; i++)
        {
            for (var j = i + 1; j < numbers.Count; j++)
            {
                var (a, b) = (numbers[i].Letters, numbers[j].Letters);
                if (SizeOf(a.Intersect(b)) > NumberOverlap * Math.Min(SizeOf(a), SizeOf(b)))
                    CrowdedNumbers.Add($"{numbers[i]} on {numbers[j]}");
            }
        }

        if (isSetAside)
            return;
        foreach (var label in labels.Values)
        {
            foreach (var area in label.Areas)
            {
                foreach (var (piece, name) in hud)
                {
                    if (Inner(area).Overlaps(Inner(piece)))
                        UnderHud.Add($"{label} under {name}");
                }
            }
        }
    }

    /// <summary>What one world label drew.</summary>
    private sealed class WorldLabel(string kind, bool isNumber)
    {
        private string text = "";

        public bool IsNumber => isNumber;

        public List<Rect> Areas { get; } = [];

        /// <summary>Around its letters.</summary>
        public Rect Letters { get; private set; }

        public void Add(in UiQuad quad, Rect area)
        {
            Areas.Add(area);
            if (quad.Kind != UiQuadKind.Glyph)
                return;
            Letters = Letters.IsEmpty ? area : Rect.Between(Vector2.Min(Letters.Min, area.Min), Vector2.Max(Letters.Max, area.Max));
            if (text.Length == 0)
                text = TextOf(quad.Source);
        }

        public override string ToString() => isNumber ? $"number \"{text}\"" : $"{kind} \"{text}\"";
    }
}
