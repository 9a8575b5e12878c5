/*
 * Builds the raised ground east of the clearing and the ship lying on it, where the red key is
 * found. Holdfast returns the shelf that Tender puts the ship on, and Tender returns a point on
 * her deck from which a way down can start. The ship comes from Hulk, and everything aboard is
 * placed in the hold's own coordinates, with TenderDeck as the height of the deck. Both methods
 * extend level.Route, Holdfast first.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// Up onto the holdfasts east of the clearing, where the lighthouse tender came to rest when the sea went out from under her.
public static partial class KelpStands
{
    /// <summary>
    /// The 5 is the hold's height as passed to Ship in Tender. Change one without the other and the
    /// key, the lamp and the deck's guards would float or sink.
    /// </summary>
    private const float TenderDeck = 5 + Hulk.DeckThickness;

    /// <summary>A shelf of holdfasts, knotted together into a low cliff.</summary>
    private static Space Holdfast(Level level)
    {
        // The floor lies at 4, where the clearing's ramp ends, and the west edge at world x 24
        // overlaps the clearing's east edge at 25 by one unit, with no Join between them.
        var knot = level.Outdoors("holdfasts", (48, 4, -16), [(-24, -14), (22, -14), (26, 0), (22, 18), (-24, 18)], 14,
            Stand with { Floor = Textures.Barnacles, Bumps = 0.4f });
        knot.Rock((-14, -10), (6, 3, 5), Textures.Barnacles);
        knot.Rock((14, -11), (8, 4, 5), Textures.Barnacles);
        knot.Rock((19, 14), (6, 3, 6), Textures.Barnacles);
        // The yaw is worked out from x, so the corals differ without being random: x 2 gives 34
        // degrees and x 12 gives 204.
        foreach (var (x, z) in new[] { (-10, -8), (2, -11), (12, -6), (20, 2) })
            knot.Prop(Dressing.BrainCoral, (x, z), x * 17, scale: 1.6f);
        Stalks(knot, 18, (-20, -10), (-6, -12), (8, -12), (22, -4), (-20, 14), (18, 16), (4, 16));
        knot.Prop(Dressing.Buoy, (-16, -2), 30, scale: 1.6f, tilt: (0, 34));
        knot.Prop(Dressing.Buoy, (8, -3), 200, scale: 1.3f, tilt: (20, 0));
        knot.Group(Breakables.OilDrum, 0, (-4, -6), (16, -2));

        var ledge = knot.Ledge((20, 9, -9), 5, 4, rails: true);
        // With the ledge at 9, starting 10 below it buries the stalk's foot one unit under the
        // shelf's floor.
        knot.Cylinder(ledge + new Vector3(2, -10, 1), ledge + new Vector3(1.6f, 10, 1), 0.6f, Textures.Kelp, endRadius: 0.3f, sides: 5);
        Entity[] watch =
        [
            knot.Place(Enemies.Harpooner, ledge, Facing.West),
            knot.Place(Enemies.Harpooner, (-18, -6), Facing.East),
            .. knot.Group(Enemies.Wrecker, Facing.West, (-8, -4), (4, -8), (14, 0)),
            knot.Place(Enemies.Tusker, (18, -6), Facing.West),
        ];
        // The box runs from x -24 to -16 about z -8, where the ramp arrives. Alert and Battle
        // share it, so the watch wakes as the fight starts.
        knot.Alert((-20, -8), (8, 6, 14), watch);
        knot.Battle((-20, -8), (8, 6, 14), watch);
        knot.Supplies((-18, 10), Pickups.Health, Pickups.RifleRounds, Pickups.Shells);
        level.Route.Go(level.At(14, 0, -24), knot.At(-20, -8), knot.At(-8, -6), knot.At(-18, 10));
        return knot;
    }

    /// <summary>She came down on the holdfasts with the stalks growing up round her, and through her.</summary>
    private static Vector3 Tender(Level level, Space knot)
    {
        var hull = Themes.Wreck with { Outside = Textures.RedHull, Frame = Textures.Iron, Clutter = [] };
        var hold = knot.Ship("tender", (-2, 8), (34, 5, 11), hull, Textures.RedHull);
        hold.South.Join(knot, width: 3, height: 3.4f, along: 4).Door(Textures.IronDoor);
        // The hull's planking stands 1 outside the hold, so 11 / 2 + 1 = 6.5 puts the sign on the
        // ship's outer face.
        new Mount(hold, hold.At(-6, 2.6f, -6.5f), Vector3.Back).Sign("VAEL\nTENDER", Palette.Red, width: 4);
        hold.Companionway(head: 13, z: 3);
        hold.Light((-8, 3.5, 0), Lamps.Lantern.Color, 11, 0.9f);
        hold.Light((8, 3.5, -2), TenderLamp, 9, 0.7f);
        hold.Hang(Ambience.Zone(Sounds.WreckLoop, new(32, 5, 10)), (0, 2.5, 0));

        // Her stock of buoys, still lashed, and the stalks that came up through her bottom.
        hold.Prop(Dressing.Buoy, (-12, 2.5), 10, scale: 1.4f);
        hold.Prop(Dressing.Buoy, (-9, 2.8), 80, scale: 1.2f, tilt: (0, 20));
        hold.Prop(Dressing.RopeCoil, (-13, -3));
        hold.Prop(Dressing.Lifebuoy, (4, -4.5), Facing.North, onFloor: false);
        // These run from 0.5 under the hold's floor to 19, straight through the deck at 5.6.
        foreach (var (x, z) in new[] { (-2, 4), (7, -3) })
            hold.Cylinder((x, -0.5, z), (x + 0.4, 19, z + 0.3), 0.6f, Textures.Kelp, endRadius: 0.35f, sides: 5);
        hold.Crate((-1, -3), 1.8f, yaw: 25);
        hold.Crate((10, -3.5), 1.5f, yaw: 10);
        hold.Group(Breakables.Barrel, 0, (-14, -2), (1, 3.5));
        hold.Place(Usables.Gramophone, (-15, 3), Facing.East);
        // A height of 1.8 sets the book on top of the crate at (-1, -3), which is 1.8 high.
        hold.Logbook("E2M3_LOG", (-1, 1.8, -3), Facing.South);

        Entity[] crew =
        [
            .. hold.Group(Enemies.Tidewaiter, Facing.South, (-10, 0), (9, 1)),
            .. hold.Group(Enemies.Wrecker, Facing.South, (-5, -2), (2, 0)),
            hold.Place(Enemies.Netman, (12, -2), Facing.West),
        ];
        // Covers nearly the whole hold but stops at its ceiling. The Harpooners on deck are not in
        // crew, so this does not rouse them.
        hold.Alert((0, 0), (30, 5, 10), crew);
        hold.Supplies((-11, -1), Pickups.Health, Pickups.ShellBox);

        // On deck: her lamp, her crane, and what she was carrying out to the light.
        hold.Cylinder((5, TenderDeck, 0), (5, TenderDeck + 6, 0), 1.1f, Textures.RedHull, endRadius: 0.8f);
        hold.Cylinder((5, TenderDeck + 6, 0), (5, TenderDeck + 6.4, 0), 1.8f, Textures.Iron);
        hold.Cylinder((5, TenderDeck + 6.4, 0), (5, TenderDeck + 8.2, 0), 1.2f, Textures.Lens);
        hold.Cylinder((5, TenderDeck + 8.2, 0), (5, TenderDeck + 9.6, 0), 1.6f, Textures.Verdigris, endRadius: 0.1f);
        // Halfway up the lens, which runs from 6.4 to 8.2 above the deck. Each cylinder of the
        // lamp starts where the one below ends, so a change in one height moves all that follow.
        hold.Glare((5, TenderDeck + 7.3, 0), TenderLamp, size: 16, blink: 3);
        hold.Light((5, TenderDeck + 5, 0), TenderLamp, 16, 1.1f);
        hold.Prop(Dressing.Crane, (-8, TenderDeck, 3), Facing.North, onFloor: false);
        hold.Prop(Dressing.FogBell, (-12, TenderDeck, -2), Facing.East, onFloor: false);
        hold.Prop(Dressing.Buoy, (11, TenderDeck, -3.5), 40, onFloor: false, tilt: (0, 70));
        var key = hold.Place(Pickups.RedKey, (-12, TenderDeck, 2));
        hold.Group(Enemies.Harpooner, Facing.East, (0, TenderDeck, 1), (-13, TenderDeck, -1));
        hold.Supplies((-1, TenderDeck, 3), Pickups.RifleRounds, Pickups.Shells, Pickups.SmallHealth);

        // The lookout on her mast: a lamp there says someone kept it.
        hold.Cylinder((-6, TenderDeck, -3.5), (-6, TenderDeck + 16, -3.5), 0.45f, Textures.Beam, endRadius: 0.25f, sides: 6);
        var nest = hold.Ledge((-6, TenderDeck + 7, -3), 4, 3.4f, Plan.Octagon, rails: true);
        // Its 7 units match the nest's height above the deck, and it stands 0.4 clear of the
        // ledge's edge at z -1.3.
        hold.Ladder((-6, TenderDeck, -0.9), 7, Facing.South);
        hold.Light(nest + Vector3.Up * 1.5f, Lamps.Lantern.Color, 6, 0.8f);
        hold.Supplies(nest, Pickups.HeavyArmour, Pickups.RifleBelt);
        // The secret is bound to a box with the nest's own footprint, 4 by 3.4, because the hold
        // as a whole is on the main route.
        hold.Secret(nest, (4, 3, 3.4));

        level.Route.Go(hold.At(4, -4), hold.At(-8, 0), hold.At(8, 2), hold.At(13, TenderDeck, 3))
            .Go(key)
            .Secret(way => way.Go(hold.At(-6, TenderDeck, 0.3f)).Climb(nest).Wait(0.3f).Head(hold.At(-6, TenderDeck, 1.2f)))
            .Go(hold.At(-15, TenderDeck, 0));
        // A point near the stern, 0.7 above the deck, close to where the route just stopped. Racks
        // takes such a position as the upper end of its bridge.
        return hold.At(-15.5f, TenderDeck + 0.7f, 0);
    }
}
