using Greenreach.Content.Models.Treasure;
using Greenreach.Content.Sounds;

namespace Greenreach.Content.Templates.Chests;

/// <summary>Sends up stars when a chest's lid opens, and shrinks the empty chest away before it is removed.</summary>
public sealed class ChestFlourishes : Component
{
    private const float ShrinkSeconds = 0.35f;

    public required SceneObject Model { get; init; }

    /// <summary>From the lid's opening until nothing is left to see.</summary>
    public required float SecondsOpen { get; init; }

    protected override void OnCreated() => Model.Require<Animator>().Reached.Listen(this, moment =>
    {
        if (moment != TreasureChest.LidOpened)
            return;

        VFXConfig.Instance.Spawn(EffectIds.Highlight, Position);
        AudioController.Instance.Play2DAudioClip(Sfx.Chest, rangePitch: false);
        Model.ScaleTo(0, ShrinkSeconds).After(SecondsOpen - ShrinkSeconds).Eased(Ease.InBack);
    });
}
