namespace Greenreach.Game.Foundation.Sound;

/// <summary>
/// Plays every sound and tune by its id, on pooled players. An empty or unknown id plays nothing and gives null.
/// </summary>
public sealed partial class AudioController : ConfigAsset
{
    private const float PitchSpread = 0.1f;

    // A player is kept for this many times its clip's length, so that it is never cut short.
    private const float KeepFactor = 2;

    private readonly Dictionary<string, AudioMap> quickAudioSearch = [];
    private readonly Queue<AudioClipPoolItem> pooledItems = [];

    public static AudioController Instance => AssetSingleton<AudioController>.Required;

    /// <summary>
    /// An <see cref="AudioSource"/>, an <see cref="AutoDestroy"/> that switches off, and an <see cref="AudioPoolReturner"/>.
    /// </summary>
    public required Template audioSourceTemplate { get; init; }

    public required IReadOnlyList<AudioMap> AudioClips { get; init; }

    /// <summary>Each scene calls this before its first sound.</summary>
    public void UpdateQuickSearchTables()
    {
        pooledItems.Clear();
        quickAudioSearch.Clear();
        foreach (var sound in AudioClips)
        {
            sound.StartAnywhere();
            quickAudioSearch.Add(sound.id, sound);
        }
    }

    public AudioClipPoolItem? Play2DAudioClip(string? id, bool rangePitch)
    {
        var item = Play3DAudioClip(id, Vector3.Zero, rangePitch, highPrio: true);
        item?.audioSource.IsSpatial = false;
        return item;
    }

    public AudioClipPoolItem? Play3DAudioClip(string? id, Vector3 worldPosition, bool rangePitch, bool highPrio)
    {
        if (string.IsNullOrEmpty(id) || !quickAudioSearch.TryGetValue(id, out var sound))
            return null;

        var item = Play3DAudioClip(sound.TakeNext(), worldPosition, rangePitch, highPrio);
        item.id = id;
        return item;
    }

    public AudioClipPoolItem Play3DAudioClip(AudioClip clip, Vector3 worldPosition, bool rangePitch, bool highPrio)
    {
        var item = TakePlayer();
        var source = item.audioSource;
        source.Loops = false;
        source.Position = worldPosition;
        source.Clip = clip;
        source.Priority = highPrio ? AudioSource.HighestPriority : AudioSource.LowestPriority;
        source.IsSpatial = true;
        source.Group = SfxAudioMixerGroup;
        source.Pitch = rangePitch ? 1 + Chance.Cosmetic.Range(-PitchSpread, PitchSpread) : 1;
        source.Play();

        item.autoDestroy.destroyAfter = clip.Length * source.Pitch * KeepFactor;
        item.autoDestroy.ResetAutoDestroy();
        return item;
    }

    /// <summary>Plays at an object and follows it.</summary>
    public AudioClipPoolItem? Attach3DAudipClip(string? id, SceneObject target, bool rangePitch, bool highPrio)
    {
        var item = Play3DAudioClip(id, target.Position, rangePitch, highPrio);
        item?.audioSource.Owner.Add(new AnchorObject())
            .AnchorTo(target, Vector3.Zero, localOffset: false, autoDestroyIfAttached: false);
        return item;
    }

    public void ReturnToPool(AudioClipPoolItem item)
    {
        item.id = "";
        pooledItems.Enqueue(item);
    }

    private AudioClipPoolItem TakePlayer()
    {
        // A new scene may play a sound before it has rebuilt the tables, when the pool still lists the old scene's players.
        while (pooledItems.TryDequeue(out var item))
        {
            if (item.audioSource.Exists())
            {
                item.audioSource.Owner.SetActive(true);
                return item;
            }
        }

        return new AudioClipPoolItem(audioSourceTemplate.Spawn());
    }
}
