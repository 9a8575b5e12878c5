/*
 * Builds the climb and descent that end the level: a round tower on the reef, a bridge from its
 * lamp height to a high shelf of rock, and the open field below that. Crag needs the finished
 * tower to cut a way out of it, and Tower, Crag and BoneField each add their own leg to
 * level.Route, so they run in that order. LampDeck at 24 and CragTop at 18 tie them together: the
 * bridge falls 6 and the last stairs fall 18. Crag and BoneField stand at fixed level coordinates,
 * so moving one means moving the other.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// Up the light to its lamp, out over the bridge to the crag, and down into the bone field.
public static partial class ReefLight
{
    private static Space Tower(Space reef)
    {
        var level = reef.Level;
        var theme = Themes.Lighthouse with { Wall = Textures.Ashlar, Wainscot = Textures.Verdigris, Roofing = Textures.TreadPlate, Clutter = [] };
        var tower = level.Room("the reef light", reef.At(0, 0, 14), (TowerRadius * 2, LampDeck + 2, TowerRadius * 2),
            theme.Without(Features.Beams | Features.Pilasters), plan: Plan.Round);
        var door = tower.South.Join(reef, width: 3, height: 3.6f);
        var lockedDoor = door.SlidingDoor(Key.Red);
        reef.South.At(0, 0).KeepClear(1, 1);
        // Sweep 720 is two full turns, so the stair gains 12 a turn to reach LampDeck at 24. The
        // steps come back in climbing order, and the enemies, pickups, subtitles and route below
        // all index into them.
        var stairs = tower.SpiralStairs((0, 0), TowerRadius, LampDeck, start: 0, sweep: 720);

        // The lamp hangs in the well of the stair, and the lantern on the roof turns for nobody.
        tower.Cylinder((0, LampDeck - 3, 0), (0, LampDeck + 1.5f, 0), 1.2f, Textures.LampGlass);
        tower.Light((0, LampDeck - 1, 0), Lamp, range: 20, intensity: 1.6f);
        tower.Glare((0, LampDeck - 1, 0), Lamp.WithAlpha(0.8f), size: 5);
        // The rope ends at 21, just where the lamp glass begins.
        tower.Cylinder((0, 4, 0), (0, LampDeck - 3, 0), 0.08f, Textures.Rope, sides: 4);
        tower.Light((0, 8, 3), Ember, range: 12, intensity: 0.7f);
        tower.Light((0, 16, -3), Lamps.Glow.Color, range: 12, intensity: 0.7f);
        tower.North.At(0, 12).Sign("LOW WATER\nNEVER", Palette.Iron);
        tower.South.At(0, 18).Sign("KEEP THE\nLIGHT", Palette.Red);
        // The room is 26 high, so this point lies 0.6 above its top. From here the outer glass
        // runs from 26.6 to 30.6 and the cap to 32.1, with the beam and its light at 28.6, halfway
        // up the glass.
        var top = tower.At(0, LampDeck + 2.6f, 0);
        level.Cylinder(top, top + Vector3.Up * 4, 3.5f, Textures.LampGlass);
        level.Cylinder(top + Vector3.Up * 4, top + Vector3.Up * 5.5f, 3.8f, Textures.Verdigris, endRadius: 0.6f);
        level.Add(LighthouseBeam.At(top + Vector3.Up * 2, yaw: 40)).LocalScale = new(2);
        level.Light(top + Vector3.Up * 2, Lamp, range: 30, intensity: 1.2f);

        // Harpooners wait on steps 8 and 34 and a Tidewaiter on step 20. The Min keeps the index
        // within the stair: with 30 steps, the enemy meant for 34 would stand on 29, the last.
        foreach (var (i, step) in new[] { 8, 20, 34 }.Index())
            tower.Place(i == 1 ? Enemies.Tidewaiter : Enemies.Harpooner, stairs[Math.Min(step, stairs.Length - 1)], Facing.South);
        tower.Hang(Enemies.LanternJelly, (0, 10, 0));
        tower.Hang(Enemies.LanternJelly, (2, 18, -2));
        tower.Supplies(stairs[stairs.Length / 2], Pickups.Health, Pickups.Shells);
        tower.Place(Pickups.Riveter, stairs[^2]);
        tower.Place(Pickups.Rivets, stairs[^3]);
        // These beds are level coordinates with normals given by hand, pointing out along +X and
        // -X, unlike the tower.At places above, which move with the tower.
        Encrust(reef, (level.At(8.7, 5, 24), Vector3.Right), (level.At(-8.7, 7, 22), Vector3.Left));

        // Orrin was here before the keeper: he has left his mark in the lamp.
        tower.Subtitles(stairs[^1], (4, 3, 4), "E2M9_ORRIN", "E2M9_ORRIN_MORE");
        // The tripwire repeats the box of the subtitles, so that the voice and the words start
        // together. The sound itself comes from lamp height at the middle of the tower.
        tower.SoundOn(tower.Tripwire(stairs[^1], (4, 3, 4)), Sounds.OrrinLines[0], (0, LampDeck, 0));

        level.Route.Go(reef.At(0, 0, -0.5)).Use(lockedDoor).Wait(1).Go(door.After);
        // Each sixth step is enough to follow the curve, and the last is added so that the route
        // reaches the top whatever the count: 40 steps give 0, 6, 12 and so on to 36, then 39.
        level.Route.Go([.. stairs.Where((_, i) => i % 6 == 0), stairs[^1]]);
        return tower;
    }

    /// <summary>
    /// Makes a Mount from a bare point and a normal, for places that no wall's own At gives, and
    /// hangs one Barnacle 0.6 proud of each. An empty list hangs none.
    /// </summary>
    private static void Encrust(Space reef, params (Vector3 At, Vector3 Normal)[] beds)
    {
        foreach (var (at, normal) in beds)
            new Mount(reef, at, normal).Hang(Enemies.Barnacle, proud: 0.6f);
    }

    private static Space Crag(Level level, Space tower)
    {
        var theme = Themes.SaltFlat with { Floor = Textures.Chalk, Border = Border.Rocks, Bumps = 0.3f };
        // Centred on z 50 and 20 deep, so the ground runs from z 40 to z 60 at CragTop. BoneField
        // relies on that far edge for the head of its stairs.
        var crag = level.Outdoors("the crag", (0, CragTop, 50), (80, 6, 20), theme);
        // The reef is found by its name, so it must be built already and still be called exactly
        // this: First throws when nothing matches.
        var way = tower.North.Join(level.Spaces.First(space => space.Name == "the reef"), width: 3, height: 3.6f, sill: LampDeck);
        var foot = way.Position + way.Direction * 1.2f;
        var landing = crag.At(0, 0, -4);
        crag.Bridge(foot, landing, width: 3, rails: true, deck: Textures.WreckPlanks);

        // A level board from the sill to the head of the bridge, or the gap between them holds whoever walks back in.
        level.Solid(Brush.Box(way.Position + way.Direction * 0.8f + Vector3.Down * 0.3f, (3, 0.3, 0.9)), Textures.WreckPlanks);
        crag.Rock((-20, 2), (8, 3, 6));
        crag.Rock((22, 4), (6, 4, 6));
        crag.Prop(Dressing.WhaleRib, (-30, 0), Facing.East, scale: 2.5f, solid: false);
        crag.Group(Enemies.Wrecker, Facing.South, (-12, 6), (12, 4), (-28, 6), (30, 2));
        crag.Place(Enemies.Harpooner, (-4, 7), Facing.South);
        crag.Place(Enemies.Tusker, (20, -4), Facing.West);
        crag.Supplies((6, -6), Pickups.Health, Pickups.ShellBox, Pickups.Armour);
        level.Route.Go(way.Before, foot).Go(landing).Go(crag.At(-18, 8));
        return crag;
    }

    /// <summary>What the whales left: ribs to walk between, a skull, and the road to the biggest of them.</summary>
    private static void BoneField(Level level, Space crag)
    {
        var theme = Themes.SaltFlat with { Floor = Textures.BonePile, Border = Border.Cliff, Wall = Textures.Chalk, Bumps = 0.4f };
        var field = level.Outdoors("bone field", (0, 0, 92), (90, 10, 64), theme);
        // The field is 64 deep about z 92, so local -32 is z 60, the crag's north edge, and the
        // stairs meet the crag's ground there at CragTop.
        field.Stairs((-20, 0, -3), (-20, CragTop, -32), width: 5, Textures.Chalk);
        foreach (var (i, scale) in new[] { 3.6f, 4.4f, 4.8f, 4.4f }.Index())
        {
            // Pairs of ribs stand at z -8, 2, 12 and 22, each 3.5 times its scale to either side
            // of x 12, so bigger ribs stand further apart: scale 3.6 gives x 24.6 and -0.6, scale
            // 4.8 gives 28.8 and -4.8.
            var z = -8 + i * 10;
            field.Prop(Dressing.WhaleRib, (12 + 3.5 * scale, z), Facing.North, scale, solid: false);
            field.Prop(Dressing.WhaleRib, (12 - 3.5 * scale, z), Facing.South, scale, solid: false);
        }

        field.Prop(Dressing.WhaleSpine, (12, 0, 8), Facing.North, scale: 3, solid: false);
        // Not solid, because the secret and its supplies lie at this same spot and have to be
        // walked into.
        field.Prop(Dressing.WhaleSkull, (-26, 18), 120, scale: 3, solid: false);
        field.Rock((30, -20), (8, 4, 8), Textures.Bone);
        field.Place(Enemies.Tusker, (30, 8), Facing.West);
        field.Rock((-36, -10), (8, 5, 8), Textures.Bone);
        field.Group(Breakables.PowderKeg, 0, (0, 6), (20, 20));
        field.Supplies((-14, -2), Pickups.Health, Pickups.ShellBox, Pickups.Armour);
        field.Supplies((24, 24), Pickups.Health, Pickups.Rivets);

        // Under the skull, where the keeper hid what he did not want Orrin to have.
        field.Light((-26, 1.5, 18), Lamps.Glow.Color, range: 5, intensity: 1.2f);
        field.Secret((-26, 18), (4, 3, 4));
        field.Supplies((-26, 18), Pickups.HolyHealth, Pickups.Pearl, Pickups.Backpack);

        // The box lies across the foot of the stairs, 8 wide against their 5, so coming down them
        // leads straight into it. Battle below repeats the box to start the music at the same
        // moment.
        var flock = field.WarpIn((-20, 2), (8, 4, 4), (Enemies.Wrecker, (10, 20)), (Enemies.Wrecker, (-8, 22)),
            (Enemies.Harpooner, (24, 10)), (Enemies.Harpooner, (-30, 4)), (Enemies.Wrecker, (4, 12)), (Enemies.Wrecker, (-12, 14)),
            (Enemies.BellDiver, (0, 26)), (Enemies.Netman, (18, -4)));
        field.Battle((-20, 2), (8, 4, 4), flock.enemies);
        field.Subtitles((0, 24), (20, 4, 6), "E2M9_END");
        field.LampPost((-4, 29));
        field.LampPost((4, 29));
        var exit = field.North.At(0, 0).ExitDoor();
        // The secret detour ends at (-20, 8), back near the foot of the stairs, before the main
        // way goes on to the fight and the door.
        level.Route.Go(field.At(-20, CragTop, -31), field.At(-20, 1)).Secret(way => way.Go(field.At(-26, 14)).Go(field.At(-26, 18))
            .Go(field.At(-20, 8))).Go(field.At(0, 14)).FightUntil(flock.enemies[0]).Go(field.At(0, 26)).Use(exit);
    }
}
