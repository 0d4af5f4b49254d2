namespace Greenreach.Services.Web;

public static class WebAddress
{
    /// <summary>Opens an address of the settings in the browser, if it is one on the web.</summary>
    public static void Open(string text)
    {
        if (Parse(text) is { } address)
            App.Current.Host.Device.OpenLink(address.AbsoluteUri);
    }

    /// <summary>An address of the settings, or null and a warning when it is not one on the web.</summary>
    public static Uri? Parse(string text)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;

        Log.Warning($"{ServiceSettings.FileName} names an address that is neither HTTP nor HTTPS.");
        return null;
    }
}
