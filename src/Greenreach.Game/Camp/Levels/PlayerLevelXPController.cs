using System.Diagnostics.CodeAnalysis;
using Greenreach.Game.Hud.Level;
using Greenreach.Game.Monetization.Analytics;
using Greenreach.Game.World.Missions;

namespace Greenreach.Game.Camp.Levels;

/// <summary>The player's level, and the XP gathered towards the next.</summary>
public sealed class PlayerLevelXPController
{
    private const string XPIcon = "xp_icon";
    private const int IconsInBurst = 10;

    private PlayerLevelXPController()
    {
        var save = Database.Instance;
        var level = save.GetData(SaveKeys.PlayerLevel, 0, static saved => DataLoader.Instance.GetLevelXPData(saved) is not null);
        Override(level, save.GetData(SaveKeys.PlayerCurrentXP, 0));
        if (save.GetData(SaveKeys.SentFirstLevel, false))
            return;

        ReportLevelStart(sendWallet: false);
        save.SetData(SaveKeys.SentFirstLevel, true, save: true);
    }

    public static PlayerLevelXPController Instance => PerApp.Get(static () => new PlayerLevelXPController());

    /// <summary>Counts from 0; the HUD shows one more.</summary>
    public int level { get; private set; }

    public int currentXP { get; private set; }

    /// <summary>There is no further level, and XP is no longer gathered.</summary>
    public bool isMax { get; private set; }

    public LevelXPData LevelXPData { get; private set; }

    /// <summary>Once for each level gained.</summary>
    public Signal onLevelUp { get; } = new();

    /// <summary>XP has grown without completing a level.</summary>
    public Signal onXPUp { get; } = new();

    /// <summary>Completes as many levels as the amount pays for.</summary>
    public void AddXP(int amount)
    {
        // A new level is saved together with the XP that is left over and with all that the level brings.
        if (!isMax && currentXP + amount >= LevelXPData.xpThreshold)
            Database.Instance.WriteAsOne(() => Gather(amount));
        else
            Gather(amount);
    }

    /// <summary>Saves nothing and tells nobody.</summary>
    [MemberNotNull(nameof(LevelXPData))]
    public void Override(int level, int xp)
    {
        LevelXPData = DataLoader.Instance.GetLevelXPData(level) ?? throw new KeyNotFoundException($"There is no level {level}.");
        isMax = DataLoader.Instance.GetLevelXPData(level + 1) is null;
        (this.level, currentXP) = (level, xp);
    }

    /// <summary>Flies icons from a screen point to the level badge. It is only a show, and adds no XP.</summary>
    public void BurstXPIcons(Vector3 position, float AnimationTime)
    {
        if (isMax || PlayerLevelHUD.Instance?.Owner is not { Parent: { } parent } badge)
            return;

        AudioController.Instance.Play2DAudioClip("success", rangePitch: true);
        SceneCacheController.BurstIcons(XPIcon, position, parent, badge, IconsInBurst, AnimationTime, scale: 1, highlightText: "");
    }

    /// <summary>Like <see cref="BurstXPIcons"/>, from where a point of the world is on the screen.</summary>
    public void BurstXPIconsFromWorld(Vector3 fromWorldPos, float AnimationTime)
    {
        if (CameraController.Instance is { } rig)
            BurstXPIcons(rig.Camera.WorldToScreen(fromWorldPos), AnimationTime);
    }

    private void Gather(int amount)
    {
        while (!isMax)
        {
            var surplus = currentXP + amount - LevelXPData.xpThreshold;
            if (surplus < 0)
            {
                currentXP += amount;
                StoreXP();
                onXPUp.Raise();
                return;
            }

            CompleteLevel();
            if (surplus == 0)
                return;
            amount = surplus;
        }
    }

    private void CompleteLevel()
    {
        Outside.Publisher.LevelCompleted(level);
        Override(level + 1, xp: 0);
        Database.Instance.SetData(SaveKeys.PlayerLevel, level, save: true);
        StoreXP();
        onLevelUp.Raise();
        ReportLevelStart(sendWallet: true);
        MainTaskHUD.NotifyUpdate.Raise(MainTaskType.REACH_LEVEL, "", level);
    }

    private void StoreXP() => Database.Instance.SetData(SaveKeys.PlayerCurrentXP, currentXP, save: true);

    private void ReportLevelStart(bool sendWallet)
    {
        AnalyticsManager.Instance.SetLevelUpEvent(level, sendWallet, "player");
        Outside.Publisher.LevelStarted(level);
    }
}
