/*
 * Checks a finished journey's deeds, game time and real time, and yields a sentence for each miss,
 * so an empty result is a pass. Deeds count from where a run was taken up, so a resumed one lacks
 * earlier wins.
 */
using Greenreach.Content.Scenes.Outposts;

namespace Greenreach.Playtest.Journey;

/// <summary>What a journey from the intro to the last level has to show for itself.</summary>
public static class FullJourney
{
    public const string CampaignWins = "campaignWins";
    public const string DungeonWins = "dungeonWins";
    public const string PortalWins = "portalWins";
    public const string OutpostsVisited = "outpostsVisited";

    private const int CampaignLevels = 30;
    private const double FewestGameMinutes = 4 * 60;
    private const double MostGameMinutes = 7 * 60;

    private static readonly TimeSpan MostRealTime = TimeSpan.FromMinutes(10);

    private static readonly (string Deed, int Times)[] Deeds =
        [(CampaignWins, CampaignLevels), (DungeonWins, 1), (PortalWins, 1), (OutpostsVisited, Outpost.All.Count)];

    /// <summary>Beyond <see cref="Outcome.Failure"/>, which covers the level, the missions, stalls, errors and gifts.</summary>
    public static IEnumerable<string> Shortfalls(Outcome outcome, TimeSpan realTime)
    {
        foreach (var (deed, times) in Deeds)
        {
            // A deed with no entry under exactly this key reads as 0, and so is reported:
            // "dungeonWins is 0 of 1."
            if (outcome.Deeds.GetValueOrDefault(deed) is var done && done < times)
                yield return $"{deed} is {done} of {times}.";
        }

        // Both bounds pass. Playthrough rounds minutes to one decimal, so 420.04 arrives as 420
        // and is accepted.
        if (outcome.GameMinutes is < FewestGameMinutes or > MostGameMinutes)
            yield return $"The game took {outcome.GameMinutes} minutes, not {FewestGameMinutes} to {MostGameMinutes}.";
        if (realTime > MostRealTime)
            yield return $"The run took over {MostRealTime.TotalMinutes} minutes of real time.";
    }
}
