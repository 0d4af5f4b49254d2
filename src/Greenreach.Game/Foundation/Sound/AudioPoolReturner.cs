namespace Greenreach.Game.Foundation.Sound;

/// <summary>Hands a sound player back to the pool when its timer switches it off.</summary>
public sealed class AudioPoolReturner : Component
{
    internal AudioClipPoolItem? audioClipPoolItem { get; set; }

    protected override void OnDisabled()
    {
        if (audioClipPoolItem is not null && !IsDestroyed)
            AssetSingleton<AudioController>.Instance?.ReturnToPool(audioClipPoolItem);
    }
}
