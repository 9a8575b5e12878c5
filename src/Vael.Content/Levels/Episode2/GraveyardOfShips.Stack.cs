/*
 * Builds the end of the level in two steps. Stack raises a tall room north of the field, behind a
 * door that takes the red key, and HighWreck sets an open deck beyond it at HighDeck, level with
 * the room's upper platform. Stack returns its space for HighWreck to attach to, so it has to run
 * first. Both add legs to the shared level.Route, so the order of the calls is also the order of
 * the walk: door, climb, deck, exit.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// Behind the red door, the hulls lie stacked as high as a house; the way out is over the top of them.
public static partial class GraveyardOfShips
{
    private static Space Stack(Space field)
    {
        var level = field.Level;
        var theme = Themes.Wreck with { Wall = Textures.RustPlate, Floor = Textures.CrackedMud, Window = null };
        var stack = level.Room("the stack", field.North.Beyond(), (22, 22, 14), theme);
        var door = field.Join(stack, width: 4, height: 4.5f).SlidingDoor(Key.Red);
        field.North.At(0, 6).Sign("ABANDON\nHOPE", Palette.Red, width: 4);
        // Being 6 deep about z 4, the platform fills the north of the room from z 1 to 7, across
        // its full width of 22. Its height, HighDeck, is also the sill of the locker and of the
        // high wreck, so the three must change together.
        var top = stack.Platform((0, 4), (22, HighDeck, 6), top: Textures.Deck);
        // Each pair is x and height. At z 0.95 a porthole sits 0.05 in front of the platform's
        // face at z 1, and only the one at height 13 passes the test for Daylight.
        foreach (var (x, y) in new[] { (-6, 3), (-3, 8), (2, 13) })
        {
            new Mount(stack, stack.At(x, y, 0.95), Vector3.Back).Picture(Textures.Porthole, 1.4f, 1.4f);
            stack.Light((x, y, -2), y > 9 ? Daylight : Lamps.Lantern.Color, range: 9, intensity: 0.9f);
        }

        foreach (var x in new[] { -9, 0, 9 })
            stack.Beam((x, HighDeck + 0.2, 1), (x, HighDeck + 0.2, -7), 0.6f, Textures.Girder);
        stack.Restock((-6, -4), every: 5, Pickups.Climbing);
        stack.Light((-6, 1.5, -4), Color.Hex(0x90ff70), range: 6);
        stack.Hint((0, -5), (20, 4, 4), "E2M7_CLIMB", seconds: 5);
        stack.Crate((8, -4), 2.2f, yaw: 15);
        stack.Place(Breakables.PowderKeg, (4, -5.5));
        stack.Group(Enemies.Wrecker, Facing.South, (-3, -4), (3, -2), (7, -1));
        stack.Group(Enemies.Harpooner, Facing.South, (-7, HighDeck, 3), (6, HighDeck, 4));
        stack.Hang(Soundtrack.OnEntering(Music.DrySeaFight, new(20, 4, 4)), (0, 2, -5));
        new Mount(stack, stack.At(-10.9, 8, -3), Vector3.Right).Hang(Enemies.Barnacle, proud: 0.6f);
        new Mount(stack, stack.At(10.9, 12, -3), Vector3.Left).Hang(Enemies.Barnacle, proud: 0.6f);
        stack.Supplies((0, -5), Pickups.Health, Pickups.Rivets);
        stack.Place(Pickups.Riveter, (-2, -6));

        // A locker off the top of the stack, its lamp left on.
        var locker = level.Room("bosun's store", stack.East.Beyond(along: 4, rise: HighDeck), (6, 4.5, 6), theme);
        // The values of along and sill repeat those that placed the locker. The opening, 3 wide
        // about z 4, spans 2.5 to 5.5 and so stays within the platform's depth.
        stack.Join(locker, width: 3, height: 3.5f, Opening.Bare, along: 4, sill: HighDeck);
        locker.Secret();
        locker.Light((0, 3, 0), Lamps.Lantern.Color, range: 8);
        locker.Prop(Dressing.RopeCoil, (1.5, 1.5));
        locker.Supplies((0, 0), Pickups.Backpack, Pickups.Pearl, Pickups.Rivets);

        level.Route.Go(field.At(0, 36)).Use(door).Go(door.Position + Vector3.Forward * 3, stack.At(-6, -4))
            .Climb(top).Secret(way => way.Go(locker.At(0, 0)).Go(top));
        return stack;
    }

    /// <summary>The topmost hull, a schooner lying on the rest, with a gap in her decks crossed by her own mast.</summary>
    private static void HighWreck(Space stack)
    {
        var level = stack.Level;
        var high = level.Outdoors("the high wreck", stack.North.Beyond(rise: HighDeck), (36, 6, 30),
            Themes.WreckYard with { Floor = Textures.Deck, Border = Border.Parapet, Bumps = 0 });
        var way = stack.Join(high, width: 4, height: 4, sill: HighDeck);
        // The pit cuts the deck from side to side between z -4 and 2, parting the way in from the
        // exit.
        high.Pit((0, -1), (36, 7, 6), lining: new Coat(Textures.WreckPlanks, Textures.Beam));
        // Each end of the beam runs 1 past the pit's lip, to z -5 and z 3.
        high.Bridge((-6, 0, -5), (-4, 0, 3), width: 2, rails: false, deck: Textures.Beam);
        // From the pit's floor at -7 the ladder rises 7 to deck level, on the exit side.
        high.Ladder((10, -7, 1.8), 7, Facing.North);
        high.Prop(Dressing.Mast, (-12, 0, 8), 90, scale: 1.5f, tilt: (10, 0));
        high.Block((11, 11), (8, 3.2, 5), new Coat(Textures.WreckPlanks, Textures.Beam));
        // The slab tops out at 3.2 + 0.4 = 3.6, the height at which one Harpooner below is warped
        // in to stand on it.
        high.Block((11, 3.2, 11), (8.8, 0.4, 5.8), new Coat(Textures.Deck, Textures.Beam));
        foreach (var x in new[] { 9, 13 })
            new Mount(high, high.At(x, 1.8, 8.45), Vector3.Back).Picture(Textures.Porthole, 1.2f, 1.2f);
        high.Light((11, 2.5, 7), Lamps.Lantern.Color, range: 8);
        high.Prop(Dressing.ShipsWheel, (11, 7.2), Facing.South);
        high.Prop(Dressing.Capstan, (-10, 6));
        high.Group(Breakables.Barrel, 0, (14, 4), (15, 5.5), (-15, 12));
        high.Place(Breakables.PowderKeg, (4, 10));
        high.Crate((-4, 10), 2, yaw: 30);
        high.Crate((8, 5), 1.8f, yaw: 5);
        high.Supplies((-14, -10), Pickups.Health, Pickups.ShellBox, Pickups.RifleRounds);

        var guard = high.WarpIn((-5, 5), (10, 4, 3), (Enemies.Tusker, (4, 13)), (Enemies.Harpooner, (-8, 12)),
            (Enemies.Harpooner, (12, 3.6, 11)), (Enemies.Harpooner, (-13, 10)), (Enemies.Wrecker, (2, 8)), (Enemies.Wrecker, (-2, 12)));
        high.Group(Enemies.Wrecker, Facing.South, (10, -10), (-10, -8));
        high.Battle((-5, 5), (10, 4, 3), guard.enemies);
        high.Subtitles((0, -12), (10, 4, 4), "E2M7_TOP");
        high.Light((0, 3, 14), Bilge, range: 10);
        var exit = high.North.At(0, 0).ExitDoor();

        // Index 4 is the Wrecker at (2, 8), so reordering the WarpIn list changes whom the route
        // waits for.
        level.Route.Go(way.After, high.At(-6, -6)).Go(high.At(-6, 0, -5), high.At(-4, 0, 3)).Go(high.At(-4, 8))
            .FightUntil(guard.enemies[4]).Go(high.At(0, 12)).Use(exit);
    }
}
