using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Combat.Run;
using Greenreach.Game.World.Dialogs;

namespace Greenreach.Game.Combat.Panels;

/// <summary>
/// The announcements of a battle, its end included. They lie over the running fight, so unlike other panels this one never
/// counts as open, and each waits until the player has nothing else to answer.
/// </summary>
public sealed partial class CombatPanelsController : GamePanelController<CombatPanelsController>
{
    private const float OverlaysUntilAutoLeave = 1.5f;

    /// <summary>The latest request, which owns the overlay.</summary>
    private Type cachedPanelType;

    public enum Type
    {
        Start = 0,
        Win = 1,
        Lose = 2,
        WaveComplete = 3,
        EliteSpawn = 4,
        BigHorde = 5,

        /// <summary>Never asked for: it is how a loss ends when the king is revived.</summary>
        Empty = 6,
    }

    public Signal<Type> onPanelStart { get; } = new();

    public Signal<Type> onPanelEnd { get; } = new();

    public required IReadOnlyList<PanelType> PanelTypes { get; init; }

    /// <summary>Seconds that every overlay but the loss stays.</summary>
    public required float OverlayTime { get; init; }

    public string StartDialog { get; init; } = "";

    public bool AutoLeaveOnMatchWin { get; init; }

    /// <summary>Off where another panel follows the end of the battle and leads back to the camp.</summary>
    public bool LeaveAtTheEnd { get; init; }

    public required Button LeaveButton { get; init; }

    /// <summary>The HUD's way out, which a win takes away.</summary>
    public required Button LeaveHUDButton { get; init; }

    /// <summary>The player's gems.</summary>
    public required Label HCtext { get; init; }

    private static bool IsScreenFree => !CameraHighlightController.HoldsStill && !SceneCacheController.IsAnyPanelOpen;

    public void Display(Type type)
    {
        if (!IsEclipsed(type))
            Run(OpenPanelAnim(type));
    }

    public override void Display()
    {
        if (IsDestroyed)
            return;

        Container.SetActive(false);
        (ContainerCanvas.Alpha, ContainerCanvas.Interactable) = (0, false);
        ContainerCanvas.CancelTweens();
        ContainerCanvas.FadeTo(1, AnimationTime).After(DisplayDelayTime).Unscaled().OnStart(() =>
        {
            Container.SetActive(true);
            ContainerCanvas.Interactable = true;
        });
        DisplayInternal();
    }

    protected override void InitPanel()
    {
        HeldAmount.ShowGemsOn(HCtext);
        LeaveButton.Clicked.Listen(this, OnLeave);
        ReviveButton.Clicked.Listen(this, Revive);
        ReviveButtonHC.Clicked.Listen(this, OnHCRevive);
        RoguelikeCombatController.onCombatEnd.Listen(this, OnCombatEnd);
    }

    protected override void CloseInternal()
    {
        ContainerCanvas.CancelTweens();
        onPanelEnd.Raise(cachedPanelType);
    }

    private static void ShowAnOffer()
    {
        if (CombatNewAbilityPanelController.Instance is { } novelty && novelty.CanDisplay())
            novelty.Display();
        else
            CombatStartOfferPanelController.Instance?.Display();
    }

    /// <summary>No news of the fight may take the place of its end, which holds the revival and the way home.</summary>
    private bool IsEclipsed(Type type) => cachedPanelType is Type.Win or Type.Lose && type is not (Type.Win or Type.Lose);

    private IEnumerable<Wait> OpenPanelAnim(Type type)
    {
        cachedPanelType = type;
        if (type == Type.Win)
            LeaveHUDButton.Owner.SetActive(false);

        foreach (var wait in type == Type.Start ? Introduce() : [])
            yield return wait;
        while (!IsScreenFree)
            yield return Wait.Frame;
        if (IsEclipsed(type))
            yield break;

        Show(type);
        if (type == Type.Lose)
        {
            UpdateReviveButton();
            yield break;
        }

        yield return Wait.Seconds(OverlayTime);
        if (cachedPanelType == type)
            Close();
    }

    private IEnumerable<Wait> Introduce()
    {
        DialogPanelController.Instance?.PlayDialog(StartDialog);
        while (!IsScreenFree)
            yield return Wait.Frame;

        if (CombatInfoController.Instance is { } info && info.CanDisplay())
            info.Display();
        while (!IsScreenFree)
            yield return Wait.Frame;

        ShowAnOffer();
    }

    private void Show(Type type)
    {
        Display();
        foreach (var look in PanelTypes)
        {
            look.Panel.SetActive(look.Type == type);
            if (look.Type == type)
                AudioController.Instance.Play2DAudioClip(look.openSFX, rangePitch: true);
        }

        onPanelStart.Raise(type);
    }

    private void OnCombatEnd(bool win)
    {
        Display(win ? Type.Win : Type.Lose);
        if (win && AutoLeaveOnMatchWin)
            Tween.Delay(OverlayTime * OverlaysUntilAutoLeave, Leave).For(this);
    }

    private void OnLeave()
    {
        Close();
        Leave();
    }

    private void Leave()
    {
        if (LeaveAtTheEnd)
            RoguelikeCombatController.Instance?.Leave();
    }

    /// <summary>What is shown and heard for one kind of request.</summary>
    public sealed record PanelType(Type Type, SceneObject Panel, string openSFX);
}
