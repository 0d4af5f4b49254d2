namespace Greenreach.Engine;

/// <summary>
/// An event whose listeners leave with their owners. Listeners run in the order they came, may come and go while it
/// is raised, and one that throws is logged without stopping the rest.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    private Snapshot<TListener> listeners = Snapshot<TListener>.Empty;

    public int ListenerCount => listeners.Length;

    /// <summary>Listens until <paramref name="owner"/> is taken apart.</summary>
    public void Listen(Component owner, TListener listener)
    {
        Listen(listener);
        owner.WhenGone(() => Remove(listener));
    }

    /// <summary>Listens for as long as the signal lives: for listeners that last at least as long.</summary>
    public void Listen(TListener listener) => listeners = listeners.Add(listener);

    public void Remove(TListener listener) => listeners = listeners.Remove(listener);

    public void Clear() => listeners = Snapshot<TListener>.Empty;

    private protected void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        foreach (var listener in listeners)
        {
            try
            {
                call(listener, arguments);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, listener.Target);
            }
        }
    }
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static (listener, _) => listener());
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (listener, value) => listener(value));
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Raise((first, second), static (listener, x) => listener(x.first, x.second));
}

public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) =>
        Raise((first, second, third), static (listener, x) => listener(x.first, x.second, x.third));
}
