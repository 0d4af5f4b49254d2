namespace Greenreach.Engine.Scenes;

/// <summary>The scene's components by class and base class, in the order they came, so a lookup never walks the tree.</summary>
internal sealed class ComponentIndex
{
    private readonly Dictionary<Type, List<Component>> byType = [];
    private readonly HashSet<Type> withDestroyed = [];

    public List<Component> Of(Type type) => byType.TryGetValue(type, out var list) ? list : byType[type] = [];

    public void Add(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            Of(type).Add(component);
    }

    public void NoteDestroyed(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            withDestroyed.Add(type);
    }

    public void DropDestroyed()
    {
        foreach (var type in withDestroyed)
            byType[type].RemoveAll(static component => component.IsDestroyed);
        withDestroyed.Clear();
    }
}
