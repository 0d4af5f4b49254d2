namespace Greenreach.Game.Foundation.Sound;

/// <summary>Plays a sound when its object is switched on and is still on late in the frame.</summary>
public sealed class EnableAudio : Component
{
    private bool executeNextFrame;

    public required string SFX { get; init; }

    protected override void OnEnabled() => executeNextFrame = true;

    protected override void OnLateFrame()
    {
        if (executeNextFrame)
            AssetSingleton<AudioController>.Instance?.Play2DAudioClip(SFX, rangePitch: true);
        executeNextFrame = false;
    }
}
