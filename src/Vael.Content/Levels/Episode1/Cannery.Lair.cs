/*
 * Builds the eel's lair and the hoist that climbs from it to the dispatch yard. Lair runs the
 * fight from two tripwires and one switch: the first tripwire shuts the entrance and brings the
 * eel, the second brings more lampreys, and the switch marks the eel's death. Wallow and
 * FeedingStage only furnish the arena. Lair returns the death switch, and WayOut takes a switch of
 * that kind to open the gate to the hoist, whose shaft Headgear fits out.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class Cannery
{
    /// <returns>A switch that is on once the eel is dead.</returns>
    private Entity Lair()
    {
        var door = den.Join(lair, width: 4, height: 4, Opening.Arch);
        // The wire covers z -16.5 to -13.5, so the first route stop at z -14 trips it. Without
        // that the eel would not come and FightUntil would have nothing to wait out.
        var entered = lair.Tripwire((0, -15), (52, 14, 3));
        Wallow();
        FeedingStage(side: -1);
        FeedingStage(side: 1);

        // It must wake by itself, since that is what puts it on the boss bar.
        var surfacing = lair.WarpIn(entered, (Enemies.Mudgullet, (0, 4)));
        surfacing.awakenEnemies = false;
        // The eel is the one enemy in this group, so index 0 is sure to be it. The lampreys come
        // in groups of their own, which also keeps them clear of the setting above.
        var eel = surfacing.enemies[0];
        // Gate, calm music, route and return value all hang on this one switch, so they follow
        // together, 1.5 seconds after the eel is gone.
        var dead = lair.AfterGone(eel, seconds: 1.5f);
        door.TrapGate(shutBy: entered, openedBy: dead);
        lair.WarpIn(
            entered, (Enemies.Lamprey, (-6, 6)), (Enemies.Lamprey, (6, 6)), (Enemies.Lamprey, (-17, -8)), (Enemies.Lamprey, (16, -8)));
        // This wire covers z 6 to 14 and its lampreys appear at z 17 to 20, ahead of a player who
        // comes up from the entrance.
        lair.WarpIn(
            lair.Tripwire((0, 10), (50, 8, 3)),
            (Enemies.Lamprey, (-6, 20)), (Enemies.Lamprey, (6, 20)), (Enemies.Lamprey, (-12, 17)), (Enemies.Lamprey, (12, 17)));
        lair.SoundOn(entered, Sounds.Mudgullet.Wake, (0, 3, 4));
        lair.Hang(Soundtrack.OnSwitch(Music.Boss, entered), (0, 1, 0));
        lair.Hang(Soundtrack.OnSwitch(Music.LowWaterCalm, dead), (0, 2, 0));
        lair.Fog(door.Position, (5, 4, 3), Color.Hex(0x101c0c), start: 15, end: 110);

        Scatter(lair, Pickups.ShellBox, (5, -21), (5, 22), (-17, -12));
        Scatter(lair, Pickups.RifleBelt, (-6, 21), (17, -12), (-17, 12), (17, 12));
        Scatter(lair, Pickups.Health, (14, -15), (-15, 15), (15, 15), (-15, -15));
        Route.Go(lair.At(-4, -14)).Wait(1).FightUntil(dead);
        return dead;
    }

    /// <summary>The pool under the offal chute, and the piers that hold the town up.</summary>
    private void Wallow()
    {
        lair.Basin((0, 2), (20, 0.5, 20), plan: Plan.Octagon);
        lair.Cylinder((0, 10, 2), (0, 15, 2), 2, Textures.RustPlate, endRadius: 5);
        lair.Spotlight((0, 9.4, 2), (0, 0, 2), Bile, angle: 110, intensity: 2);
        lair.Light((0, 4, 2), Warm, range: 24, intensity: 0.9f);
        lair.Prop(Dressing.HungFish, (0.5, 10, 2), scale: 1.3f, solid: false, onFloor: false);
        // Drain, bones and lamp are scaled from the pier's own x and z, so moving a pier moves its
        // set. For (11, 12) the drain runs from (22, 22.8) through (15.4, 16.8) to (3.3, 5). The
        // added 1.4 brings the inner ends to z -1.3 and 5, about even round the chute at z 2.
        foreach (var (x, z) in new[] { (-11, -9), (11, -9), (-11, 12), (11, 12) })
        {
            lair.Pillar((x, z), radius: 1.7f, surface: Textures.SeaWall);
            Spot[] drain = [(x * 2, 7, z * 1.9), (x * 1.4, 11, z * 1.4), (x * 0.3, 13, z * 0.3 + 1.4)];
            lair.Tube(drain, 0.9f, Textures.Verdigris, collides: false);
            lair.Rock((x * 1.15, z * 1.15), (5, 0.6, 5), Textures.BonePile);
            lair.Light((x * 1.4, 5, z * 1.4), Pickle, range: 13, intensity: 0.7f);
        }

        lair.Prop(Dressing.Rowboat, (8, 19), 70, tilt: (0, 25));
        lair.Prop(Dressing.TinStack, (10, -21), 20);
        lair.Prop(Dressing.Skeleton, (4, -11), 200, solid: false);
    }

    // A drink wears off before the eel does, so each stage holds enough to start again.
    private void FeedingStage(int side)
    {
        // Side is -1 or 1 and only multiplies x, so the stages mirror each other. The deck covers
        // x 18 to 26 and z -5 to 5, and both stairs reach its height of 3 at those z edges.
        var top = lair.Platform((side * 22, 0), (8, 3, 10), top: Textures.TreadPlate);
        lair.Stairs((side * 21, 0, -10), (side * 21, 3, -5));
        lair.Stairs((side * 21, 0, 10), (side * 21, 3, 5));
        lair.Light(top + Vector3.Up * 3, Warm, range: 12, intensity: 1.3f);
        lair.Place(Pickups.Grenades, top);
        lair.Place(Pickups.Armour, (side * 21, -13));
        Scatter(lair, Usables.Bottle, (side * 24.5, 3, -1.5), (side * 24.5, 3, -0.5), (side * 24.5, 3, 0.5), (side * 24.5, 3, 1.5));
    }

    private void WayOut(Entity openedBy)
    {
        // The lair's floor lies below zero, so its negated height is the climb back to ground
        // level. With a floor at -30 the rise is 30 and the shaft 36 high, which leaves 6 above
        // the top stop for the winding gear.
        var rise = -lair.Origin.Y;
        var bare = Themes.Works.Without(Features.Beams | Features.Pipes | Features.Pilasters | Features.Cornice | Features.Lamps);
        var shaft = level.Room("hoist", lair.North, (6, rise + 6, 6), bare with { Clutter = [], Window = null });
        var bay = level.Outdoors("dispatch", shaft.North.Beyond(rise: rise), (26, 7, 20), Themes.Yard);
        var door = lair.Join(shaft, width: 4, height: 4.5f);
        door.Gate(openedBy);
        lair.North.At(0, 6.4f).Sign("DISPATCH", Palette.Verdigris, width: 4);
        lair.Light((0, 4, 22), Warm, range: 12, intensity: 1.4f);
        // A deck 5.2 wide in a shaft of 6 leaves 0.4 on each side, and whatever hangs on the walls
        // along the climb has to fit in that. The two wall mounts sit 1.3 above the lower and the
        // upper stop.
        var lift = shaft.Lift((0, 0), rise, shaft.East.At(-2.3f, 1.3f), shaft.East.At(2.3f, rise + 1.3f), width: 5.2f, depth: 5.2f, speed: 7);
        Headgear(shaft, rise);
        shaft.Join(bay, sill: rise);
        for (var height = 4; height < rise + 6; height += 9)
            shaft.Light((0, height, 0), Warm, range: 8);
        shaft.Fog((0, rise - 8, 0), (6, 3, 6), Skies.NightfallHaze, level.Outlook.FogStart, level.Outlook.FogEnd);

        bay.Prop(Dressing.Handcart, (6, 1), 30);
        bay.Prop(Dressing.TinStack, (-6, 3));
        bay.Crate((-8.5, 4), 2.2f, yaw: 10);
        bay.Crate((8, 5), 2);
        Windows(bay.East, height: 4.5f, -4, 3);
        Windows(bay.West, height: 4.5f, -4, 3);
        bay.LampPost((-4, -2));
        bay.North.At(0, 5.2f).Sign("CUSTOM\nHOUSE");
        var exit = bay.North.At(0, 0).ExitDoor();
        // The wait after the lift has to outlast the ride, so it depends on the lift's speed and
        // on how deep the lair lies.
        Route.Go(door.Before).Wait(1).Head(shaft.At(1.5, -1.5)).Use(lift).Wait(5).Head(bay.At(0, -6)).Use(exit);
    }

    // The deck fills the shaft, so its walls stay smooth all the way up; the winding gear and lamps hang above the top stop.
    private static void Headgear(Space shaft, float rise)
    {
        var head = rise + 4.8f;
        foreach (var z in new[] { -1.2f, 1.2f })
            shaft.Beam((-3, head, z), (3, head, z), 0.45f, Textures.Iron);
        shaft.Cylinder((0, head + 0.2f, -1.4f), (0, head + 0.2f, 1.4f), 0.14f, new Coat(Textures.Iron));
        shaft.Prop(Dressing.Cog, (0, head + 0.2f, 0), Facing.North, scale: 0.6f, onFloor: false);
        foreach (var wall in new[] { shaft.East, shaft.West })
            wall.At(0, rise + 3).Lamp();

        // Painted bands, flat enough for the deck to pass, count off the climb.
        for (var height = 6f; height < rise - 2; height += 8)
        {
            // Bands come every 8 from height 6 and stop short of 2 below the top: a rise of 30
            // gives 6, 14 and 22. A rise of 8 or less gives none.
            foreach (var wall in new[] { shaft.North, shaft.East, shaft.South, shaft.West })
                wall.At(0, height).Picture(Textures.Hazard, 5.6f, 0.6f);
        }
    }
}
