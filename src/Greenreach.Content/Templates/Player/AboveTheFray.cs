using Greenreach.Game.Combat.Run;

namespace Greenreach.Content.Templates.Player;

/// <summary>
/// In a battle, draws the king in front of the horde and of his own shots, so that the player never loses him. Nothing covers
/// him there, so he needs no shape to show through cover.
/// </summary>
public sealed class AboveTheFray : Component
{
    private const float Nearer = 8;

    protected override void OnFirstRun()
    {
        if (RoguelikeCombatController.Instance is null)
            return;

        foreach (var part in Owner.GetAllInTree<MeshView>())
        {
            part.Nearer = Nearer;
            part.SeenThroughCover = null;
        }
    }
}
