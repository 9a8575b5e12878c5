/*
 * Lays out a rectangular market in plain x, y and z, mirrored about its middle by two helpers:
 * Sides flips left and right or near and far, and Corners puts one pair of distances in all four
 * corners. Describe opens the space, then has each builder add one area, with an ice house per
 * side, before supplies and enemies go in. The areas join by matching numbers and not by
 * reference: bridges, stairs, nets and spawn heights all rely on the edges of platforms set in
 * other methods.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// A market square in three rings: the auction floor under its deck, a clear lane to run round it, and stalls and ice houses outside.
/// Pads and stairs lead to the deck, which bridges join to the ice houses' roofs, so that no lap has a dead end.
/// </summary>
public static class FishMarket
{
    /// <summary>
    /// The height of the auction deck and of both ice house roofs, so the bridges between them are
    /// level. Waves also compares spawn heights with it to tell which points are up high.
    /// </summary>
    private const float Deck = 6;
    /// <summary>
    /// The zero-based place of Mudgullet in the list given to Endless; it must change if that list
    /// is reordered.
    /// </summary>
    private const int EelTier = 6;

    private static readonly int[] Sides = [-1, 1];
    private static readonly Color Ice = Color.Hex(0x80c0ff);

    public static LevelDefinition Definition { get; } = new(Index: 15, "EndlessArena1", "Fish Market", Par: 0, Describe);

    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.Nightfall;
        level.Add(Soundtrack.Theme(Music.LowWaterFight));
        level.Add(Ambience.Bed(Sounds.HarbourLoop));

        var market = level.Outdoors("market", (0, 0, 0), (70, 10, 64), Themes.Street with { Clutter = [] });
        market.Bound(Border.Parapet, market.South);
        AuctionFloor(market);
        Terrace(market);
        Quayside(market);
        foreach (var side in Sides)
            IceHouse(market, side);
        Stock(market);
        Waves(market);

        market.Start((0, -24), facing: market);
        // Goes up the stairs of the ice house on the positive x side, straight over both bridges
        // and the deck, down the stairs on the other side, then across the terrace and back to the
        // auction floor.
        level.Route.Go(market.At(0, -18), market.At(18, -10), market.At(31, -21), market.At(31, Deck, 0), market.At(6, Deck, 0))
            .Go(market.At(-31, Deck, 0), market.At(-31, 21), market.At(0, 2.5, 27), market.At(0, 14), market.At(0, -5));
    }

    private static void AuctionFloor(Space market)
    {
        market.Platform((0, 0), (22, 0.4, 22), Plan.Octagon, top: Textures.ChequerTiles);
        market.Ledge((0, Deck, 0), 22, 22, Plan.Octagon, top: Textures.Deck);
        foreach (var (x, z) in Corners(6.5, 6.5))
        {
            market.Pillar((x, 0.4, z), Deck - 0.9f, radius: 0.6f, Textures.Verdigris);
            // The upper posts are the same four corners drawn in to 0.55, about 3.6 from the
            // middle. They rise 6 from the deck and so meet the foot of the roof at Deck + 6.
            market.Pillar((x * 0.55, Deck, z * 0.55), 6, radius: 0.35f, Textures.Verdigris);
            market.HangingLamp((x * 0.6, Deck - 0.5, z * 0.6), chain: 0.6f);
            // At 1.65 times the post's place the pad is about 10.7 out on both axes, beyond the
            // cut corner of the octagonal deck, so a jump rises past the edge and not into the
            // underside. The extra 2.5 is clearance over the deck.
            market.JumpPad((x * 1.65, z * 1.65), Deck + 2.5f);
        }

        market.Block((0, 0.4, 0), (4, 1, 4), new(Textures.GreenTiles, Textures.Herring));
        market.Cylinder((0, Deck + 6, 0), (0, Deck + 10, 0), 6.5f, Textures.Verdigris, endRadius: 0.3f, sides: 8);
        market.Prop(Dressing.Herring, (0, Deck + 11, 0), 70, scale: 9, solid: false, onFloor: false);
        market.Light((0, Deck + 13, -5), Lamps.Lantern.Color, range: 12, intensity: 1.5f);
        market.HangingLamp((0, Deck + 6, 0), chain: 1, Lamps.Lantern.Scaled(range: 1.5f, intensity: 1.2f));
    }

    private static void IceHouse(Space market, int side)
    {
        // Eight wide about 31, so it runs from 27 to the market's edge at 35. The bridge, the door
        // and the stairs are all set from that inner face or from the depth of 8 either way.
        market.Platform((side * 31, 0), (8, Deck, 16), top: Textures.Deck);
        market.Bridge((side * 27, Deck, 0), (side * 11, Deck, 0), width: 5, rails: false);
        // Takes a mount on the market's outer wall for its direction, which looks inwards, then
        // moves it to the front of the ice house, so that door, sign and lamp all face the square.
        var front = (side > 0 ? market.East : market.West).At() with { Position = market.At(side * 27, 2, 0) };
        front.Picture(Textures.IronDoor, 4, 4);
        (front with { Position = front.Position + new Vector3(0, 1.2f, 5) }).Sign("ICE", Palette.Sea);
        market.Light(front.Out(3) + Vector3.Up * 2, Ice, range: 16, intensity: 1.4f);
        market.Light((side * 31, Deck + 3, 0), Ice, range: 12);
        foreach (var end in Sides)
        {
            // Ends at 8, the end wall of the ice house, and climbs 6 over a run of 11. A change to
            // the platform's depth must be made here as well.
            market.Stairs((side * 31.5, 0, end * 19), (side * 31.5, Deck, end * 8), width: 7);
            market.Prop(Dressing.MarketStall, (side * 24, end * 15), facing: market, scale: 1.25f);
            market.LampPost((side * 20, end * 20));
            market.Crate((side * 25.5, end * 7), 2, yaw: 12 * end);
            market.Place(Breakables.HerringBarrel, (side * 26, end * 11));
            market.Place(Breakables.PowderKeg, (side * 23, end * 24));
        }
    }

    private static void Terrace(Space market)
    {
        // Its back edge, 27.5 + 4.5, meets the market's north edge at 32, and its ends at 13
        // either way are where the two stairs arrive.
        market.Platform((0, 27.5), (26, 2.5, 9), top: Textures.Flagstones);
        market.North.At(0, 7.5f).Picture(Textures.HerringSign, 7, 3.5f);
        market.Light((0, 7, 27), Color.Hex(0xff8050), range: 18, intensity: 1.5f);
        market.Prop(Dressing.FogBell, (0, 2.5, 30.5), Facing.South, scale: 1.3f);
        market.Tower((-14, 40), radius: 4, height: 24, Textures.Ashlar);
        foreach (var side in Sides)
        {
            market.Stairs((side * 18, 0, 27.5), (side * 13, 2.5, 27.5), width: 9);
            market.Prop(Dressing.FishRack, (side * 7, 2.5, 24));
            // Each net hangs from the top of the north wall, 10 up, to one of the deck's upper
            // posts, just short of its head at 12.
            market.Drape((side * 13, 10, 32), (side * 3.6, Deck + 5.5, 3.6), 1.6f, Textures.Net);
        }
    }

    private static void Quayside(Space market)
    {
        market.Inlay((0, -27), 70, 10, Textures.Flagstones);
        market.Prop(Dressing.Crane, (-15, -29), Facing.South, scale: 1.3f);
        // Lies beyond the south edge at -32 and below the ground, which is why it must not be
        // dropped to the floor.
        market.Prop(Dressing.FishingSmack, (10, -1.5, -40), Facing.East, onFloor: false, tilt: (0, 14));
        market.Prop(Dressing.Handcart, (15, -29), 70);
        foreach (var side in Sides)
        {
            market.Block((side * 8, -23), (6, 1.2, 2), new(Textures.WhiteTiles, Textures.Herring));
            market.LampPost((side * 5, -29));
            market.Place(Breakables.FishBox, (side * 12.5, -23));
        }
    }

    // The better the prize, the further it lies from the safe lane.
    private static void Stock(Space market)
    {
        market.Restock((0, -20), every: 12, Pickups.Shotgun);
        market.Restock((3, -18), every: 15, Pickups.Pistol);
        market.Restock((0, -5), every: 20, Pickups.SuperShotgun);
        market.Restock((0, 2.5, 27), every: 15, Pickups.AssaultRifle);
        market.Restock((31, Deck, 0), every: 25, Pickups.Mortar);
        market.Restock((-31, Deck, 0), every: 25, Pickups.Crossbow);
        market.Restock((0, Deck, 0), every: 60, Pickups.FastFire, Pickups.HeavyArmour, Pickups.HolyHealth);
        market.Restock((0, 5), every: 30, Pickups.Armour);
        foreach (var side in Sides)
        {
            market.Restock((side * 19, 0), every: 14, Pickups.ShellBox);
            market.Restock((side * 7.5, 0), every: 20, Pickups.Health);
            // The belt is listed twice, so it makes up two of the three entries for this point.
            market.Restock((side * 8, 18), every: 14, Pickups.RifleBelt, Pickups.RifleBelt, Pickups.Bullets);
        }

        foreach (var (x, z) in Corners(17, 14))
            market.Restock((x, z), every: 15, Pickups.Health);
    }

    private static void Waves(Space market)
    {
        // The order of this list sets the tier numbers that the spawn points below refer to.
        market.Level.Endless(
            upgrades: 7,
            Enemies.Wrecker, Enemies.Snapper, Enemies.Harpooner, Enemies.Tidewaiter, Enemies.Netman, Enemies.BellDiver, Enemies.Mudgullet);

        // The eel has one door only, and crabs would hop off the heights.
        market.EndlessPoint((0, 19));
        (double X, double Y, double Z, int FirstWave)[] fourfold =
            [(30, 0, 27, 1), (22, 0, 4, 1), (13, 0, 19, 2), (32, Deck, 5, 3), (5, 0.4, 3, 5), (7, Deck, 4, 8), (22, 0, 29, 11)];
        // Each entry is a distance across, a height, a distance along and a first wave, which
        // Corners makes into four points. (32, Deck, 5) thus puts two on each ice house roof.
        foreach (var (across, y, along, firstWave) in fourfold)
        {
            // The comparison is exact because y comes from the same constant. High points bar tier
            // 1, the Snapper, as well as the eel; the others bar just the eel, which leaves it the
            // single point at (0, 19).
            foreach (var (x, z) in Corners(across, along))
                market.EndlessPoint((x, y, z), firstWave, y == Deck ? [1, EelTier] : [EelTier]);
        }
    }

    /// <summary>
    /// Gives the four sign combinations of one pair. Neither value should be zero, or points would
    /// coincide: Corners(0, 5) would give each of two places twice.
    /// </summary>
    private static IEnumerable<(double X, double Z)> Corners(double x, double z) => [(-x, -z), (x, -z), (-x, z), (x, z)];
}
