/*
 * Registers the guide arrow as a flat line with chevrons scrolling along it; the one Line is both
 * hung on the object and handed to its ArrowDirectionController.
 */
namespace Greenreach.Content.Templates.Missions;

/// <summary>Golden arrowheads that run over the ground from the king to his goal.</summary>
public static class GroundArrow
{
    public static IEnumerable<TemplateMap.Template> Templates => [new(TemplateIds.GuideArrow, Build)];

    private static SceneObject Build()
    {
        // TileLength equals Width, so each chevron tile is square.
        var line = new Line
        {
            Material = Material.Translucent with { Texture = Pattern.Chevrons, Scroll = new Vector2(1.6f, 0) },
            Tint = Palette.Gold,
            Width = 1.7f,
            TileLength = 1.7f,
            LiesFlat = true,
            FadesAtEnds = true,
        };
        return new SceneObject("ground arrow").With(line, new ArrowDirectionController { LineRenderer = line });
    }
}
