/*
 * Keeps a cursor into one sound's clips: StartAnywhere puts it at a random place, and each
 * TakeNext returns the clip there and moves it on.
 */
namespace Greenreach.Game.Foundation.Sound;

/// <summary>A sound's id and its variants, which play in turn.</summary>
public sealed class AudioMap(string id, params AudioClip[] audioClip)
{
    private int index;

    public string id { get; } = id;

    public IReadOnlyList<AudioClip> audioClip { get; } = audioClip;

    internal void StartAnywhere() => index = Chance.Cosmetic.Range(0, audioClip.Count);

    internal AudioClip TakeNext()
    {
        var clip = audioClip[index];
        // Wraps round: with three clips, 2 goes to 0. An empty list throws at the indexer before
        // it gets here.
        index = (index + 1) % audioClip.Count;
        return clip;
    }
}
