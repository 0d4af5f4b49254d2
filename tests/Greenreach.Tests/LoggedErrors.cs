namespace Greenreach.Tests;

/// <summary>Every rig fails its test if an error was logged that the test did not take.</summary>
internal static class LoggedErrors
{
    private const int MostShown = 5;

    /// <summary>The errors logged so far, for a test that expects some.</summary>
    public static List<string> TakeErrors(this HeadlessHost host)
    {
        List<string> errors = [.. host.Errors];
        host.Errors.Clear();
        return errors;
    }

    public static void AssertNoErrors(this HeadlessHost host) =>
        Assert.True(host.Errors.Count == 0, string.Join('\n', host.Errors.Take(MostShown)));
}
