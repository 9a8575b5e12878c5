/*
 * Builds the last four rooms of the vault, from the cellar down to the exit. The constructor has
 * already created these spaces, so each method joins its room to an earlier one, dresses it,
 * places its enemies and adds its steps to the shared Route. The methods must run in the order
 * Cellar, Cullet, Cache, WayDown, because the steps follow one another. Most fights keep their
 * enemies in one array, which goes both to Drums with a trip wire and to WhenGone, so that the
 * route waits for the same enemies that the wire concerns.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// Below the stack: the cellar where the prisms were kept in water, the heap of broken glass that leads back to the stack, the
// last ammunition cache behind the red door, and the long stair down towards Vovava.
public sealed partial class LensVault
{
    private void Cellar()
    {
        stack.Join(cellar, 4, 4);
        cellar.Pool((4, -5), (8, 0.8, 6), liquid: Textures.GlowWater);
        cellar.Pool((-2, 7), (6, 0.8, 5), liquid: Textures.GlowWater);
        cellar.Prop(Dressing.SaltCrystals, (9, 6), scale: 1.6f);
        cellar.Prop(Dressing.SaltCrystals, (-9, -8), scale: 1.3f);
        cellar.Prop(Figures.Lens, (10, 0, -7), Facing.West, scale: 0.45f, onFloor: false, tilt: (20, 0));
        cellar.Light((4, 1, -5), Teal, range: 12, intensity: 1.4f);
        cellar.Light((-2, 1, 7), Violet, range: 10, intensity: 1.2f);
        cellar.Light((9, 4, 6), Coral, range: 9);
        cellar.Hang(Ambience.Spot(Sounds.Drip, 18), cellar.At(0, 5, 0));
        Scatter(cellar, (Pickups.ShellBox, (8, 0)), (Pickups.Health, (-9, 4)), (Pickups.Armour, (11, -10)));
        Scatter(cellar, (Breakables.LobsterPot, (-10, -2)), (Breakables.Barrel, (-12, -9)), (Pickups.Bullets, (0, -9)));

        // Anything meant to hold the route back has to be in this array, since both calls below
        // see only what it contains.
        Entity[] foes =
        [
            .. cellar.Group(Enemies.Lamprey, Facing.West, (2, 2), (4, 1), (3, 4)),
            .. cellar.Group(Enemies.Snapper, Facing.West, (-4, -8), (6, 9)),
            cellar.Place(Enemies.BellDiver, (10, -2), Facing.West),
            cellar.Place(Enemies.Barnacle, (12, -3)),
        ];
        // The wire spans x -13 to -7, starting right at the west wall, so a player coming in from
        // the stack meets it at once.
        Drums(level, cellar.Tripwire((-10, 0), (6, 5, 8)), cellar.Origin, foes);
        Route.Go(cellar.At(-4, 0)).FightUntil(level.WhenGone(foes)).Go(cellar.At(0, 10));
    }

    private void Cullet()
    {
        cellar.Join(cullet, 5, 4);
        // Here along counts from the centre of the cullet heap: z 3 - 8 is -5. The two rooms share
        // only z -8 to -2, so a 4-wide opening, from -7 to -3, has little room to move.
        cullet.Join(stack, 4, 4, along: -8);
        foreach (var (x, z, size) in new[] { (-6, 4, 4.0), (4, -3, 3.0), (-10, -2, 3.0), (8, 3, 2.5) })
            cullet.Rock((x, z), (size, size * 0.6, size), Textures.Nacre);
        cullet.Light((0, 6, 0), Pale, range: 16, intensity: 1.1f);
        cullet.Light((-8, 2, 8), Teal, range: 10, intensity: 1.3f);
        cullet.Glare(cullet.At(-6, 3, 4), Teal, size: 4);
        Scatter(cullet, (Pickups.RifleBelt, (-3, 8)), (Pickups.Health, (2, -9)), (Pickups.Shells, (-12, 6)));
        Scatter(cullet, (Breakables.OilDrum, (12, -8)), (Breakables.Crate, (-12, 9)));

        Entity[] foes =
        [
            .. cullet.Group(Enemies.Wrecker, Facing.South, (-3, 2), (6, -6), (-8, 8)),
            cullet.Place(Enemies.Harpooner, (2, 8), Facing.South),
            cullet.Place(Enemies.Tusker, (-4, -6), Facing.South),
            cullet.Place(Enemies.Glassling, (10, -2), Facing.South),
        ];
        // The cellar's centre is at x 54 and this room's at 55, so the doorway between them lies
        // at x -1 here, and the wire is centred on it.
        Drums(level, cullet.Tripwire((-1, -8), (8, 5, 4)), cullet.Origin, foes);
        Route.Go(cullet.At(-1, -7)).FightUntil(level.WhenGone(foes));

        // Someone has stacked a crate and a block under the ledge in the corner, which the glass has not buried.
        var shelf = cullet.Platform((10, 7), (4, 4.6, 4), Plan.Octagon, top: Textures.Glyphs);
        cullet.Crate((3.5, 7), size: 1.5f);
        // Crate, block and shelf rise to 1.5, 3 and 4.6, so no jump climbs more than 1.6. Raise
        // one and its neighbours must follow, or the ledge goes out of reach.
        cullet.Block((6, 7), (2, 3, 2), Textures.DrownedStone);
        cullet.Secret(shelf, (4, 3, 4));
        cullet.Place(Pickups.HeavyArmour, shelf);
        cullet.Place(Pickups.ShellBox, shelf + new Vector3(1, 0, 1));
        cullet.Light(shelf + Vector3.Up * 3, Amber, range: 8);
        cullet.Hint((2, 7), (5, 4, 5), "E3M9_CRATES");
        // The jump targets repeat the tops of the crate and the block, 1.5 and 3, so they have to
        // change with them. The final step drops back to the floor.
        Route.Secret(climb => climb.Go(cullet.At(1, 7)).Jump(cullet.At(3.5, 1.5, 7)).Jump(cullet.At(6, 3, 7))
            .Jump(shelf).Go(cullet.At(10, 2)));
    }

    private void Cache()
    {
        var doorway = cullet.Join(cache, 4, 4);
        // The red key lies in the polishing shop, and Shop has already routed the player past it
        // by the time this door is used.
        var door = doorway.SlidingDoor(Key.Red);
        cullet.Light(cullet.At(0, 3, 9), Coral, range: 8, intensity: 1.4f);
        Route.Go(cullet.At(0, 7)).Use(door).Wait(1);

        cache.Light((0, 4.5, 0), Amber, range: 12, intensity: 1.3f);
        foreach (var side in new[] { -1, 1 })
            cache.Prop(Dressing.ShellRack, (side * 7.2, 2), side < 0 ? Facing.East : Facing.West);
        cache.North.At(-5, 3.6f).Sign("LAST\nSTORES", width: 3);

        // The last stock-up before the trench floor: every weapon's ammunition, and plenty of it.
        Scatter(cache, (Pickups.ShellBox, (-5, -3)), (Pickups.ShellBox, (-3, -3)), (Pickups.RifleBelt, (3, -3)), (Pickups.RifleBelt, (5, -3)));
        Scatter(cache, (Pickups.Grenades, (-5, 0)), (Pickups.Bolts, (-3, 0)), (Pickups.Rivets, (3, 0)), (Pickups.RifleRounds, (5, 0)));
        Scatter(cache, (Pickups.Health, (-5, 3)), (Pickups.Health, (5, 3)), (Pickups.Armour, (0, 2)), (Pickups.Shells, (0, -1)));
        Scatter(cache, (Breakables.PowderKeg, (6, 5)), (Breakables.Crate, (-6, 5)));

        Entity[] guards =
        [
            .. cache.Group(Enemies.Wrecker, Facing.South, (-2, 4), (2, 4)),
            cache.Place(Enemies.Harpooner, (0, 5), Facing.South),
        ];
        // The lap runs along z -2 and back along z 1, which brings the route past the rows of
        // ammunition on both sides. It starts only when the guards are gone.
        Route.Go(doorway.After).FightUntil(level.WhenGone(guards)).Go(cache.At(-4, -2), cache.At(4, -2), cache.At(4, 1), cache.At(-4, 1));

        // One mirror is cracked across, and gives back nothing of the room.
        var closet = level.Room("silvering closet", cache.East.Beyond(), (6, 4.5f, 6), Themes.Drowned with { Clutter = [] });
        // The target hangs on the west wall, opposite the closet in the east, and must exist
        // before the secret door that takes it as its opener.
        var target = cache.West.At(3, 2.5f).Target();
        cache.West.At(-2, 2.5f).Picture(Slabs.Lit(Mirror, glow: 0.3f), 2, 3);
        var wall = cache.Join(closet, 3, 3, Opening.Bare);
        wall.SecretDoor(openedBy: target, look: Textures.DrownedStone);
        cache.Hint((-4, 0), (6, 4, 8), "E3M9_MIRROR");
        closet.Secret();
        closet.Light((0, 3, 0), Violet, range: 7);
        Scatter(closet, (Pickups.Backpack, (0, 0)), (Pickups.Pearl, (1.5, 1.5)), (Pickups.Chalice, (-1.5, 1.5)));
        // This door answers to a shot and not to use, so the detour shoots first, then waits 1.5
        // for the wall to open before it walks in.
        Route.Secret(detour => detour.Shoot(target).Wait(1.5f).Go(closet.Origin).Go(cache.At(2, 0)));
    }

    /// <summary>
    /// The floor here is at -12 and the cache's at -4, so the player enters 8 units up, and things
    /// meant for the entrance carry a y of 8.
    /// </summary>
    private void WayDown()
    {
        cache.Join(wayDown, 4, 4);
        wayDown.Light((0, 2, 11), Coral, range: 20, intensity: 1.8f);
        wayDown.Light((0, 10, -6), Teal, range: 14);
        wayDown.Glare(wayDown.At(0, 3, 12), Coral, size: 8);
        wayDown.Rock((-7, 6), (4, 3, 5));
        wayDown.Rock((7, 2), (4, 2, 4));
        // The platform is 3 high; the harpooner and the small lighthouse given y 3 at the same
        // spot stand on its top, so the three heights go together.
        wayDown.Platform((-6, -8), (6, 3, 6), top: Textures.BasaltPavement);
        wayDown.Prop(Dressing.WhaleRib, (-8.5, 0), Facing.East, scale: 1.2f);
        wayDown.Prop(Dressing.Lighthouse, (-6, 3, -8), scale: 0.08f, tilt: (0, 25));
        Scatter(wayDown, (Pickups.Health, (6, -6)), (Pickups.ShellBox, (-4, 10)), (Pickups.Armour, (4, 11)));
        wayDown.Subtitles((0, 8, -11), (6, 5, 4), "E3M9_DOWN");

        Entity[] last =
        [
            .. wayDown.Group(Enemies.Harpooner, Facing.South, (-6, 3, -8), (5, 8)),
            .. wayDown.Group(Enemies.Tusker, Facing.South, (-4, 4), (3, 6)),
            wayDown.Place(Enemies.Tidewaiter, (0, 11), Facing.South),
            .. wayDown.Group(Enemies.Wrecker, Facing.South, (-7, 10), (7, -2)),
        ];
        // The jelly is left out of the array above, so the route can move on to the exit while it
        // is still alive.
        wayDown.Hang(Enemies.LanternJelly, (0, 7, 4), Facing.South);
        // The wire fills the same box as the subtitles, so both belong to the same moment at the
        // top of the way down.
        Drums(level, wayDown.Tripwire((0, 8, -11), (6, 5, 4)), wayDown.Origin, last);
        var exit = wayDown.North.At(0, 0).ExitDoor();
        Route.Go(wayDown.At(0, 0, 2)).FightUntil(level.WhenGone(last)).Use(exit);
    }
}
