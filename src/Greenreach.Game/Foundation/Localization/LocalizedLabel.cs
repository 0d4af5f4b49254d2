namespace Greenreach.Game.Foundation.Localization;

/// <summary>Keeps the <see cref="Label"/> of its object in the current language. A missing text leaves the label as it is.</summary>
public sealed class LocalizedLabel : Component
{
    [LocalizedString]
    public string Key { get; init; } = "";

    private Label Text => field ??= Owner.Require<Label>();

    public void Localize(string key)
    {
        if (DataLoader.Instance.TryGetLocalized(key, out var text))
            Text.Text = text;
    }

    public void Localize(string key, params ReadOnlySpan<object?> args)
    {
        if (DataLoader.Instance.TryGetLocalized(key, out var text, args))
            Text.Text = text;
    }

    protected override void OnCreated()
    {
        if (Key.Length == 0)
            return;

        Localize(Key);
        LocalizationService.onLanguageChange.Listen(this, () => Localize(Key));
    }
}
