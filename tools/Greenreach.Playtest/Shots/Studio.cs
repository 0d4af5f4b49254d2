/*
 * Builds small scenes of models on a lawn under a tilted camera and hands them to SnapScene.
 * Stages and LineUp both end in Picture: Stages works out a cell size and an order, LineUp turns
 * these into a view height and positions, and Picture adds camera and ground.
 */
using Greenreach.Content;
using Greenreach.Content.Models;

namespace Greenreach.Playtest.Shots;

/// <summary>Pictures models on a lawn, from the game's angle.</summary>
internal static class Studio
{
    public const float GameHalfHeight = 20;
    public const float GamePitch = 50;

    private static readonly Mesh Lawn = MeshBuilder.Quad(200, 200, Palette.Grass).Build();

    /// <summary>
    /// Play sets the moment and zero speed then holds it, so the time that passes before the
    /// picture does not change the pose.
    /// </summary>
    public static SceneObject Frozen(SceneObject model, string state, float progress)
    {
        var animator = model.Require<Animator>();
        animator.Play(state, progress);
        animator.Speed = 0;
        return model;
    }

    /// <summary>One or two buildings side by side, stage by stage, at the size they are played at.</summary>
    public static void Stages(IShotCamera camera, string name, params IEnumerable<Template>[] buildings)
    {
        // With a screen 1080 by 1920 the view is 22.5 wide, so two buildings get cells of 11.25.
        // LineUp turns that width back into GameHalfHeight, which keeps the game's scale.
        var viewWidth = 2 * GameHalfHeight * Screen.Width / Screen.Height;
        // The sort is stable, so buildings keep their order within a stage and each has its own
        // column, provided they have equally many stages.
        var byStage = buildings.SelectMany(stages => stages.Index()).OrderBy(stage => stage.Index);
        LineUp(camera, name, buildings.Length, cell: viewWidth / buildings.Length, () => byStage.Select(stage => stage.Item()));
    }

    public static void LineUp(IShotCamera camera, string name, int columns, float cell, Func<IEnumerable<SceneObject>> models)
    {
        // Fits the view's width to the columns exactly; the height follows from the screen's
        // shape.
        var halfHeight = columns * cell / 2 * Screen.Height / Screen.Width;
        Picture(camera, name, halfHeight, () =>
        {
            // Rows are rounded up: 21 models in 4 columns make 6. Dividing by the sine of the
            // pitch gives the ground depth that the tilted view covers, shared among the rows with
            // 0.2 of a row to spare. Columns centre on zero, so four cells of 5 lie at -7.5, -2.5,
            // 2.5 and 7.5.
            List<SceneObject> all = [.. models()];
            var rows = (all.Count + columns - 1) / columns;
            var rowDepth = 2 * halfHeight / MathF.Sin(float.DegreesToRadians(GamePitch)) / (rows + 0.2f);
            return new SceneObject("line-up").With(all.Select((model, i) =>
                model.At(cell * (i % columns - (columns - 1) / 2f), 0, rowDepth * (rows / 2f - 0.75f - i / columns))));
        });
    }

    public static void Picture(IShotCamera camera, string name, float halfHeight, Template subject) =>
        camera.SnapScene(name, () => new SceneObject("studio").With(
            new SceneObject("camera").With(new Camera { HalfHeight = halfHeight }).Turned(pitch: GamePitch),
            Lawn.Shown("lawn", Material.Ground),
            subject()));
}
