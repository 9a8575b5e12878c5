/*
 * Furnishes the shelf from east to west, and then the house of cards that is reached by leaping
 * from it. Library, Watch and HouseOfCards add their legs to the level's route as they run, so
 * their order is the player's order. The last one ends with Hop, which takes the route back up to
 * the shelf. Watch and HouseOfCards spring the same kind of trap: WhenGone on the prize gives a
 * signal, which warps in a crowd and is handed with that crowd to LowWaterDrums.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public static partial class ShipInTheBottle
{
    private static readonly string[] Titles = ["KNOTS", "SERMONS", "1000 WAYS\nWITH HERRING", "DEBTS", "MORE\nDEBTS", "WRECKS"];

    private static Spot OnShelf(double x, double z) => (x, ShelfTop, z);

    /// <summary>Books pushed in and pulled out make a lane that winds between the wall and the drop.</summary>
    private static void Library(Space top)
    {
        var level = top.Level;
        var titles = new Queue<string>(Titles);
        foreach (var (from, count, z) in new[] { (62, 3, 19), (44, 2, 9), (28, 4, 19), (5, 2, 9), (-12, 3, 19) })
        {
            // Books 3.5 wide go at steps of 3.6, westwards from the first. Only the rows at z 19,
            // against the wall, carry titles, and their second book stays blank. The queue is
            // asked last, so a book that fails the other tests uses up no title. Seven books
            // qualify for six titles, and the one that comes last goes without.
            for (var i = 0; i < count; i++)
                Book(top, OnShelf(from - i * 3.6, z + level.Roll(-0.6f, 0.3f)), (3.5, level.Roll(13, 19), 12),
                    z > 10 && i != 1 && titles.TryDequeue(out var title) ? title : null);
        }

        Candle(top, OnShelf(76, 20), scale: 26);
        Candle(top, OnShelf(11, 21), scale: 20);
        top.Light((42, ShelfTop + 6, 21), Seaglow, range: 20, intensity: 0.7f);
        foreach (var x in new[] { 54, 26, -12, -34 })
            top.Light((x, ShelfTop + 8, 3), Candlelight, range: 24, intensity: 0.7f);
        top.Group(Enemies.Wrecker, Facing.East, OnShelf(52, 8), OnShelf(42, 20), OnShelf(38, 21), OnShelf(2, 20));
        top.Group(Enemies.Tidewaiter, Facing.East, OnShelf(22, 7), OnShelf(-14, 7));
        top.Place(Arrivals.ArmedPost, OnShelf(33, 11), Facing.East);
        top.Place(Enemies.Harpooner, OnShelf(12, 6), Facing.East);
        top.Group(Pickups.Shells, default, OnShelf(68, 10), OnShelf(34, 22), OnShelf(-4, 22));
        top.Group(Pickups.Bullets, default, OnShelf(50, 22), OnShelf(18, 9));
        top.Group(Pickups.SmallHealth, default, OnShelf(70, 14), OnShelf(26, 9), OnShelf(-6, 14));
        top.Group(Pickups.Bolts, default, OnShelf(-18, 9), OnShelf(72, 8));
        top.Place(Pickups.ShellBox, OnShelf(44, 20));
        level.Route.Go(top.At(OnShelf(68, 7)), top.At(OnShelf(42, 20)), top.At(OnShelf(34, 12)))
            .Go(top.At(OnShelf(22, 7)), top.At(OnShelf(-16, 7)));
    }

    /// <summary>The slow-time power lies on a pocket watch, and taking it fills the shelf with things that throw.</summary>
    private static void Watch(Space top)
    {
        const float Radius = 9, Case = 0.6f;
        var (level, dial) = (top.Level, top.At(-58, ShelfTop + Case, 14));
        var face = ((Surface)Textures.WatchFace).Tiled(Radius * 2);
        // The tile is as wide as the dial and anchored at the corner of the square around it, so
        // one whole watch face lands in the middle.
        var enamel = new Coat(Textures.Gilt, face) { Anchor = dial + new Vector3(Radius, 0, Radius) };
        top.Cylinder(dial - Vector3.Up * Case, dial, Radius + 0.4f, enamel, Radius, sides: 16);
        // The long hand turns twelve times as fast as the short one, as on any clock.
        foreach (var (length, speed) in new[] { (7.5f, 24f), (5f, 2f) })
        {
            // Height goes by length, 0.075 for the long hand and 0.05 for the short. Each is 0.02
            // thick, so they pass without touching.
            var pivot = top.Add(new Entity("WatchHand") { LocalPosition = dial + Vector3.Up * 0.01f * length });
            pivot.With(new RotateConstantly { rotationspeed = speed, amounty = 1 });
            // The box is pushed forward by an inch less than half its length, so a tail of 1
            // sticks out behind the pivot and the long hand reaches 6.5 ahead of it.
            pivot.AddChild(Slabs.Drawn("Hand", Brush.Box(Vector3.Forward * (length / 2 - 1), (0.4, 0.02, length)), Textures.Iron));
        }

        top.Tube([OnShelf(-67, 14), OnShelf(-73, 19), OnShelf(-80, 12), OnShelf(-87, 17)], 0.4f, Textures.Gilt, collides: false);
        top.Hang(Ambience.Spot(Sounds.ClockLoop, 45), dial + Vector3.Up);
        top.Light(dial + Vector3.Up * 8, Color.Hex(0x80b8ff), range: 30, intensity: 0.5f);
        Die(top, OnShelf(-40, 17), 3, 25);
        Die(top, OnShelf(-76, 7), 3, 50);
        Coins(top, OnShelf(-32, 22), 6);
        Coins(top, OnShelf(-79, 22), 6);
        Candle(top, OnShelf(-92, 6), scale: 22);

        var power = top.Place(Pickups.SlowTime, dial);
        var taken = top.WhenGone(power);
        // The first two Harpooners arrive on the coin stacks built above, where six coins of 0.5
        // make the 3 added to ShelfTop. Change the count and their height must follow.
        var crowd = top.WarpIn(taken,
            (Enemies.Harpooner, (-32, ShelfTop + 3, 22)), (Enemies.Harpooner, (-79, ShelfTop + 3, 22)),
            (Enemies.Harpooner, OnShelf(-84, 8)), (Enemies.Harpooner, OnShelf(-33, 7)), (Enemies.Netman, OnShelf(-74, 14)),
            (Enemies.Wrecker, OnShelf(-43, 10)), (Enemies.Wrecker, OnShelf(-44, 22)), (Enemies.Wrecker, OnShelf(-71, 22)));
        top.LowWaterDrums(dial, taken, crowd.enemies);
        top.Place(Pickups.ShellBox, OnShelf(-52, 12));
        top.Place(Pickups.Bolts, OnShelf(-63, 11));
        top.Place(Pickups.Health, OnShelf(-84, 14));
        level.Route.Go(power).Go(top.At(OnShelf(-83, 13)));

        var snuffbox = top.Room("snuffbox", (-92, ShelfTop + 0.1, 19), (7, 3.4, 8),
            top.Theme with { Floor = Snuff, Wall = Textures.Gilt, Ceiling = Textures.Nacre, Outside = Textures.Verdigris });
        var lid = snuffbox.East.Join(top, 3, 3, Opening.Bare, along: 0).SecretDoor(look: Textures.Gilt);
        snuffbox.Light((0, 2.5, 0), Candlelight, range: 8);
        SnuffboxInside(snuffbox);
        snuffbox.Secret();
        snuffbox.Place(Pickups.Chalice, (-1, 1));
        snuffbox.Group(Pickups.Bolts, default, (-1, -1), (1, -2));
        // The lid has to be used and given time to open before the route can go in.
        level.Route.Secret(detour => detour.Go(top.At(OnShelf(-85.5, 19))).Use(lid).Wait(1.5f).Go(snuffbox));
    }

    private static Surface Snuff => Memo.Of(static () => ((Surface)Textures.Sand).Tinted(Color.Hex(0x8a5630)));

    /// <summary>A brass box lined with mother-of-pearl under the lid, half full, with its hinge along the back and its spoon left in.</summary>
    private static void SnuffboxInside(Space box)
    {
        // The same as the height given to the snuffbox room in Watch. The lip and the hinge hang
        // from it, so the two must stay equal.
        const float Rim = 3.4f;
        var (gilt, brass) = (Textures.Gilt, Textures.Brass);
        // The lip runs along three walls only. The east one is left free, because the lid opens
        // there.
        foreach (var (at, size) in new (Spot, Extent)[] { ((0, Rim - 0.3, -3.9), (7, 0.3, 0.3)), ((0, Rim - 0.3, 3.9), (7, 0.3, 0.3)),
                     ((-3.4, Rim - 0.3, 0), (0.3, 0.3, 8)) })
            box.Block(at, size, brass);

        // The hinge is a pin through knuckles, each turned from the box and the lid in turn.
        for (var knuckle = 0; knuckle < 7; knuckle++)
        {
            // Seven knuckles a unit apart, each 0.94 long, leave gaps of 0.06 and run from -3.5 to
            // 3.44, inside a box 8 deep.
            var z = -3.5 + knuckle * 1.0;
            box.Cylinder((-3.3, Rim - 0.45, z), (-3.3, Rim - 0.45, z + 0.94), 0.22f, knuckle % 2 == 0 ? brass : gilt, sides: 8);
        }

        // What is left of the snuff lies drifted into the corners and against the walls, clear of the way in.
        foreach (var (at, size) in new (Spot, Extent)[] { ((-2.4, -2.9), (3.4, 0.5, 2.6)), ((-2.6, 2.6), (2.6, 0.7, 3.4)),
                     ((1.4, 3.1), (3.6, 0.4, 2.2)), ((0.6, -3.2), (3, 0.3, 2)) })
            box.Rock(at, size, Snuff);

        // A partition of gilt keeps a second blend apart.
        box.Block((-1.6, 0, 1.7), (3.8, 0.55, 0.16), brass);

        // The spoon, left lying in the snuff.
        box.Cylinder((1.9, 0.15, -1.4), (0.4, 0.5, -2.6), 0.07f, gilt, sides: 6);
        // The bowl of the spoon, wider at the top than at the foot.
        box.Cylinder((2.1, 0.08, -1.25), (2.1, 0.2, -1.25), 0.28f, gilt, endRadius: 0.34f, sides: 8);
    }

    /// <summary>The key is in plain sight from below, but the only way to it is off the end of the ruler.</summary>
    private static void HouseOfCards(Space top)
    {
        // These belong together. A card 10 long at 70 degrees rises about 9.4, so its middle goes
        // at half a Storey, and it covers about 3.42 of floor, so a Spread of 1.72 to either side
        // brings the tops of a pair together.
        const float Lean = 70, Storey = 9.45f, Spread = 1.72f;
        var level = top.Level;
        foreach (var x in new[] { -3.5, 3.5 })
        {
            Card(top, (x - Spread, Storey / 2, -19), yaw: 90, Lean);
            Card(top, (x + Spread, Storey / 2, -19), yaw: 270, Lean);
        }

        // Laid lengthwise across both peaks: it reaches from -5 to 5, and they stand at -3.5 and
        // 3.5.
        Card(top, (0, Storey, -19), yaw: 90);
        var key = top.Hang(Pickups.BlueKey, (0, Storey + 1.3, -19));
        top.Glare((0, Storey + 3, -19), Color.Hex(0x6090ff), size: 4, blink: 1);
        top.Light((0, Storey + 4, -19), Color.Hex(0x6090ff), range: 14);
        // The ruler lies 0.3 above the shelf, which is its own thickness. The shelf ends at z 2,
        // so most of it juts out over the drop, and its tip is some 5 short of the key and 10
        // above the card beneath it.
        Vector3 hilt = top.At(-24, ShelfTop + 0.3, 8), tip = top.At(-4, ShelfTop + 0.3, -15.5);
        level.Detail(Brush.Strip(hilt, tip, 3, -0.3f, 0), new Coat(((Surface)Textures.PageEdges).Tinted(Color.Hex(0xe8c060)).Tiled(24))
        {
            Grain = Outline.Inward(hilt, tip),
        });

        // Whoever misses the leap is spared the long way round.
        top.Only(top.JumpPad((10, 0, -21), height: 13), from: top.Tripwire(tip, (8, 4, 8)));

        var taken = top.WhenGone(key);
        var soreLosers = top.WarpIn(taken,
            (Enemies.Wrecker, (10, -11)), (Enemies.Wrecker, (-10, -12)), (Enemies.Snapper, (4, -6)), (Enemies.Snapper, (30, -6)),
            (Enemies.Netman, (36, 0)), (Enemies.Tidewaiter, (52, -2)), (Enemies.Harpooner, (75, 10, -16)));
        top.LowWaterDrums((0, 0), taken, soreLosers.enemies);
        // The route stops at 0.95 of the ruler's length, just before the tip, and leaps from
        // there. After the key it goes round to the foot of the books, because Hop starts from
        // there.
        level.Route.Go(hilt, hilt.Blend(tip, 0.95f)).Head(top.At(0, Storey, -19)).Go(key).Head(top.At(2, -11)).Go(top.At(63, -14));
        Hop(top);
    }
}
