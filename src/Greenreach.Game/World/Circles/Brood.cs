using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.World.Circles;

/// <summary>The kinds of foe that the witch throws into her circles, each from a player level on.</summary>
public sealed class Brood(IReadOnlyList<(Template Foe, int FromLevel)> kinds)
{
    /// <summary>Any of the kinds that the player's level has reached, by chance.</summary>
    public SceneObject Hatch()
    {
        var level = PlayerLevelXPController.Instance.level;
        return Chance.Gameplay.Pick([.. kinds.Where(kind => kind.FromLevel <= level)]).Foe();
    }
}
