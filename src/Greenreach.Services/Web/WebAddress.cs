namespace Greenreach.Services.Web;

internal static class WebAddress
{
    /// <summary>An address of the settings, or null and a warning when it is not one on the web.</summary>
    public static Uri? Parse(string text)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;

        Log.Warning($"{ServiceSettings.FileName} names an address that is neither HTTP nor HTTPS.");
        return null;
    }
}
