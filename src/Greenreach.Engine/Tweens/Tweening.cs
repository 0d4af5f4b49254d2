/*
 * Makes tweens that carry one property of an object or component to a given end value. The methods
 * differ only in what they read, write and mix; Blend joins these into a tween, whose constructor
 * hands it to the app's runner.
 */
namespace Greenreach.Engine.Tweens;

/// <summary>Tweens of objects. Each starts from wherever its object is when its delay is over.</summary>
public static class Tweening
{
    /// <summary>Makes room for this many tweens at once.</summary>
    public static void Reserve(int count) => App.Current.Tweens.Reserve(count);

    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Blend(target, () => target.Position, value => target.Position = value, position, seconds, Vector3.Lerp);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, float seconds) =>
        Blend(target, () => target.LocalPosition, value => target.LocalPosition = value, position, seconds, Vector3.Lerp);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Blend(target, () => target.LocalScale, value => target.LocalScale = value, scale, seconds, Vector3.Lerp);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

    /// <summary>
    /// The target is the owning object, so cancelling or asking about these tweens goes through the
    /// object, not the component.
    /// </summary>
    public static Tween FadeTo<T>(this T target, float alpha, float seconds)
        where T : Component, IFadeable =>
        Blend(target.Owner, () => target.Alpha, value => target.Alpha = value, alpha, seconds, float.Lerp);

    public static void CancelTweens(this SceneEntity target, bool complete = false) => App.Current.Tweens.Cancel(target, complete);

    public static bool IsTweening(this SceneEntity target) => App.Current.Tweens.AnyFor(target);

    private static Tween Blend<T>(SceneObject target, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> mix) =>
        new(target, seconds, () =>
        {
            // Runs once, after the delay, while the end value was fixed by the call. A fade to 1
            // that finds 0.4 here writes 0.7 at progress 0.5. Back curves give progress outside 0
            // to 1, so a mix must cope with that.
            var from = read();
            return progress => write(mix(from, to, progress));
        });
}

public interface IFadeable
{
    float Alpha { get; set; }
}
