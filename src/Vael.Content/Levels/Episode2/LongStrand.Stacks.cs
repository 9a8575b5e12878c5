/*
 * Leads up through a stranded ship and over rock stacks of rising height to the red key, then down
 * to a fight on the ground below. Lightship ends its route at the place on deck from which Stacks
 * lines up the first flight, so the two have to stay in step. Stack builds a landing place turned
 * away from where the player comes from, and returns its top and its ring, which feed the next
 * call and the route.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The way to the red key: through the lightship, and from her deck by grapple from one sea stack to the next.
public static partial class LongStrand
{
    /// <summary>
    /// The 5 is the hull's inside height as given to flats.Ship. Change both together, or whatever
    /// is placed on deck sinks or floats.
    /// </summary>
    private const float LightshipDeck = 5 + Hulk.DeckThickness;

    private static void Lightship(Space flats)
    {
        var hull = Themes.Wardroom with { Outside = Textures.RedHull, Frame = Textures.Iron };
        var mess = flats.Ship("lightship", (44, 76), (36, 5, 11), hull, Textures.Whitewash);
        mess.South.Join(flats, width: 3, height: 3.4f, along: -9).Door(Textures.IronDoor);
        new Mount(mess, mess.At(1, 2.2f, -6.5f), Vector3.Back).Sign("LONG\nSTRAND", Palette.Red, width: 4);
        mess.Companionway(head: 9, z: 3);
        mess.Prop(Dressing.Table, (-5, 3));
        mess.Prop(Dressing.Stove, (-16, 1), Facing.East);
        mess.Prop(Dressing.Bookcase, (3, -4.8));
        mess.Group(Breakables.Stool, 0, (-7, 2), (-3, 1.5));
        mess.Place(Usables.Gramophone, (-12, 4), Facing.South);
        mess.Logbook("E2M1_LOG", (-5, 1, 3), Facing.South);
        mess.Group(Enemies.Tidewaiter, Facing.West, (6, -2), (12, 0));
        mess.Place(Enemies.Netman, (-1, -1), Facing.West);
        mess.Supplies((13, 0), Pickups.Health, Pickups.ShellBox);

        mess.Cylinder((-6, LightshipDeck, 0), (-6, 17, 0), 1.5f, Textures.RedHull, endRadius: 1);
        mess.Cylinder((-6, 17, 0), (-6, 17.5, 0), 2.6f, Textures.Iron);
        mess.Cylinder((-6, 17.5, 0), (-6, 20, 0), 1.7f, Textures.Lens);
        mess.Cylinder((-6, 20, 0), (-6, 22, 0), 2.3f, Textures.Verdigris, endRadius: 0.1f);
        mess.Prop(Dressing.FogBell, (-13, LightshipDeck, 0), Facing.East);
        mess.Prop(Dressing.Ventilator, (0, LightshipDeck, -3), 120);

        // Grappling takes a bullet, so there must always be one to be had.
        mess.Restock((10, LightshipDeck, -2), every: 15, Pickups.Bullets);
        mess.Hint((9, LightshipDeck, 0), (8, 3, 11), "E2M1_GRAPPLE", seconds: 6);
        flats.Level.Route.Go(flats.At(34, 66), mess.At(-9, -1), mess.At(-1, 2), mess.At(11, LightshipDeck, -1.5f));
    }

    private static void Stacks(Level level)
    {
        var theme = Salt with { Floor = Textures.CrackedMud, Wall = Textures.Sandstone, Trim = Textures.Sandstone };
        var pan = level.Outdoors("stacks", (100, 0, 76),
            [(-30, -21), (-14, -34), (20, -36), (34, -14), (34, 22), (16, 38), (-12, 36), (-30, 22)], 4, theme);
        pan.Basin((-4, 1), (14, 0.7, 12), Liquid.Brine, Plan.Ragged);
        pan.Prop(Dressing.FishingSmack, (8, -28), 80, tilt: (0, -30));
        pan.Group(Enemies.Snapper, Facing.East, (0, -12), (12, 6), (-12, 10));

        // (55, 75) is about where Lightship's route ends on deck, at (11, -1.5) from the ship's
        // middle at (44, 76). The later stacks take the top before them, so the order of these
        // calls decides which way they face.
        var (first, firstRing) = Stack(pan, (-14, -21), height: 8, from: level.At(55, 0, 75));
        var (second, secondRing) = Stack(pan, (16, -10), height: 13, from: first);
        var (third, thirdRing) = Stack(pan, (-2, 22), height: 18, from: second);
        var (hidden, hiddenRing) = Stack(pan, (23, 20), height: 20, from: third);
        pan.Place(Enemies.Harpooner, second + Vector3.Left * 3, Facing.East);
        pan.Place(Enemies.Tidewaiter, third + Vector3.Left * 3, Facing.East);
        pan.Supplies(first, Pickups.RifleRounds, Pickups.Bullets);
        pan.Supplies(second, Pickups.SmallHealth, Pickups.Bullets);
        pan.Supplies(third + Vector3.Back * 2.5f, Pickups.RifleRounds, Pickups.RifleRounds, Pickups.Health);
        pan.Supplies(hidden, Pickups.HeavyArmour, Pickups.Chalice);
        pan.Secret(hidden, (10, 5, 10));
        pan.Glare(third + Vector3.Up * 14, Color.Hex(0xff3020), size: 14);
        var key = pan.Place(Pickups.RedKey, third);

        // From up here they make fine targets.
        var taken = pan.WhenGone(key);
        var herd = pan.WarpIn(taken,
            (Enemies.Tusker, (-18, -2)), (Enemies.Tusker, (-26, 10)), (Enemies.Harpooner, (-24, -6)), (Enemies.Harpooner, (0, -12)));
        pan.Battle((0, 9), taken, herd.enemies);
        // A flight is to shoot the ring, head for the top and wait, then step forward for the next
        // shot. The hidden stack is a side branch off the third, after which the route drops to
        // the ground and returns to the north flats.
        level.Route.Shoot(firstRing).Head(first).Wait(3).Head(first + Vector3.Forward * 2)
            .Shoot(secondRing).Head(second).Wait(3).Head(second + Vector3.Forward * 2)
            .Shoot(thirdRing).Head(third).Wait(1).Go(key)
            .Secret(way => way.Head(third + Vector3.Right * 2).Shoot(hiddenRing).Head(hidden).Wait(0.5f))
            .Head(pan.At(6, 8)).Go(level.At(40, 0, 88));
    }

    /// <summary>A flat-topped stack with a ring over it, and a horn of rock to stop whoever is flung onto it.</summary>
    private static (Vector3 Top, Entity Ring) Stack(Space pan, Spot at, float height, Vector3 from)
    {
        // Shared by the ring and the beam, which runs 1.6 higher so that the ring hangs beneath
        // it.
        const float RingHeight = 4.5f;
        var (foot, top) = (pan.At(at), pan.Platform(at, (12, height, 12), Plan.Ragged, top: Textures.SaltCrust));
        // Flat drops the difference in height and leaves the direction of flight, so the two
        // places must lie apart on the map. For the first stack (86, 55) less (55, 75) is (31,
        // -20), or about (0.84, -0.54) at length 1.
        var away = (foot - from).Flat.Normalized;
        var (horn, side) = (top + away * 5, Vector3.Cross(Vector3.Up, away));
        // The horn stands 5 out on the far side, near the rim at 6, and 11 above the top, so it is
        // behind the ring for whoever arrives. It starts from the ground, not from the top.
        pan.Cylinder(horn with { Y = 0 }, horn + Vector3.Up * 11, 3.4f, Textures.Sandstone, endRadius: 1.6f, sides: 5);
        foreach (var way in new[] { side, -side })
            pan.Cylinder(horn with { Y = 0 } + way * 2.6f, horn + way * 3 + Vector3.Up * 7, 2.4f, Textures.Sandstone, endRadius: 1.2f,
                sides: 5);

        pan.Beam(horn + Vector3.Up * (RingHeight + 1.6f), top + Vector3.Up * (RingHeight + 1.6f), 0.3f, Textures.Iron);
        // Rocks break up the sheer sides, lowest on the side of arrival. The shares stay under 1
        // so that none rises past the top: at height 20 they reach 14, 11, 19 and 8.
        foreach (var (way, share) in new[] { (side, 0.7f), (-side, 0.55f), (away, 0.95f), (-away, 0.4f) })
            pan.Rock(foot + way * 4.5f, (8, height * share, 8));
        return (top, Ring(pan, top + Vector3.Up * RingHeight + away));
    }

    /// <summary>Larger and brighter than usual, to be seen and hit from far off against the glare.</summary>
    private static Entity Ring(Space space, Spot at)
    {
        var ring = space.Hang(Usables.GrapplePoint, at);
        // The grapple point has to bring its own Flare, which is only retuned here.
        var flare = ring.Need<Flare>();
        (ring.LocalScale, flare.Color, flare.Brightness, flare.Size) = (new(1.4f), Color.Hex(0x20ff60), 1, 9);
        return ring;
    }
}
