/*
 * Builds the covered climb from the channel's west end to the blue key, and the drop from there to
 * the north flats. Caves joins a cave at channel depth to a higher den, has Tor disguise both, and
 * calls FishPond midway for a secret branch. Reef carries the route on from the den's east side,
 * so it belongs after Caves. The floors rise from -4 through 2 to 7, and the ends of the tunnels
 * have to agree with them.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The way to the blue key: in under the reef and out on top of it.
public static partial class LongStrand
{
    // Chalk throws back so much light that the usual lamps would bleach it.
    private static Theme Dim => Themes.SaltCave with { Lamp = Themes.SaltCave.Lamp.Scaled(0.8f, 0.5f), Clutter = [] };

    private static void Caves(Level level)
    {
        var cave = level.Cave("salt cave", (-96, ChannelBed, 36), (36, 10, 34), Dim);
        var den = level.Cave("smugglers' den", (-98, 2, 80), (30, 9, 28), Dim with { Lamp = Lamps.Lantern.Scaled(intensity: 0.5f) });
        // Begins at X -66, 4 inside the channel's west edge at -70, so that the tunnel opens
        // through it.
        level.Passage(Dim, [(-66, ChannelBed, 37), cave.At(11, 1)], width: 6, height: 5);
        // Level until just outside the cave, then up 6 between Z 54 and 66, where the den begins.
        // The den's origin is 2 further west, and the offset of 2 makes up for it, keeping the
        // tunnel straight.
        level.Passage(Dim, [cave.At(0, 10), cave.At(0, 18), den.At(2, -14), den.At(2, -7)], width: 5, height: 5);
        Tor(level, cave);
        Tor(level, den);
        level.Light((-68, -1, 37), Lamps.Glow.Color, 9, 0.5f);

        cave.Basin((1, -1), (12, 0.8, 10), plan: Plan.Ragged);
        cave.Light((1, 2, -1), Lamps.Glow.Color, 15, 0.7f);
        foreach (var (x, z) in new[] { (-6, 6), (7, -7), (8, 8) })
        {
            // Runs from 1 below the floor to 2 above the cave's height of 10, so that neither end
            // shows.
            cave.Cylinder((x, -1, z), (x, 12, z), 1.7f, Textures.Chalk, endRadius: 0.9f, sides: 6);
            cave.Prop(Dressing.SaltCrystals, (x - 2, z - 1.5), x * 30, scale: 1.8f, solid: false);
        }

        cave.Hang(Ambience.Zone(Sounds.CellarLoop, new(40, 20, 84)), (-1, 5, 12));
        cave.Group(Enemies.Lamprey, Facing.East, (0, 0), (2, -2), (-2, -2), (3, 1), (-1, 2));
        cave.Group(Enemies.Snapper, Facing.East, (-9, 1), (-3, -10));
        cave.Place(Enemies.Netman, (-2, 10), Facing.South);
        cave.Supplies((3, -10), Pickups.Shells, Pickups.SmallHealth, Pickups.Bullets);
        level.Route.Go(cave.At(9, 1), cave.At(-8, -2));
        // Called here because the route has just reached (-8, -2), the spot to which the secret
        // branch returns. Later, the branch would start from the den.
        FishPond(level, cave);

        den.Crate((-6, 2), 2.4f, yaw: 20);
        den.Crate((-8, -1), 1.6f, yaw: 50);
        den.Prop(Dressing.Rowboat, (-2, 8), 80);
        den.Prop(Dressing.Table, (6, -4), 15);
        den.Hang(Usables.Bottle, (6, 1.8, -4));
        den.Group(Breakables.Barrel, 0, (-7, 5), (-5, -6), (6, 8));
        den.Place(Breakables.PowderKeg, (1, 4));
        den.HangingLamp((0, 5, 0), chain: 4, Lamps.Lantern.Scaled(intensity: 0.7f));
        den.Group(Enemies.Tidewaiter, Facing.South, (-2, 4), (4, 5));
        den.Group(Enemies.Wrecker, Facing.South, (-3, -2), (8, 2));
        den.Supplies((-1, -1), Pickups.AssaultRifle, Pickups.Health);
        level.Route.Go(cave.At(0, 10), den.At(2, -7), den.At(-1, -1), den.At(8, 2));
    }

    /// <summary>Crags around a cave and on top of it, so that from the flats it is a reef and not a building.</summary>
    private static void Tor(Level level, Space cave)
    {
        var (chalk, roof) = (((Surface)Textures.Chalk).Tiled(10), cave.Origin + Vector3.Up * (cave.Height + 0.7f));
        level.Scenery(Brush.Rod(roof, roof + new Vector3(-3, 9, 2), cave.Width * 0.37f, 6, sides: 7), chalk);
        level.Scenery(Brush.Rod(roof + new Vector3(3, 0, -4), roof + new Vector3(4, 15, -5), 6, 1.5f, sides: 5), chalk);
        // These stand on the east side, toward the flats. The gap between -11 and 11 is left for
        // the tunnels, which leave the cave at Z 1 and the den at Z 2.
        foreach (var (z, height) in new[] { (-19, 13), (-11, 19), (11, 22), (18, 15) })
        {
            // The feet go to world height -1 whatever the cave's floor. The den's floor is at 2,
            // and crags starting there would float above the flats.
            var foot = cave.At(cave.Width / 2 + 4 - Math.Abs(z) * 0.15, z) with { Y = -1 };
            level.Scenery(Brush.Rod(foot, foot + new Vector3(-1, height, 0), 4.2f, 1.6f, sides: 5), chalk);
        }
    }

    /// <summary>Behind a curtain of kelp lives a herring with his head in a bucket, still looking for the way out.</summary>
    private static void FishPond(Level level, Space cave)
    {
        var grotto = level.Cave("fish pond", cave.At(-33, -2), (20, 7, 20), Dim.Without(Features.Lamps) with { Bumps = 0 });
        level.Passage(Dim.Without(Features.Lamps), [cave.At(-11, -2), grotto.At(6, 0)], width: 3, height: 3.4f);
        // Hangs in the cave's west wall at X -18. The tunnel behind is 3 wide and 3.4 high, so a
        // curtain 4 wide hung from 3.6 covers its mouth.
        cave.Drape((-18, 3.6, -4), (-18, 3.6, 0), 3.6f, Textures.Kelp);
        cave.Group(Breakables.Herring, 70, (-10, -3), (-13, -2));
        grotto.Basin((-1, 0), (9, 1.1, 9), plan: Plan.Round);
        grotto.Light((-1, 3, 0), Lamps.Electric.Color, 12, 1.2f);

        var fish = Dressing.Herring.CreateRigid();
        (fish.LocalPosition, fish.LocalScale) = (new(-2.4f, -0.3f, 0), new(4));
        var bucket = Dressing.Bucket.CreateRigid();
        bucket.SetLocalPose(new(-2.4f, 0.1f, 1.5f), Quaternion.FromAngles(-90, 0, 0));
        bucket.LocalScale = new(2);
        // Fish and bucket are held 2.4 to one side of the parent, so turning the parent on the
        // spot carries them round in a circle. It hangs over the middle of the basin, whose radius
        // is 4.5, so the circle stays within the water.
        var circling = new RotateConstantlyLoading { rotationspeed = 45, amounty = 1 };
        grotto.Hang(new Entity("BucketFish").With(circling).Holding(fish, bucket), (-1, 0.1, 0));

        grotto.Supplies((4, 4), Pickups.HolyHealth, Pickups.Pearl);
        grotto.Secret();
        grotto.Achievement((0, -1, 0), (13, 5, 13), StatisticNames.FoundDopefish);
        grotto.Subtitles((0, -1, 0), (13, 5, 13), "E2M1_FISH");
        level.Route.Secret(way => way.Go(grotto.At(5, 0), cave.At(-8, -2)));
    }

    private static void Reef(Level level)
    {
        var reef = level.Outdoors("reef top", (-62, 7, 83), (24, 4, 34), Salt with { Floor = Textures.Barnacles });
        // Climbs from the den's floor at 2 to the reef's at 7 between X -85 and -75, with a level
        // stretch at both ends to step out on.
        level.Passage(Dim, [(-91, 2, 82), (-85, 2, 82), (-75, 7, 82), (-70, 7, 82)], width: 4.5f, height: 5);
        foreach (var (x, z) in new[] { (-7, -8), (6, 12), (-7, 8), (8, -12) })
            reef.Prop(z > 0 ? Dressing.FanCoral : Dressing.BrainCoral, (x, z), x * 20, scale: 2);

        // A perch beacon, whose blue lamp shows from all over the flats.
        foreach (var (x, z) in new[] { (0, -7), (6, -7), (3, -1.5) })
            reef.Beam((x, 0, z), (3, 15, -5), 0.45f, Textures.Girder);
        reef.Cylinder((3, 14, -5), (3, 17, -5), 1.6f, Textures.BlueClapboard, endRadius: 0.3f);
        reef.Glare((3, 18, -5), Color.Hex(0x3070ff), size: 14);
        var key = reef.Place(Pickups.BlueKey, (3, -5));

        reef.Place(Enemies.BellDiver, (-2, 11), Facing.West);
        reef.Place(Enemies.Harpooner, (-4, -12), Facing.West);
        reef.Supplies((7, 4), Pickups.RifleRounds, Pickups.RifleBelt, Pickups.Health, Pickups.Armour);
        // The jump goes off the east edge, 7 down to the north flats. A landing place moved out of
        // their ambush zone would no longer set it off.
        level.Route.Go(reef.At(-6, -1)).Go(key).Go(reef.At(7, 4), reef.At(10.5f, 1)).Jump(level.At(-44, 0, 84));
    }
}
