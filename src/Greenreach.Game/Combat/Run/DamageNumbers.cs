using System.Globalization;

namespace Greenreach.Game.Combat.Run;

/// <summary>The damage numbers of one battle: no more at once than the screen holds, their labels used again.</summary>
internal sealed class DamageNumbers
{
    // Damages come from few rows and multipliers, so their texts are made once rather than at every hit.
    private const int MostDigitsKept = 512;

    private readonly List<FloatingTextContextUI> activeFloatingContextUI = [];

    private readonly Dictionary<int, string> digits = [];

    /// <summary>Shows nothing out of view, or while the screen has its fill of numbers.</summary>
    public void Show(int damage, Vector3 position)
    {
        if (!Utils.IsVisible(position))
            return;
        if (activeFloatingContextUI.Count < GameConfig.Instance.CombatMaxFloatingTextSpawn)
        {
            var label = Utils.DisplayFloatingText(Digits(damage), position, "floating_text_small", firstSiblings: true);
            label.KeepForReuse();
            activeFloatingContextUI.Add(label);
        }
        else if (activeFloatingContextUI.Find(static label => !label.Owner.IsActiveSelf) is { } free)
        {
            free.SetText(Digits(damage));
            free.ShowAt(position);
        }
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
