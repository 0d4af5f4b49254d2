using System.Globalization;

namespace Greenreach.Game.Combat.Run;

public partial class RoguelikeCombatController
{
    // A number rises out of the way of the next in about this time. Until then a hit close by shows none, so that a horde
    // packed round the king gives a few numbers that can be read instead of a smear over him; the hit itself still counts.
    private const float NumberRoomSeconds = 0.25f;
    private const float NumberRoomRadius = 1.2f;

    // Damages come from few rows and multipliers, so their texts are made once rather than at every hit.
    private const int MostDigitsKept = 512;

    private readonly List<FloatingTextContextUI> activeFloatingContextUI = [];

    // Where and when each number of the list above was last shown, at the same index.
    private readonly List<(Vector3 At, float Since)> numberSpots = [];

    private readonly Dictionary<int, string> digits = [];

    /// <summary>Shows nothing out of view, close to a number that has only just shown, or while the screen has its fill.</summary>
    public void SpawnDamageFloatingText(int damage, Vector3 position)
    {
        if (!Utils.IsVisible(position) || IsCrowded(position))
            return;
        if (activeFloatingContextUI.Count < Config.CombatMaxFloatingTextSpawn)
        {
            var label = Utils.DisplayFloatingText(Digits(damage), position, "floating_text_small", firstSiblings: true);
            label.KeepForReuse();
            activeFloatingContextUI.Add(label);
            numberSpots.Add((position, Clock.SinceStart));
        }
        else if (activeFloatingContextUI.FindIndex(static label => !label.Owner.IsActiveSelf) is var free and >= 0)
        {
            activeFloatingContextUI[free].SetText(Digits(damage));
            activeFloatingContextUI[free].ShowAt(position);
            numberSpots[free] = (position, Clock.SinceStart);
        }
    }

    private bool IsCrowded(Vector3 position)
    {
        for (var i = 0; i < numberSpots.Count; i++)
        {
            var (at, since) = numberSpots[i];
            if (Clock.SinceStart - since < NumberRoomSeconds
                && (at - position).XZ().LengthSquared() < NumberRoomRadius * NumberRoomRadius
                && activeFloatingContextUI[i].Owner.IsActiveSelf)
                return true;
        }

        return false;
    }

    private string Digits(int damage)
    {
        if (digits.TryGetValue(damage, out var text))
            return text;
        text = damage.ToString(CultureInfo.InvariantCulture);
        if (digits.Count < MostDigitsKept)
            digits[damage] = text;
        return text;
    }
}
