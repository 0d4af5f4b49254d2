/*
 * Supplies the witch and the foes of her circle as templates under their ids. The foes are built
 * by Foe.ForCircle, so they are destroyed when slain and not kept for a return.
 */
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Foes;
using Greenreach.Content.Story;
using Greenreach.Game.World.Circles;

namespace Greenreach.Content.Templates.Enemies;

/// <summary>The Blight Witch, and the foes that she throws.</summary>
public static class WitchTemplates
{
    public const string CircleFoe = "circle_foe";

    /// <summary>
    /// Must stay above All, which binds Brood.Hatch while it is being initialised. ForCircle is
    /// passed as a method, so no foe is built yet.
    /// </summary>
    private static readonly Brood Brood = new(
        [(Foe.Blob.ForCircle, 0), (Foe.Imp.ForCircle, 5), (Foe.Bat.ForCircle, 8), (Foe.Spider.ForCircle, 11), (Foe.Boar.ForCircle, 15)]);

    public static IReadOnlyList<TemplateMap.Template> All { get; } =
        [new(TemplateIds.BlightWitch, Witch), new(CircleFoe, Brood.Hatch)];

    private static SceneObject Witch()
    {
        var model = BlightWitch.Build().Scaled(1.5f).At(0, 1, 0).Turned(yaw: 160);
        return new SceneObject("witch").With(model, new NPCAntagonistController
        {
            Animator = model.Require<Animator>(),
            ActionAnimTrigger = Cue.Attack,
            CameraZoom = 20,
            DialogId = FoeStory.FirstCircle,
        });
    }
}
