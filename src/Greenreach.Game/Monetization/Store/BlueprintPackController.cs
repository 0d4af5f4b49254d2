using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.Monetization.Store;

/// <summary>Blueprints of every gear type, more with each player level. Once a day a video may earn a smaller lot.</summary>
public sealed class BlueprintPackController : PackController
{
    private const float VideoShare = 0.3f;

    public bool CanRV { get; init; }

    public required Label Amount { get; init; }

    /// <summary>The face of the button while it costs gems.</summary>
    public required SceneObject HCContainer { get; init; }

    /// <summary>The face of the button while it plays a video.</summary>
    public required SceneObject RVContainer { get; init; }

    private DailyVideo Video => new(PackId);

    public bool IsRvActive() => CanRV && Video.IsUnwatched;

    /// <summary>Of each type.</summary>
    public int GetAmount() =>
        (int)(PlayerLevelXPController.Instance.LevelXPData.gearBlueprintRewardCount * StoreData.rewardAmount
            * (IsRvActive() ? VideoShare : 1));

    public int GetTotalAmount() => GetAmount() * GameConfig.Instance.GearTypeMap.Count;

    public override void OnDisplay()
    {
        base.OnDisplay();
        if (IsRvActive())
            Video.ReportOffered();
    }

    public override void OnPurchaseButton()
    {
        if (IsRvActive())
            Video.Play(OnRVComplete);
        else
            base.OnPurchaseButton();
    }

    public override void UpdateUI(bool purchased, int quantity)
    {
        base.UpdateUI(purchased, quantity);
        HCContainer.SetActive(!IsRvActive());
        RVContainer.SetActive(IsRvActive());
        Owner.SetActive(GetTotalAmount() > 0);
        Amount.Text = ConversionUtils.ToAA(GetTotalAmount(), 2);
    }

    public override void OnDailyShopUpdate() => Video.Renew();

    protected override void Grant(int quantity) =>
        Reward(GameConfig.Instance.GearTypeMap.Select(type => new RewardMap(type.BlueprintId, quantity * GetAmount())));

    // The grant comes first, as its size depends on the video being unspent. The button must then lose its video face at once.
    private void OnRVComplete()
    {
        OnPurchaseResult(purchased: true, 1);
        Video.Spend();
        UpdateUI(purchased: true, 1);
    }
}
