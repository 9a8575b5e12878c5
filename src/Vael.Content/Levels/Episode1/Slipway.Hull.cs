using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The building shed over the head of the slip, with the hull on its cradle, its gantries and their lifts; and the slip itself,
// down which the hull goes once the dog-shores are knocked away.
public static partial class Slipway
{
    private const float HullWidth = 6.4f, HullHeight = 4.5f, HullLength = 26, Frames = 11, LaunchSpeed = 5;

    // Long enough for her to be clear of the shed's doors and down on the bed.
    private const float LaunchSeconds = 14;

    private static Space BuildingShed(Space yard)
    {
        var level = yard.Level;
        var theme = Themes.Warehouse with { Wall = Textures.Timbered, Floor = Textures.Planks, Outside = Textures.TarredBoards };
        var shed = level.Room("building shed", yard.North.Beyond(), (26, 18, 44), theme, Roof.Gabled);
        var way = yard.Join(shed, width: 5, height: 5);
        var door = way.SlidingDoor(Key.Red);
        yard.North.At(0, 6.4f).Sign("VAEL\nBOATS", Palette.Sea);

        foreach (var side in new[] { -1, 1 })
        {
            shed.Ledge((side * 11, Gantry, -4), 4, 36, rails: true);
            GantryLift(shed, (side * 7.5f, -18.5f));

            // The lifts stay up once ridden, so the riggers' ladders are the way up after that.
            shed.Ladder((side * 9, 0, -6), Gantry, side < 0 ? Facing.West : Facing.East);
            shed.Block((side * 9.3, 0, -6), (0.5, Gantry - 0.5, 6), Textures.WallBoards);
            for (var z = -20; z <= 12; z += 8)
                shed.Beam((side * 9.2, 0, z), (side * 9.2, Gantry, z), 0.3f);
        }
        shed.Bridge((-9, Gantry, -10), (9, Gantry, -10), width: 2.4f);
        foreach (var z in new[] { -16.0, -4.0, 8.0, 18.0 })
            shed.HangingLamp((0, 16, z), chain: 3, Lamps.Lantern);
        shed.Light((0, 3, 21), Cold, range: 12);
        shed.Light((-10, Gantry + 3, 0), Amber, range: 14);
        shed.Light((10, Gantry + 3, 0), Amber, range: 14);
        shed.Group(Breakables.Crate, Facing.North, (-8, -16), (8, 4), (9, 5.4));
        shed.Group(Breakables.OilDrum, Facing.North, (-6, 14), (7, -10));

        shed.Alert(way.After, (6, 4, 4), [
            .. shed.Group(Enemies.Wrecker, Facing.South, (-6, -8), (6, -4), (-5, 6), (5, 10), (0, -14)),
            .. shed.Group(Enemies.Snapper, Facing.South, (-7, 0), (7, 2))]);
        shed.Group(Enemies.Tidewaiter, Facing.South, (-11, Gantry, 4), (11, Gantry, -8));
        shed.Group(Enemies.Harpooner, Facing.South, (11, Gantry, 8), (-11, Gantry, -12));
        shed.Group(Pickups.Shells, Facing.North, (-5, -18), (5, -18), (11, Gantry, 0));
        shed.Group(Pickups.ShellBox, Facing.North, (-11, Gantry, -2), (8, 16));
        shed.Place(Pickups.Health, (-8, 16));
        shed.Place(Pickups.Armour, (11, Gantry, 12));

        level.Route.Use(door).Wait(1).Go(way.After).Go(shed.At(-4, -10)).Go(shed.At(-7, -6)).Climb(shed.At(-11, Gantry, -6))
            .Go(shed.At(-11, Gantry, -14));
        return shed;
    }

    /// <summary>A platform that carries whoever steps on it up to the gantry, and stays there.</summary>
    private static void GantryLift(Space shed, Spot at)
    {
        var foot = shed.At(at);
        var aboard = shed.Tripwire(foot + Vector3.Up * 0.4f, (2.6, 2, 2.6));
        shed.Mover(foot, (3, 0.4, 3), (0, Gantry - 0.4, 0), aboard, new Coat(Textures.Girder, Textures.TreadPlate), speed: 3);
        shed.Inlay(foot, 3.6f, 3.6f, Textures.Hazard);
        foreach (var x in new[] { -1.7f, 1.7f })
            shed.Beam(foot + new Vector3(x, 0, 1.7f), foot + new Vector3(x, Gantry + 2, 1.7f), 0.22f, Textures.Girder);
        shed.Light(foot + Vector3.Up * 3, Cold, range: 7);
    }

    private static void Launch(Space shed)
    {
        var level = shed.Level;
        var slip = level.Outdoors("the slip", (0, Bed, 100), (24, 12, 64), Themes.HarbourBed);
        slip.Bound(Border.Rocks, slip.East, slip.West).Bound(Border.Parapet, slip.North);
        var mouth = slip.Join(shed, width: HullWidth + 0.4f, height: 8, kind: Opening.Bare, sill: -Bed);
        slip.Ramp((0, 0, -2), (0, -Bed, -31.9f), width: 10, Textures.Setts);
        foreach (var x in new[] { -2.4, 2.4 })
            slip.Block((x, 0, 0), (0.5, 0.4, 64), Textures.Beam);

        // The stocks hold her until both dog-shores are knocked out, which wants the key from the loft.
        foreach (var x in new[] { -1, 1 })
            shed.Block((x * 8.1, 0, 20.4), (9.8, 3.2, 1.2), new Coat(Textures.Beam, Textures.Planks));
        var post = new Mount(shed, shed.At(0, 1.6, -6.3), Vector3.Back);
        shed.Block((0, -6.1), (1.2, 2.6, 0.4), Textures.Beam);
        var shores = post.Switch(Key.Blue);
        shed.Light(shed.At(0, 2.5, -7.5), Locks.LookOf(Key.Blue).Light, range: 6);
        Hull(shed, shores);
        shed.SoundOn(shores, Sounds.TimberCreak, shed.At(0, 3, 8));
        shed.Tremor(shed.At(0, 0, 8), range: 30, shores);
        shed.Subtitles((0, -10), (10, 4, 4), "E1M6_SHORES");

        var ways = slip.WarpIn(shores,
            (Enemies.Wrecker, (-6, 10)), (Enemies.Wrecker, (6, 14)), (Enemies.Harpooner, (-7, 22)), (Enemies.Tidewaiter, (7, 24)),
            (Enemies.Netman, (-8, 28)));
        slip.LowWaterDrums((0, 3, 20), shores, ways.enemies);
        slip.Group(Enemies.Snapper, Facing.South, (-7, 12), (7, 18), (-8, 16));
        slip.Group(Enemies.Wrecker, Facing.South, (-8, 26), (8, 4));
        slip.Prop(Dressing.Anchor, (-8, 18), facing: 30, tilt: (20, 0));
        slip.Prop(Dressing.Buoy, (8, 8), tilt: (25, 10));
        slip.Light(slip.At(0, 6, 10), Cold, range: 18);
        slip.LampPost((-8, -8));
        slip.LampPost((8, -8));
        slip.Group(Pickups.ShellBox, Facing.North, (-8, 4), (8, 20));
        slip.Place(Pickups.Health, (-8, 24));

        var exit = slip.West.At(18, 0).ExitDoor();
        slip.West.At(18, 4.4f).Sign("HARBOUR", Palette.Sea);
        level.Route.Go(shed.At(0, -8)).Use(shores).Wait(LaunchSeconds).Go(mouth.After).Go(slip.At(-7, 2))
            .FightUntil(slip.WhenGone(ways.enemies));
        Culvert(slip);
        level.Route.Use(exit);
    }

    /// <summary>The half-built trawler: a planked keel on the stocks and her frames standing open above it.</summary>
    private static void Hull(Space shed, Entity shores)
    {
        var travel = new Vector3(0, Bed, 66);
        var hull = shed.Mover((0, 0, 8), (HullWidth, HullHeight, HullLength), travel, shores,
            new Coat(Textures.RedHull, Textures.Deck), LaunchSpeed);
        for (var frame = 0; frame < Frames; frame++)
        {
            var z = -HullLength / 2 + 1.5f + frame * (HullLength - 3) / (Frames - 1);
            foreach (var side in new[] { -1f, 1f })
            {
                // A rib bows out and in again, as a frame does from the turn of the bilge to the rail.
                var rib = hull.AddChild(Dressing.WhaleRib.CreateRigid());
                rib.LocalPosition = new(side * (HullWidth / 2 - 0.3f), HullHeight / 2 - 0.4f, z);
                rib.LocalRotation = Quaternion.Around(Vector3.Up, side < 0 ? 0 : 180);
                rib.LocalScale = new(0.3f, 0.34f, 0.3f);
            }
        }
    }

    // Behind the planks in the slip's side, the yard's old drain runs back under the shed.
    private static void Culvert(Space slip)
    {
        var level = slip.Level;
        var drain = level.Room("culvert", slip.West.Beyond(along: 8), (6, 3.5, 6), Themes.Sewer with { Clutter = [] });
        var boards = slip.Join(drain, 2.6f, 2.6f, Opening.Bare, along: 8).Boards();
        drain.Secret();
        drain.Light((0, 2.5, 0), Lamps.Glow.Color, range: 6);
        drain.Prop(Dressing.Skeleton, (1.5, 1.5), Facing.West, solid: false);
        drain.Place(Pickups.HolyHealth, (-1, 0));
        drain.Place(Pickups.Pearl, (1, -1.5));
        level.Route.Secret(detour => detour.Go(slip.At(-9, 8)).Shoot(boards).Go(drain.At(0, 0)).Go(slip.At(-8, 8)));
    }
}
