namespace Greenreach.Game.Combat.Panels;

/// <summary>The announcements of a battle.</summary>
public sealed class CombatPanelsController : GamePanelController<CombatPanelsController>
{
    public enum Type
    {
        Start = 0,
        Win = 1,
        Lose = 2,
        WaveComplete = 3,
        EliteSpawn = 4,
        BigHorde = 5,
        Empty = 6,
    }

    public Signal<Type> onPanelStart { get; } = new();

    public void Display(Type type) => onPanelStart.Raise(type);
}
