using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Foes;
using Greenreach.Content.Story;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.World.Circles;

namespace Greenreach.Content.Templates.Enemies;

/// <summary>The Blight Witch, and the foes that she throws.</summary>
public static class WitchTemplates
{
    public const string CircleFoe = "circle_foe";

    private static readonly (Foe Kind, int FromLevel)[] Brood =
        [(Foe.Blob, 0), (Foe.Imp, 5), (Foe.Bat, 8), (Foe.Spider, 11), (Foe.Boar, 15)];

    public static IReadOnlyList<TemplateMap.Template> All { get; } =
        [new(TemplateIds.BlightWitch, Witch), new(CircleFoe, AnyOfHerBrood)];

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

    private static SceneObject AnyOfHerBrood() =>
        Chance.Gameplay.Pick([.. Brood.Where(entry => entry.FromLevel <= PlayerLevelXPController.Instance.level)]).Kind.ForCircle();
}
