/*
 * Lines up the war models on studio sheets and ends with one composed crowd. Poses turns a model's
 * template into five frozen figures, and the sheets of foes, elites and troops use five columns to
 * match, so that a row holds one model. Horde builds its own scene, with the king in the middle
 * and the foes placed around him by their index.
 */
using Greenreach.Content.Models;
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Models.Foes;
using Greenreach.Content.Models.Treasure;
using static Greenreach.Playtest.Shots.Studio;

namespace Greenreach.Playtest.Shots;

/// <summary>Troops, foes, defences and the ways out of the camp.</summary>
public sealed class WarModelsShots : IShotSet
{
    /// <summary>
    /// Templates rather than models, so each sheet builds its own instances.
    /// </summary>
    private static readonly Template[] AllMissiles =
        [Missiles.Arrow, Missiles.BoneArrow, Missiles.Spore, Missiles.Hex, Missiles.Fireball, Missiles.Boulder];

    public void Take(IShotCamera camera)
    {
        GateLooks[] gates = [Gateways.Campaign, Gateways.Dungeon, Gateways.Portal, Gateways.Harbour];
        Stages(camera, "garrisons", Barracks.Stages, ArcheryRange.Stages);
        Stages(camera, "gates", gates.Select(gate => gate.Locked), gates.Select(gate => gate.Open));
        // The door appears twice, as it stands and frozen at the end of its opening.
        LineUp(camera, "walls", columns: 2, cell: 12, () =>
        [
            .. Fences().Select(shape => shape.Build().Shown()),
            LockedGarden.Door(), Frozen(LockedGarden.Door(), Cue.Open, 1), new SceneObject("key").With(LockedGarden.Key()),
        ]);
        LineUp(camera, "foes", columns: 5, cell: 4.4f, () => Bestiary.Common.Values.SelectMany(foe => Poses(foe.Build)));
        LineUp(camera, "elites", columns: 5, cell: 7, () =>
            Bestiary.Elites.Values.SelectMany(foe => Poses(foe.Build)).Concat(Poses(BlightWitch.Build)));
        // The ten poses fill two rows; the six missiles follow, five in the third row and one in
        // the fourth. They are lifted by 1.5 and turned so that their length shows.
        LineUp(camera, "troops", columns: 5, cell: 4, () =>
        [
            .. Poses(Soldier.Build), .. Poses(Archer.Build),
            .. AllMissiles.Select(missile => new SceneObject("shot").With(missile().At(0, 1.5f, 0).Turned(yaw: 120))),
        ]);
        Picture(camera, "horde", GameHalfHeight, Horde);
    }

    private static MeshBuilder[] Fences() =>
        [Ramparts.Stakes(4).Row(2, x: 4), Ramparts.Wall(4).Row(2, x: 4), Ramparts.Gateway(8), LockedGarden.Railings(8)];

    /// <summary>
    /// Calls the template anew for each pose, because a figure can be frozen in one pose and stand
    /// in one place only.
    /// </summary>
    private static SceneObject[] Poses(Template model) =>
    [
        model().Turned(yaw: 190), Frozen(model(), Cue.Run, 0.3f).Turned(yaw: 120),
        Frozen(model(), Cue.WindUp, 0).Turned(yaw: 30), Frozen(model(), Cue.Attack, 0.4f).Turned(yaw: 220),
        Frozen(model(), Cue.Death, 0.6f).Turned(yaw: 180),
    ];

    /// <summary>Every kind closing in on the king, over green and over blight.</summary>
    private static SceneObject Horde()
    {
        // Elites come first and so get the lowest indices, which puts them nearest to the king.
        // The common kinds follow five times over, in turn, so that equal ones are spread around
        // the ring.
        FoeLook[] foes = [.. Bestiary.Elites.Values, .. Enumerable.Repeat(Bestiary.Common.Values, 5).SelectMany(kinds => kinds)];
        return new SceneObject("horde").With(new HealedLand { Radius = 13 }, King.OnFoot().Turned(yaw: 200)).With(foes.Select(Charging));

        // Steps of 137.5° spread the foes in a spiral without lining them up in spokes, and the
        // last factor narrows it in X and stretches it in Z. Foe 10 stands at 1375°, which is
        // 295°, at a distance of 9.5 before stretching. Its run is frozen at 1.3 % 1 = 0.3, so
        // neighbours are out of step, and its yaw points back to the king at the origin.
        static SceneObject Charging(FoeLook foe, int i)
        {
            var spot = Turn.Direction(137.5f * i) * (6.5f + 0.3f * i) * new Vector3(0.7f, 0, 1.3f);
            return Frozen(foe.Build(), Cue.Run, 0.13f * i % 1).At(spot).Turned(yaw: Turn.YawOf(-spot));
        }
    }
}
