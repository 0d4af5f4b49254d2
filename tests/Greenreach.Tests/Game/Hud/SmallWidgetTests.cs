/*
 * Tries single HUD widgets on their own, each built by hand with only the parts it needs and
 * spawned by Show on a canvas over a running camp. The camp supplies what the widgets read, such
 * as the wallet, the player's level and the level badge. Show must come before any check that
 * depends on a widget having started.
 */
using Greenreach.Content.Screens;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Hud.Keep;
using Greenreach.Game.Hud.Level;
using Greenreach.Game.Hud.Widgets;

namespace Greenreach.Tests.Game.Hud;

public sealed class SmallWidgetTests : IDisposable
{
    /// <summary>
    /// The balance lies one below a thousand, so that earning 151 makes 1150 and also crosses into
    /// the shortened form, 1.15K.
    /// </summary>
    private readonly TestGame game = TestGame.InCamp(save => save.SetData(SaveKeys.SoftCurrencyWallet, 999L, save: true));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_consent_panel_accepts_at_once_and_only_once_without_showing()
    {
        var (box, accept, accepted) = (Ui.Layer("box"), Ui.Button(Tone.Green, Ui.Text("OK")), 0);
        Show(box.With(accept), new GDPRPanel { Container = box, AcceptButton = accept });

        GDPRPanel.Instance!.Open(() => accepted++);
        // Consent was already given by Open, so this click must not count again: the total stays
        // at 1.
        accept.Clicked.Raise();

        Assert.Equal((1, false), (accepted, box.IsActive));
    }

    [Fact]
    public void The_wallet_shows_the_saved_balance_and_follows_it()
    {
        var label = Ui.Text();
        Show(label, new WalletHUD { SCText = label });
        Assert.Equal("999", label.Text);

        PlayerData.EarnSC(151);

        Assert.Equal("1.15K", label.Text);
    }

    [Fact]
    public void A_link_button_opens_its_address()
    {
        var button = Ui.Button(Tone.Wood, Ui.Text("Terms")).With(new ButtonLink { link = "https://example.org/terms" });
        Show(button);

        game.Tap(button);

        Assert.Equal(["https://example.org/terms"], game.Host.Device.OpenedLinks);
    }

    [Fact]
    public void A_star_wears_one_face_at_a_time()
    {
        var star = new StarUI { ActiveState = Ui.Icon("star", 80).Owner, InactiveState = Ui.Icon("star_empty", 80).Owner };
        Show(star.ActiveState, star.InactiveState, star);

        // Earned comes first and unearned second, so the star also has to take its active face off
        // again.
        foreach (var earned in (bool[])[true, false])
        {
            star.SetState(earned);
            Assert.Equal((earned, !earned), (star.ActiveState.IsActive, star.InactiveState.IsActive));
        }
    }

    [Fact]
    public void A_level_lock_counts_levels_as_the_badge_does()
    {
        var marker = new KeepLevelLockComponent { LevelText = Ui.Text() };

        marker.SetText(PlayerLevelXPController.Instance.level);

        // Compared with the badge and not with a number, so the two must agree on where counting
        // starts.
        Assert.Equal(PlayerLevelHUD.Instance!.LevelText.Text, marker.LevelText.Text);
    }

    private void Show(params SceneEntity[] parts)
    {
        new SceneObject("widgets").With(new Canvas { Order = 9 }).With(parts).Spawn();
        // Gives the widgets a few frames to start, which the wallet label needs before it can show
        // the saved balance.
        game.Wait(0.1f);
    }
}
