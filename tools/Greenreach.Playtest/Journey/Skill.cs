using Greenreach.Content;
using Greenreach.Game.Camp.Cages;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.World.Missions;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Journey;

/// <summary>
/// One thing that the bot knows how to do. Each method takes one short step through the pointer and says whether it had
/// one to take, so that the bot can think again after every step.
/// </summary>
internal abstract class Skill(Bot bot)
{
    protected Bot Bot => bot;

    protected GameDriver Game => bot.Game;

    protected static InventoryController Inventory => InventoryController.Instance;

    /// <summary>Deals with what holds up the game, or leads the way in a scene that is not a camp.</summary>
    public virtual bool Attend() => false;

    /// <summary>Does what a player in a camp would do whatever the mission card says.</summary>
    public virtual bool DoChore() => false;

    /// <summary>Gets on with the task on the mission card.</summary>
    public virtual bool WorkOn(MainTaskInstance task) => false;

    /// <summary>Gets more of one of these items, all of which the player is short of.</summary>
    public virtual bool Fetch(IReadOnlyList<Want> wants) => false;

    /// <summary>Works towards the next level, when the card leaves nothing to be done.</summary>
    public virtual bool EarnXP() => false;

    protected static bool IsOnHealedLand(Component target) =>
        CircleLandController.Instance?.IsInsideHealed(target.Position, 0) != false;

    /// <summary>A cage in reach whose price in gems the player has.</summary>
    protected static CageBaseWorkerController? AffordableCage() =>
        GameDriver.CagesInReach().Find(cage => !cage.IsRV && Inventory.Has(Items.Gems, cage.GetHCPrice()));

    protected float DistanceTo(Component target) => target.Position.FlatDistance(Game.King.Position);

    /// <summary>Gets on with a task that counts items.</summary>
    protected bool FetchRestOf(MainTaskInstance task) =>
        Bot.Fetch(new Want(task.Data.targetId, Game.Count(task.Data.targetId) + task.Data.targetValue - task.CurrentValue));

    /// <summary>Ends a step by counting the deed, if it came off.</summary>
    protected bool Did(string deed, bool cameOff = true)
    {
        Bot.Diary.Count(deed, cameOff ? 1 : 0);
        return true;
    }
}
