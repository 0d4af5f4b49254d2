namespace Greenreach.Tests.Content;

internal static class Faults
{
    /// <summary>Fails with the whole list, so that one run shows all there is to mend.</summary>
    public static void None(IEnumerable<string> faults)
    {
        var found = faults.Distinct().ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    public static IEnumerable<string> Doubled(IEnumerable<string> ids) =>
        ids.CountBy(id => id).Where(id => id.Value > 1).Select(id => id.Key);
}
