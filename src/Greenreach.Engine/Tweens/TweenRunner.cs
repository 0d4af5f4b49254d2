/*
 * Holds the tweens, advances the running ones and drops the ended ones, and finds or cancels them
 * by target.
 */
namespace Greenreach.Engine.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Reserve(int count) => tweens.EnsureCapacity(count);

    public bool AnyFor(SceneEntity target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && tween.IsRunning)
                return true;
        }

        return false;
    }

    public void Cancel(SceneEntity target, bool complete)
    {
        // Completing a tween runs callbacks that may add tweens, which would break a foreach; the
        // fixed count also leaves the new ones uncancelled.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target)
                tweens[i].Cancel(complete);
        }
    }

    public void Advance()
    {
        var clock = App.Current.Clock;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsRunning)
                tweens[i].Advance(clock);
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
