/*
 * Describes a small level through the level kit, for use as a sample. Describe first lays out the
 * spaces, each placed against one already made, so moving the quay moves the rest along. It then
 * joins them, furnishes them, partly through one helper per space, and ends with the start and the
 * route. Positions inside a space are measured from its middle, so a street 38 long runs from -19
 * to 19, and sizes and positions must be changed together.
 */
using Vael.Content.Art;
using Vael.Content.Art.Models;
using Vael.Content.Art.Painting;
using Vael.Content.Levels.Kit;
using Vael.Content.Templates;

namespace Vael.Playtest.Survey;

/// <summary>A worked example of the level kit, which does not ship: a harbour street and what lies off it.</summary>
public static class SampleStreet
{
    public static LevelDefinition Definition { get; } = new(90, "Sample", "Sample Street", Par: 60, Describe);

    private static void Describe(Level level)
    {
        var quay = level.Outdoors("quay", (0, 0, 0), (54, 8, 20), Themes.Quay);
        var street = level.Outdoors("street", quay.North.Beyond(along: -6), (13, 8, 38), Themes.Street);
        // The rise of 2.5 equals the climb of the stairs in Street; if they differ, the stairs no
        // longer meet the square.
        var square = level.Outdoors("square", street.North.Beyond(along: 8, rise: 2.5f), (40, 9, 34), Themes.Street);
        var tavern = level.Room("tavern", street.West.Beyond(along: 4), (16, 5.5, 22), Themes.Tavern, Roof.Gabled);
        var store = level.Room("store", square.East, (26, 10, 22), Themes.Warehouse, Roof.Gabled);
        var cave = level.Cave("cave", store.South.Beyond(along: 8, rise: -6, gap: 18), (30, 10, 30), Themes.SeaCave);
        var head = level.Outdoors("headland", square.North.Beyond(gap: 5), (46, 12, 44), Themes.Headland, Plan.Ragged);
        var beacon = head.Room("beacon", (0, 0, 6), (14, 16, 14), Themes.Lighthouse, Roof.Gabled, Plan.Round);

        street.Join(tavern);
        square.Join(store, width: 5, height: 5, Opening.Arch);
        square.Join(head, width: 6, height: 6, Opening.Arch);
        beacon.South.Join(head, width: 3);
        // Leads from inside the store, whose south edge is at -11, to a point just outside the
        // cave's north edge at 15, and on into the cave. Taking X from the store keeps the middle
        // stretch straight.
        level.Passage(Themes.Cellar, [store.At(0, -9), store.At(0, -14), cave.At(-8, 16.5) with { X = store.Origin.X }, cave.At(-6, 8)]);

        Quay(quay);
        Street(street);
        Square(square);
        Store(store);
        tavern.Block((-4, 0), (1.4, 1.2, 10), Textures.Panelling);
        tavern.West.At(0, 2.2f).Picture(Textures.Bottles, 3, 3);
        tavern.Prop(Dressing.Table, (3, 6));
        cave.Pool((4, -3), (11, 1.5, 12), Plan.Ragged);
        cave.Rock((-5, -5), (4, 3, 5));
        // The returned points are kept because the route ends on the last of them, at the top.
        var stairs = beacon.SpiralStairs((0, 0), radius: 7, rise: 9, start: 230, sweep: 400);

        quay.Start((-2, -6), facing: street);
        // The order of the calls is the order of the walk. The tavern is a side trip: the next
        // point is back in the street, short of the stairs that begin at 13.
        level.Route.Go(street.At(0, -16)).Go(street.At(0, 4)).Go(tavern.At(2, -4)).Go(street.At(0, 8))
            .Go(square.At(-8, -10)).Go(store.At(-9, 0))
            .Go(store.At(0, -12)).Go(cave.At(-6, 8)).Go(cave.At(-3, 0)).Go(square.At(0, 10)).Go(head.At(-6, -16))
            .Go(beacon.At(0, -3)).Go(stairs[^1]);
    }

    private static void Quay(Space quay)
    {
        quay.Bound(Border.Parapet, quay.South, quay.East);
        quay.Prop(Dressing.Crane, (14, -6), Facing.South);
        // The quay ends at -10 to the south, so the boat lies beyond it and below its level. With
        // onFloor false it is not tied to a floor.
        quay.Prop(Dressing.FishingSmack, (-8, -3.2, -18), Facing.East, onFloor: false, tilt: (0, 14));
        quay.Prop(Dressing.NetRack, (-17, 6));
        quay.Crate((4, 7), 2, yaw: 10);
        quay.Crate((6.2, 7.5));
    }

    private static void Street(Space street)
    {
        // Fills the full width of 13 and ends at 19, the street's north edge. The bridge below
        // spans the same width, from -6.5 to 6.5, so a wider street needs new numbers in both.
        street.Stairs((0, 0, 13), (0, 2.5, 19), width: 13);
        street.Bridge((-6.5, 6, -4), (6.5, 6, -4), width: 2.5f);
        street.Drape((-6.5, 7, 6), (-1, 6.4, 7), 3, Textures.Net);
        street.West.At(4, 5.4f).Picture(Textures.TavernSign, 3, 1.5f);
        street.East.At(-9, 3).Sign("SALT &\nTWINE", Palette.Verdigris);
        street.Prop(Dressing.Handcart, (4.5, -8), 20);
        foreach (var (x, z) in new[] { (-5.5, -11), (-5.4, -9.7), (5.5, 3) })
            street.Prop(Dressing.HerringBarrel, (x, z));
    }

    private static void Square(Space square)
    {
        square.Tower((-13, 10), radius: 3.5f, height: 19, Textures.Ashlar);
        square.House((12, -12), (8, 6, 10));
        square.Platform((0, 0), (9, 0.6, 9), Plan.Octagon, top: Textures.Flagstones);
        // Stands at 0.6 because that is the height of the platform under it.
        square.LampPost((0, 0.6, 0));
        square.Prop(Dressing.MarketStall, (8, 10), Facing.South);
        square.Place(Enemies.Wrecker, (4, 4), Facing.South);
    }

    private static void Store(Space store)
    {
        store.East.Gallery(height: 4.5f, depth: 5);
        // Ends at x 8 and height 4.5, where the gallery begins: the store reaches 13 to the east
        // and the gallery is 5 deep.
        store.Stairs((-1, 0, 8.5), (8, 4.5, 8.5), open: true, rails: true);
        store.Pillar((0, 3));
        store.Crate((-9, -8), 2.2f);
        // Placed at the gallery's height and within its depth, so it must move if the gallery
        // does.
        store.Place(Enemies.Harpooner, (10, 4.5, 0), Facing.West);
    }
}
