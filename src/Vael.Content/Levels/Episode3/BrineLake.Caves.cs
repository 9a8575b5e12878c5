/*
 * Builds the western way round the lake: the salt caves with a hidden washroom, then the spring.
 * Each method furnishes a space that must already exist, places its foes, adds its steps to the
 * shared Route and ends by digging the passage to the next space. SaltCaves leads into the spring,
 * and Spring onto the far shore, so their calls have to keep that order for the route to make
 * sense.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// The long way round: west through the salt caves, north past the spring the brine wells out of, and east onto the far shore.
public sealed partial class BrineLake
{
    private void SaltCaves()
    {
        var shelf = saltCaves.Platform((-5, 8), (9, 2.6, 8), top: Textures.DrownedStone);
        // The stairs end at z 4 and height 2.6, the shelf's near edge and top. Things given a
        // height of 2.6 stand on the shelf.
        saltCaves.Stairs((-5, 0, -0.4), (-5, 2.6, 4), width: 3);
        saltCaves.Prop(Dressing.RockSpire, (6, 2), scale: 1.6f);
        saltCaves.Prop(Dressing.BrainCoral, (-8, -8), scale: 1.8f);
        saltCaves.Light((0, 6, -6), Teal, range: 16, intensity: 1.2f);
        saltCaves.Light((-5, 6, 8), Coral, range: 12);
        saltCaves.Hang(Ambience.Spot(Sounds.Drip, 20), saltCaves.At(0, 5, 0));
        Scatter(saltCaves, (Breakables.Barrel, (7, -9)), (Breakables.PowderKeg, (-9, 3)), (Pickups.Health, (-7, 2.6, 9)));
        Scatter(saltCaves, (Pickups.RifleBelt, (4, 8)), (Pickups.Shells, (-3, -10)), (Pickups.Armour, (9, -12)));
        Scatter(saltCaves, (Pickups.Health, (7, -12)), (Pickups.Health, (5, -13)));

        Entity[] foes =
        [
            .. saltCaves.Group(Enemies.Lamprey, Facing.East, (-4, -4), (-6, -1), (0, 1)),
            .. saltCaves.Group(Enemies.Snapper, Facing.South, (4, 6), (1, 3), (6, 11)),
            saltCaves.Place(Enemies.Tusker, (-3, 2.6, 9), Facing.South),
            saltCaves.Place(Enemies.Harpooner, (-7, 2.6, 7), Facing.East),
        ];
        // Kept out of foes, so the route doesn't wait for it to die.
        saltCaves.Place(Enemies.Barnacle, (9, 12));
        Route.Go(saltCaves.At(6, -10)).Go(saltCaves.Place(Pickups.AssaultRifle, (2, -8))).FightUntil(level.WhenGone(foes));

        // The room is set 3 units beyond the west wall at -4 along it, and the join below uses the
        // same -4. Change one without the other and the opening misses the room.
        var nook = level.Room("salt washroom", saltCaves.West.Beyond(along: -4, gap: 3), (7, 4.5, 7), Themes.Drowned);
        var gap = saltCaves.Join(nook, width: 3, height: 3.5f, Opening.Rough, along: -4);
        // The kelp hangs from 3.6 up and is 3.6 long, so it reaches the floor. At 3.2 wide it
        // covers the opening of 3 by 3.5.
        var mouth = gap.Position + Vector3.Up * 3.6f;
        saltCaves.Drape(mouth + Vector3.Back * 1.6f, mouth + Vector3.Forward * 1.6f, 3.6f, Textures.Kelp);
        saltCaves.Hint((-8, -4), (6, 4, 8), "E3M7_KELP");
        nook.Secret();
        nook.Place(Usables.Sink, (-2.8, 0), Facing.East);
        nook.Place(Usables.Soap, (-2, 2));
        nook.Light((0, 3.5, 0), Teal, range: 8);
        // The detour starts and ends on the cave's side of the gap, so the main route can carry on
        // from there.
        Route.Secret(detour => detour.Go(gap.Before).Go(nook.Place(Pickups.HolyHealth, (0, 0))).Go(gap.Before));

        Route.Go(shelf).Go(saltCaves.At(0, 12));
        // Two points in each space make the tunnel leave and arrive straight, with its bend in the
        // rock between them.
        level.Passage(Themes.Reef, [saltCaves.At(0, 12), saltCaves.At(0, 22), spring.At(6, -20), spring.At(6, -11)]);
    }

    private void Spring()
    {
        spring.Basin((-3, 0), (12, 2.4, 10), Liquid.Brine, Plan.Ragged);
        spring.Light((-3, 2, 0), Teal, range: 18, intensity: 1.6f);
        spring.Glare(spring.At(-3, 0.4, 0), Teal, size: 5);
        spring.Hang(Ambience.Spot(Sounds.WaterLoop, 22), spring.At(-3, 1, 0));
        spring.Platform((8, 7), (6, 2.2, 6), Plan.Octagon, top: Textures.BasaltPavement);
        spring.Stairs((8, 0, 1.2), (8, 2.2, 4.2), width: 3);
        spring.Prop(Dressing.BlackSmoker, (-10, 8), scale: 1.4f);
        spring.Prop(Dressing.FanCoral, (10, -8), scale: 1.5f);
        Scatter(spring, (Breakables.LobsterPot, (4, -8)), (Pickups.ShellBox, (8, 2.2, 7)), (Pickups.Health, (-10, -6)));
        Scatter(spring, (Pickups.Bullets, (2, 9)), (Pickups.Armour, (10, -4)));

        // The two jellies hung over the spring below are not in this list, so they take no part in
        // the drums.
        Entity[] foes =
        [
            .. spring.Group(Enemies.BellDiver, Facing.South, (-8, 6), (2, 7)),
            .. spring.Group(Enemies.Glassling, Facing.South, (9, 2.2, 7), (-9, -2)),
            .. spring.Group(Enemies.Wrecker, Facing.South, (4, 2), (-2, 9), (6, 9)),
        ];
        spring.Hang(Enemies.LanternJelly, (-3, 6, 0), Facing.South);
        spring.Hang(Enemies.LanternJelly, (4, 7, 6), Facing.South);
        // The passage from the caves comes out at (6, -11), on the edge of this wire, which
        // reaches from z -11 to -7, so arriving sets off the fight.
        Drums(level, spring.Tripwire((6, -9), (8, 5, 4)), spring.At(6, -9), foes);
        Route.Go(spring.At(6, -8)).Go(spring.At(4, 4)).Go(spring.At(10, 6));
        level.Passage(Themes.Grotto, [spring.At(8, 10), spring.At(12, 10), farShore.At(-45, -10)]);
    }
}
