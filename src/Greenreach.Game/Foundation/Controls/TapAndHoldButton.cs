/*
 * Runs two countdowns from each press: the shorter brings back the pressed look, the longer raises
 * Clicked, shows the button up and restarts both. Release, disabling or a change of
 * interactability clears isPressed, which stops OnFrame until the next press.
 */
namespace Greenreach.Game.Foundation.Controls;

/// <summary>A button that clicks again and again while it is held, bobbing up at each repeat, and once more on release.</summary>
public sealed class TapAndHoldButton : Button
{
    private const float BobSeconds = 0.1f;

    private bool isPressed;
    private float tapHoldTimer;
    private float tapHoldPressTimer;

    protected override void OnPointerDown()
    {
        base.OnPointerDown();
        isPressed = true;
        RestartTimers();
    }

    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        isPressed = false;
    }

    protected override void OnInteractableChanged()
    {
        base.OnInteractableChanged();
        isPressed = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        isPressed = false;
    }

    protected override void OnFrame()
    {
        if (!isPressed)
            return;

        tapHoldTimer -= Clock.Delta;
        tapHoldPressTimer -= Clock.Delta;
        // Tested first, so a TapAndHoldDelay no longer than BobSeconds leaves no frame for the
        // branch below.
        if (tapHoldTimer < 0)
        {
            RestartTimers();
            State = ButtonState.Normal;
            Clicked.Raise();
        }
        else if (tapHoldPressTimer < 0)
        {
            State = ButtonState.Pressed;
        }
    }

    /// <summary>
    /// The delay is read again at each restart, so a changed setting counts from the next repeat.
    /// </summary>
    private void RestartTimers() => (tapHoldTimer, tapHoldPressTimer) = (GameConfig.Instance.TapAndHoldDelay, BobSeconds);
}
