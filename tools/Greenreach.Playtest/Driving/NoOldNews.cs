using Greenreach.Game.Camp.Land;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Playtest.Driving;

/// <summary>Keeps the first camp of a made-up save from touring everything that its land has reached on the way there.</summary>
internal sealed class NoOldNews : Component
{
    /// <summary>It is created just before the scene, so that its first run comes before those that would ask for tours.</summary>
    public static void InNextScene()
    {
        Scene.Unloaded.Listen(Create);

        static void Create(string _)
        {
            Scene.Unloaded.Remove(Create);
            new SceneObject("no old news").With(new NoOldNews()).Spawn();
        }
    }

    protected override void OnFirstRun()
    {
        foreach (var sight in Scene.FindAll<CircleInclusionHighlightController>())
        {
            if (CircleLandController.Instance?.IsInsideHealed(sight.Position, 0) == true)
                Database.Instance.SetData(SaveKeys.Included(sight.Require<UniqueID>()), true, save: true);
        }

        Owner.Destroy();
    }
}
