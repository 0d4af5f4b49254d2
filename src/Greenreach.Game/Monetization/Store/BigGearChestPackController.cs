namespace Greenreach.Game.Monetization.Store;

/// <summary>A chest of gear that can also be bought ten at a time.</summary>
public sealed class BigGearChestPackController(ChestFace face) : GearChestPackController(face)
{
    public const int Batch = 10;

    public required Button Open10Button { get; init; }

    public required Label Open10CostText { get; init; }

    public override void AwakeInit()
    {
        base.AwakeInit();
        Open10Button.Clicked.Listen(this, OnOpen10);
        Open10CostText.Text = $"{Batch * StoreData.hcPrice}";
    }

    private void OnOpen10()
    {
        if (IsHCPurcheasable)
            BuyWithGems(Batch);
    }
}
