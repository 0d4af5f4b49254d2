/*
 * Bundles the effects, sounds and floating texts with which the merge classes answer success or
 * refusal; Say takes a text key that it looks up through Localized, not a finished text.
 */
namespace Greenreach.Game.MergeGrid;

/// <summary>How the merge board cheers and complains.</summary>
internal static class MergeFeedback
{
    private const string TextStyle = "floating_text";

    public static void Celebrate(Vector3 position, string effect = "confetti_small")
    {
        VFXConfig.Instance.Spawn(effect, position);
        AudioController.Instance.Play2DAudioClip("success", rangePitch: true);
    }

    public static void Say(string textKey, Vector3 position) =>
        Utils.DisplayFloatingText(Localized.Text(textKey), position, TextStyle, firstSiblings: false);

    public static void SayNoSpace() => Utils.DisplayOverlayFloatingText(Localized.Text("MergeGrid.NoSpace"), TextStyle);
}
