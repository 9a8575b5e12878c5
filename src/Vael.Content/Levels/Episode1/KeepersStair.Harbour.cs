/*
 * Builds the last stretch: the quay, the harbour bed below it, the mole with the bell, and the
 * gate to the exit. The lever that Mole returns drives the rest, as the ambush, the drums, a lamp
 * and the gate out all hang on it, so Mole has to run before them. Quay only furnishes, while
 * HarbourBed and Mole also extend the route, which makes their order the order of the walk.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public static partial class KeepersStair
{
    /// <summary>Out along the mole to the bell, and back through what it calls up, facing the lighthouse all the way.</summary>
    private static void Harbour(Space store)
    {
        var level = store.Level;
        var quay = level.Outdoors("quay", (-16, 0, -22), (92, 5, 20), Themes.Quay);
        quay.Bound(Border.Wall, quay.North, quay.East).Bound(Border.Parapet, quay.South);
        // Shares an edge with the quay: -49 + 17 and -22 - 10 both give z -32. The bed is 4 deep,
        // so a height of 4 measured from its floor is the quay's own level.
        var bed = level.Outdoors("harbour bed", (-12, -4, -49), (80, 4, 34), Themes.HarbourBed).Bound(Border.Rocks);
        var arch = store.Join(quay, 5, 4.5f, Opening.Arch);
        Quay(quay);
        level.Route.Go(arch.After, quay.At(-26, 0));
        HarbourBed(bed);

        var bell = Mole(bed);
        // Two groups rise on the same lever: eight around the mole's root, placed in level terms
        // because they are split between quay and bed, and four by the way out. The drums are
        // given both lists, twelve enemies together.
        var risen = level.WarpIn(bell,
            (Enemies.Wrecker, quay.At(-16, -4)), (Enemies.Wrecker, quay.At(-10, -2)), (Enemies.Wrecker, quay.At(-20, 2)),
            (Enemies.Snapper, quay.At(-13, -7)), (Enemies.Snapper, quay.At(-6, 0)), (Enemies.Harpooner, bed.At(-6, 2)),
            (Enemies.Harpooner, quay.At(2, -6)), (Enemies.Wrecker, bed.At(12, 4)));
        var last = quay.WarpIn(bell,
            (Enemies.Wrecker, (36, 3)), (Enemies.Wrecker, (38, -4)), (Enemies.Snapper, (30, 0)), (Enemies.Harpooner, (42, 5)));
        quay.LowWaterDrums((0, 0), bell, [.. risen.enemies, .. last.enemies]);

        var court = level.Outdoors("harbour gate", (38, 0, -22), (12, 6, 12), Themes.Quay);
        var gate = quay.Join(court, 5, 4.6f, Opening.Arch);
        // Tied to the lever, so the way to the exit depends on the walk out along the mole.
        gate.Gate(bell);
        quay.East.At(6, 2.4f).Sign("HERRING\nROW", Palette.Verdigris);
        quay.East.At(3.6f, 3.6f).Lamp();
        quay.Light((41, 3.5, 0), Amber, range: 13, intensity: 1.2f);
        quay.East.At(-4, 3.2f).SwitchedLamp(bell, Seaglow);
        var exit = court.East.At(0, 0).ExitDoor();
        level.Route.Go(quay.At(-14, -4), quay.At(8, 0), quay.At(30, 0), gate.After).Use(exit);
    }

    private static void Quay(Space quay)
    {
        quay.Prop(Dressing.Crane, (6, -7), facing: 160);
        quay.Prop(Dressing.Capstan, (-22, -6));
        quay.Prop(Dressing.NetRack, (-4, 8));
        quay.Prop(Dressing.FishRack, (26, 8));
        quay.Prop(Dressing.Handcart, (33, -6), facing: 70);
        // Bollards and lamp posts leave the ways down clear: the mole meets the quay from x -17.5
        // to -10.5 and the ramp from 16.5 to 23.5, counted from the quay's centre.
        foreach (var x in new[] { -32, -19, -8, 2, 12, 28, 38 })
            quay.Prop(Dressing.Bollard, (x, -9.2));
        foreach (var x in new[] { -28, -5, 14, 34 })
            quay.LampPost((x, -8.8));
        // The third crate sits on the first two, so its height is their size, 2.2. Change one and
        // the other has to follow.
        foreach (var (x, y, z) in new[] { (-20.0, 0.0, 6.0), (-17.6, 0, 6.5), (-19, 2.2, 6.3), (0, 0, 1), (18, 0, 4), (20.3, 0, 3.4) })
            quay.Crate((x, y, z), 2.2f, quay.Level.Roll(-15, 15));
        quay.Scatter(Breakables.OilDrum, (-12, 0), (34, 0));
        quay.Scatter(Breakables.HerringBarrel, (-30, 7.5), (10, 8), (11.5, 7.5));
        quay.North.At(8, 2.6f).Sign("NO\nSWIMMING", Palette.Red);
        quay.Group(Enemies.Wrecker, Facing.South, (-18, -5), (-9, -6), (9, -3));
        quay.Place(Enemies.Harpooner, (3, 4), Facing.West);
        quay.Scatter(Pickups.Shells, (-42, -6), (-15, 8), (2.5, 1), (22, 7));
        quay.Scatter(Pickups.Bullets, (-23, 7), (16, 7));
        quay.Scatter(Pickups.SmallHealth, (-43, 6), (5, 8), (42, -7));
        // As deep as the quay, so nobody can walk past x -28 without crossing it.
        quay.Subtitles((-28, 0), (4, 5, 20), "E1M1_BELL");
    }

    private static void HarbourBed(Space bed)
    {
        // Stairs and ramp both end at height 4 and z 17, which is the quay's edge. Without them
        // there would be no walking back up from the mud.
        bed.Stairs((-36, 0, 10.5), (-36, 4, 17));
        bed.Ramp((16, 0, 5), (16, 4, 17), width: 7, Textures.Setts);
        bed.Prop(Dressing.FishingSmack, (-1, 0.6, 6), facing: 75, onFloor: false, tilt: (-3, 16));
        bed.Prop(Dressing.FishingSmack, (29, 0.6, -3), facing: 200, onFloor: false, tilt: (2, -20));
        bed.Prop(Dressing.Buoy, (8, -8), tilt: (25, 10));
        bed.Prop(Dressing.Rowboat, (-30, -4), facing: 130);
        bed.Prop(Dressing.Anchor, (-8, -9), facing: 40, tilt: (30, 0));
        bed.Basin((4, -3), (10, 0.7, 7), plan: Plan.Ragged);
        bed.Group(Enemies.Snapper, Facing.North, (-9, 2), (-28, 4), (22, 2));
        bed.Place(Pickups.Health, (-6, -3));

        // Lies under the quay: floor at -4 and 3 high, so its ceiling at -1 stays below the paving
        // at 0.
        var drain = bed.Level.Room("drain", (18, -4, -26), (8, 3, 8), Themes.Sewer);
        var mouth = bed.Join(drain, 2.6f, 1.5f, Opening.Arch);
        bed.Light((30, 1, 15), Seaglow, range: 8, intensity: 0.9f);
        bed.Scatter(Pickups.Coin, (26, 11), (29, 14));
        drain.Light((0, 2, 0), Seaglow, range: 8);
        drain.Secret();
        drain.Place(Pickups.HeavyArmour, (0, 1));
        drain.Place(Pickups.ShellBox, (-2, 1));
        drain.Prop(Dressing.Skeleton, (2.2, 2), solid: false);
        // Comes back up the ramp and ends on the quay beside the mole, where Mole takes the route
        // on.
        bed.Level.Route.Secret(detour => detour
            .Go(bed.At(16, 2), mouth.Before).Head(drain.Origin).Head(mouth.Before).Go(bed.At(16, 2), bed.At(-18, 4, 20)));
    }

    private static Entity Mole(Space bed)
    {
        var level = bed.Level;
        bed.Platform((-18, 5), (7, 4, 24), top: Textures.Flagstones);
        // Overlaps the causeway, which ends at z -7 while the head reaches to -3.5, so the two
        // tops at height 4 make one floor. The result is the middle of that top, and the bell,
        // lamps and pickups are set out from it.
        var head = bed.Platform((-18, -10), (13, 4, 13), Plan.Octagon, top: Textures.Flagstones);
        bed.Block(head + Vector3.Back * 4, (4.4, 2.6, 2), Textures.Ashlar);
        bed.Prop(Dressing.FogBell, head + new Vector3(0, 2.6f, -4), scale: 1.4f, onFloor: false);
        bed.LampPost(head + new Vector3(4.5f, 0, -2), Lamps.Lantern with { Color = Seaglow });
        bed.LampPost(head + new Vector3(-4.5f, 0, -2), Lamps.Lantern with { Color = Seaglow });
        bed.Glare(head + new Vector3(0, 3.5f, -2.4f), Seaglow, size: 3, blink: 1);
        // On the block's north face: the block is centred 4 behind the middle and 2 deep, so its
        // face is at -3. Whoever pulls the lever has the bell in front and the quay behind.
        var bell = new Mount(bed, head + new Vector3(0, 1.5f, -3), Vector3.Forward).Lever();
        bed.SoundOn(bell, Sounds.GreatBell, head + Vector3.Up * 3);
        bed.Place(Pickups.ShellBox, head + Vector3.Left * 3);
        bed.Place(Pickups.Health, head + Vector3.Right * 3);
        level.Route.Go(bed.At(-18, 4, 14), head).Use(bell).Wait(2).Go(bed.At(-18, 4, 0));
        return bell;
    }
}
