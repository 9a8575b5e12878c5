/*
 * Sinks a bowl into a round space and stands a wind pump in it, with each piece placed by bearing,
 * radius and height. Describe opens the space, and Bowl then cuts the ground whose floor, bank and
 * rim the later methods build on. WindPump joins the middle to the rim with two bridges and to the
 * floor with two pads, a quarter turn apart. Stock and Waves spread supplies and enemies over the
 * same levels, mostly in sets of four.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.Kit.RingWords;

namespace Vael.Content.Levels;

/// <summary>
/// A salt works in a banked bowl, with long sight lines for rifles and room for Tuskers to charge. The bank is the fast lap;
/// the rim has the cover, the floor has the brine, and two flumes run from the rim to the wind pump in the middle.
/// </summary>
public static class SaltPan
{
    /// <summary>
    /// Heights relative to the rim, which is at 0, so a climb from the floor to the stage is 3 -
    /// (-5) = 8.
    /// </summary>
    private const float Floor = -5, Stage = 3;
    /// <summary>
    /// The bank climbs 5 between the first two radii, a slope of about 24 degrees. At radius 33 the
    /// ground is therefore (38 - 33) * 5 / 11, or about 2.3, below the rim.
    /// </summary>
    private const float FloorRadius = 27, BankRadius = 38, RimLane = 41;
    /// <summary>
    /// Zero-based places of Snapper and Tusker in the list in Waves. The numbers differ from other
    /// arenas because each has its own list.
    /// </summary>
    private const int SnapperTier = 1, TuskerTier = 4;

    public static LevelDefinition Definition { get; } = new(Index: 36, "EndlessArena2", "Salt Pan", Par: 0, Describe);

    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.WhiteDawn with { Skylight = new(0.4f, 0.43f, 0.5f) };
        level.Add(Soundtrack.Theme(Music.DrySeaFight));
        level.Add(Ambience.Bed(Sounds.SaltFlatsLoop));

        var pan = level.Outdoors("pan", (0, 0, 0), (100, 4, 100), Themes.SaltFlat with { Bumps = 0, Frame = Textures.Beam }, Plan.Round);
        Bowl(pan);
        WindPump(pan);
        Rim(pan);
        Stock(pan);
        Waves(pan);

        pan.Start(pan.Polar(200, RimLane), facing: pan);
        // Crosses the bowl, climbs to the rim, and takes one flume to the stage and the other away
        // from it. The last leg uses Head because it is the jump from the pad at bearing 0.
        level.Route.Go(pan.Polar(200, 33), pan.Polar(180, 20, Floor), pan.Polar(135, 33), pan.Polar(90, RimLane), pan.Polar(90, 6, Stage))
            .Go(pan.Polar(270, RimLane), pan.Polar(320, 33), pan.Polar(0, RimLane), pan.Polar(0, 13, Floor))
            .Head(pan.Polar(0, 6.5f, Stage));
    }

    private static void Bowl(Space pan)
    {
        // Cuts a cone that widens from 27 at the bottom to 38 at ground level; its sloping side is
        // the bank.
        pan.Level.Carve(Brush.Rod(pan.At(0, Floor, 0), pan.Origin, FloorRadius, BankRadius, RingSides), Textures.Sand);
        // A disc 1 thick just beneath the cut, with its top exactly at Floor, gives the bottom a
        // salt surface in place of the bank's sand.
        pan.Level.Solid(Brush.Rod(pan.At(0, Floor - 1, 0), pan.At(0, Floor, 0), FloorRadius, FloorRadius, RingSides), Textures.SaltCrust);
        pan.Ring(BankRadius, BankRadius + 1, height: 0.1f, thickness: 0.5f, Textures.WreckPlanks);
        pan.Gusts((0, Floor, 0), (60, 5, 60), Facing.West, Color.White.WithAlpha(0.2f), every: 10);
        foreach (var bearing in Bearings(4, first: 45))
        {
            // The decking reaches 5.5 from here and the basin 4.5, which leaves a border of about
            // 1 round the brine.
            var pool = pan.Polar(bearing, 17, Floor);
            pan.Level.Solid(Brush.Rod(pool + Vector3.Down, pool, 5.5f, 5.5f), Textures.Deck);
            pan.Basin(pool, (9, 0.4, 9), Liquid.Brine, Plan.Octagon);
            pan.Prop(Dressing.SaltCrystals, pan.Polar(bearing, 24.5f, Floor), bearing, scale: 2.2f);
            pan.Crate(pan.Polar(bearing + 27, 21, Floor), 2.2f, yaw: bearing);
            pan.Place(Breakables.PowderKeg, pan.Polar(bearing - 22, 23, Floor));
        }
    }

    private static void WindPump(Space pan)
    {
        const float Hub = 17;
        pan.Cylinder((0, Floor, 0), (0, Hub - 1, 0), 4.2f, Textures.RedClapboard, endRadius: 2, sides: 8);
        pan.Light((-3, 4, -12), Color.White, range: 24, intensity: 0.4f);
        pan.Cylinder((0, Hub - 1, 0), (0, Hub + 3.5, 0), 3, Textures.Verdigris, endRadius: 0.4f, sides: 8);
        pan.Ledge((0, Stage, 0), 18, 18, Plan.Octagon, top: Textures.Deck);
        foreach (var bearing in Bearings(4, first: 45))
            pan.Beam(pan.Polar(bearing, 3.5f, Floor + 2), pan.Polar(bearing, 8, Stage - 0.5f));
        foreach (var bearing in Bearings(2))
        {
            // The pad is at 13, clear of the stage's edge at 9, and lifts 10.5 for a climb of 8.
            pan.JumpPad(pan.Polar(bearing, 13, Floor), Stage - Floor + 2.5f);
            // Falls from the stage at 3 to the plank ring at 0.1, which Bowl lays from 38 to 39.
            // Adding 90 keeps the bridges off the pads' bearings.
            pan.Bridge(pan.Polar(bearing + 90, 9, Stage), pan.Polar(bearing + 90, BankRadius + 1, 0.1f), rails: false);
            // The bridge is about 2 high at radius 19, so a post ending at 1.6 stops just under
            // its deck.
            pan.Beam(pan.Polar(bearing + 90, 19, Floor), pan.Polar(bearing + 90, 19, 1.6f), 1);
            // The tower tapers to a radius of about 2.9 at this height, so 3.1 holds the sign just
            // off the boards. The second point serves as an outward direction.
            new Mount(pan, pan.Polar(bearing, 3.1f, 7.5f), pan.Polar(bearing, 1)).Sign("NO\nBATHING", Palette.Red, width: 2.4f);
        }

        // Turns about z alone, the same axis that the four arms are set round.
        var sails = new Entity("Sails").With(new RotateConstantly { rotationspeed = 20, amountz = 1 });
        foreach (var turn in Bearings(4).Select(angle => Quaternion.Around(Vector3.Forward, angle)))
        {
            // Rotates the points themselves and not a child entity, so all the parts share one
            // origin and swing about the hub as a single wheel.
            Brush Turned(Brush part) => new(part.Points.Select(point => turn * point));
            sails.AddChild(Slabs.Drawn("Stock", Turned(Brush.Box(default, (0.5, 11, 0.5))), Textures.Beam));
            sails.AddChild(Slabs.Drawn("Sail", Turned(Brush.Box(new(1.6f, 2.5f, 0), (2.8, 8.2, 0.1))), Textures.Sailcloth));
        }

        pan.Cylinder((0, Hub, 0), (0, Hub, -4.4), 0.5f, Textures.Iron);
        // Hung near the end of the axle, which runs to -4.4, so that the sails turn in front of
        // the tower.
        pan.Hang(sails, (0, Hub, -4));
    }

    private static void Rim(Space pan)
    {
        foreach (var bearing in Bearings(4, first: 45))
        {
            // At 47 with a radius of 6, a heap comes in as far as 41, right up to RimLane; a
            // larger one would block the lap.
            var heap = pan.Polar(bearing, 47);
            pan.Cylinder(heap, heap + Vector3.Up * 7, 6, Textures.SaltCrust, endRadius: 0.4f, sides: 9);
            pan.Prop(Dressing.Handcart, pan.Polar(bearing + 12, 45), bearing + 70, scale: 1.2f);
            pan.Prop(Dressing.Sacks, pan.Polar(bearing - 11, 44), bearing, scale: 1.6f);
            pan.Place(Breakables.Barrel, pan.Polar(bearing - 16, 46));
        }

        foreach (var bearing in Bearings(2))
        {
            pan.Prop(Dressing.MarketStall, pan.Polar(bearing, 47), pan, scale: 1.4f);
            // Adding 102 puts the cranes 12 degrees past the bridge ends at 90 and 270, leaving
            // the way on to the flumes open.
            pan.Prop(Dressing.Crane, pan.Polar(bearing + 102, 46), pan, scale: 1.3f);
        }

        // This wreck and the skull lie outside the pan's radius of 50, so they are scenery with no
        // collision, set at a height of their own.
        pan.Prop(Dressing.Wreck, pan.Polar(335, 68, -1), 70, scale: 1.8f, solid: false, onFloor: false);
        pan.Prop(Dressing.WhaleSkull, pan.Polar(120, 66, -1), 270, scale: 2, solid: false, onFloor: false);
    }

    private static void Stock(Space pan)
    {
        // Straight ahead of the start, which is at the same bearing on the rim and faces the
        // middle.
        pan.Restock(pan.Polar(200, 36), every: 12, Pickups.Shotgun);
        pan.Restock(pan.Polar(194, 33), every: 15, Pickups.Pistol);
        pan.Restock(pan.Polar(180, 20, Floor), every: 20, Pickups.SuperShotgun);
        pan.Restock(pan.Polar(0, 20, Floor), every: 15, Pickups.AssaultRifle);
        pan.Restock(pan.Polar(0, 43), every: 25, Pickups.Riveter);
        pan.Restock(pan.Polar(180, 43), every: 35, Pickups.Armour);
        pan.Restock(pan.Polar(180, 6, Stage), every: 15, Pickups.HuntingRifle);
        pan.Restock(pan.Polar(0, 6, Stage), every: 60, Pickups.WeaponEnhancer, Pickups.HeavyArmour, Pickups.HolyHealth);
        foreach (var bearing in Bearings(4))
        {
            pan.Restock(pan.Polar(bearing + 20, 32), every: 14, Pickups.ShellBox, Pickups.RifleBelt);
            pan.Restock(pan.Polar(bearing + 65, 32), every: 25, Pickups.Health);
            pan.Restock(pan.Polar(bearing + 45, 8, Floor), every: 20, Pickups.ShellBox, Pickups.Rivets, Pickups.SmallHealth);
        }
    }

    private static void Waves(Space pan)
    {
        pan.Level.Endless(
            upgrades: 6,
            Enemies.Wrecker, Enemies.Snapper, Enemies.Harpooner, Enemies.Netman, Enemies.Tusker, Enemies.Tidewaiter, Enemies.BellDiver);

        (float Bearing, float Radius, float Height, int FirstWave)[] fourfold =
        [
            (10, 23, Floor, 1), (25, RimLane, 0, 1), (45, 31, 0, 2), (70, 44, 0, 3), (45, 6.5f, Stage, 5), (75, 12, Floor, 8),
            (58, 35, 0, 11),
        ];
        // Repeats seven entries at four bearings for 28 points, from the floor at -5 to the stage
        // at 3.
        foreach (var (first, radius, height, firstWave) in fourfold)
        {
            // Snappers and Tuskers are barred from the stage, a ledge 18 wide and 8 above the
            // floor. Exact comparison works because the entry uses the constant itself.
            foreach (var bearing in Bearings(4, first))
                pan.EndlessPoint(pan.Polar(bearing, radius, height), firstWave, height == Stage ? [SnapperTier, TuskerTier] : []);
        }
    }
}
