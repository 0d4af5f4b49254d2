namespace Greenreach.Engine.Scenes;

public sealed partial class SceneObject
{
    // What its components listen for; null until that is asked, and again after any change of them.
    private Touch? touches;

    internal bool ListensFor(Touch touch) => ((touches ??= SurveyTouches()) & touch) != 0;

    internal void Tell(Touch touch, in Contact contact)
    {
        foreach (var component in Components)
            component.Tell(touch, contact);
    }

    private Touch SurveyTouches()
    {
        var all = Touch.None;
        foreach (var component in Components)
            all |= component.Touches;
        return all;
    }
}
