namespace Greenreach.Content.Screens.Combat;

/// <summary>The HUD and the panels of one battle, which share its pause button and its level-up banner.</summary>
public sealed class BattleScreens(bool isDungeon)
{
    private readonly Button pause = Ui.IconButton(Tone.Wood, "pause", 108).Pinned(Anchor.TopRight, -20, -20);
    private readonly SceneObject banner = BattleHud.LevelUpBanner();

    public SceneObject Hud() => BattleHud.Build(isDungeon, pause, banner);

    /// <summary>Back to front.</summary>
    public IEnumerable<SceneEntity?> Panels() =>
    [
        BattleOverlays.Panel(isDungeon, pause),
        BattleInfoScreen.Panel(),
        isDungeon ? null : WeaponOffers.NewWeapon(),
        isDungeon ? null : WeaponOffers.HeadStart(),
        PauseScreen.Panel(pause),
        CardScreens.Chest(),
        CardScreens.LevelUp(),
        banner,
    ];
}
