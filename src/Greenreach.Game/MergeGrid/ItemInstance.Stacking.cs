using Greenreach.Game.Monetization.Ads;

namespace Greenreach.Game.MergeGrid;

public partial class ItemInstance
{
    private const float PullSeconds = 0.3f;

    private int stacksInFlight;

    public int Stacks { get; set; } = 1;

    /// <summary>The count once every pull has landed.</summary>
    public int internalStacks => Stacks + stacksInFlight;

    /// <summary>Other items are on their way to this one, and would be lost with it.</summary>
    public bool IsPulling => stacksInFlight > 0;

    /// <summary>Stacks were added, and the item did not evolve.</summary>
    public Signal onStackAdded { get; } = new();

    public float GetStackProgressPerc() => (float)Stacks / Item.stacks;

    /// <summary>Pulls the furthest like item onto this one.</summary>
    public void TryStack()
    {
        if (hasLoot || Item.stacks <= 0 || Item.evolveTo == "" || internalStacks >= Item.stacks)
            return;

        var spawner = ItemSpawnerManager.Required;
        if (spawner.GetFurthestItemInstance(Item.id, Position) is not { } pulled || pulled == this)
            return;

        var count = pulled.Stacks;
        stacksInFlight += count;
        if (internalStacks >= Item.stacks)
            SetSelection(false);

        pulled.SetSelection(false);
        pulled.Owner.MoveTo(Position, PullSeconds).Eased(Ease.InBack).OnComplete(() =>
        {
            spawner.DestroyItem(pulled);
            stacksInFlight -= count;
            AddStack(count);
        });
    }

    public void AddStack(int stack)
    {
        if (IsDestroyed)
            return;

        Stacks += stack;

        // Pulls that are cut short may land in any order, and one that landed after the evolution would be lost.
        if (Stacks >= Item.stacks && !IsPulling)
        {
            Evolve();
            return;
        }

        onStackAddedGlobal.Raise(this, stack);
        onStackAdded.Raise();
    }

    /// <summary>Celebrates an evolution, and remembers how far the player has come.</summary>
    public void PlayVFX(Vector3 position, ItemInstance item)
    {
        var (save, evolved) = (Database.Instance, item.Item);
        MergeFeedback.Celebrate(position);
        if (!save.GetData(SaveKeys.HasDiscovered(evolved.id), false))
        {
            MergeFeedback.Say("MergeGrid.NewItem", position + Vector3.UnitY);
            save.SetData(SaveKeys.HasDiscovered(Item.evolveTo), true, save: true);
        }

        if (save.GetData(SaveKeys.HighestItem(evolved.familyId), 0) < evolved.level)
            save.SetData(SaveKeys.HighestItem(evolved.familyId), evolved.level, save: true);
    }

    private void Evolve()
    {
        SetSelection(false);
        var (place, surplus) = (Position, Stacks - Item.stacks);

        // Dropped while this item still holds its cell, which is thus kept for the evolved one.
        if (surplus > 0)
            Drop(Item.id, place).Stacks = surplus;

        UseUp();
        var evolved = Drop(Item.evolveTo, place);
        onItemEvolutionGlobal.Raise(evolved);
        PlayVFX(place, evolved);
        if (PlayerData.CanShowAds())
            Utils.ShowInterstitialAd("item_spawn", null, null);
    }
}
