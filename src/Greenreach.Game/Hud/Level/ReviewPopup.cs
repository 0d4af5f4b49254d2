using Greenreach.Services.Web;

namespace Greenreach.Game.Hud.Level;

/// <summary>Asks now and then for a review, until the player has once said yes.</summary>
public sealed class ReviewPopup : GamePanelController<ReviewPopup>
{
    public required Button CloseButton { get; init; }

    public required Button ReviewButton { get; init; }

    /// <summary>The game's page in a store. Anything but a web address opens nothing.</summary>
    public string AndroidStoreLink { get; init; } = "";

    public void TryReview(bool forced)
    {
        if (forced || !Database.Instance.GetData(SaveKeys.ReviewDisplayed, false))
            Display();
    }

    protected override void InitPanel()
    {
        CloseButton.Clicked.Listen(this, Close);
        ReviewButton.Clicked.Listen(this, OnReview);
    }

    private void OnReview()
    {
        Database.Instance.SetData(SaveKeys.ReviewDisplayed, true, save: true);
        if (AndroidStoreLink.Length > 0)
            WebAddress.Open(AndroidStoreLink);

        Close();
    }
}
