/*
 * Writes the balance once on the first run, then again whenever PlayerData raises its wallet
 * event, shortened by ToAA in both cases.
 */
namespace Greenreach.Game.Hud.Widgets;

/// <summary>Shows the soft-currency balance.</summary>
public sealed class WalletHUD : Component
{
    public required Label SCText { get; init; }

    public void OnSCWalletChange(long newWallet) => SCText.Text = ConversionUtils.ToAA(newWallet, 2);

    protected override void OnCreated() => PlayerData.onSCWalletChange.Listen(this, OnSCWalletChange);

    protected override void OnFirstRun() => OnSCWalletChange(PlayerData.scWallet);
}
