namespace Greenreach.Game.Foundation.Saves;

/// <summary>Brings a save from the version that last ran up to the installed one.</summary>
public static class UpdateMigrationController
{
    private static readonly (Version, Action)[] migrations = [(new Version(0, 0, 200), MigrationV200)];

    public static void Migrate() => Migrate(migrations);

    internal static void Migrate(IEnumerable<(Version Version, Action Run)> steps)
    {
        var current = UpdateMigrationUtility.GetCurrentVersion();
        var old = UpdateMigrationUtility.GetOldVersion();
        try
        {
            foreach (var (version, run) in steps)
            {
                if (version <= old || version > current)
                    continue;

                run();
                UpdateMigrationUtility.SetOldVersion(version);
            }

            UpdateMigrationUtility.SetOldVersion(current);
        }
        catch (Exception failure)
        {
            // The game still starts, and the next start takes up the step that failed.
            Log.Fault(failure, nameof(UpdateMigrationController));
        }
    }

    private static void MigrationV200() => Log.Warning("Performing fake migration for version 200");
}
