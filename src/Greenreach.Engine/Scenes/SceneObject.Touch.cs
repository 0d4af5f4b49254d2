using System.Collections.Immutable;

namespace Greenreach.Engine.Scenes;

public sealed partial class SceneObject
{
    private ImmutableArray<Component> surveyedComponents;
    private Touch touches;

    internal bool ListensFor(Touch touch)
    {
        // Every change of components makes a new array, so the same array has the same answer.
        if (surveyedComponents != Components)
        {
            surveyedComponents = Components;
            touches = Touch.None;
            foreach (var component in Components)
                touches |= component.Touches;
        }

        return (touches & touch) != 0;
    }

    internal void Tell(Touch touch, in Contact contact)
    {
        foreach (var component in Components)
            component.Tell(touch, contact);
    }
}
