/*
 * Builds each piece of hand-placed scenery once, when the class is first used, and shares it among
 * all the islands that place it. The factory chosen decides how it behaves: Prop gets no collider,
 * Solid gets a round one from its radius, and Block gets a box from its width and depth. These
 * sizes also keep strewn growth away, and they are not taken from the model, so a change to a
 * model's size needs a matching change here.
 */
using Greenreach.Content.Models;
using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Models.Nature;
using static Greenreach.Content.Scenes.Islands.Ornament;

namespace Greenreach.Content.Scenes.Islands;

/// <summary>The scenery that is placed by hand, for any island to use as <see cref="Island.Landmarks"/>.</summary>
public static class Sights
{
    public static Ornament LampPost { get; } = Prop(Props.LampPost().Scaled(0.85f), radius: 0.45f);

    public static Ornament Banner { get; } = Prop(Props.Banner(Palette.RoyalRed).Scaled(0.85f), radius: 0.45f);

    public static Ornament Signpost { get; } = Prop(Props.Signpost(), radius: 0.45f);

    /// <summary>
    /// Neither the plot nor the collider takes account of yaw, so a turned fence would still block
    /// the 4 by 0.4 strip along x.
    /// </summary>
    public static Ornament Fence { get; } = Block(Props.Fence(4), width: 4, depth: 0.4f);

    public static Ornament Cargo { get; } = Solid(Village.Cargo(), radius: 1.3f);

    public static Ornament Cart { get; } = Solid(Village.Cart(), radius: 1.5f);

    /// <summary>
    /// As a Prop it has no collider; the radius only keeps other scenery from being strewn around
    /// its middle.
    /// </summary>
    public static Ornament Dock { get; } = Prop(Props.Dock(8), radius: 2).Afloat();

    /// <summary>
    /// This is a copy that shares the mesh of Cargo and stays solid. Static initialisers run from
    /// top to bottom, so it has to stay below Cargo, which would otherwise still be null.
    /// </summary>
    public static Ornament DockCargo { get; } = Cargo.Afloat();

    public static Ornament Boat { get; } = Prop(Props.RowingBoat(), radius: 2.5f).Afloat();

    public static Ornament ThatchedCottage { get; } = Block(Village.Cottage(Palette.Straw), width: 4.6f, depth: 3.8f);

    public static Ornament BlueCottage { get; } = Block(Village.Cottage(Color.Hex(0x4F9CC9)), width: 4.6f, depth: 3.8f);

    public static Ornament Windmill { get; } = Solid(Village.Windmill(), radius: 2.7f);

    public static Ornament Lighthouse { get; } = Solid(Village.Lighthouse(), radius: 2.7f);

    public static Ornament Well { get; } = Solid(Village.Well(), radius: 1.2f);

    public static Ornament Stall { get; } = Solid(Village.Stall(Palette.Coral), radius: 1.6f);

    public static Ornament Tent { get; } = Solid(Village.Tent(Palette.RoyalBlue), radius: 1.8f);

    public static Ornament Campfire { get; } = Solid(Village.Campfire(), radius: 1);

    public static Ornament Scarecrow { get; } = Prop(Village.Scarecrow());

    public static Ornament Beehive { get; } = Solid(Village.Beehive(), radius: 0.6f);

    public static Ornament RuinedWall { get; } = Block(Ruins.Wall(0, 1, 3, 2, 1), width: 4.8f, depth: 1);

    public static Ornament Column { get; } = Solid(Ruins.Column(3.2f, seed: 0), radius: 0.8f);

    /// <summary>
    /// The collider is one box over the whole 4.2 by 1, with no gap beneath the arch.
    /// </summary>
    public static Ornament Archway { get; } = Block(Ruins.Archway(0), width: 4.2f, depth: 1);

    public static Ornament Statue { get; } = Solid(Relics.Statue(), radius: 1.9f);

    public static Ornament Menhir { get; } = Solid(Relics.Menhir(), radius: 0.8f);

    public static Ornament Grave { get; } = Solid(Relics.Grave(), radius: 0.6f);

    public static Ornament Totem { get; } = Prop(Relics.Totem());

    public static Ornament GiantMushroom { get; } = Solid(Relics.GiantMushroom(), radius: 1);

    public static Ornament Pond { get; } = Solid(Relics.Pond(), radius: 3.3f);

    public static Ornament Wreck { get; } = Solid(Relics.Wreck(), radius: 2.6f);

    /// <summary>
    /// The radius is multiplied by the scale at which it is placed: at 1.5 the berg clears and
    /// blocks 3.6.
    /// </summary>
    public static Ornament Berg { get; } = Solid(Wild.Rock(2.4f, 5.5f, Color.Hex(0xCDEBFF), seed: 4), radius: 2.4f);
}
