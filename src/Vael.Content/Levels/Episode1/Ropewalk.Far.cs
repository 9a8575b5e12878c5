/*
 * Builds the shed's northern half and the wheel house beyond it. Each method places its room
 * against the north side of the one it is given, joins the two with a door, furnishes and peoples
 * the new room, adds its stretch to the level's shared route and returns the room for the next to
 * build on. They must therefore run in the order of play, the far walk before the wheel house.
 * Positions are local to the room, with x and z measured from its middle and height from its
 * floor.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The northern half of the shed, where the rope was tarred and dried, and the wheel house at its end, which stands above the roof.
public static partial class Ropewalk
{
    /// <summary>
    /// Height of the tarring stage. Whatever stands on it uses this as its height, so that it moves
    /// with the deck.
    /// </summary>
    private const float Stage = 2;

    private static Space FarWalk(Space jack)
    {
        var level = jack.Level;
        var far = level.Room("far walk", jack.North.Beyond(), (14, ShedHeight, 72), ShedTheme);
        var door = jack.Join(far, width: 4, height: 4.5f);
        door.Door();
        // The same ends serve the stakes and the lanterns, 3 short of the end walls at -36 and 36.
        Stakes(far, -33, 33);
        Lanterns(far, -33, 33);

        // The tarring stage: kettles on a raised floor along the east side, climbed at either end.
        var stage = far.Platform((4, 0), (6, Stage, 24), top: Textures.Deck);
        // The stage is 24 long, so its ends are at z -12 and 12, where the two flights arrive.
        far.Stairs((4, 0, -15.2), (4, Stage, -12), width: 4);
        far.Stairs((4, 0, 15.2), (4, Stage, 12), width: 4);
        foreach (var z in new[] { -7, 0, 7 })
        {
            far.Prop(Dressing.Vat, (5.9, Stage, z), scale: 0.7f);
            far.Light((4, Stage + 0.8, z), Tar, range: 8, intensity: 1.3f);
        }
        far.Hang(Ambience.Spot(Sounds.FireLoop, range: 18), (5, Stage + 1, 0));
        DryingPosts(far, (-1, -24), (-1, 22));
        far.Group(Breakables.OilDrum, Facing.North, (-5, -14), (2, 28));
        far.Group(Breakables.HerringBarrel, Facing.North, (-6, 10), (-6, 11.4));

        // These stand 2.5 either side of the drying frames' middles at x -1, just inside the
        // uprights. Each frame has one harmless and one armed, on opposite sides in the two
        // frames. Move them together with the frames.
        far.Group(Arrivals.HarmlessPost, Facing.South, (-3.5, -24), (1.5, 22));
        far.Group(Arrivals.ArmedPost, Facing.South, (1.5, -24), (-3.5, 22));
        // Only the wreckers and snappers on the floor are tied to the box at the door. Those
        // placed on the stage below are left out of the alert.
        far.Alert(door.After, (4, 4, 3), [
            .. far.Group(Enemies.Wrecker, Facing.South, (0, -16), (-2, -6), (1, 6), (-1, 14), (0, 30)),
            .. far.Group(Enemies.Snapper, Facing.South, (-5, -2), (-5, 18))]);
        far.Group(Enemies.Harpooner, Facing.South, (5, Stage, -10), (5, Stage, 10));
        far.Place(Enemies.Tidewaiter, (5, Stage, 3), Facing.South);
        far.Group(Pickups.Shells, Facing.North, (-2, -30), (0, 0), (-2, 26));
        far.Group(Pickups.ShellBox, Facing.North, (5, Stage, -4), (5, Stage, 4));
        far.Group(Pickups.Bullets, Facing.North, (-5, -20), (-5, 28));
        far.Place(Pickups.Health, (5, Stage, 11));
        far.Place(Pickups.Armour, (-5, 32));

        level.Route.Go(door.After).Go(far.At(0, -20)).Go(stage).Go(far.At(0, 20)).Go(far.At(0, 33));
        return far;
    }

    private static Space WheelHouse(Space far)
    {
        var level = far.Level;
        var theme = Themes.Warehouse with { Wall = Textures.Brick, Floor = Textures.Planks };
        var wheel = level.Room("wheel house", far.North.Beyond(), (20, RoofLevel + 5, 24), theme, Roof.Gabled);
        var door = far.Join(wheel, width: 4, height: 4.5f);
        door.Door();

        // Two flights up to a walkway round the west and south walls, which comes out on the roof.
        wheel.Stairs((7.5, 0, -8), (7.5, Loft + 0.5, 0), width: 3);
        var landing = wheel.Platform((6.5, 4), (7, Loft + 0.5, 8), top: Textures.Deck);
        wheel.Stairs((3, Loft + 0.5, 2), (-5, RoofLevel, 2), width: 3);
        wheel.Ledge((-7.5, RoofLevel, 0), 5, 24, rails: true);
        // Begins at x -5, where the west walkway ends, and runs along the south wall to the
        // opening that the roof is joined through.
        wheel.Ledge((1, RoofLevel, -10), 12, 4, rails: true);

        wheel.Cylinder((-4, 4, 9), (4, 4, 9), 2.6f, Textures.WreckPlanks, sides: 12);
        wheel.Prop(Dressing.Cog, (-4.3, 4, 9), Facing.East, scale: 2.4f, onFloor: false);
        wheel.Prop(Dressing.Cog, (4.3, 4, 9), Facing.West, scale: 2.4f, onFloor: false);
        // The rope starts at 6.6, the top of the wheel: its axle is at 4 and its radius is 2.6.
        wheel.Tube([(0, 6.6, 9), (0, 7, 0), (0, 6.8, -11.5)], 0.12f, Textures.Rope, collides: false);
        wheel.North.At(0, 11).Picture(Textures.FactoryWindow, 3, 3);
        wheel.Light((0, 11, 8), Moon, range: 12);
        wheel.Light((-3, 3, -6), Amber, range: 12, intensity: 1.2f);
        wheel.Light((-7, RoofLevel + 3, 0), Amber, range: 12);
        wheel.Hang(Ambience.Zone(Sounds.ClockLoop, new(18, 10, 22)), (0, 5, 0));
        wheel.Group(Breakables.Crate, Facing.North, (-7, -9), (-8.4, -9.6));

        wheel.Group(Enemies.Harpooner, Facing.South, (-7.5, RoofLevel, 6), (-6, RoofLevel, -10));
        wheel.Place(Enemies.Tidewaiter, (6.5, Loft + 0.5, 6), Facing.South);
        wheel.Group(Enemies.Wrecker, Facing.South, (-4, -4), (2, -2));
        wheel.Place(Pickups.ShellBox, (-7, 6));
        wheel.Place(Pickups.Health, landing);
        var key = wheel.Place(Pickups.BlueKey, (-7.5, RoofLevel, -4));
        wheel.Light((-7.5, RoofLevel + 2, -4), Locks.LookOf(Key.Blue).Light, range: 8, intensity: 1.4f);
        // Taking the key sets off both the arrivals and the drums. The drums are also given the
        // arrivals, so these have to be created first.
        var taken = wheel.WhenGone(key);
        var climbers = wheel.WarpIn(taken,
            (Enemies.Wrecker, (-2, 0)), (Enemies.Wrecker, (4, -6)), (Enemies.Netman, (6.5, Loft + 0.5, 3)), (Enemies.Wrecker, (-3, -8)));
        wheel.LowWaterDrums((0, 2, 0), taken, climbers.enemies);

        // Ends on the south walkway, from where the roof's stretch of the route carries on.
        level.Route.Go(door.After).Go(wheel.At(7.5, -9)).Go(landing).Go(wheel.At(-6, RoofLevel, 2)).Go(key).Wait(1)
            .Go(wheel.At(0, RoofLevel, -10));
        return wheel;
    }
}
