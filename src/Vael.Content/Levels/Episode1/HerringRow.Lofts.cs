/*
 * Builds the loop that starts behind the red door and ends with the blue key. DryingYard, TarHouse
 * and NetLoft form a chain: each takes the space before it, joins its own on, and the first two
 * return theirs for the next call. NetLoft also takes the square, because its hatch closes the
 * loop there. Tuple positions count from the middle of the space they are given to, while points
 * from At, Ledge or a door's Before and After hold across spaces. Each method adds its steps to
 * the one shared Route, so the order of calls is also the order of play.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The blue key: through the drying yard and the tar house, up the net loft, and off its hoist into the square.
public static partial class HerringRow
{
    private static Space DryingYard(Space square)
    {
        var level = square.Level;
        var yard = level.Outdoors("drying yard", (49, 0, -12), (44, 6, 40), Themes.Yard with { Floor = Textures.Shingle });
        yard.Bound(Border.Parapet, yard.South);
        // The yard starts at x 27 and the square ends at x 24, so the way bridges a gap of 3.
        // Along counts from the square's middle; the yard's middle is at z -12, so z -8 here is z
        // 4 in the yard's own numbers.
        var way = square.Join(yard, width: 4, height: 4.5f, along: -8);
        var door = way.SlidingDoor(Key.Red);
        // This strip runs from the west edge at x -22, where the red door lets in, to x 18 along z
        // 4. The next one turns north at x 18 to the tar house door, so moving either door means
        // moving the paving.
        yard.Inlay((-2, 4), 40, 4, Textures.Setts);
        yard.Inlay((18, 11), 4, 18, Textures.Setts);
        // Covers x -2 to 22 and z -20 to -8, so the stairs end exactly on its edge at z -8. Spots
        // with a height of 2 further down stand on it and must change with it.
        yard.Platform((10, -14), (24, 2, 12), top: Textures.Flagstones);
        yard.Stairs((3, 0, -4), (3, 2, -8));
        yard.Prop(Dressing.FishRack, (12, 2, -17));
        yard.Prop(Dressing.Rowboat, (-16, -14), facing: 50);
        yard.Prop(Dressing.Mast, (-8, -16));
        foreach (var (x, z) in new[] { (-12, 7), (0, 1), (13, 7), (-10, -8) })
            yard.LampPost((x, z));
        foreach (var (x, z) in new[] { (-10, 12), (2, 13), (-8, -3), (10, -2) })
        {
            yard.Beam((x - 4, 0, z), (x - 4, 4.4, z), 0.3f);
            yard.Beam((x + 4, 0, z), (x + 4, 4.4, z), 0.3f);
            yard.Beam((x - 4.4, 4.2, z), (x + 4.4, 4.2, z), 0.2f);
            yard.Drape((x - 4, 4.1, z), (x + 4, 4.1, z), 3.2f, Textures.Net);
        }

        // The first two only hang there. The third stands alone by the path, and does not.
        yard.Group(Arrivals.HarmlessPost, Facing.West, (-17, 7), (-14, 0.5), (-4, 16), (6, 8), (-14, -9), (13, 15), (19, -3));
        // The first of these, at (-5, 6), is the one by the path. Coming in at x -22, the player
        // passes the harmless ones at x -17 and x -14 before reaching it, so the trick rests on
        // these positions.
        yard.Group(Arrivals.ArmedPost, Facing.West, (-5, 6), (9, 2), (16, 11), (20, 16), (-4, -12), (17, 2, -13));
        yard.Group(Enemies.Harpooner, Facing.East, (8, 2, -12), (14, 2, -10));
        yard.Group(Enemies.Snapper, Facing.West, (-9, 16), (4, 16));
        yard.Place(Pickups.Health, (-4, -14));
        yard.Place(Pickups.ShellBox, (19, 2, -15));
        yard.Group(Pickups.ShellBox, Facing.North, (-18, 2), (3, 6.5));
        yard.Group(Pickups.Bullets, Facing.North, (-10, 2), (14, 6));
        yard.Place(Pickups.Health, (12, 4));
        yard.Subtitles(way.After, (2, 4, 8), "E1M2_POSTS");
        // Must come before the call to Privy, whose detour branches off where these steps stop, at
        // (10, 4).
        level.Route.Use(door).Wait(1).Go(way.After).Go(yard.At(-4, 4)).Go(yard.At(10, 4));
        Privy(yard);
        return yard;
    }

    private static void Privy(Space yard)
    {
        var privy = yard.Level.Room("privy", yard.East.Beyond(along: 4), (7, 4, 6), Themes.Cottage with { Clutter = [] });
        yard.Join(privy, 3, 3, Opening.Bare).BlastWall();
        // Stands just inside the east edge at x 22, beside the walled-up opening at z 4. Shooting
        // it is how the route gets into the privy.
        var keg = yard.Place(Breakables.PowderKeg, (21, 6));
        privy.Secret();
        privy.Light((0, 3, 0), Lamps.Lantern.Color, range: 6);
        privy.Place(Usables.Toilet, (2.6, 0), Facing.West);
        privy.Prop(Dressing.Skeleton, (1, 2), Facing.West, solid: false);
        privy.Place(Pickups.HeavyArmour, (0.5, -1.5));
        yard.Level.Route.Secret(detour => detour.Shoot(keg).Wait(1).Go(privy.At(-0.5, -1)).Go(yard.At(18, 4)));
    }

    private static Space TarHouse(Space yard)
    {
        var theme = Themes.Warehouse with { Wall = Textures.TarredBoards, Outside = Textures.TarredBoards };
        var house = yard.Level.Room("tar house", (71, 0, 18), (16, 6, 16), theme, Roof.Gabled);
        // Joined from the yard, so Before is on the yard's side, where the lamp hangs, and After
        // is inside the house, where the route goes on.
        var door = yard.Join(house, along: 18);
        yard.North.At(18, 5.2f).Sign("TAR &\nBARK", Palette.Rust, width: 2.4f);
        yard.Light(door.Before + Vector3.Up * 3.5f, Lamps.Ember.Color, range: 10, intensity: 1.3f);
        foreach (var z in new[] { -4, 4 })
        {
            house.Prop(Dressing.Vat, (5, z));
            house.Light((2.2, 0.8, z), Lamps.Ember.Color, range: 8, intensity: 1.3f);
        }
        house.Hang(Ambience.Spot(Sounds.FireLoop, range: 18), (3, 1, 0));
        house.Place(Enemies.Wrecker, (0, 5), Facing.East);
        // The platform's own result serves as the gun's spot, so the gun moves with it. The
        // spotlight repeats (-2, 0) by hand and does not.
        var gun = house.Place(Pickups.SuperShotgun, house.Platform((-2, 0), (3, 0.5, 3), top: Textures.Deck));
        house.Spotlight((-2, 5, 0), (-2, 0, 0), Lamps.Electric.Color, angle: 50);
        house.Group(Pickups.ShellBox, Facing.North, (-2, 6), (1, 0));
        house.Place(Pickups.Armour, (-6, -2));
        house.Place(Pickups.Health, (1, -6));
        house.Level.Route.Go(door.After).Go(gun);
        return house;
    }

    private static void NetLoft(Space tarHouse, Space square)
    {
        const float Upper = 6;
        var level = square.Level;
        var loft = level.Room("net loft", (44, 0, 21), (34, 11, 22), Themes.Loft, Roof.Gabled);
        var door = tarHouse.Join(loft, width: 3, along: 3);
        door.Door();
        // The upper floor is a detour round to the key. The ladder reaches the south ledge, which
        // stops at x -1, while the west ledge with the key starts at x -11. The way between them
        // is over the bridge at x 4, along this gallery, and back south where the west ledge meets
        // it at z 6.
        loft.North.Gallery(Upper, depth: 5);
        loft.Ledge((-14, Upper, -2.5), 6, 17, rails: true);
        loft.Ledge((8, Upper, -8.5), 18, 5, rails: true);
        loft.Bridge((4, Upper, -6), (4, Upper, 6), width: 3);
        loft.Block((13, -6.3), (8, Upper - 0.5, 0.5), Textures.WallBoards);
        loft.Ladder((13, 0, -6), Upper, Facing.South);
        loft.Prop(Dressing.FishingSmack, (-3, 0), Facing.East, scale: 0.8f);
        loft.Prop(Dressing.NetRack, (-10, 9));
        loft.Crate((-14, -8), 2.4f);
        loft.Group(Breakables.LobsterPot, Facing.North, (8, 9), (9.5, 9.3), (-6, -9));
        foreach (var (x, z) in new[] { (-8, 5.8), (9, 5.8), (-11, -6), (-1, -6) })
            loft.Pillar((x, z), radius: 0.35f, sides: 4);
        foreach (var x in new[] { -9, 9 })
            loft.Drape((x, 11, -5), (x, 11, 4), 5, Textures.Net);
        foreach (var (x, z) in new[] { (-12, 3), (-4, 7), (4, 0), (12, 7) })
            loft.Light((x, Upper + 3, z), Lamps.Lantern.Color, range: 11);
        loft.Light((13, 3.5, -3.5), Lamps.Electric.Color, range: 8, intensity: 1.4f);

        // Six enemies are tied to the box just inside the door: the four Wreckers spread from
        // their group, the Netman, and the Harpooner up on the gallery. Those placed below are not
        // in the list.
        loft.Alert(door.After, (2, 4, 8), [
            .. loft.Group(Enemies.Wrecker, Facing.East, (5, 3), (4, -4), (-4, 7), (-12, 0)),
            loft.Place(Enemies.Netman, (-5, -7), Facing.East),
            loft.Place(Enemies.Harpooner, (-3, Upper, 8), Facing.East)]);
        loft.Place(Enemies.Tidewaiter, (-14, Upper, 2), Facing.East);
        loft.Place(Arrivals.ArmedPost, (-13, Upper, 9), Facing.East);
        loft.Place(Arrivals.HarmlessPost, (1, Upper, -9.5), Facing.East);
        loft.Place(Pickups.Health, (-14, 6));
        loft.Group(Pickups.ShellBox, Facing.North, (8, Upper, -9), (-14, Upper, -1));
        loft.Group(Pickups.Bullets, Facing.North, (7, Upper, 9), (10, 1));
        loft.Place(Pickups.Health, (-6, Upper, 9));
        var key = loft.Place(Pickups.BlueKey, (-14, Upper, -6));
        loft.Light((-14, Upper + 2.5, -6), Color.Hex(0x6090ff), range: 9, intensity: 1.4f);

        // One switch, set off by the key being picked up, both opens the hatch and starts the
        // fight music.
        var taken = loft.WhenGone(key);
        // The loft's middle is at z 21, so along -6 gives z 15 in the square, the same as the
        // hoist below. The key lies at z -6 too, right in front of the gate.
        var hatch = loft.Join(square, width: 3.5f, along: -6, sill: Upper);
        hatch.Gate(taken);
        var hoist = square.Ledge((22.5, Upper, 15), 3, 4.5f, top: Textures.Deck);
        square.Beam((24, Upper + 4.6, 15), (19.5, Upper + 4.6, 15));
        // Sprung by stepping out on the hoist, not by taking the key. The calm music waits for
        // these five.
        var ambush = square.WarpIn(hoist, (3, 3, 4),
            (Enemies.Netman, (-4, 6)), (Enemies.Wrecker, (8, -6)), (Enemies.Wrecker, (3, 9)), (Enemies.Tidewaiter, (-18, 10)),
            (Enemies.Harpooner, (-9, -11)));
        square.Add(Soundtrack.OnSwitch(Music.LowWaterFight, taken));
        square.Add(Soundtrack.AfterAll(Music.LowWaterCalm, ambush.enemies));

        // Head takes over from Go where the route steps off an edge, here from the hoist down into
        // the square.
        level.Route.Go(door.After).Go(loft.At(8, 0)).Go(loft.At(13, -4)).Climb(loft.At(13, Upper, -8))
            .Go(loft.At(4, Upper, 8)).Go(key).Wait(1).Go(hoist).Head(square.At(18, 15)).Go(square.At(0, 8));
    }
}
