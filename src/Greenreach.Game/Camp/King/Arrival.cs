namespace Greenreach.Game.Camp.King;

/// <summary>What the spawners of the king and of his ship have in common.</summary>
internal static class Arrival
{
    /// <summary>Creates the player on the ground below <paramref name="place"/>, facing the same way.</summary>
    public static SceneObject Spawn(string templateId, SceneObject place) =>
        TemplateMap.Instance.GetTemplate(templateId).Spawn(place.Position.Flat(), place.Rotation);

    public static void Attach(SceneObject follower, SceneObject player) =>
        follower.GetOrAdd<AnchorObject>().AnchorTo(player, Vector3.Zero, localOffset: false, autoDestroyIfAttached: true);

    /// <summary>Sets a saved flag, and says whether that is the first time.</summary>
    public static bool IsFirst(string key)
    {
        var isFirst = !Database.Instance.GetData(key, false);
        Database.Instance.SetData(key, true, save: true);
        return isFirst;
    }
}
