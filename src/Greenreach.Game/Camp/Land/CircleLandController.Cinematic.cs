/*
 * Shows the land's growth as a camera flight, started by IncreaseRadius once the gain is saved.
 * The coroutine takes input and king away, flies out, and only then raises Diameter, which OnFrame
 * in the other part of the class follows step by step. Overlapping runs share runningCinematics,
 * and the last to finish gives control back.
 */
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Hud.Level;

namespace Greenreach.Game.Camp.Land;

public partial class CircleLandController
{
    private const float PauseSeconds = 1;
    private const float FlightOutSeconds = 2;
    private const float SweepSeconds = 2.5f;
    private const float ViewSeconds = 5;
    private const float FlightBackSeconds = 1;

    // Levels that are gained together play theirs over each other.
    private int runningCinematics;

    /// <summary>The cinematic of the land's growth is running.</summary>
    public bool IsAnimating => runningCinematics > 0;

    private CameraShot ShotOfLand => new(Vector3.Zero, GameConfig.Instance.CameraZoomPerRadiusUnit * Diameter);

    private static void AskForReviewAndReminders()
    {
        var (level, config) = (PlayerLevelXPController.Instance.level, GameConfig.Instance);
        // Zero turns the request off and must be tested first, as the remainder by zero would
        // throw. With 5, it asks at levels 5 and 10, which the HUD shows as 6 and 11.
        if (config.AppRatingAtLevel != 0 && level % config.AppRatingAtLevel == 0)
            ReviewPopup.Instance?.TryReview(forced: false);
        if (level >= config.AppNotifRequestLevel)
            NotficationsManager.Instance.RequestPermission(attemptId: 0);
    }

    private void AnimateCircleUpdateCinematic(float amount)
    {
        // A level that adds no land skips the whole sequence, and with it the requests made at its
        // end.
        if (amount > 0)
            Run(Cinematic(amount));
    }

    private IEnumerable<Wait> Cinematic(float amount)
    {
        runningCinematics++;
        Utils.SetInputState(false);
        // Taken before the growth, so the flight out frames the old land and the flight back
        // returns to the size the camera had.
        var (homeSize, overview) = (CameraShot.Current.Size, ShotOfLand);
        yield return Wait.Seconds(PauseSeconds);

        AudioController.Instance.Play2DAudioClip("royal_0", rangePitch: true);
        PlayerController.Instance?.SetControl(false);
        yield return Wait.For(CameraShot.Fly(this, () => overview, FlightOutSeconds));

        // Held back until the camera has arrived, so the growth is seen. At the default 25 units a
        // second, an amount of 10 shows in full after 0.4 seconds.
        Diameter += amount;
        Sweep();
        yield return Wait.Seconds(ViewSeconds);
        yield return Wait.For(CameraShot.Fly(this, () => PlayerController.ShotOfKing(homeSize), FlightBackSeconds));

        // With two runs open, the first to end brings the count from 2 to 1 and leaves; the second
        // brings it to 0 and frees the king.
        if (--runningCinematics > 0)
            yield break;
        PlayerController.SetPlayable(true);
        AskForReviewAndReminders();
    }

    private void Sweep()
    {
        var from = CameraShot.Current.Size;
        FitRing(UpgradeCircleVFX, 0);
        UpgradeCircleVFX?.SetActive(true);
        // Diameter is read at every step, so growth added by another run during the sweep is taken
        // in.
        Tween.Value(0, 1, SweepSeconds, share =>
        {
            FitRing(UpgradeCircleVFX, share * Diameter);
            CameraShot.Current = ShotOfLand with { Size = float.Lerp(from, ShotOfLand.Size, share) };
        }).Eased(Ease.OutExpo).For(this).OnComplete(() => UpgradeCircleVFX?.SetActive(false));
    }
}
