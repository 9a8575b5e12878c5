/*
 * Lays out the approach to the ship in three outdoor spaces: the shore with its hut, a trench two
 * units lower, and the wide bed around the wreck. ShoreEnd, Trench and Ground run in that order
 * because each appends its stretch of the walk to level.Route. The spaces are placed by absolute
 * positions that overlap slightly, and the cable is drawn as a separate tube in each, so edges and
 * cable ends have to be kept in step by hand. Ground returns its space because the ship is built
 * from it.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// From the cable hut on the old shore, down the trench the cable was buried in, and out onto the open ground.
public static partial class CableShip
{
    private static void ShoreEnd(Level level)
    {
        var shore = level.Outdoors("shore end", (0, 0, -96), [(-16, -12), (16, -12), (18, 8), (6, 14), (-6, 14), (-18, 8)], 8,
            Themes.Strand);
        shore.Start((-6, -8), Facing.North);
        shore.Signpost((6, 9), "CABLE\nDO NOT DIG");
        shore.Prop(Dressing.Buoy, (12, -4), 30, scale: 1.4f, tilt: (0, 28));
        shore.Prop(Dressing.Skeleton, (-10, 6), 60);
        shore.Dune((12, 4), (8, 1.6, 14), 20);
        shore.Place(Pickups.Shotgun, (-4, -3));
        shore.Supplies((-2, 2), Pickups.Shells, Pickups.Shells, Pickups.Bullets);
        // The volume reaches from z -10 to -6 and contains the start point at (-6, -8), so the
        // player begins inside it.
        shore.Subtitles((0, -8), (30, 4, 4), "E2M5_START");

        // The hut where the cable came ashore, its instruments still ticking over.
        var hut = shore.Room("cable hut", shore.At(5, -4), (10, 4, 7), Themes.Cottage with
        {
            Outside = Textures.TarredBoards,
            Wall = Textures.WallBoards,
            Clutter = [],
        }, Roof.Gabled);
        // The hut stands at x 0 to 10 on the shore, so this opening faces the start, and the walk
        // comes in from (-2, -4).
        hut.West.Join(shore, width: 2.4f, height: 3);
        hut.Prop(Dressing.Desk, (2, 2), Facing.North);
        hut.Prop(Dressing.WallLamp, (0, 2.6, 3.4), Facing.South, onFloor: false);
        hut.Place(Usables.TableLamp, (2.2, 1.1, 2), Facing.South);
        hut.Place(Usables.Sink, (-3.5, 2.9), Facing.South);
        hut.Place(Usables.Soap, (-3.5, 2.4));
        hut.Logbook("E2M5_LOG", (1.2, 1.1, 2.2), Facing.South);
        hut.Light((0, 3, 0), Lamps.Lantern.Color, 7, 0.8f);
        hut.Glare((3, 1.4, 2.4), Spark, size: 1.5f, blink: 0.7f);
        // From the hut this runs along x 8 straight through its north wall, in line with the
        // boarded doorway centred on x 8.5. Cable turns collision off, so it cannot block the way.
        Cable(level, hut.At(3, 0.4f, 1), shore.At(8, 0.3f, 10), shore.At(4, 0.3f, 14));
        hut.Group(Enemies.Wrecker, Facing.West, (-1, -1), (3, -2));

        // The spare cable was kept behind the boards at the back, as the log says.
        var store = level.Room("cable store", hut.North.Beyond(along: 3.5f), (6, 3.4f, 6), Themes.Cellar with { Clutter = [] });
        // The 3.5 along the wall must match the one that positioned the store, or the doorway
        // would miss the room behind it. The boards are kept so that the route can shoot them.
        var boards = hut.North.Join(store, width: 2.2f, height: 2.6f, Opening.Bare, along: 3.5f).Boards();
        store.Light((0, 2, 0), Lamps.Lantern.Color, 5, 0.8f);
        store.Prop(Dressing.RopeCoil, (2, -2), scale: 1.4f);
        store.Supplies((-0.5, 1.2), Pickups.Armour, Pickups.ShellBox, Pickups.Pearl);
        store.Secret();

        shore.Group(Enemies.Wrecker, Facing.South, (-8, 10), (10, 12));
        shore.Place(Enemies.Snapper, (0, 11), Facing.South);
        // The secret leg starts and ends at the same spot in the hut, so the main walk carries on
        // as if the detour had not been taken.
        level.Route.Go(shore.At(-4, -3), shore.At(-2, 2), shore.At(-2, -4), hut.At(-2, 0))
            .Secret(way => way.Go(hut.At(3.5f, -1.5f)).Shoot(boards).Go(store).Go(hut.At(3.5f, -1.5f)))
            .Go(hut.At(-3, -2), shore.At(0, 12));
    }

    private static void Trench(Level level)
    {
        // The outline doglegs east: between z 2 and 14 it lies from x 4 to 14, so neither end can
        // be seen straight from the other. Its first two points sit at z -86 in the level, four
        // units inside the shore's far edge at -82.
        var trench = level.Outdoors("trench", (0, -2, -60),
            [(-5, -26), (5, -26), (6, -10), (14, -2), (14, 14), (6, 26), (-6, 26), (4, 14), (4, 2), (-5, -8)], 8,
            Themes.Strand with { Floor = Textures.CrackedMud, Bumps = 0.3f });
        // Makes up the two units between the trench floor at -2 and the shore at 0, reaching full
        // height at the trench's southern edge.
        trench.Ramp((0, 0, -18), (0, 2, -26), width: 8, Textures.Sand);
        // The bare tuples are level coordinates, because the tube is built on the level, while
        // trench.At converts local ones. The first point overlaps the shore's cable by two units
        // and the last is the point from which Ground starts.
        Cable(level, (4, 0.3, -84), trench.At(4, 0.3f, -16), trench.At(10, 0.3f, -4), trench.At(10, 0.3f, 12), trench.At(2, 0.3f, 26),
            (0, 0.3, -30));
        trench.Prop(Dressing.Anchor, (-2, -4), 50, scale: 1.3f, tilt: (20, 30));
        trench.Prop(Dressing.Rowboat, (11, 6), 80, tilt: (0, 30));
        trench.Group(Breakables.LobsterPot, 0, (0, -14), (12, 0));
        trench.Rock((10, 16), (5, 3.5, 5));
        // Stands on top of the rock above: 3.5 is that rock's height, so the two numbers go
        // together.
        trench.Place(Enemies.Harpooner, (10, 3.5, 16), Facing.South);
        trench.Group(Enemies.Snapper, Facing.South, (2, -6), (8, 4), (6, 10));
        trench.Place(Enemies.Wrecker, (0, 22), Facing.South);
        trench.Supplies((9, -3), Pickups.SmallHealth, Pickups.Shells);
        trench.Gusts((0, 0), (20, 4, 50), Facing.North, Dust, every: 8);
        level.Route.Go(trench.At(0, -12), trench.At(9, -3), trench.At(8, 10), trench.At(0, 22));
    }

    /// <summary>Open bed between the trench and the wreck. The cable runs straight across it to her bow.</summary>
    private static Space Ground(Level level)
    {
        // The southern edge is 12 wide, like the trench's northern one, and overlaps it by two
        // units; both floors are at -2, so there is no step between them.
        var ground = level.Outdoors("cable ground", (0, -2, 12),
            [(-6, -48), (6, -48), (36, -30), (48, 0), (48, 44), (-48, 44), (-48, 0), (-36, -30)], 8,
            Themes.SaltFlat with { Clutter = [], Bumps = 0.3f });
        // Begins where the trench's cable ends and lifts from 0.3 to 3 over the last stretch, to
        // go in through the breach that Ship cuts in the hull at z 24.
        Cable(level, (0, 0.3, -30), ground.At(10, 0.3f, -20), ground.At(22, 0.3f, 6), ground.At(26, 0.3f, 20), ground.At(26, 3, 24));
        ground.Prop(Dressing.Buoy, (22, -4), 40, scale: 2, tilt: (0, 30));
        ground.Prop(Dressing.Wreck, (-30, -10), 120, scale: 1.2f);
        ground.Prop(Dressing.SeaMine, (8, -6), scale: 1.4f);
        ground.Prop(Dressing.WhaleSpine, (-14, 4), 70);
        ground.Dune((-30, 20), (12, 2.4, 22), 80);
        ground.Dune((34, -12), (10, 2, 20), 30);
        ground.Rock((-8, -18), (7, 3, 5), Textures.Chalk);
        ground.Rock((14, 4), (6, 4, 5), Textures.Chalk);
        ground.Rock((-22, -22), (5, 2.5, 6), Textures.Chalk);
        ground.Prop(Dressing.SaltCrystals, (12, 1), 30, scale: 2, solid: false);
        ground.Gusts((0, 0), (90, 4, 60), Facing.West, Dust, every: 6);
        ground.Group(Breakables.PowderKeg, 0, (-10, 10), (18, -12));

        Entity[] shore =
        [
            .. ground.Group(Enemies.Tusker, Facing.South, (-16, 12), (16, 14)),
            .. ground.Group(Enemies.Harpooner, Facing.South, (14, 4, 4), (-8, 3, -18)),
            .. ground.Group(Enemies.Wrecker, Facing.South, (-24, 0), (4, 10), (30, 6)),
            ground.Place(Enemies.Tidewaiter, (-2, 18), Facing.South),
        ];
        // Alert and Battle take the same volume and the same enemies; change them together. It
        // lies just past the narrow southern mouth, across the point where the walk comes in.
        ground.Alert((0, -38), (30, 5, 6), shore);
        ground.Battle((0, -38), (30, 5, 6), shore);
        ground.Supplies((-14, -26), Pickups.Health, Pickups.RifleRounds, Pickups.Shells);
        ground.Place(Pickups.HuntingRifle, (-12, -24));
        ground.Supplies((34, -6), Pickups.ShellBox, Pickups.Health);

        // A diving bell, fallen on its side and half sunk, that the cable gang used for splicing.
        var bell = level.Room("diving bell", ground.At(-38, 0, 10), (6, 3.6f, 6), Themes.BoilerRoom with
        {
            Outside = Textures.Brass,
            Wall = Textures.Brass,
            Window = null,
            Clutter = [],
        }, Roof.Vaulted, Plan.Octagon);
        // Opens east, towards the two coins at x -30 and -32.5 that lead up to it from the open
        // bed.
        bell.East.Join(ground, width: 2.2f, height: 2.4f, Opening.Rough);
        ground.Group(Pickups.Coin, 0, (-30, 10), (-32.5, 10.5));
        bell.Light((0, 2.4, 0), Spark, 5, 0.8f);
        bell.Supplies((0, 0), Pickups.HolyHealth, Pickups.RifleBelt, Pickups.Chalice);
        bell.Secret();

        // Visits the bell as a secret leg that returns to (-30, 10), then heads for (20, 10), from
        // where Ship takes the walk on to the breach.
        level.Route.Go(ground.At(0, -40), ground.At(-14, -26)).Go(ground.At(-12, -24))
            .Secret(way => way.Go(ground.At(-30, 10), bell.At(0, 0), ground.At(-30, 10)))
            .Go(ground.At(-4, 0), ground.At(20, 10));
        return ground;
    }
}
