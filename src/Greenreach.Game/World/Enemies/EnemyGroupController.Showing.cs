/*
 * Shows and hides a whole group of enemies as the camera comes and goes. OnFrame compares IsWanted
 * with active and calls Switch when they differ; Switch hands each remaining member to Show or
 * Hide and recounts the dead. Hiding is what heals the members, so a cleared group has to be
 * hidden before it can be fought again. The cooldown timer gates both directions: it starts full,
 * and clearing the group sets it back to zero.
 */
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.World.Enemies;

public sealed partial class EnemyGroupController
{
    private const float PopSeconds = 0.3f;
    private const float SecondsBetweenPops = 0.05f;

    private ContextUIAttacher? label;
    private float cooldownTimer;

    /// <summary>Seconds after a clear before the group can hide, which is what restores it.</summary>
    public required float CooldownTimer { get; init; }

    /// <summary>The members are out while the camera is nearer than this.</summary>
    public required float ActivationDistance { get; init; }

    /// <summary>It stays hidden below this player level, or a king at his rim would rouse it too early.</summary>
    public int FirstLevel { get; init; }

    public bool AnimateEnemySpawn { get; init; } = true;

    /// <summary>The members are out.</summary>
    public bool active { get; private set; }

    private bool IsWanted => PlayerLevelXPController.Instance.level >= FirstLevel && IsInView;

    private bool IsInView =>
        (CameraController.Instance is { } camera && Vector3.Distance(camera.Position, Position) < ActivationDistance)
        || (CameraHighlightController.HoldsStill && Utils.IsVisible(Position));

    protected override void OnFrame()
    {
        if (active && label?.contextUI is { } shown)
            shown.offset = MeanOffsetOfTheLiving();

        cooldownTimer += Clock.Delta;
        if (cooldownTimer >= CooldownTimer && IsWanted != active)
            Switch(!active);
    }

    /// <summary>
    /// Averages the members' offsets from the group, so that the label floats amid those still
    /// alive. Offsets of 2 and 4 along one axis give 6 / 2 = 3; with nobody alive the divisor is 1
    /// and the result is zero.
    /// </summary>
    private Vector3 MeanOffsetOfTheLiving()
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var i = 0; i < NPCEnemyControllers.Count; i++)
        {
            if (NPCEnemyControllers[i] is { IsDestroyed: false } member && !member.HPController.IsDead())
                (sum, count) = (sum + member.Position - Position, count + 1);
        }

        return sum.Flat() / Math.Max(count, 1);
    }

    /// <summary>
    /// Destroyed members count as dead from the start, the others begin anew: if one of four is
    /// destroyed, deathCount restarts at 1 and three more kills clear the group.
    /// </summary>
    private void Switch(bool isShown)
    {
        (active, deathCount) = (isShown, 0);
        foreach (var (i, member) in NPCEnemyControllers.Index())
        {
            if (!member.Exists())
                deathCount++;
            else if (isShown)
                Show(member, i * SecondsBetweenPops);
            else
                Hide(member, i * SecondsBetweenPops);
        }

        if (!isShown)
            onEnemyDeaggro.Raise(NPCEnemyControllers);

        if (isShown && !IsCleared)
            label?.AttachContextUI();
        else
            label?.DeattachContextUI();
    }

    private void Show(NPCEnemyController member, float delay)
    {
        var body = member.Owner;
        member.ResetPosToStart();
        // A shrink still under way would otherwise switch the body off after it has been shown
        // again.
        body.CancelTweens();
        member.NPCController.GetCollider().Enabled = true;
        body.SetActive(true);
        body.Turned(yaw: Chance.Gameplay.Range(0f, 360f));
        // Visibility is tested at the start position, as the member has already been moved there.
        if (IsAnimated(member))
            body.Scaled(0).ScaleTo(1, PopSeconds).After(delay).Eased(Ease.OutBack);
        else
            body.Scaled(1);
    }

    private void Hide(NPCEnemyController member, float delay)
    {
        var body = member.Owner;
        member.HPController.HealFull();
        member.NPCController.Stop(resetCurrent: true);
        // Off at once, so that nothing bumps into the body while it shrinks; Show turns it on
        // again.
        member.NPCController.GetCollider().Enabled = false;
        body.CancelTweens();
        if (IsAnimated(member))
            body.ScaleTo(0, PopSeconds).After(delay).Eased(Ease.InBack).OnComplete(() => body.SetActive(false));
        else
            body.Scaled(1).SetActive(false);
    }

    private bool IsAnimated(NPCEnemyController member) => AnimateEnemySpawn && Utils.IsVisible(member.Position);
}
