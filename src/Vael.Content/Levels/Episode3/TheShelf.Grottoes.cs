/*
 * Builds the two caves west of the ledge and the ways into them. Grotto leads from the ledge past
 * a clam to a hidden nook, and StillRoom carries on from its far side to the gate into terrace. In
 * StillRoom a single lever is the hub: it opens both gates, stops what AirPump builds and sets off
 * its steam, while two tripwires decide when the Wisp is there. Grotto has to run before
 * StillRoom, since both append to Route.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// West of the ledges: the brightest cave in the trench, and then the darkest.
public sealed partial class TheShelf
{
    private void Grotto()
    {
        level.Passage(Themes.Grotto, [ledge.At(-25, 0), ledge.At(-31, 0), grotto.At(21, 4), grotto.At(15, 4)], width: 5, height: 5);
        grotto.Basin((5, -6), (14, 0.7, 12), Liquid.GlowWater, Plan.Ragged);
        grotto.Basin((-7, 8), (11, 0.7, 10), Liquid.GlowWater, Plan.Ragged);
        // Its near edge is at -8 + 6.5 = -1.5, so the stairs, which end at z -2.5, come up one
        // unit onto it. The clam, the coral and the shells repeat its height of 3 by hand.
        var nest = grotto.Platform((-10, -8), (13, 3, 13), Plan.Ragged);
        grotto.Stairs((-10, 0, 3), (-10, 3, -2.5));
        foreach (var (x, z, radius) in new[] { (5, 5, 1.9f), (-1, -2, 1.3f), (10, -12, 1.5f) })
        {
            // Each column is two cones that meet at y 6. Both narrow to radius * 0.45 with 7
            // sides, so the joint closes: a radius of 1.9 gives 0.855 at the waist and 2.66 at the
            // roof.
            grotto.Cylinder((x, -1, z), (x, 6, z), radius, Textures.TealCoral, endRadius: radius * 0.45f, sides: 7);
            grotto.Cylinder((x, 13, z), (x, 6, z), radius * 1.4f, Textures.TealCoral, endRadius: radius * 0.45f, sides: 7);
        }

        Bloom(grotto, (-13, 3, -11), Coral);
        grotto.Prop(Dressing.BrainCoral, (11, 11), scale: 1.5f);
        grotto.Prop(Dressing.Anemone, (6, -7), scale: 1.5f, solid: false);
        grotto.Light((0, 3, 15), Amber, range: 11, intensity: 1.4f);

        level.Geometry.Add(new PulseMaterials { mats = [grotto.Theme.Ceiling.Material], pulseSpeed = 0.3f });

        // The coral that has grown round the clam comes away as it is hurt.
        var clam = grotto.Place(Enemies.BroodClam, (-9, 3, -7), Facing.East);
        // Select is lazy, so the pieces are not built here but when the spread below walks the
        // query. A second walk would build a second set, which the script would know nothing of.
        var crust = new Spot[] { (-6, 3, -9.5), (-8, 3, -10.5), (-6.5, 3, -4.8) }
            .Select(at => grotto.Fragile(at, (0.9, 2, 0.9), Textures.RedCoral, Stuff.Stone));
        level.Add(new Entity("Crust")).With(new DestroyStuffWhenThingDamaged { basedon = clam, destroythese = [.. crust] });
        grotto.Group(Enemies.Lamprey, Facing.East, (3, -4), (7, -9), (2, -9), (-7, 8), (-5, 10));
        grotto.Group(Enemies.Wrecker, Facing.East, (1, 11), (-13, 4));
        grotto.North.At(-8, 5).Hang(Enemies.Barnacle, proud: 0.6f);
        grotto.South.At(2, 5).Hang(Enemies.Barnacle, proud: 0.6f);
        var prize = grotto.Place(Pickups.SuperShotgun, nest + new Vector3(-2.5f, 0, 0));
        Scatter(grotto, (Pickups.ShellBox, (-10, 3, -12)), (Pickups.Shells, (13, 1)));
        Scatter(grotto, (Pickups.RifleBelt, (13, 8)), (Pickups.Health, (3, 14)));
        Route.Go(grotto.At(15, 4), grotto.At(8, 0)).Go(prize);

        // Kelp hangs nowhere else in here, and something glows behind it.
        var nook = level.Cave("kelp nook", grotto.West.Beyond(along: 2, gap: 3), (10, 7, 10), Themes.Reef);
        var gap = grotto.Join(nook, 3, 3.5f, Opening.Rough);
        // One unit out from the opening on the grotto's side, and 4 up, above its height of 3.5.
        // Strands 4 long therefore hang to the floor, and each spans 4.5 across an opening of 3.
        var lintel = gap.Position + new Vector3(1, 4, 0);
        foreach (var strand in new[] { 0, 0.3f, 0.55f })
            grotto.Drape(lintel + new Vector3(strand, 0, strand - 2.5f), lintel + new Vector3(0, 0, strand + 2), 4, Textures.Kelp);
        nook.Secret();
        Scatter(nook, (Pickups.Crossbow, (0, 0)), (Pickups.Bolts, (-1, 2)), (Pickups.HolyHealth, (-1, -2)));
        Route.Secret(detour => detour.Go(gap.Before, nook.Origin, gap.Before)).Go(grotto.At(0, 14));
    }

    /// <summary>The first Glassling is in a cage, where its prints can be watched. One lever opens the way on, and the cage.</summary>
    private void StillRoom()
    {
        var dark = stillRoom.Theme;
        level.Passage(dark, [grotto.At(0, 15), grotto.At(0, 20), stillRoom.At(-4, -17), stillRoom.At(-4, -12)], height: 5);
        // Given in level coordinates, unlike the lights that go through a space, so it stays
        // behind if grotto or stillRoom is moved.
        level.Light((-66, -26, 44), Violet, range: 12);
        level.Add(Ambience.Zone(Sounds.CellarLoop, new(30, 8, 32))).LocalPosition = stillRoom.At(0, 4, 0);
        Sting(Sounds.Whispers, stillRoom.At(-4, -13));

        var cage = level.Room("cage", stillRoom.North.Beyond(along: 0), (9, 4.5, 7), dark.Without(Features.Rugged | Features.Stalactites));
        // The cage, the way on, the pump and the stinger all hang on this one entity, so the
        // player cannot open the way without letting the Glassling out.
        var lever = stillRoom.West.At(2).Lever();
        stillRoom.West.At(2, 3.6f).Lamp(Lamps.Lantern);
        stillRoom.Join(cage, width: 5).Gate(openedBy: lever);
        cage.North.At(0, 2.6f).Sign("NOT\nEMPTY", Palette.Rust);
        cage.Light((0, 3.5, 0), Color.Hex(0xc8f0e8), range: 13, intensity: 1.8f);
        var way = stillRoom.Join(terrace, 5, 5, along: 2);
        way.Gate(openedBy: lever);

        Trail(stillRoom, (-4, -12), (2, -6), (3, 2), (0, 8), (0, 16));
        foreach (var (x, z) in new[] { (-8, -3), (7, -5), (-5, 7), (7, 8) })
            stillRoom.Prop(Dressing.RockSpire, (x, z), level.Roll(0, 360), scale: 0.95f);
        foreach (var (x, z, yaw) in new[] { (0, -7, 70), (4, 4, 200), (-7, 2, 310), (-2, 12, 100) })
            stillRoom.Prop(Dressing.Skeleton, (x, z), yaw, solid: false);
        stillRoom.Crate((-1, -2), 1.1f, yaw: 25);
        stillRoom.Logbook("E3M1_LOG", (-1, 1.1, -2), Facing.South);
        stillRoom.Light((-1, 2.2, -3), Amber, range: 7, intensity: 1.2f);
        stillRoom.Light((6, 4, -9), Violet, range: 12, intensity: 0.6f);
        Scatter(stillRoom, (Pickups.Shells, (-9, 0)), (Pickups.Health, (10, 0)), (Breakables.Bucket, (4, 12)));

        AirPump(stoppedBy: lever);
        // The wisp is present from the first tripwire, at the passage's mouth, until the second,
        // in terrace beyond the gate.
        Wisp(from: stillRoom.Tripwire((-4, -12), (8, 4, 4)), until: terrace.Tripwire((-32, 4), (4, 6, 12)));

        var captive = cage.Place(Enemies.Glassling, (-2, 1.5), Facing.North);
        // The band is 30 wide, as wide as the room's sound zone, so the player cannot reach the
        // cage along a wall without waking the captive.
        stillRoom.Alert((0, 2), (30, 4, 4), captive);
        stillRoom.SoundOn(lever, Sounds.ShockStinger, (0, 2, 12));
        Route.Go(stillRoom.At(-4, -12), stillRoom.At(1, 6)).Use(lever).Wait(3).Go(way.Before);
    }

    /// <summary>It thumps like a heart, and is the only sound in the room until it stops.</summary>
    private void AirPump(Entity stoppedBy)
    {
        stillRoom.Prop(Dressing.Boiler, (-11, 8), Facing.North, scale: 0.6f);
        // The cog and its drone are stopped by two separate scripts, so both need the same button.
        stillRoom.Hang(Dressing.Cog.CreateRigid(), (-9, 1.7, 7), Facing.East).With(
            new RotateConstantlyLoading { amountz = 1 },
            new RotationPulseScript { bpm = 70, maxrot = 260, rotdecrease = 3 },
            new DisableRotationOnButtonTrue { mybutton = stoppedBy },
            Fitments.Drone(Sounds.EngineLoop, range: 35),
            new StopSoundOnButtonPress { mybutton = stoppedBy });
        var steam = ParticleStyles.Smoke with { Burst = 14, Size = 2.5f, Speed = 7, Lifetime = 2 };
        // PlaysWhenEnabled is off because the steam has to wait for the lever; otherwise it would
        // go off as soon as the entity is enabled.
        stillRoom.Add(new Entity("Steam") { LocalPosition = stillRoom.At(-11, 3, 8), LocalAngles = MachineEffects.Skyward }).With(
            new ParticleEmitter(steam) { PlaysWhenEnabled = false },
            new PlayParticleSystemOnButtonPress { mybutton = stoppedBy });
    }

    /// <summary>A mote of live light that swims to whatever the player looks at, and hangs still when that is too far off.</summary>
    private void Wisp(Entity from, Entity until) => level.Only(
        stillRoom.Add(new Entity("Wisp") { Layer = Layers.Debris, LocalPosition = stillRoom.At(-3, 2.5, -6) }).With(
            new SphereCollider { Radius = 0.15f },
            new Body { HasGravity = false, Mass = 0.05f },
            new SetRigidVelocityToZilch(),
            new AuthenticFlashlightScript { maxdistance = 24, updatespeed = 70 },
            new Light { Color = Teal, Range = 8, Intensity = 1.2f },
            new Flare { Color = Teal, Size = 1.2f }),
        from,
        until);
}
