/*
 * Shows voyage models without running a game, through the studio helpers LineUp and Picture. Both
 * receive a builder rather than a finished scene. The halls stand in a grid, while the sea is one
 * composed scene with hand-placed ships and flotsam, some of them frozen in mid-animation.
 */
using Greenreach.Content;
using Greenreach.Content.Models;
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Afloat;
using Greenreach.Content.Models.Buildings;
using static Greenreach.Playtest.Shots.Studio;

namespace Greenreach.Playtest.Shots;

/// <summary>The ship, what she meets at sea, and the halls of the outposts.</summary>
public sealed class VoyageModelsShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        // The stage is the outer loop, so each row of three shows the same stage of the three
        // halls. The count comes from the lagoon hall, so the other two need at least as many
        // stages.
        LineUp(camera, "halls", columns: 3, cell: 12.5f, () =>
            from stage in Enumerable.Range(0, LagoonHall.Stages.Count)
            from hall in new[] { LagoonHall.Stages, GroveHall.Stages, FrostHall.Stages }
            select hall[stage]());
        Picture(camera, "sea", GameHalfHeight, () => new SceneObject("sea").With(
            MeshBuilder.Quad(80, 80, Palette.Sea).Build().Shown("water", Material.Water).At(0, 0.02f, 0),
            Ship.WithKing().At(-5, 0, 14).Turned(yaw: 20),
            Ship.WithKing().At(6, 0, 14).Turned(yaw: 180),
            Frozen(Ship.WithKing(), Cue.Run, 0.3f).At(-5, 0, -2).Turned(yaw: 90),
            Ship.Moored().At(6, 0, -5).Turned(yaw: 230),
            Flotsam.Crate().At(-6, 0, -16),
            Flotsam.Castaway(0).At(0, 0, -17),
            Frozen(Flotsam.Castaway(2), Cue.Flounder, 0.45f).At(6, 0, -16)));
    }
}
