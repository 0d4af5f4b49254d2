using Greenreach.Game.Camp.King;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Combat.Weapons.Volleys;

/// <summary>
/// Shoots at any enemy. It and the weapons built on it fire their shots one after another, and their cooldown waits
/// for the volley to end.
/// </summary>
public class CrossbowWeaponController : CombatWeaponController
{
    private bool activeCooldown;

    /// <summary>Seconds between two shots of a volley.</summary>
    public required float SpawnDelay { get; init; }

    public override void Init(int level, bool forceRefresh)
    {
        base.Init(level, forceRefresh);
        activeCooldown = true;
    }

    protected override void Start()
    {
        base.Start();
        activeCooldown = false;
        SpawnProjectiles();
    }

    protected override void UpdateInternal()
    {
        UpdateProjectileMovement();
        if (activeCooldown && RunCooldown())
            Start();
    }

    /// <summary>The rest of a volley still comes, and waits where it appears for the halt to end.</summary>
    protected override void Cleanup()
    {
        CleanupProjectiles();
        activeCooldown = true;
    }

    protected virtual void SpawnProjectiles()
    {
        var (count, gap) = (ProjectileCount, SpawnDelay / Battle.CooldownMult);
        List<NPCEnemyRoguelikeController> ignoreList = [];
        for (var i = 0; i < count; i++)
            Schedule(new Shot(i, count, ignoreList), i * gap);
        Tween.Delay(count * gap, () => activeCooldown = true).For(Battle);
    }

    protected virtual NPCEnemyRoguelikeController? GetTargetEnemy(List<NPCEnemyRoguelikeController> ignoreList) =>
        Battle.GetAnyEnemy();

    protected virtual void Fire(Shot shot) => Launch<CombatProjectileController>(Muzzle, Aim(shot));

    protected virtual Quaternion Aim(Shot shot)
    {
        var way = ((GetTargetEnemy(shot.IgnoreList)?.Position ?? King.Position) - King.Position).Normalised();
        return Turn.Facing(way == Vector3.Zero ? King.Forward : way);
    }

    /// <summary>Keeps the later shots of the volley off the enemy.</summary>
    protected static NPCEnemyRoguelikeController? Claim(
        NPCEnemyRoguelikeController? enemy, List<NPCEnemyRoguelikeController> ignoreList)
    {
        if (enemy is not null)
            ignoreList.Add(enemy);
        return enemy;
    }

    // The weapon outlasts the battle, so its delayed calls are tied to the battle.
    private void Schedule(Shot shot, float seconds) => Tween.Delay(seconds, () =>
    {
        if (PlayerController.Instance.Exists())
            Fire(shot);
    }).For(Battle);

    /// <param name="IgnoreList">Shared by the shots of one volley.</param>
    protected readonly record struct Shot(int Index, int VolleySize, List<NPCEnemyRoguelikeController> IgnoreList);
}
