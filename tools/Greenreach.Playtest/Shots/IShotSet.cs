using System.Text.Json;

namespace Greenreach.Playtest.Shots;

/// <summary>A script that plays the game and takes pictures on its way. Every set is also played headless as a test.</summary>
public interface IShotSet
{
    /// <summary>Starts the names of its files: "king-upgrades" for a class <c>KingUpgradesShots</c>.</summary>
    string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace("Shots", ""));

    /// <summary>
    /// Its pictures lay things out on a sheet, or look from afar, for whoever makes them: no player sees them, so their captions
    /// may be small.
    /// </summary>
    bool IsSheet => false;

    void Take(IShotCamera camera);
}
