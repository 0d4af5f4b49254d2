using Greenreach.Content;
using Greenreach.Game.World.Chests;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Opens every chest that he can walk to, and spends spare gems on chests of gear.</summary>
internal sealed class OpenChests(Bot bot) : Skill(bot)
{
    /// <summary>Kept back for the next cage.</summary>
    private const int GemsInReserve = 60;

    private const float InPlainSight = 6;

    private readonly Snags snags = new(bot.Diary, seconds: 45);

    public override bool DoChore() => OpenTreasure() || BuyGear();

    private bool OpenTreasure()
    {
        if (Game.ClosedChests().FirstOrDefault(chest => !snags.Holds(chest)) is not { } chest)
            return false;

        snags.Add(chest);
        if (!Game.TryWalkTo(chest.Position, until: () => chest.Rewarded))
            return false;

        Game.OpenChest(chest);
        return Did("chestsOpened");
    }

    private bool BuyGear()
    {
        var chest = Scene.FindAll<ChestGearController>().Find(chest =>
            chest.StoreData is { } pack && Inventory.Has(Items.Gems, pack.hcPrice + GemsInReserve) && !snags.Holds(chest));
        if (chest is null)
            return false;

        // One that has lain for long goes away while it is out of sight.
        snags.Add(chest);
        Game.TryWalkTo(chest.Position, InPlainSight, until: () => !chest.Exists());
        if (!chest.Exists())
            return true;

        Game.OpenChest(chest);
        return Did("gearChestsBought");
    }
}
