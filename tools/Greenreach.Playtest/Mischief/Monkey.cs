using Greenreach.Playtest.Saves;

namespace Greenreach.Playtest.Mischief;

/// <summary>Plays at random, in rounds that start from a new game and from each kept save in turn.</summary>
public static class Monkey
{
    private const double LongestRoundMinutes = 7.5;

    private static readonly KeptSave?[] Starts = [KeptSave.Late, KeptSave.Middle, KeptSave.Early, KeptSave.Finished, null];

    /// <param name="tell">Is told of each round.</param>
    /// <param name="only">Plays just this round, counted from 1, the same way as in the whole run.</param>
    public static Tally Play(int seed, double minutes, Action<string> tell, int? only = null)
    {
        var (tally, seeds) = (new Tally(), new Rng(seed));
        var rounds = Math.Max(Starts.Length, (int)Math.Ceiling(minutes / LongestRoundMinutes));
        for (var number = 1; number <= rounds; number++)
        {
            var (save, roundSeed) = (Starts[(number - 1) % Starts.Length], seeds.Range(0, int.MaxValue));
            if (number != (only ?? number))
                continue;

            var title = $"seed {seed}, round {number} of {rounds}, from {(save is null ? "a new game" : $"the {save.Name} save")}";
            tell(title);
            new Round(title, roundSeed, save, tally).Play(minutes * 60 / rounds);
        }

        return tally;
    }
}
