namespace Greenreach.Game.Foundation.Widgets;

/// <summary>Keeps a list of widgets and their objects in step.</summary>
internal static class SpawnedRows
{
    public static T AddFrom<T>(this List<T> rows, Template template, SceneObject parent)
        where T : Component
    {
        rows.Add(template.Spawn(parent).Require<T>());
        return rows[^1];
    }

    /// <summary>Keeps the rows that there are, as far as they are needed.</summary>
    public static void Resize<T>(this List<T> rows, int count, Template template, SceneObject parent)
        where T : Component
    {
        rows.DestroyFrom(count);
        while (rows.Count < count)
            rows.AddFrom(template, parent);
    }

    public static void DestroyAll<T>(this List<T> rows)
        where T : Component => rows.DestroyFrom(0);

    private static void DestroyFrom<T>(this List<T> rows, int first)
        where T : Component
    {
        while (rows.Count > first)
        {
            rows[^1].Owner.Destroy();
            rows.RemoveAt(rows.Count - 1);
        }
    }
}
