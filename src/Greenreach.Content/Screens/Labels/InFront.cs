namespace Greenreach.Content.Screens.Labels;

/// <summary>
/// Brings a floating text in front of the labels of its layer, behind which a new label goes: a number over a building's card
/// or a foe's health bar belongs to the fight that is going on there. Labels that always come on top stay in front of it, so
/// that an arrow to something off the screen reads over a crowd of numbers.
/// </summary>
public sealed class InFront : Component
{
    protected override void OnFirstRun()
    {
        if (Owner.Parent is not { } layer)
            return;

        var place = 0;
        foreach (var label in layer.Children)
        {
            if (label == Owner)
                continue;
            if (label.Get<ContextUI>() is { SortingOrder: int.MaxValue })
                break;
            place++;
        }

        Owner.SiblingIndex = place;
    }
}
