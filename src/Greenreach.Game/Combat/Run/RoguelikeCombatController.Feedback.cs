using System.Globalization;
using Greenreach.Game.Camp.King;

namespace Greenreach.Game.Combat.Run;

public partial class RoguelikeCombatController
{
    private const float SecondsToAbilityText = 0.3f;
    private const float AbilitySeconds = 1;

    private readonly List<FloatingTextContextUI> activeFloatingContextUI = [];

    /// <summary>Shows nothing out of view, or while the screen has its fill of numbers.</summary>
    public void SpawnDamageFloatingText(int damage, Vector3 position)
    {
        if (!Utils.IsVisible(position))
            return;
        if (activeFloatingContextUI.Count < Config.CombatMaxFloatingTextSpawn)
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

    /// <summary>Celebrates a new power, gives the king back to the player, and calls back if the battle is still on.</summary>
    public void AnimateSkillCollection(Action? callback)
    {
        if (PlayerController.Instance is { } king)
        {
            VFXConfig.Instance.Spawn(Config.AbilityAddRayVFX, king.Position).GetOrAdd<AnchorObject>()
                .AnchorTo(king.Owner, Vector3.Zero, localOffset: false, autoDestroyIfAttached: true);
            king.SetControl(true);
        }

        AudioController.Instance.Play2DAudioClip("success", rangePitch: true);
        Tween.Delay(SecondsToAbilityText, AnnounceAbility).For(this);
        Tween.Delay(AbilitySeconds, () => callback?.Invoke()).For(this);
    }

    private static string Digits(int damage) => damage.ToString(CultureInfo.InvariantCulture);

    private static void AnnounceAbility()
    {
        Haptics.Pulse(HapticStrength.Heavy);
        Utils.DisplayFloatingText(Localized.Text("UI.Combat.AbilityAdded"), KingPosition, "floating_text", firstSiblings: true);
    }
}
