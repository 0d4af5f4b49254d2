namespace Greenreach.Game.Monetization.Store;

public sealed partial class StorePanelController
{
    private const float GemsBelowCentre = 60;
    private const float CloseEnough = 5;
    private const float ScrollSeconds = 0.5f;

    private Vector3 scrollListStartLocalPos;
    private bool scrollToGems;
    private Tween? scrolling;

    /// <summary>The content of a <see cref="ScrollView"/>.</summary>
    public required SceneObject ScrollListContainer { get; init; }

    /// <summary>Marks where in the content the gem packs begin.</summary>
    public required SceneObject GemPivotScrollList { get; init; }

    /// <summary>The answer to any price that the player has too few gems for.</summary>
    public void ScrollToGems()
    {
        scrollToGems = true;
        if (IsOpen())
            ExecuteScrollToGems();
        else
            Display();
    }

    // Packs show and hide as the store opens, so the marker has no place until the list has been laid out.
    private IEnumerable<Wait> ScrollOnceLaidOut()
    {
        while (scrollToGems && !IsOpen())
            yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        if (scrollToGems)
            ExecuteScrollToGems();
    }

    private void ExecuteScrollToGems()
    {
        scrollToGems = false;
        var list = ScrollListContainer.Parent!.Require<ScrollView>();
        var marker = Owner.World.ToLocal(GemPivotScrollList.Position).Y;
        var target = Math.Clamp(list.Scrolled - (marker + GemsBelowCentre), 0, list.MaxScrolled);
        if (Math.Abs(target - list.Scrolled) <= CloseEnough || scrolling is { IsRunning: true })
            return;

        list.StopGliding();
        Utils.SetInputState(false);
        scrolling = Tween.Value(list.Scrolled, target, ScrollSeconds, distance => list.Scrolled = distance)
            .Eased(Ease.InOutQuart).Unscaled().For(this).OnComplete(() => Utils.SetInputState(true));
    }

    private void ResetScroll()
    {
        scrolling?.Cancel(complete: true);
        ScrollListContainer.LocalPosition = scrollListStartLocalPos;
        scrollToGems = false;
    }
}
