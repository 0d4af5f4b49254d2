namespace Greenreach.Engine.Hosting;

public static class SetAsideName
{
    /// <summary>The first free name of the form "savefile.sav.unreadable-1".</summary>
    public static string For(string name, Predicate<string> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.unreadable-{number}").First(free => !isTaken(free));
}
