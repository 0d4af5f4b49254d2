using Greenreach.Game.World.Chests;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>Leads the player to a chest until he has opened it.</summary>
public sealed class ChestContextUI : OutOfViewContextUI
{
    private ChestRandomProduceController? chest;

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        chest = attached?.Get<ChestRandomProduceController>();
    }

    protected override bool ShowContainer() => base.ShowContainer() && chest.OrNull() is { Rewarded: false };
}
