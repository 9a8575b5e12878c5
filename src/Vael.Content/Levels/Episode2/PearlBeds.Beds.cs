/*
 * Builds the open ground with its shallow beds, the deep bed sunk along its north side, and the
 * water that stands in that bed until it is drained. Beds returns the Space from which NorthBed,
 * the pump house and the outfall are built, and NorthBed returns the one the water and the sorting
 * shed need. NorthWaterBody is called from PumpHouse, because it takes the lever there as the
 * signal to sink. The heights hang on BedFloor and NorthWater together.
 */
using Vael.Content.Levels.Kit.Building;
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The beds themselves: shallow ones with the clams still in them, and the deep north bed the pumps keep full.
public static partial class PearlBeds
{
    /// <summary>
    /// Depth of the water over the bed's floor. With BedFloor at -5 it stands 1 below the rim.
    /// </summary>
    private const float NorthWater = 4;

    private static Space Beds(Level level)
    {
        var theme = Themes.SaltFlat with { Bumps = 0.2f, Border = Border.Wall, Wall = Textures.Ashlar };
        var beds = level.Outdoors("the beds", (0, 0, -24), (80, 8, 72), theme);
        (double X, double Z, string Name)[] shallows = [(-20, -18, "SW"), (20, -18, "SE"), (-22, 8, "W"), (22, 8, "E")];
        foreach (var (x, z, _) in shallows)
        {
            beds.Basin((x, z), (16, 1.2, 12));
            // The basin reaches 8 by 6 from its centre; the posts stand 0.4 further out, so with a
            // radius of 0.25 they are on firm ground and not over the edge.
            beds.Cylinder((x - 8.4, 0, z - 6.4), (x - 8.4, 1.6, z - 6.4), 0.25f, Textures.Beam);
            beds.Cylinder((x + 8.4, 0, z + 6.4), (x + 8.4, 1.6, z + 6.4), 0.25f, Textures.Beam);
        }

        beds.Prop(Dressing.Crane, (0, -6), 30, scale: 0.8f);
        beds.Prop(Dressing.Rowboat, (-6, -30), 80, tilt: (0, 10));
        beds.Prop(Dressing.Handcart, (6, 0), 200);
        beds.Prop(Dressing.Skeleton, (-4, -14), 40, solid: false);
        beds.Group(Breakables.FishBox, 0, (3, -28), (4.4, -28.5), (-34, -2));
        beds.Group(Breakables.Barrel, 0, (34, -32), (35, -30.6));
        beds.Place(Breakables.PowderKeg, (-3, 2));
        beds.Crate((8, -22), 2.2f, yaw: 10);
        beds.Crate((-8, -10), 2, yaw: 35);
        beds.LampPost((0, -34));
        beds.LampPost((0, 2));
        beds.Gusts((0, -10), (70, 5, 40), Facing.West, Daylight.WithAlpha(0.2f));
        beds.Hang(Ambience.Zone(Sounds.WindLoop, new(80, 8, 72)), (0, 4, 0));
        beds.Supplies((0, -28), Pickups.Health, Pickups.ShellBox);
        beds.Supplies((34, -8), Pickups.Armour, Pickups.Shells);
        beds.Supplies((-34, -10), Pickups.Health, Pickups.Shells);

        var clams = beds.Group(Enemies.BroodClam, Facing.South, (-20, -16), (20, -20), (22, 7));
        var crew = beds.Group(Enemies.Wrecker, Facing.South, (-8, -24), (10, -16), (-4, -2), (12, 4));
        beds.Place(Enemies.Tusker, (30, -2), Facing.West);
        beds.Place(Enemies.Harpooner, (-34, 8), Facing.East);
        // Alert and Battle share one volume, 2 in from the south edge, and one list. The Tusker
        // and the Harpooner are placed on their own and belong to neither.
        beds.Alert((0, -34), (40, 4, 3), [.. clams, .. crew]);
        beds.Battle((0, -34), (40, 4, 3), [.. clams, .. crew]);

        // A cool well at the corner of the south-east bed, for the best of the catch.
        beds.Basin((26, -22), (4, 2.6, 4));
        // The south-east bed covers x 12 to 28 and z -24 to -12, so the well at x 24 to 28 and z
        // -24 to -20 fills its corner exactly. Its floor at -2.6 is 1.4 below that of the bed.
        beds.Light((26, -1, -22), Nacre, range: 6, intensity: 1.3f);
        beds.Secret((26, -2.6, -22), (4, 2.6, 4));
        beds.Supplies((26, -2.6, -22), Pickups.Pearl, Pickups.Chalice, Pickups.HolyHealth);

        level.Route.Go(beds.At(0, -32), beds.At(-4, -20), beds.At(0, -6))
            .Secret(way => way.Go(beds.At(26, -13.5)).Head(beds.At(26, -2.6, -22)).Head(beds.At(26, 0, -13.5)))
            .Go(beds.At(-36, -4));
        return beds;
    }

    /// <summary>The north bed, deep and full, with its stairs at either end and the sorting shed beyond.</summary>
    private static Space NorthBed(Space beds)
    {
        var level = beds.Level;
        var theme = Themes.SaltFlat with { Floor = Textures.Mud, Bumps = 0, Border = Border.Wall, Wall = Textures.Ashlar };
        // Takes up z 0 to 12, the last strip of the beds, which also end at 12. With the floor at
        // -5 and a height of 5, the rim is flush with their ground.
        var north = level.Outdoors("north bed", (0, BedFloor, 6), (60, 5, 12), theme);
        // Heights here count from the bed's own floor, so -BedFloor is +5, the rim. The flights
        // come out at z -6, the south edge.
        north.Stairs((-24, 0, 2), (-24, -BedFloor, -6), width: 4, Textures.Ashlar);
        north.Stairs((24, 0, 2), (24, -BedFloor, -6), width: 4, Textures.Ashlar);
        north.Rock((-8, 1), (3, 1.2, 2), Textures.Barnacles);
        north.Rock((10, -2), (4, 1, 3), Textures.Barnacles);
        north.Prop(Dressing.Anchor, (4, 3), 60, tilt: (30, 0));
        north.Group(Enemies.Lamprey, Facing.South, (-12, 0), (-10, 2), (6, 1), (8, -2));
        return north;
    }

    /// <summary>The water the pumps hold in the north bed: a body to swim in, with its surface, that sinks away when they run.</summary>
    private static Entity NorthWaterBody(Space north, Entity pumping)
    {
        var size = new Vector3(north.Width, NorthWater, north.Depth);
        // The box is centred, so lifting it by half the depth sets its underside on the floor. As
        // a trigger it lets bodies pass into it.
        var body = new Entity("NorthBedWater") { LocalPosition = north.At(0, NorthWater / 2, 0), Layer = Layers.Water }
            .With(new BoxCollider { Size = size, IsTrigger = true });
        // Measured from the centre of the body: 2 - 0.35 puts the visible surface 3.65 above the
        // floor, a little under the top of the trigger at 4. The 0.1 taken off keeps its edges out
        // of the walls.
        var surface = Brush.Box(new Vector3(0, NorthWater / 2 - 0.35f, 0), (north.Width - 0.1f, 0.04f, north.Depth - 0.1f));
        body.AddChild(Slabs.Drawn("Surface", surface, ((Surface)Textures.Water).Tiled(6)));
        // Sinks 4.4, which takes the top of the 4 deep body to 0.4 under the floor. The surface is
        // a child of the body and goes down with it.
        return north.Level.Add(DoorWords.Sliding(body, pumping, Vector3.Down * (NorthWater + 0.4f), Sounds.SteamBurst, speed: 1.2f));
    }
}
