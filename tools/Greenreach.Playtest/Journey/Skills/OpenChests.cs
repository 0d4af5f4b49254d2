using Greenreach.Content;
using Greenreach.Game.World.Chests;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Opens every chest that he can walk to, and spends spare gems on chests of gear.</summary>
internal sealed class OpenChests(Bot bot) : Skill(bot)
{
    /// <summary>Kept back for the next cage.</summary>
    private const int GemsInReserve = 60;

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

        snags.Add(chest);
        Game.OpenChest(chest);
        return Did("gearChestsBought");
    }
}
