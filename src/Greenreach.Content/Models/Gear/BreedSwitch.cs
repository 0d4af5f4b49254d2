using Greenreach.Content.Models.Actors;

namespace Greenreach.Content.Models.Gear;

/// <summary>Makes a <see cref="Horse"/> one of another breed for as long as this is switched on.</summary>
internal sealed class BreedSwitch(SceneObject horse, Breed breed) : Component
{
    private readonly Swap[] swaps =
    [
        new(ViewOf(horse, Horse.Body), Horse.Pony.Trunk, breed.Trunk),
        new(ViewOf(horse, Horse.Neck), Horse.Pony.NeckAndHead, breed.NeckAndHead),
        new(ViewOf(horse, Horse.Tail), Horse.Pony.Brush, breed.Brush),
        new(ViewOf(horse, Horse.Forelegs), Horse.Pony.LegPair, breed.LegPair),
        new(ViewOf(horse, Horse.Hindlegs), Horse.Pony.LegPair, breed.LegPair),
    ];

    protected override void OnEnabled()
    {
        foreach (var swap in swaps)
            swap.View.Mesh = swap.Mine;
    }

    // The next breed may have been switched on already.
    protected override void OnDisabled()
    {
        foreach (var swap in swaps)
        {
            if (swap.View.Mesh == swap.Mine)
                swap.View.Mesh = swap.Usual;
        }
    }

    private static MeshView ViewOf(SceneObject horse, string part) => horse.FindInTree(part)!.Require<MeshView>();

    private sealed record Swap(MeshView View, Mesh Usual, Mesh Mine);
}
