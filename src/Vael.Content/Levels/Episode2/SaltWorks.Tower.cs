/*
 * Builds the field round the great crystal and the climb up its scaffold, where the key to the
 * salt store lies. Steam vents do the lifting: each throw is worked out from the heights of the
 * decks, Conveyor at 6 and Scaffold at 12, with some to spare. The fight comes in two parts, a
 * guard that wakes at the entrance and a herd that arrives once the key is taken. The space is
 * returned because the boiling house and the bridge to it are placed from its coordinates.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The crystal tower, which grew out of the richest pan of all, and the scaffold the works put up round it.
public static partial class SaltWorks
{
    private static Space TowerPans(Level level)
    {
        var pans = level.Outdoors("tower pans", (0, 0, 20), (64, 12, 60), Pans);
        // Two low walls along the south edge, x -32 to -6 and 6 to 32, leave a gap 12 wide in the
        // middle, where the first pans meet this field at level z -10.
        foreach (var x in new[] { -19.0, 19.0 })
            pans.Block((x, -30), (26, 1.2, 1.4), Textures.Concrete);
        pans.Basin((-16, 12), (14, 0.5, 12), Liquid.Brine);
        pans.Basin((22, -14), (12, 0.5, 10), Liquid.Brine);

        // The tower: a knot of crystal spars round one that stands higher than anything on the bed.
        var root = pans.At(-2, 0, 2);
        pans.Cylinder(root, root + new Vector3(0.5f, 46, 0.3f), 4.2f, Textures.SaltCrust, endRadius: 0.2f, sides: 6);
        (float X, float Z, float Height, float Lean)[] spars = [(-4, 2, 24, -4), (3.5f, -2.5f, 30, 5), (2, 4, 18, 3), (-3, -3.5f, 14, -3)];
        // Lean moves the top in x, and by half as much in z. The signs follow each foot's x, so
        // the spars spread from the middle: the first stands 4 west of the root and its top leans
        // another 4 west and 2 south.
        foreach (var (x, z, height, lean) in spars)
        {
            var foot = root + new Vector3(x, 0, z);
            pans.Cylinder(foot, foot + new Vector3(lean, height, lean * 0.5f), 2.2f, Textures.SaltCrust, endRadius: 0.15f, sides: 5);
        }

        pans.Prop(Dressing.SaltCrystals, (-9, -4), 40, scale: 3, solid: false);
        pans.Prop(Dressing.SaltCrystals, (5, 8), 200, scale: 2.5f, solid: false);
        pans.Light(root + new Vector3(0, 8, -6), Brine, 18, 0.7f);
        pans.Glare(root + Vector3.Up * 44, Color.Hex(0xffffff), size: 18, blink: 4);

        // The scaffold, two decks high, with the vents under it doing the work of stairs.
        var low = pans.Platform((12, 0), (8, Conveyor, 8), top: Textures.Planks);
        // This deck covers z 8 to 16 and the low one z -4 to 4, so there is a gap of 4 between
        // them that the second vent has to throw across.
        var high = pans.Platform((12, 12), (8, Scaffold, 8), top: Textures.Planks);
        foreach (var (x, z) in new[] { (8.2, 8.2), (15.8, 8.2), (8.2, 15.8), (15.8, 15.8) })
            pans.Beam((x, Scaffold, z), (x, Scaffold + 3, z), 0.3f, Textures.Beam);
        // Crossed braces on the south face of each deck, set 0.1 outside it so that they don't
        // sink into the block: -4.1 against an edge at -4.
        foreach (var (z, top) in new[] { (-4.1, Conveyor), (7.9, Scaffold) })
        {
            pans.Beam((7.9, 0, z), (16.1, top, z), 0.35f, Textures.Beam);
            pans.Beam((16.1, 0, z), (7.9, top, z), 0.35f, Textures.Beam);
        }

        // Braced on their long sides too, or from the pans they are two bare blocks.
        foreach (var (south, north, top) in new[] { (-3.9, 3.9, Conveyor), (8.1, 15.9, Scaffold) })
        {
            foreach (var x in new[] { 7.9, 16.1 })
            {
                pans.Beam((x, 0, south), (x, top, north), 0.35f, Textures.Beam);
                pans.Beam((x, 0, north), (x, top, south), 0.35f, Textures.Beam);
            }
        }
        pans.Beam((7.9, 0, 16.1), (16.1, Scaffold, 16.1), 0.35f, Textures.Beam);
        pans.Beam((16.1, 0, 16.1), (7.9, Scaffold, 16.1), 0.35f, Textures.Beam);
        // Throws 8.5 for a deck at 6, and the next vent throws 12 - 6 + 2.5, again 8.5. The extra
        // 2.5 carries the player over the edge, so a taller deck needs no change here.
        Vent(pans, (12, -7), height: Conveyor + 2.5f);
        Vent(pans, (12, Conveyor, 3), height: Scaffold - Conveyor + 2.5f);
        var key = pans.Place(Pickups.YellowKey, (12, Scaffold, 13));
        pans.Supplies((10, Scaffold, 10), Pickups.RifleRounds, Pickups.Health);
        pans.Supplies((12, Conveyor, -2), Pickups.Shells, Pickups.SmallHealth);

        // A spar to the top, and a niche in the crystal that somebody cut out to sit in.
        Vent(pans, (9.5, Scaffold, 14.5), height: 9);
        // The niche is at 19. The vent throws 9 from a deck at 12, which is 2 above it.
        var niche = pans.Ledge((4, Scaffold + 7, 13), 5, 4, rails: true);
        pans.Light(niche + Vector3.Up * 1.5f, Brine, 6, 0.9f);
        pans.Supplies(niche, Pickups.WeaponEnhancer, Pickups.ShellBox);
        pans.Secret(niche, (5, 3, 4));

        Entity[] guard =
        [
            .. pans.Group(Enemies.Wrecker, Facing.South, (-12, -16), (6, -20), (24, 0)),
            pans.Place(Enemies.Tidewaiter, (12, Conveyor, 2), Facing.South),
        ];
        // The box is 20 wide behind a gap of 12, so whoever comes through the gap crosses it.
        pans.Alert((0, -28), (20, 5, 4), guard);
        // WhenGone works on a pickup as it does on enemies: the key is gone once it is taken. This
        // one entity brings in the herd and starts the music, so it has to be made before both.
        var taken = pans.WhenGone(key);
        var herd = pans.WarpIn(taken,
            (Enemies.Tusker, (-20, -10)), (Enemies.Tusker, (20, -20)), (Enemies.Harpooner, (-22, 20)), (Enemies.Harpooner, (24, 20)),
            (Enemies.Wrecker, (-10, -22)), (Enemies.Wrecker, (0, -16)));
        pans.Battle((10, -10), taken, herd.enemies);
        pans.Supplies((-6, -24), Pickups.Health, Pickups.ShellBox);
        pans.Supplies((24, -24), Pickups.Armour, Pickups.RifleRounds);

        // Go is used for walking, Head for stepping on a vent and steering through the air. The
        // last point, by the deck's west edge at z 14, is where the bridge to the boiling house
        // begins.
        level.Route.Go(pans.At(0, -32), pans.At(-6, -24), pans.At(12, -11))
            .Head(pans.At(12, -7)).Head(low + Vector3.Back * 1).Go(pans.At(12, Conveyor, 1.5f))
            .Head(pans.At(12, Conveyor, 3)).Head(high + Vector3.Back * 1).Go(key)
            .Secret(way => way.Go(pans.At(9.5f, Scaffold, 13)).Head(pans.At(9.5f, Scaffold, 14.5f)).Head(niche).Wait(0.3f)
                .Head(pans.At(9, Scaffold, 12)))
            .Go(pans.At(10, Scaffold, 10), pans.At(8.6f, Scaffold, 14));
        return pans;
    }
}
