/*
 * Fills the screen round the king with damage numbers and checks where the labels end up. Numbers
 * are spawned at points in the world, given a moment to settle, and then compared as rectangles on
 * the screen or by their order among siblings. SpotsInView supplies points that the camera can
 * see.
 */
using Greenreach.Content.Screens.Labels;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Tests.Game.Combat.Run;

/// <summary>A battle can be read in the thick of a horde: its numbers and its arrows.</summary>
public sealed class BattleCrowdTests
{
    /// <summary>
    /// The step of the grid, in world units, along both axes.
    /// </summary>
    private const float Apart = 2.5f;

    /// <summary>Points of the ground on the screen, each well clear of the next.</summary>
    public static IEnumerable<Vector3> SpotsInView()
    {
        var king = PlayerController.Instance!.Position;
        for (var z = -20f; z <= 20; z += Apart)
        {
            for (var x = -12f; x <= 12; x += Apart)
            {
                // The grid is centred on the king, and points outside the camera's view are
                // dropped, so how many come back depends on the camera.
                if (Utils.IsVisible(king + new Vector3(x, 0, z)))
                    yield return king + new Vector3(x, 0, z);
            }
        }
    }

    [Fact]
    public void Numbers_round_the_king_keep_off_him_and_off_each_other()
    {
        using var game = BattleRig.Level(0);
        var king = PlayerController.Instance!;
        // Five columns in two rows give the ten numbers counted below, spawned closely enough to
        // crowd each other.
        foreach (var x in new[] { -2.6f, -1.3f, 0, 1.3f, 2.6f })
        {
            game.Battle.SpawnDamageFloatingText(777, king.Position + new Vector3(x, 0, 1));
            game.Battle.SpawnDamageFloatingText(777, king.Position + new Vector3(x, 0, 2.5f));
        }

        game.Wait(0.1f);

        var faces = Scene.FindAll<Jostle>().Select(number => number.Area).ToList();
        Assert.Equal(10, faces.Count);
        Assert.All(faces, face => Assert.False(face.Overlaps(Figure(king)), $"{face} covers the king at {Figure(king)}"));
        // Each shrunken area may overlap one in the list, which is itself.
        Assert.All(faces, face => Assert.Single(faces, other => Inner(other).Overlaps(Inner(face))));
    }

    [Fact]
    public void An_arrow_to_a_chest_shows_over_the_damage_numbers_that_come_after_it()
    {
        using var game = BattleRig.Level(0);
        var king = PlayerController.Instance!.Position;
        // Thirty units off, the chest is out of view and gets an arrow.
        TemplateMap.Instance.GetTemplate(GameConfig.Instance.CombatChestTemplate).Spawn(king + new Vector3(0, 0, 30), Quaternion.Identity);
        game.Wait(0.5f);

        foreach (var spot in SpotsInView().Take(8))
            game.Battle.SpawnDamageFloatingText(777, spot);
        game.Wait(0.2f);

        var arrow = Scene.FindAll<OutOfViewContextUI>().Single(label => label.OutOfIndicatorPos.IsActive).Owner;
        var layer = arrow.Parent!.Children;
        Assert.Equal(8, layer.Count(label => label.Get<FloatingTextContextUI>() is not null));
        // The last sibling is drawn on top, so the arrow must come after all eight numbers though
        // it was there first.
        Assert.Equal(layer.Length - 1, arrow.SiblingIndex);
    }

    /// <summary>
    /// Three quarters of the size about the same centre, so numbers may touch at their edges: an
    /// area 40 wide is compared as 30.
    /// </summary>
    private static Rect Inner(Rect area) => Rect.Around(area.Centre, area.Size * 0.75f);

    private static Rect Figure(PlayerController king)
    {
        // The king's figure is taken as a box 80 wide on the screen, from his feet up to the
        // height of his health bar.
        var camera = Camera.Main!;
        var feet = camera.WorldToScreen(king.Position).XY();
        var head = camera.WorldToScreen(king.Position + Vector3.UnitY * HealthBars.HeightOver(king)).XY();
        return Rect.Between(feet - new Vector2(40, 0), new Vector2(feet.X + 40, head.Y));
    }

}
