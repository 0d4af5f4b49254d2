namespace Greenreach.Game.Hud.Widgets;

/// <summary>Reveals a label's text a character at a time, on unscaled time, with a soft sound every few characters.</summary>
public sealed class Typewriter(Label label, float characterDelay, string typeSound, string tapSound)
{
    private const int CharactersPerSound = 3;

    private float characterTimer;
    private float characterSFXTimer;
    private int visibleCharacterCount;

    private bool IsComplete => visibleCharacterCount >= label.CharacterCount;

    public void Start(string text)
    {
        label.Text = text;
        visibleCharacterCount = 0;
        characterTimer = 0;
        UpdateText();
    }

    public void RevealAll() => label.VisibleCharacters = visibleCharacterCount = label.CharacterCount;

    /// <summary>Types on for a frame. A tap finishes the text; true for a tap on a text that was already finished.</summary>
    public bool TypeUntilDismissed()
    {
        UpdateText();
        if (!Pointer.Primary.WentUp)
            return false;

        AudioController.Instance.Play2DAudioClip(tapSound, rangePitch: true);
        var wasComplete = IsComplete;
        RevealAll();
        return wasComplete;
    }

    private void UpdateText()
    {
        if (!IsComplete)
        {
            characterTimer += Clock.UnscaledDelta;
            characterSFXTimer += Clock.UnscaledDelta;
            if (characterTimer > characterDelay)
            {
                characterTimer = 0;
                visibleCharacterCount++;
            }

            if (characterSFXTimer > CharactersPerSound * characterDelay)
            {
                characterSFXTimer = 0;
                AudioController.Instance.Play2DAudioClip(typeSound, rangePitch: true);
            }
        }

        label.VisibleCharacters = visibleCharacterCount;
    }
}
