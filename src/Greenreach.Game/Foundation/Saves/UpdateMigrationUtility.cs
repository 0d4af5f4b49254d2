namespace Greenreach.Game.Foundation.Saves;

public static class UpdateMigrationUtility
{
    public static Version GetCurrentVersion() => Version.Parse(App.Current.Setup.Version);

    /// <summary>The version that last ran. A save that names none, or none that parses, counts as up to date.</summary>
    public static Version GetOldVersion() =>
        Version.TryParse(Database.Instance.GetData(SaveKeys.LastLoadedGameVersion, ""), out var saved) ? saved : GetCurrentVersion();

    public static void SetOldVersion(Version version) =>
        Database.Instance.SetData(SaveKeys.LastLoadedGameVersion, version.ToString(), save: true);

    public static bool IsVersionNewer(Version current, Version old) => current > old;

    public static bool IsVersionNewerOrSame(Version current, Version old) => current >= old;
}
