/*
 * Checks how a settings file written to the rig's files changes what Outside and Qolo report, and
 * that a bad file or value leaves the defaults in force with one warning. xUnit builds a new
 * instance, and so a new rig, for each case. A test therefore puts its settings in place first and
 * only then calls the services or reads the variables.
 */
using System.Text;
using Greenreach.Tests.Engine;

namespace Greenreach.Tests.Services;

public sealed class ServiceSettingsTests : IDisposable
{
    private readonly EngineRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_file_replaces_the_remote_variables_it_names_with_a_value_of_the_right_type()
    {
        // The byte order mark, the comment and the trailing commas must all be tolerated, or the
        // 45 below would not arrive.
        Write("\uFEFF" + """
            {
              // Edited by hand.
              "remoteVariables": {
                "I_RV_CHEST_SPAWN_TIMER": 45, "B_ENABLE_BANNER": false, "S_DATA_SHEET_PATH": "Other", "I_CB_UNLOCK_PORTAL_AT": "soon",
              },
            }
            """);

        Assert.Equal(45, Qolo.RvChestSpawnTimer);
        Assert.False(Qolo.EnableBanner);
        Assert.Equal("Other", Qolo.DataSheetPath.Value);
        // "soon" is no whole number, so this variable keeps its 11 while its neighbours in the
        // file still apply. The next one is not named in the file at all.
        Assert.Equal(11, Qolo.CbUnlockPortalAt);
        Assert.Equal(16, Qolo.CbUnlockDungeonAt);
        Assert.Contains("I_CB_UNLOCK_PORTAL_AT", Assert.Single(rig.Host.Warnings));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "online": false""")]
    [InlineData("""{ "online": false, "adz": "failing" }""")]
    [InlineData("""{ "online": false, "ads": "sometimes" }""")]
    [InlineData("""{ "online": false, "remoteVariables": null }""")]
    public void A_broken_file_is_reported_and_left_alone_and_the_defaults_hold(string text)
    {
        // All but the empty text say that online is false, so Online staying true shows that a
        // file with one fault is dropped whole, including the part before the fault.
        Write(text);

        Assert.True(Outside.Settings.Online);
        Assert.True(Qolo.EnableStoryIntro);
        Assert.StartsWith("services.json (line 1) is ignored", Assert.Single(rig.Host.Warnings));
        // Comparing bytes proves that the faulty file is not overwritten with defaults, so a slip
        // made by hand can still be mended.
        Assert.Equal(Encoding.UTF8.GetBytes(text), rig.Host.Files.Read(ServiceSettings.FileName));
    }

    [Fact]
    public void Unavailable_services_never_start()
    {
        Write("""
            {
              "unavailable": ["publisher", "mediation", "appEvents", "notifications"],
              "remoteVariables": { "B_ENABLE_HVA": true }
            }
            """);

        Outside.Mediation.Initialise("key", "user");
        Outside.AppEvents.Initialise(() => Assert.Fail("It started."));
        Outside.Notifications.RequestPermission();
        // A start that was merely delayed would slip past the assertions without this wait.
        rig.Host.Wait(1);

        Assert.False(Outside.Publisher.IsInitialised);
        Assert.False(Outside.Mediation.IsInitialised);
        Assert.False(Outside.Notifications.HasPermission);
        Assert.False(Qolo.EnableHva);
    }

    [Theory]
    [InlineData("https://example.org/privacy", 1)]
    [InlineData("file:///bin/sh", 0)]
    public void Only_a_web_page_opens_as_the_privacy_settings(string url, int opened)
    {
        Outside.Settings.PrivacyUrl = url;

        Outside.Publisher.ShowPrivacySettings();

        Assert.Equal(opened, rig.Host.Device.OpenedLinks.Count);
    }

    /// <summary>
    /// GetBytes adds no byte order mark, which is why the first test puts one into its text.
    /// </summary>
    private void Write(string text) => rig.Host.Files.Replace(ServiceSettings.FileName, Encoding.UTF8.GetBytes(text));
}
