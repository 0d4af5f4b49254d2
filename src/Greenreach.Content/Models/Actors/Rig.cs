namespace Greenreach.Content.Models.Actors;

/// <summary>The names of a <see cref="Figure"/>'s parts. Each is an object whose origin is its joint.</summary>
public static class Rig
{
    /// <summary>Carries everything else, from the ground between the feet.</summary>
    public const string Stance = "stance";

    /// <summary>From the waist; armour is worn here.</summary>
    public const string Torso = "torso";

    public const string Head = "head";
    public const string LeftArm = "left arm";
    public const string RightArm = "right arm";
    public const string LeftLeg = "left leg";
    public const string RightLeg = "right leg";
    public const string Cape = "cape";

    /// <summary>At the height of the brow, in the middle of the head.</summary>
    public const string Hat = "hat";

    /// <summary>The right fist. What it holds has its grip at the origin, its tip towards +y and its edge towards +z.</summary>
    public const string Hand = "hand";

    /// <summary>The left fist, for a shield, a bow or a trinket.</summary>
    public const string OffHand = "off hand";

    /// <summary>Behind the shoulders, where a load is stacked.</summary>
    public const string Back = "back";
}
