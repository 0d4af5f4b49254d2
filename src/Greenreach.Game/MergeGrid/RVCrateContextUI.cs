namespace Greenreach.Game.MergeGrid;

/// <summary>The countdown over a locked rewarded crate.</summary>
public sealed class RVCrateContextUI : StatusContextUI<RVCrateItemInstance>
{
    // Room for any float written to a tenth.
    private const int LongestText = 64;

    private readonly char[] shown = new char[LongestText];
    private int shownLength;

    public required Label TimerText { get; init; }
    public required Slider slider { get; init; }

    protected override void Show(RVCrateItemInstance itemInstance)
    {
        Container.SetActive(itemInstance.Locked);
        ShowTime(itemInstance.currentTimer);
        slider.Value = itemInstance.currentTimer / MergeGameConfig.Instance.RVCrateTimer;
    }

    // The text is made anew only when the timer, written to a tenth, reads otherwise than what is shown.
    private void ShowTime(float seconds)
    {
        Span<char> text = stackalloc char[LongestText];
        if (!seconds.TryFormat(text, out var length, "F1") || text[..length].SequenceEqual(shown.AsSpan(0, shownLength)))
            return;

        text[..length].CopyTo(shown);
        shownLength = length;
        TimerText.Text = ConversionUtils.ToSecondsTimer(seconds);
    }
}
