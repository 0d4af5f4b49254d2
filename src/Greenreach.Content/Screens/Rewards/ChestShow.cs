/*
 * Plays the opening of a chest as one clip of 2.4 seconds. Moves idles with the flash and the
 * stars hidden until RewardTrigger starts Opening, to which ThrowStar adds the flight of each
 * star. The clip's events reach Play through the Animator on the same object, and Play passes them
 * on to the panel, the chest model and the sounds. The clips address their targets by name, so the
 * objects on the panel must bear the names given here.
 */
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Sounds;
using Greenreach.Game.World.Rewards;
using static Greenreach.Engine.Animation.Curves;

namespace Greenreach.Content.Screens.Rewards;

/// <summary>The reward panel's show: the chest thumps down, rattles, and bursts open in a flash of light and stars.</summary>
public sealed class ChestShow : Component
{
    public const string Chest = "chest view";
    public const string Light = "light";
    public const string Flash = "flash";
    public const string Title = "ribbon";
    public const string Prizes = "prizes";
    public const int Stars = 18;

    private const string Thump = "Thump";
    private const string Burst = "Burst";
    private const string Deal = "Deal";
    private const float Seconds = 2.4f;

    // Moments of the show, as shares of its length.
    private const float Lands = 0.13f;
    private const float Rattles = 0.17f;
    private const float Crouches = 0.42f;
    /// <summary>
    /// The burst comes 0.53 * 2.4 = 1.27 seconds in. The ribbon and the stars' flight start from
    /// this moment too, so moving it moves them.
    /// </summary>
    private const float Bursts = 0.53f;
    private const float Deals = 0.58f;

    public static AnimationGraph Moves { get; } = AnimationGraph
        .Idling(ForEachStar(PoseClip.Rest.Fade(Flash, Still(0)), HideStar))
        .Once(RewardPanelController.RewardTrigger, ForEachStar(Opening(), ThrowStar));

    public required RewardPanelController Panel { get; init; }

    public static string Star(int number) => $"star {number}";

    protected override void OnCreated() => Require<Animator>().Reached.Listen(this, Play);

    private static PoseClip Opening() => PoseClip.Lasting(Seconds)
        .Move(Chest, y: Keys(Ease.InQuad, (0, 900), (Lands, 0)))
        .Scale(Chest, Keys((Rattles, 0.85f), (Crouches, 0.95f), (Bursts, 0.95f), (Deals, 1.1f), (0.72f, 1)))
        .Scale(Light, Keys((Lands, 0), (Bursts, 0.45f), (Deals, 1.25f), (0.8f, 1)))
        .Fade(Flash, Keys((Bursts - 0.01f, 0), (Bursts + 0.01f, 1), (0.7f, 0)))
        .Scale(Title, Keys(Ease.OutBack, (Bursts, 0), (0.68f, 1)))
        .Fade(Prizes, progress => progress > Deals ? 1 : 0)
        .Event(Thump, at: Lands)
        .Event(Cue.Select, at: Rattles)
        .Event(Cue.Open, at: Crouches)
        .Event(Burst, at: Bursts)
        .Event(Deal, at: Deals);

    /// <summary>
    /// Passes the clip through add for each number from 0 to 17, each result being the input of the
    /// next.
    /// </summary>
    private static PoseClip ForEachStar(PoseClip clip, Func<PoseClip, int, PoseClip> add) =>
        Enumerable.Range(0, Stars).Aggregate(clip, add);

    private static PoseClip HideStar(PoseClip clip, int number) => clip.Scale(Star(number), Still(0));

    private static PoseClip ThrowStar(PoseClip clip, int number)
    {
        const float fall = 260;
        // Star 0 flies at -110 degrees and star 17 at 110, about 12.9 apart. The remainder by 3
        // gives reaches of 380, 490 and 600 in turn, so neighbours differ.
        var reach = Turn.Direction(-110 + 220f * number / (Stars - 1)).XZ() * (380 + 110 * (number % 3));
        // The star's own time is 0 until the burst, 0.5 at progress 0.765 and 1 at the end. The
        // clamp keeps it from going negative before the burst.
        Curve age = progress => ((progress - Bursts) / (1 - Bursts)).Clamp01();
        return clip
            .Move(
                Star(number),
                x: progress => reach.X * Ease.OutQuart.At(age(progress)),
                y: progress => reach.Y * Ease.OutQuart.At(age(progress)) - fall * Ease.InQuad.At(age(progress)))
            .Turn(Star(number), roll: progress => -reach.X * age(progress))
            .Scale(Star(number), Keys((Bursts, 0), (Deals, 1), (0.8f, 1), (0.98f, 0)));
    }

    private void Play(string moment)
    {
        if (moment == Deal)
            Panel.AnimateDropFromChest();

        // The moment's name serves as the trigger's name on the chest's Animator. Without a chest
        // or an Animator this step is skipped.
        Panel.reward3dChestInstance?.GetAllInTree<Animator>().FirstOrDefault()?.SetTrigger(moment);
        var sound = moment switch
        {
            Thump => Sfx.Chop,
            Cue.Select => Sfx.Key,
            Cue.Open => Sfx.Chest,
            Burst => Sfx.Success,
            _ => null,
        };
        AudioController.Instance.Play2DAudioClip(sound, rangePitch: false);
    }
}
