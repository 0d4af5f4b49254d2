using System.Text.Json;
using System.Text.Json.Serialization;

namespace Greenreach.Services;

/// <summary>The optional "services.json" of the data folder. The game only reads it, and is whole without it.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The answer of the connectivity check while there is no <see cref="ConnectivityUrl"/>.</summary>
    public bool Online { get; set; } = true;

    /// <summary>An HTTP or HTTPS address that answers a GET.</summary>
    public string ConnectivityUrl { get; set; } = "";

    public float ConnectivityTimeoutSeconds { get; set; } = 5;

    /// <summary>Services that refuse to start.</summary>
    public HashSet<ServiceName> Unavailable { get; init; } = [];

    public AdSupply Ads { get; set; }

    public string MediationKey { get; set; } = "";

    /// <summary>Values that replace the game's defaults, by key.</summary>
    public Dictionary<string, JsonElement> RemoteVariables { get; init; } = [];

    public string AbVariant { get; set; } = "default";

    /// <summary>A page of privacy settings. Naming one puts the player in a privacy-protected region.</summary>
    public string PrivacyUrl { get; set; } = "";

    /// <summary>The page on which players can review the game.</summary>
    public string ReviewUrl { get; set; } = "";

    /// <summary>The file is there but could not be used.</summary>
    [JsonIgnore]
    public bool IsBroken { get; private init; }

    /// <summary>Reads the folder's file. One that is broken is reported, left as it is, and counts as missing.</summary>
    public static ServiceSettings Load(IDataFolder folder)
    {
        try
        {
            // Read as a stream, which passes over the byte order mark that some editors write.
            return folder.Read(FileName) is { } content
                ? JsonSerializer.Deserialize<ServiceSettings>(new MemoryStream(content), Format) ?? new()
                : new();
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            var line = failure is JsonException { LineNumber: { } index } ? $" (line {index + 1})" : "";
            Log.Warning($"{FileName}{line} is ignored and the defaults are used: {failure.Message}");
            return new() { IsBroken = true };
        }
    }

    internal bool Allows(ServiceName service) => !Unavailable.Contains(service);
}

public enum ServiceName
{
    Publisher,
    Mediation,
    Analytics,
    AppEvents,
    Notifications,
}

public enum AdSupply
{
    Filled,

    /// <summary>No ad ever loads.</summary>
    Unfilled,

    /// <summary>Ads load, and fail when they are shown.</summary>
    Failing,
}
