using Greenreach.Services.Ads;
using Greenreach.Services.Analytics;
using Greenreach.Services.AppEvents;
using Greenreach.Services.Notifications;
using Greenreach.Services.Publisher;
using Greenreach.Services.Web;

namespace Greenreach.Services;

/// <summary>
/// The app's outside services. Each is the local one, made on first use, unless the app was handed another through
/// <see cref="PerApp.Provide{T}"/> under its interface.
/// </summary>
public static class Outside
{
    public static ServiceSettings Settings => PerApp.Get(static () => ServiceSettings.Load(App.Current.Host.Files));

    public static IPublisher Publisher => PerApp.Get<IPublisher>(static () => new LocalPublisher(Settings, Journal, HouseAds));

    public static IAdMediation Mediation => PerApp.Get<IAdMediation>(static () => new LocalAdMediation(Settings, HouseAds));

    public static IAnalytics Analytics => PerApp.Get<IAnalytics>(static () => new LocalAnalytics(Settings, Journal));

    public static IAppEvents AppEvents => PerApp.Get<IAppEvents>(static () => new LocalAppEvents(Settings, Journal));

    public static INotifications Notifications =>
        PerApp.Get<INotifications>(static () => new LocalNotifications(Settings, App.Current.Host));

    public static IWebClient Web => PerApp.Get<IWebClient>(static () => new LocalWebClient(Settings));

    /// <summary>What the local ad services have on screen.</summary>
    public static HouseAdPlayer HouseAds => PerApp.Get<HouseAdPlayer>();

    private static EventJournal Journal => PerApp.Get(static () => new EventJournal(App.Current.Host));
}
