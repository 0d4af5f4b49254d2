using Greenreach.Game.Camp.King;

namespace Greenreach.Game.Combat.Run;

// What the player is shown of the fight: the harm done, and each new power.
public partial class RoguelikeCombatController
{
    private const float SecondsToAbilityText = 0.3f;
    private const float AbilitySeconds = 1;

    /// <inheritdoc cref="DamageNumbers.Show"/>
    public void SpawnDamageFloatingText(int damage, Vector3 position) => numbers.Show(damage, position);

    /// <summary>Celebrates a new power, gives the king back to the player, and calls back if the battle is still on.</summary>
    public void AnimateSkillCollection(Action? callback)
    {
        var king = PlayerController.Instance;
        if (king is not null)
        {
            VFXConfig.Instance.Spawn(Config.AbilityAddRayVFX, king.Position).GetOrAdd<AnchorObject>()
                .AnchorTo(king.Owner, Vector3.Zero, localOffset: false, autoDestroyIfAttached: true);
        }

        AudioController.Instance.Play2DAudioClip("success", rangePitch: true);
        king?.SetControl(true);
        Tween.Delay(SecondsToAbilityText, AnnounceAbility).For(this);
        Tween.Delay(AbilitySeconds, () => callback?.Invoke()).For(this);
    }

    private static void AnnounceAbility()
    {
        Haptics.Pulse(HapticStrength.Heavy);
        Utils.DisplayFloatingText(Localized.Text("UI.Combat.AbilityAdded"), KingPosition, "floating_text", firstSiblings: true);
    }
}
