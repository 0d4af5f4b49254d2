using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Hud.Widgets;

namespace Greenreach.Game.Camp.King;

/// <summary>The king, or his ship: he goes where the pointer is dragged, and the camera goes with him.</summary>
public sealed partial class PlayerController : SceneSingleton<PlayerController>
{
    private Vector2 StartMousePos;
    private CircleLandController? land;

    // Kept, as looking for what a scene lacks costs a search in every frame.
    private JoystickHUD? joystick;

    /// <summary>The scene has a king, and he is dead.</summary>
    public static bool IsDown => Instance?.HPController.IsDead() ?? false;

    /// <summary>He may leave the healed land, though not the greatest that it can get.</summary>
    public bool IgnoreCircleBoundaries { get; set; }

    public float CameraZoomRatio { get; init; } = 1;

    public Signal<PlayerController> onDeathDelegate { get; } = new();

    public NPCController NPCController => field ??= Require<NPCController>();

    public HPController HPController => field ??= Require<HPController>();

    public bool ZoomOut { get; private set; }

    /// <summary>He ignores the pointer and leaves the camera alone.</summary>
    public bool DisableControl { get; private set; }

    private bool IsPlayed => !DisableControl && !HPController.IsDead();

    public void SetControl(bool Active)
    {
        if (!Active)
            Stop();
        DisableControl = !Active;
        joystick?.SetState(Active);
    }

    public void Stop()
    {
        NPCController.Stop(resetCurrent: true);
        NPCController.GetRigidbody().Sleep();
        StopRunSFX();
    }

    public void Revive()
    {
        HPController.Revive();
        SetControl(true);
    }

    public void SetZoom(bool ZoomOut) => this.ZoomOut = ZoomOut;

    /// <summary>Gives or takes both the pointer and the king.</summary>
    internal static void SetPlayable(bool isPlayable)
    {
        Utils.SetInputState(isPlayable);
        Instance?.SetControl(isPlayable);
    }

    /// <summary>The camera at the king, or where it is while there is none.</summary>
    internal static CameraShot ShotOfKing(float size) => new(Instance?.Position ?? CameraShot.Current.Position, size);

    protected override void InitSingleton()
    {
        HPController.onDeathDelegate.Listen(this, OnDeath);
        (land, joystick) = (CircleLandController.Instance, JoystickHUD.Instance);
        SetControl(true);
    }

    protected override void OnFrame()
    {
        // Noted even while he is held, so that a drag which outlasts the hold steers from where it began.
        if (Pointer.Primary.WentDown)
            StartMousePos = Pointer.Position;
        if (!IsPlayed)
            return;
        if (!Pointer.Primary.WentDown)
            UpdateCharacterMovement();
        CheckInsideCircle();
    }

    protected override void OnLateFrame()
    {
        if (IsPlayed)
            UpdateCameraPos();
    }

    private void UpdateCharacterMovement()
    {
        if (CameraController.Instance is not { dragging: true })
        {
            joystick?.SetDefault();
            Stop();
            return;
        }

        var drag = Pointer.Position - StartMousePos;
        NPCController.SetMovementDir(drag.OnGround(), instantVel: false);
        joystick?.Use(StartMousePos.OnScreen(), drag.OnScreen());
        PlayRunSFX();
    }

    private void CheckInsideCircle()
    {
        if (land is null)
            return;
        var body = NPCController.GetRigidbody();
        body.Position = land.ClampInsideMax(IgnoreCircleBoundaries ? body.Position : land.ClampInsideHealed(body.Position));
    }

    private void UpdateCameraPos()
    {
        var config = GameConfig.Instance;
        var size = NPCController.IsMovementSpeedBoosted() ? config.CameraOrthoSizeSpeedboost
            : NPCController.IsAccelerating() ? config.CameraOrthoSizeAccelerating
            : config.CameraOrthoSizeBasic;
        size *= (ZoomOut ? config.CameraZoomMult : 1) * CameraZoomRatio;
        CameraShot.Current = new CameraShot(Position, float.Lerp(CameraShot.Current.Size, size, Clock.Delta.Clamp01()));
    }

    private void OnDeath(HPController health, bool fromDestroy)
    {
        if (IsDestroyed)
            return;
        SetControl(false);
        onDeathDelegate.Raise(this);
    }
}
