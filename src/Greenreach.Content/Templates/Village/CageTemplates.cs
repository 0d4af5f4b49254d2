/*
 * Builds a cage with a row of villagers inside, priced in gems or freed by a video, and has each
 * prisoner wave now and then until the cage is gone.
 */
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Treasure;
using Greenreach.Content.Screens.Population;
using Greenreach.Game.Camp.Cages;

namespace Greenreach.Content.Templates.Village;

/// <summary>The witch's cages, with villagers in them.</summary>
public static class CageTemplates
{
    private const float ShoulderToShoulder = 1.5f;

    /// <param name="gemsEach">The price of one villager; without one, a video frees them.</param>
    public static SceneObject InCamp(Vector3 place, uint uniqueId, int villagers, int? gemsEach)
    {
        // Centres the row: three villagers stand at -1.5, 0 and 1.5, two at -0.75 and 0.75. The 2f
        // keeps the halves that whole-number division would lose.
        var prisoners = new SceneObject("prisoners").With(Enumerable.Range(0, villagers).Select(
            i => Prisoner().At((i - (villagers - 1) / 2f) * ShoulderToShoulder, 0, 0)));
        // Only a null price means a video; a price of 0 still counts as gems.
        return new SceneObject("cage") { Layer = Layers.Scenery }.At(place).With(
            new UniqueID(uniqueId),
            new CapsuleCollider(1.7f, height: 4),
            new ContextUIAttacher { ContextUIId = CageLabel.Id, Offset = new Vector3(0, 6, 0), AutoAttach = false },
            new CageWorkerController { WorkerCount = villagers, IsRV = gemsEach is null, HCPricePerWorker = gemsEach ?? 0 },
            Cage.Holding(prisoners));
    }

    private static SceneObject Prisoner() => VillagerTemplates.Anyone().With(new CallsForHelp());

    private sealed class CallsForHelp : Component
    {
        protected override void OnFirstRun() => Run(Waving());

        private IEnumerable<Wait> Waving()
        {
            // Never ends by itself, but gives way at each wait, so it does not hold up the frame.
            while (true)
            {
                // Waits before the first wave, and each prisoner draws his own times, so they do
                // not wave in step.
                yield return Wait.Seconds(Chance.Cosmetic.Range(1.5f, 3.5f));
                Require<Animator>().SetTrigger(Cue.Select);
            }
        }
    }
}
