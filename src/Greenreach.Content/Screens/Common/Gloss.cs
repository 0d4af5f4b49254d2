namespace Greenreach.Content.Screens.Common;

/// <summary>Says in the player's language what a message means whose wording is the same in every language.</summary>
public sealed class Gloss : Component
{
    private static readonly IReadOnlyDictionary<string, string> Keys = new Dictionary<string, string>
    {
        ["广告未能显示"] = "UI.Gloss.AdNotShown",
        ["Check your internet connection"] = "UI.Gloss.Offline",
    };

    private string? explained;

    public required Label Message { get; init; }

    /// <summary>Shown only for such a message.</summary>
    public required Label Meaning { get; init; }

    protected override void OnEnabled() => explained = null;

    protected override void OnLateFrame()
    {
        if (Message.Text == explained)
            return;

        explained = Message.Text;
        Meaning.Owner.SetActive(Keys.TryGetValue(explained, out var key));
        Meaning.Text = key is null ? "" : Localized.Text(key);
    }
}
