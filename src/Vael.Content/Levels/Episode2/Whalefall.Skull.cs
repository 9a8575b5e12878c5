/*
 * Builds the last stretch of the level: a throat, the round skull where Orrin is fought, and the
 * open jaws that hold the exit. Skull lays out the rooms, places Orrin and passes him to Greeting,
 * which ties him to the veil in the doorway, and to LastStand, which ties his end to that of his
 * flock. It builds the jaws before the sensor, because the sensor's landing point is measured from
 * them. The route steps at the end mirror the waits given to the scripts.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// Orrin greets the player through a veil of light. Worn down to his floor he kneels and calls his flock, and lasts as long as they do.
// Then the player is put out between the jaws, where the way down begins.
public static partial class Whalefall
{
    /// <summary>
    /// Each number is used twice, once by a script and once by the route, so that the walk keeps in
    /// step with the scene when either is changed.
    /// </summary>
    private const float GreetingSeconds = 8, SilenceSeconds = 4;

    private static void Skull(Level level, Space nave)
    {
        var throat = level.Room("throat", (0, 6, 110), (10, 7, 24), Themes.Ossuary with { Bumps = 0, Floor = Textures.Flagstones },
            Roof.Vaulted);
        var skull = level.Room("skull", (0, 3, 150), (52, 12, 52), Themes.Ossuary with
        {
            Floor = Textures.BasaltPavement,
            Lamp = Lamps.Lantern.Scaled(0.7f, 0.5f),
            Wall = GreatBone,
            Ceiling = GreatBone,
            Outside = GreatBone,
            Bumps = 0,
            Clutter = [],
        }, Roof.Vaulted, Plan.Round);
        throat.South.Join(nave, height: 5, along: 0, sill: 0).SlidingDoor(Key.Yellow);
        throat.Supplies((0, -5), Pickups.Health, Pickups.ShellBox, Pickups.RifleBelt);
        throat.Supplies((0, 4), Pickups.HeavyArmour, Pickups.HolyHealth, Pickups.Bolts, Pickups.Bolts);

        // A drop, so that nobody follows the player in and nobody wanders out.
        var gullet = throat.North.Join(skull, width: 7, height: 6, Opening.Arch, along: 0, sill: 0);
        LampRoom(skull);
        var orrin = skull.Place(Enemies.Orrin, (0, -7), Facing.South);
        Greeting(throat, gullet, orrin);
        LastStand(skull, orrin);

        var jaws = Jaws(level);
        // The zone is 54 across while the room is 52, so it reaches one unit past the wall on each
        // side.
        var sensor = skull.Zone("OrrinsEnd", (0, 0), (54, 12, 54));
        // A child's position is relative to its parent, so the sensor's own position is taken off
        // the world point in the jaws. Move the sensor and the landing stays where it is.
        var landing = sensor.AddChild("Landing", jaws.At(0, 1.2, -16) - sensor.LocalPosition);
        sensor.With(new EnemyDeathSensorScript { teleportlocation = landing, waitTime = SilenceSeconds, enemies = new Entity?[24] },
            new SavePickupScript());
        // The entity takes its name from the sensor script's own constant, so the two can't drift
        // apart.
        level.Add(new Entity(EnemyDeathSensorScript.Laugh).With(new SoundSource { Clip = Sounds.Laugh }));

        // The second wait is SilenceSeconds + 1, or 5 seconds against the sensor's 4, so the route
        // heads for the pit after the player has been moved. Its last point is the centre of the
        // exit zone in Jaws.
        level.Route.Go(nave.At(0, ChancelHeight, 41), throat.At(0, -5), throat.At(0, 8)).Wait(GreetingSeconds).Head(skull.At(0, -19))
            .FightUntil(orrin).Wait(SilenceSeconds + 1).Head(jaws.At(0, -60, 21));
    }

    /// <summary>His lighthouse of salvage, pointed at the trench, and the teeth he has stood about it.</summary>
    private static void LampRoom(Space skull)
    {
        var dais = skull.Platform((0, 3), (11, 0.6, 11), Plan.Octagon, top: Textures.Deck);
        // The tower stacks on the dais: the trunk runs from 0 to 7, the cap from 7 to 7.5, and the
        // lens stands at 7.5. A change to one height has to be carried through the others.
        skull.Cylinder(dais, dais + Vector3.Up * 7, 2.4f, Textures.WreckPlanks, endRadius: 1.5f, sides: 8);
        skull.Cylinder(dais + Vector3.Up * 7, dais + Vector3.Up * 7.5f, 3, Textures.Verdigris, sides: 8);
        skull.Prop(Figures.Lens, dais + Vector3.Up * 7.5f, Facing.North, onFloor: false);
        skull.Glare(dais + new Vector3(0, 11, -2.6f), Candlelight, size: 9);
        skull.Light(dais + new Vector3(0, 10, -6), Candlelight, 24, 1.1f);
        skull.Light(dais + new Vector3(0, 10, 7), Lamps.Glow.Color, 24, 0.8f);
        // The bearings are mirrored pairs (45 and 315, 100 and 260, 145 and 215), which keeps the
        // line from the doorway through Orrin to the bed free of teeth.
        foreach (var bearing in new[] { 45, 100, 145, 215, 260, 315 })
        {
            var way = Quaternion.Around(Vector3.Up, bearing) * Vector3.Forward;
            var root = skull.Origin + way * 15;
            // Each tooth starts one unit under the floor so that no gap shows, bows out to 15.5
            // from the centre at height 4, and bends in to 13 at its tip, 9 up.
            skull.Tube([root + Vector3.Down, root + way * 0.5f + Vector3.Up * 4, root - way * 2 + Vector3.Up * 9], 1.8f, GreatBone,
                endRadius: 0.15f);
            skull.Prop(Dressing.Candle, root + way * 3, scale: 4, solid: false);
        }

        foreach (var wall in new[] { skull.East, skull.West })
        {
            var socket = wall.At(0, 7.5f);
            socket.Picture(Textures.Porthole, 7, 7);
            // The socket is 7.5 up the wall, so a point straight out from it hangs in the air.
            // Setting Y to the floor's height brings the beam's target down, and likewise the
            // supplies below.
            skull.Spotlight(socket.Out(1.5f), socket.Out(13) with { Y = skull.Origin.Y }, Color.Hex(0xd0e0ff));
            skull.Restock(socket.Out(5) with { Y = skull.Origin.Y }, every: 20, Pickups.ShellBox, Pickups.RifleBelt, Pickups.Bolts);
        }

        skull.Place(Usables.Bed, (3, 22), Facing.South);
        skull.Prop(Dressing.Desk, (-3, 22), Facing.South);
        skull.Restock((0, 18), every: 20, Pickups.Health);
        skull.Restock((0, -15), every: 20, Pickups.Health);
        skull.Group(Pickups.Health, 0, (-14, -17), (14, -17), (-16, 15), (16, 15));
        skull.Group(Breakables.OilDrum, 0, (-9, 12), (9, 12));
    }

    private static void Greeting(Space throat, Doorway gullet, Entity orrin)
    {
        var glow = ((Surface)Textures.GlowWater).Changed(material =>
            (material.Blending, material.Unlit, material.Tint) = (Blending.Translucent, true, Color.White.WithAlpha(0.3f)));
        // The slab takes the doorway's width and height and is 0.4 thick, so it fills the opening.
        // Resize the gullet and the veil follows.
        var veil = throat.Add(Slabs.Block("Veil", Brush.Box(gullet.Position, (gullet.Width, gullet.Height, 0.4)).Bounds, glow));
        veil.With(new SavePickupScript()).Tag = Tags.BlockCrossbow;
        throat.Light(gullet.Before + Vector3.Up * 3, Lamps.Glow.Color, 9);
        // The zone runs from 3 to 13 along the throat and is as wide as the room, so nobody
        // reaches the veil without crossing it. The veil is handed over twice, as parts and as
        // col.
        throat.Zone("OrrinsGreeting", (0, 8), (10, 7, 10)).With(new OrrinTrigger
        {
            Orrin = orrin,
            delaytime = GreetingSeconds,
            parts = veil,
            col = veil,
            mymusic = throat.Hang(Soundtrack.Cue(Music.Boss).With(new SavePickupScript()), (0, 2, 8)),
        });
    }

    private static void LastStand(Space skull, Entity orrin)
    {
        // No trigger is given here, unlike the warps that name a zone or a lever. The group's
        // entity goes to Orrin's script instead, which leaves the moment of the call to him.
        var flock = skull.WarpIn(null,
            (Enemies.Wrecker, (-20, 7)), (Enemies.Wrecker, (20, 7)), (Enemies.Wrecker, (-7, 20)), (Enemies.Wrecker, (8, -20)),
            (Enemies.Harpooner, (-19, -9)), (Enemies.Harpooner, (19, -9)), (Enemies.Netman, (8, 19)), (Enemies.Wrecker, (0, 13)));
        orrin.Need<OrrinScript>().teleport = flock.Entity;

        // The cue is used up when the last of them falls, and he goes with it.
        var body = orrin.Need<DestructibleObjectScript>();
        (body.dieifnull, body.dieifthisnull) = (true, skull.Hang(Soundtrack.AfterAll(Music.DrySeaCalm, flock.enemies), (0, 2, -10)));
    }

    private static Space Jaws(Level level)
    {
        var jaws = level.Outdoors("jaws", (0, 0, 204), [(-16, -25), (16, -25), (13, 8), (6, 28), (-6, 28), (-13, 8)], 4, Themes.SaltFlat);
        foreach (var side in new[] { -1, 1 })
        {
            jaws.Tube([(side * 20, 2, -34), (side * 16, 1, -8), (side * 12, 1, 14), (side * 6, 1.5, 31)], 2.8f, GreatBone, endRadius: 1.4f);
            jaws.Tube([(side * 17, 15, -36), (side * 13, 19, -10), (side * 8, 21, 14), (side * 1, 19, 34)], 3, GreatBone, endRadius: 1);
            // Eight pairs of teeth stand along each side, at z from -18 to 24. The lower ones end
            // at height 8 and the upper ones at 12, leaving a gap of 4 between the tips.
            for (var z = -18; z < 26; z += 6)
            {
                // The row runs straight at 14.5 as far as z = -8, then closes in by 0.2 per unit
                // to follow the narrowing snout: at z = 12 it stands at 14.5 - 4 = 10.5.
                var x = side * (14.5 - Math.Max(0, z + 8) * 0.2);
                jaws.Cylinder((x, 1.5, z), (x * 0.85, 8, z - 1), 1.2f, GreatBone, endRadius: 0.05f, sides: 6);
                jaws.Cylinder((x * 0.78, 19.5, z + 3), (x * 0.72, 12, z + 2), 1.1f, GreatBone, endRadius: 0.05f, sides: 6);
            }
        }

        jaws.Signpost((4, 11), "MIND\nTHE STEP");
        jaws.Pit((0, 21), (12, 60, 13), Plan.Ragged, Textures.TrenchRock);
        jaws.Light((0, -5, 21), Lamps.Glow.Color, 12);
        jaws.Glare((0, 1, 21), Lamps.Glow.Color, size: 8);
        // The strip covers z from -20 to -8, which takes in the landing at -16, so the words come
        // up on arrival.
        jaws.Subtitles((0, -14), (30, 5, 12), "E2M10_END");
        // Whoever steps off has only the fall before him: a game saved on the way down would be a game already over.
        jaws.SaveLock((0, -2.5, 21), (11, 2, 12));
        // One unit wider than the pit on each side (14 by 15 against 12 by 13), so that a fall
        // along the ragged edge still ends in the exit.
        jaws.Exit((0, -60, 21), (14, 58, 15), to: StoryAfterEpisode, fade: 1);
        return jaws;
    }
}
