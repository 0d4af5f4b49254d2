using Greenreach.Content;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;

namespace Greenreach.Playtest.Mischief;

// The monkey's only short cuts: what play brings about at any moment, but too seldom for a test.
internal sealed partial class Round
{
    private const int WindfallAmount = 600;
    private const int WindfallKeys = 20;

    private static bool IsKingAtLarge =>
        !IsSomethingOn && !Clock.IsHeld && Clock.Scale > 0 && PlayerController.Instance?.HPController.IsDead() == false;

    /// <summary>The monkey squanders all it has, and would soon find every button disabled.</summary>
    private void Windfall()
    {
        if (Scene.Index == 0)
            return;

        Note("windfall");
        foreach (var item in InventoryController.Instance.Copy().Keys)
            InventoryController.Instance.AddStacks(item, item is Items.KeySilver or Items.KeyGold ? WindfallKeys : WindfallAmount);
    }

    private void GainLevel()
    {
        if (!IsKingAtLarge || IsInBattle)
            return;

        Note("gain a level");
        game.GainLevel();
    }

    private void FellKing()
    {
        if (!IsKingAtLarge || Scene.Name == SceneNames.Sea)
            return;

        Note("the king falls");
        game.FellKing();
    }
}
