/*
 * Opens an offer in a headless game, quits, then starts the real game on the same data folder and
 * takes the offer with the mouse. LeaveOpen does the first half and returns the purchase button's
 * position, so the test relies on both runs laying the offer out alike. The event journal shows
 * that the click was taken.
 */
using Greenreach.Desktop.Hosting;
using Greenreach.Playtest;
using Greenreach.Playtest.Driving;
using Greenreach.Playtest.Windows;
using Greenreach.Services.Analytics;

namespace Greenreach.Tests.Desktop;

[Trait("Speed", "Slow")]
public class OfferWindowTests
{
    [Theory]
    [InlineData("guild_tribute")]
    [InlineData("builders_bundle")]
    public void An_offer_from_the_last_run_is_taken_with_the_mouse(string offer)
    {
        using var data = new TemporaryFolder();
        var button = LeaveOpen(offer, data.Path);

        using var window = new RealWindow(ChildProgram.Game, "--data-dir", data.Path);

        window.Program.WaitUntil(
            () =>
            {
                // The offer may not be up yet, so each try clicks again before looking in the
                // journal.
                window.Click(button);
                return File.ReadAllText(Path.Combine(data.Path, EventJournal.FileName)).Contains(offer);
            },
            "the offer to be taken");
        Assert.Equal(0, window.Program.Terminate());
    }

    /// <returns>Where its button is on the screen.</returns>
    private static Vector2 LeaveOpen(string offer, string path)
    {
        // Released on return, since the game process cannot open a folder that is still held here.
        using var folder = new DiskFolder(path);
        var game = new GameDriver(new HeadlessHost(folder)) { HeedsOffers = true };
        // Set before the game starts, so that what it saves is dated by the real clock.
        game.Host.Device.UtcNow = DateTime.UtcNow;
        game.StartInCamp().Settle().Offers.ShowOffer(offer);
        var button = game.UntilOffer(offer).OpenOffer!.SpecialOfferMap.PurchaseButton.Bounds.ScreenArea.Centre;
        game.Host.App.Quit();
        return button;
    }
}
