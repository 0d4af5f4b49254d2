namespace Greenreach.Game.Foundation.Sound;

/// <summary>One of the <see cref="AudioController"/>'s players, in the pool or playing.</summary>
public sealed class AudioClipPoolItem
{
    internal AudioClipPoolItem(SceneObject player)
    {
        audioSource = player.Require<AudioSource>();
        autoDestroy = player.Require<AutoDestroy>();
        audioPoolReturner = player.Require<AudioPoolReturner>();
        audioPoolReturner.audioClipPoolItem = this;
    }

    /// <summary>The sound that it plays; empty while it is in the pool.</summary>
    public string id { get; internal set; } = "";

    public AudioSource audioSource { get; }

    public AutoDestroy autoDestroy { get; }

    public AudioPoolReturner audioPoolReturner { get; }
}
