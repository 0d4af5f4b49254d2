namespace Greenreach.Content.Screens.HouseAds;

/// <summary>Shows the banner and the card while the local ad services have them up.</summary>
public sealed class HouseAdSwitch : Component
{
    public required SceneObject Banner { get; init; }

    public required SceneObject Card { get; init; }

    protected override void OnLateFrame()
    {
        Banner.SetActive(Outside.HouseAds.IsBannerVisible);
        Card.SetActive(Outside.HouseAds.Card is not null);
    }
}
