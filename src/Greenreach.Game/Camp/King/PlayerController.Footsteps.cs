/*
 * Holds at most one looping run sound: while poolItem is set, further starts do nothing, until a
 * stop, which disabling also brings, lets go of it.
 */
namespace Greenreach.Game.Camp.King;

public sealed partial class PlayerController
{
    private AudioClipPoolItem? poolItem;

    /// <summary>Loops while he moves.</summary>
    public string RunSFX { get; init; } = "";

    protected override void OnDisabled() => StopRunSFX();

    private void PlayRunSFX()
    {
        if (poolItem is not null)
            return;
        poolItem = AudioController.Instance.Play2DAudioClip(RunSFX, rangePitch: false);
        poolItem?.audioSource.Loops = true;
        // Otherwise its timer could end the loop mid-run.
        poolItem?.autoDestroy.Stop();
    }

    private void StopRunSFX()
    {
        poolItem?.audioSource.Loops = false;
        poolItem?.autoDestroy.destroyAfter = 0;
        poolItem?.autoDestroy.ResetAutoDestroy();
        poolItem = null;
    }
}
