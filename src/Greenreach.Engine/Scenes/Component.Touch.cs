using System.Collections.Concurrent;

namespace Greenreach.Engine.Scenes;

// Both sides hear of a meeting, after the step: the components on each collider's object and on its body's object.
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, Touch> OverriddenTouches = new();

    private Touch? touches;

    /// <summary>The physics callbacks that this component overrides.</summary>
    internal Touch Touches => touches ??= OverriddenTouches.GetOrAdd(GetType(), FindOverriddenTouches);

    internal void Tell(Touch touch, in Contact contact)
    {
        // An exit also reaches an object that was switched off, which would else believe its visitor is still there.
        var listens = touch == Touch.BodyExit ? Enabled && wasCreated && !IsDestroyed : IsRunning;
        if (!listens || (Touches & touch) == 0)
            return;

        try
        {
            switch (touch)
            {
                case Touch.BodyEnter: OnBodyEnter(contact.Other); break;
                case Touch.BodyStay: OnBodyStay(contact.Other); break;
                case Touch.BodyExit: OnBodyExit(contact.Other); break;
                case Touch.Collision: OnCollision(contact); break;
                case Touch.CollisionStay: OnCollisionStay(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    /// <summary>A trigger and a solid collider have begun to overlap. Two that have never moved take no notice.</summary>
    protected virtual void OnBodyEnter(Collider other) { }

    /// <summary>In every later physics step of the overlap, even if the body sleeps.</summary>
    protected virtual void OnBodyStay(Collider other) { }

    /// <summary>The overlap has ended, perhaps because either side was switched off or the other one destroyed.</summary>
    protected virtual void OnBodyExit(Collider other) { }

    /// <summary>Two solid colliders, at least one of them on a body that can be pushed, have begun to touch.</summary>
    protected virtual void OnCollision(Contact contact) { }

    /// <summary>In every later physics step in which they still touch.</summary>
    protected virtual void OnCollisionStay(Contact contact) { }

    private static Touch FindOverriddenTouches(Type type) => Enum.GetValues<Touch>()
        .Where(touch => touch != Touch.None && Overrides(type, $"On{touch}", ParameterOf(touch)))
        .Aggregate(Touch.None, (all, touch) => all | touch);

    private static Type ParameterOf(Touch touch) =>
        touch is Touch.Collision or Touch.CollisionStay ? typeof(Contact) : typeof(Collider);
}
