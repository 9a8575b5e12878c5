/*
 * Lays out the start of the level: a small walled yard, a wide field of shallow pans, and two
 * places that open off that field, a shed and a sunken room. FirstPans returns its space, and
 * PackingShed and Cistern place themselves in its local coordinates, so it has to run before them
 * and they move with it. Gate shares nothing with the others but its position, set by level
 * coordinates to meet the south edge of the pans. Both side places hold a secret, and their
 * detours on level.Route come back to where they left it.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// In at the gate, and over the first pans, with the packing shed at their side and the brine cistern under them.
public static partial class SaltWorks
{
    private static void Gate(Level level)
    {
        // The outline is given as corners round the centre at z -82. Its north side, 16 wide,
        // reaches z -69, and the first pans begin at z -70, so the two overlap by 1.
        var gate = level.Outdoors("works gate", (0, 0, -82), [(-14, -10), (14, -10), (16, 6), (8, 13), (-8, 13), (-16, 6)], 6, Pans);
        gate.Start((0, -7), Facing.North);
        gate.Signpost((-5, 4), "SALT\nWORKS");
        gate.House((-10, -4), (6, 5, 6), 15, Textures.Concrete);
        gate.Prop(Dressing.Handcart, (8, 2), 60, tilt: (4, 0));
        gate.Prop(Dressing.Sacks, (10, -5), 20);
        gate.Place(Pickups.Shotgun, (0, 0));
        gate.Supplies((3, 4), Pickups.Shells, Pickups.Shells, Pickups.Bullets);
        gate.Subtitles((0, -4), (30, 4, 4), "E2M6_START");
        gate.Group(Enemies.Wrecker, Facing.South, (-6, 10), (6, 11));
        gate.Place(Enemies.Snapper, (0, 9), Facing.South);
        level.Route.Go(gate.At(0, 0), gate.At(3, 4), gate.At(0, 12));
    }

    /// <summary>Shallow pans of brine between dykes, wide open, for Tuskers to charge across.</summary>
    private static Space FirstPans(Level level)
    {
        var pans = level.Outdoors("first pans", (0, 0, -40), (64, 6, 60), Pans);
        // Six basins in three columns and two rows. Each is 12 by 14, which leaves dry dykes 6
        // wide between the columns and 8 between the rows: the first two columns end at x -12 and
        // begin again at x -6.
        foreach (var x in new[] { -18.0, 0.0, 18.0 })
        {
            foreach (var z in new[] { -16.0, 6.0 })
                pans.Basin((x, z), (12, 0.5, 14), Liquid.Brine);
        }

        pans.Rock((-24, 18), (6, 3, 5), Textures.SaltCrust);
        // Fits on the crossing of two dykes, x 6 to 12 and z -9 to -1, clear of the brine.
        pans.Rock((9, -5), (5, 2.5, 4), Textures.SaltCrust);
        pans.Rock((-9, 17), (4, 2, 4), Textures.SaltCrust);
        pans.Prop(Dressing.SaltCrystals, (-24, 14), 20, scale: 2, solid: false);
        pans.Prop(Dressing.Conveyor, (-28, -4), Facing.North);
        pans.Prop(Dressing.Handcart, (10, 18), 120);
        pans.Group(Breakables.Barrel, 0, (-8, -4), (27, 20));
        pans.Place(Breakables.PowderKeg, (-10, -6));
        pans.Place(Breakables.OilDrum, (8, -27));
        pans.Glare((0, 5, 0), Color.Hex(0xffffff), size: 6);

        // The two Harpooners stand on rocks placed above, so their heights of 3 and 2.5 must match
        // the heights of those rocks.
        Entity[] rakers =
        [
            .. pans.Group(Enemies.Tusker, Facing.South, (-18, 20), (18, 22), (0, 24)),
            .. pans.Group(Enemies.Wrecker, Facing.South, (-9, -5), (9, 0), (-26, 6), (26, 4)),
            pans.Place(Enemies.Harpooner, (-24, 3, 18), Facing.South),
            pans.Place(Enemies.Harpooner, (9, 2.5, -5), Facing.South),
            .. pans.Group(Enemies.Snapper, Facing.South, (-18, -16), (18, 6)),
        ];
        // The strip is 40 wide and only 4 deep, z -28 to -24, just inside the south edge, so the
        // field wakes as the player comes in from the gate. Battle takes the same strip and the
        // same enemies.
        pans.Alert((0, -26), (40, 5, 4), rakers);
        pans.Battle((0, -26), (40, 5, 4), rakers);
        pans.Supplies((-9, -22), Pickups.ShellBox, Pickups.Health, Pickups.RifleRounds);
        pans.Place(Pickups.HuntingRifle, (-6, -24));
        pans.Supplies((-28, 24), Pickups.Health, Pickups.Shells);
        level.Route.Go(pans.At(-9, -22)).Go(pans.At(-6, -24)).Go(pans.At(-9, -5), pans.At(-28, 24));
        return pans;
    }

    /// <summary>Where the salt was sacked. The tally clerk's room is behind the boards, by the light in its cracks.</summary>
    private static void PackingShed(Level level, Space pans)
    {
        var shed = level.Room("packing shed", pans.At(22, 22), (12, 5, 10), Themes.Warehouse with
        {
            Outside = Textures.Corrugated,
            Clutter = [],
        }, Roof.Gabled);
        shed.West.Join(pans, width: 3, height: 3.4f);
        shed.Prop(Dressing.Sacks, (3, 3), 10);
        shed.Prop(Dressing.Sacks, (1, -3.5), 80);
        shed.Prop(Dressing.Conveyor, (-1, 3), Facing.East);
        shed.Place(Usables.Sink, (-5.3, -3), Facing.East);
        shed.Place(Usables.Soap, (-4.8, -4));
        shed.Light((0, 4, 0), Lamps.Electric.Color, 9, 0.8f);
        shed.Group(Enemies.Tidewaiter, Facing.West, (2, 0), (4, 1));
        shed.Place(Enemies.Wrecker, (0, -3), Facing.West);
        shed.Supplies((-2, -2), Pickups.SuperShotgun, Pickups.ShellBox);

        var tally = level.Room("tally room", shed.South.Beyond(along: 4), (4, 3.4f, 5), Themes.Warehouse with { Clutter = [] });
        // The opening shares along 4 with the room behind it, so both sit on the same line. The
        // boards are kept because the route has to shoot them before it can go through.
        var boards = shed.South.Join(tally, width: 2.2f, height: 2.6f, Opening.Bare, along: 4).Boards();
        tally.Light((0, 2.5, 0), Lamps.Lantern.Color, 5, 0.9f);
        tally.Prop(Dressing.Desk, (0, -1.2), Facing.North);
        tally.Supplies((0, 0.8), Pickups.HeavyArmour, Pickups.Chalice, Pickups.RifleBelt);
        // With no place or size given, the secret belongs to the room as a whole.
        tally.Secret();

        // The detour begins and ends at (4, -1), in front of the boards, so the main way can go on
        // from there out of the west door.
        level.Route.Go(pans.At(12, 22), shed.At(-2, -2))
            .Secret(way => way.Go(shed.At(4, -1)).Shoot(boards).Go(tally).Go(shed.At(4, -1)))
            .Go(shed.At(-4, 0), pans.At(12, 22));
    }

    /// <summary>An open sluice into the cistern that fed the pans. A lamp has been left at the bottom.</summary>
    private static void Cistern(Level level, Space pans)
    {
        var theme = Themes.Cellar with { Floor = Textures.SaltCrust, Clutter = [] };
        // The floor is at -4 and the ceiling at -1, under the ground of the pans. The room covers
        // z 0.5 to 6.5 in their coordinates.
        var cistern = level.Room("cistern", pans.At(27, -4, 3.5f), (6, 3, 6), theme);
        // The pit is cut 4 deep to the cistern's floor and runs z -4 to 4, so its north end
        // overlaps the room and opens into it. Move the room, the pit or the stairs and the other
        // two must go with it.
        pans.Pit((27, 0), (2.8, 4, 8));
        // Width 2.6 fits the 2.8 of the pit. The head stops 0.1 inside the pit's south lip, and
        // the foot at z 1.5 is already inside the cistern.
        pans.Stairs((27, -4, 1.5), (27, 0, -3.9), width: 2.6f);
        pans.Light((27, 0.5, 0), Brine, 5, 0.9f);
        cistern.Light((0, 2.2, 1), Brine, 5, 0.8f);
        cistern.Supplies((0, 1.2), Pickups.HolyHealth, Pickups.Pearl, Pickups.Grenades);
        cistern.Secret();
        level.Route.Secret(way => way.Go(pans.At(27, -6)).Go(cistern.At(0, 1)).Go(pans.At(27, -6)));
    }
}
