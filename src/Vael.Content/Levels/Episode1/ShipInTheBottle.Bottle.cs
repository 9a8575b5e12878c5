/*
 * Builds a walkable glass bottle lying on its side, with a ship afloat on a solid sea inside it.
 * Bottle calls Blow for the glass, stops the neck with a cork that slides away once the blue
 * keyhole is used, and returns the keyhole and a point in the neck. Ship calls PuttySea, then adds
 * the hull, the fight on deck and the cabin with the exit. Glass points are in level coordinates
 * while the rest go through top, and the two are mixed freely, so they agree only while top's
 * origin is the level's.
 */
using Vael.Content.Levels.Kit.Building;
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public static partial class ShipInTheBottle
{
    private const float SeaLevel = 13, DeckLevel = 17, Keel = 2;
    /// <summary>
    /// The number of flat sides round the glass. PuttySea picks out the lowest corners by number, 4
    /// to 7, which is right for twelve and has to be worked out again for another count.
    /// </summary>
    private const int Staves = 12;

    /// <summary>From the lip to the base: how far east, and the radius there.</summary>
    private static readonly (float X, float Radius)[] Glass = [(88, 4), (102, 4), (109, 15), (120, 22), (184, 22), (187, 0.1f)];

    /// <summary>
    /// Turns an upright radius about the bottle's axis, 30 degrees to a stave. The half step puts
    /// corners 5 and 6 at 165 and 195 degrees, so the bottle has a flat side underneath and not an
    /// edge. A radius of 0 gives a point on the axis, whatever the stave.
    /// </summary>
    private static Vector3 OnGlass(float x, float radius, float stave) =>
        new Vector3(x, ShelfTop + 3.6f, Keel) + Quaternion.Around(Vector3.Right, (stave + 0.5f) * 360 / Staves) * Vector3.Up * radius;

    private static (Entity Lock, Vector3 Neck) Bottle(Space top)
    {
        var level = top.Level;
        Blow(level);
        foreach (var x in new[] { 128, 174 })
            top.Block((x, 0, Keel), (5, 7, 34), Oak);
        new Mount(top, top.At(125.5, 3.5, -10), Vector3.Left).Sign("DO NOT\nSHAKE", Palette.Brass, width: 8);
        top.Group(Pickups.Tonic, default, (100, -20), (115, -22), (140, -22), (165, -22), (188, -12));
        top.Secret((185, 0, 18), (12, 4, 14));
        top.Place(Pickups.HolyHealth, (184, 19));
        top.Group(Pickups.Pearl, default, (187, 22), (181, 22));
        top.Light((186, 3, 16), Seaglow);
        Candle(top, (104, -16), scale: 28);

        // Its top is level with the shelf top and it reaches from x = 85.5 to 88.5, so it carries
        // the player up to the lip at 88.
        top.Block((87, ShelfTop - 1.5, Keel), (3, 1.5, 5), Oak);
        top.Block((85.5, ShelfTop, 8), (1, 3, 3), Textures.BlueClapboard);
        // The post above is 1 wide about x = 85.5, so the switch at 85 sits on its west face.
        var keyhole = new Mount(top, top.At(85, ShelfTop + 1.6, 8), Vector3.Left).Switch(Key.Blue);
        top.Light((82, ShelfTop + 3, 6), Color.Hex(0x6090ff), range: 12, intensity: 0.8f);
        // The cork is 7.5 long and starts 2.5 outside the lip, which leaves 5 of it in the neck.
        var cork = Slabs.Drawn("Cork", Brush.Rod(OnGlass(85.5f, 0, 0), OnGlass(93, 0, 0), 4, 3.6f, Staves), Textures.Sandstone);
        cork.Add(new BoxCollider { Size = new(7.5f, 7, 7) });
        top.Add(DoorWords.Sliding(cork, keyhole, Vector3.Up * 125, Sounds.MortarFire, speed: 60));
        top.Subtitles((100, ShelfTop, Keel), (3, 5, 6), "E1MS_BOTTLE");
        return (keyhole, top.At(100, ShelfTop, Keel));
    }

    private static void Blow(Level level)
    {
        // One facet is drawn for each pane, so the material has to be two-sided to show from
        // within and from without.
        var sheen = new Material(Textures.Glass) { Blending = Blending.Additive, Unlit = true, TwoSided = true, Tint = Color.Gray(0.2f) };
        var pane = new Surface(sheen, Tile: 60);
        // Pairs each ring with the next, so six rings make five bands of twelve panes.
        foreach (var (near, far) in Glass.Zip(Glass.Skip(1)))
        {
            for (var stave = 0; stave < Staves; stave++)
            {
                // The four corners of a pane, pushed outward by the given amount. The far end is
                // also pushed along the axis, because the base is nearly square to it and a wider
                // radius alone would leave it almost no thickness. Corner 12 comes round to corner
                // 0 without any wrapping, as the angle just runs on past 360.
                Vector3[] Corners(float by) =>
                [
                    OnGlass(near.X, near.Radius + by, stave), OnGlass(near.X, near.Radius + by, stave + 1),
                    OnGlass(far.X + by, far.Radius + by, stave + 1), OnGlass(far.X + by, far.Radius + by, stave),
                ];
                var inside = Corners(0);
                // What stops the player is a block between the pane and its copy 1 further out.
                // What is seen is the facet added next.
                level.Barrier(new([.. inside, .. Corners(1)]));
                level.LooseFacets.Add(Facet.Coated(inside, Vector3.Cross(inside[1] - inside[0], inside[3] - inside[0]).Normalized, pane));
            }
        }

        // The lip, and a ring where the neck opens out, show the shape where the glass hardly does.
        foreach (var (x, radius) in Glass[..2])
        {
            Vector3 OnRing(int stave) => OnGlass(x, radius + 0.4f, stave);
            for (var stave = 0; stave < Staves; stave++)
                level.Trim(Brush.Rod(OnRing(stave), OnRing(stave + 1), 0.5f, 0.5f, 5), Textures.Glass);
        }
    }

    /// <summary>Down the bowsprit, on to a deck that is boarded as soon as the captain's watch is lifted.</summary>
    private static void Ship(Space top)
    {
        var level = top.Level;
        PuttySea(top);
        (float X, float Half)[] lines = [(124, 0.5f), (132, 6), (144, 8.5f), (166, 8.5f), (179, 6.5f)];
        // Each rib gives a deck corner and a lower one on both sides. The lower ones are 2 beneath
        // the sea, at 0.6 of the width, and are drawn in towards x = 160: 124 becomes 127.6 and
        // 179 becomes 177.1. The Z is a half width until the select mirrors it about the keel.
        level.Solid(
            new(from rib in lines
                from side in new[] { -1, 1 }
                from corner in new[] { new Vector3(rib.X, DeckLevel, rib.Half), new(rib.X * 0.9f + 16, SeaLevel - 2, rib.Half * 0.6f) }
                select corner with { Z = Keel + corner.Z * side }),
            new Coat(Textures.RedClapboard, Textures.Deck, Textures.RedClapboard));
        top.Bridge((101, ShelfTop - 0.2, Keel), (129, DeckLevel + 0.1, Keel), width: 2.6f, rails: false, deck: Textures.Deck);
        foreach (var side in new[] { -1, 1 })
        {
            // Leaves out the bow and the stern, and ends the rail at x = 168, just before the
            // cabin. The 8.2 is the width of the deck there, between 8.5 at 166 and 6.5 at 179.
            var bulwark = lines[1..^1].Append((X: 168, Half: 8.2f));
            top.Railing([.. bulwark.Select(rib => (Spot)(rib.X, DeckLevel, Keel + side * (rib.Half - 0.3f)))]);
            // The sea is solid and lies 4 below the deck, so these pads beside the bow are a way
            // back up for anyone who falls off.
            top.JumpPad((127, SeaLevel, Keel + side * 6), height: 7);
            foreach (var x in new[] { 146, 154, 162 })
                top.Prop(Dressing.Cannon, (x, DeckLevel, Keel + side * 6.4), facing: 90 - side * 90);
        }

        foreach (var (x, scale) in new[] { (138, 1.6f), (157, 1.9f) })
        {
            top.Prop(Dressing.Mast, (x, DeckLevel, Keel), Facing.West, scale, solid: false, onFloor: false);
            // The mast itself is not solid, so this rod stands in for its lower part.
            level.Barrier(Brush.Rod(top.At(x, DeckLevel, Keel), top.At(x, DeckLevel + 10, Keel), 0.6f, 0.5f));
            top.Light((x - 7, DeckLevel + 9, Keel), Candlelight, range: 24, intensity: 1.1f);
            top.Tube([(x, DeckLevel + 13.5 * scale, Keel), (x - 22, DeckLevel + 6 + (x - 138) * 0.6, Keel)],
                0.08f, Textures.Rope, collides: false);
        }

        top.Group(Enemies.Tidewaiter, Facing.West, (150, DeckLevel, 5), (160, DeckLevel, -1));
        top.Group(Enemies.Wrecker, Facing.West, (135, DeckLevel, 0), (141, DeckLevel, 5));
        top.Group(Breakables.PowderKeg, default, (150, DeckLevel, -4.5), (158, DeckLevel, 8));
        top.Light((165, DeckLevel + 3.5, Keel), Candlelight);
        top.Group(Pickups.ShellBox, default, (97, ShelfTop, Keel), (165, DeckLevel, 6));
        top.Place(Pickups.Health, (133, DeckLevel, 4));
        top.Group(Pickups.Bolts, default, (143, DeckLevel, -1), (161, DeckLevel, 4));
        var power = top.Place(Pickups.SlowTime, (164, DeckLevel, Keel));
        var taken = top.WhenGone(power);
        var boarders = top.WarpIn(taken,
            (Enemies.Netman, (134, DeckLevel, Keel)), (Enemies.Harpooner, (141, DeckLevel, -2)), (Enemies.Harpooner, (141, DeckLevel, 6)),
            (Enemies.Wrecker, (147, DeckLevel, Keel)), (Enemies.Wrecker, (150, DeckLevel, -1)), (Enemies.Wrecker, (152, DeckLevel, 5)),
            (Enemies.Tidewaiter, (130, DeckLevel, Keel)));
        top.LowWaterDrums((150, DeckLevel, Keel), taken, boarders.enemies);

        var quarters = Themes.Wreck with { Outside = Textures.Panelling, Roofing = Textures.Deck, Clutter = [] };
        var cabin = top.Room("cabin", (173, DeckLevel + 0.05, Keel), (9, 5, 10), quarters);
        // Lifting the power brings the boarders, and their end raises this signal, which opens the
        // cabin gate. The exit is inside, so the fight cannot be passed by.
        var (door, cleared) = (cabin.West.Join(top, 3, 3.6f, along: 0, sill: 0), top.WhenGone(boarders.enemies));
        door.Gate(cleared);

        // The ledges beside the cabin narrow to nothing at the stern.
        foreach (var side in new[] { -1, 1 })
            top.Crate((168.6, DeckLevel, Keel + side * 7.05), 2.1f);
        // The cabin is 5 high, so 5.6 puts the wheel on its roof, and the lamp after it too.
        cabin.Prop(Dressing.ShipsWheel, (-3, 5.6, 0), Facing.West, onFloor: false);
        cabin.LampPost((3, 5.6, 0));
        cabin.Prop(Dressing.Desk, (0, 3.8), Facing.South);
        cabin.Hang(Usables.Bottle, (0.6, 1.4, 3.8));
        var exit = cabin.East.At(0, 0).ExitDoor(to: LevelAfter);
        level.Route.Go(top.At(131, DeckLevel, Keel), top.At(150, DeckLevel, Keel)).Go(power).FightUntil(cleared)
            .Go(door.After).Go(cabin).Use(exit);
    }

    private static void PuttySea(Space top)
    {
        var level = top.Level;
        var putty = ((Surface)Textures.Water).Tiled(10);
        (float X, float Half)[] shore = [(105.5f, 4), (109, 11.5f), (120, 19), (185, 19)];
        // The surface follows the shore, and the underside takes corners 4 to 7 of the glass, at
        // 135 to 225 degrees. The radius of 21.8 keeps the putty just inside the glass at 22.
        level.Solid(
            new(shore.SelectMany(edge => new[] { top.At(edge.X, SeaLevel, Keel - edge.Half), top.At(edge.X, SeaLevel, Keel + edge.Half) })
                .Concat(new[] { 120, 184 }.SelectMany(x => Enumerable.Range(4, 4).Select(stave => OnGlass(x, 21.8f, stave))))),
            putty);
        // Nine waves on each side. They start 9 from the keel, clear of the hull at its widest,
        // 8.5, and end at 17.5, short of the shore at 19. The last runs from x = 182 to 185, where
        // the shore ends.
        for (var x = 118; x < 184; x += 8)
        {
            foreach (var side in new[] { -1, 1 })
            {
                Vector3 from = top.At(x, SeaLevel, Keel + side * 9), to = top.At(x + 3, SeaLevel, Keel + side * 17.5);
                level.Detail(Brush.Swept(from, to, [new(-2.4f, 0), new(0, 1.1f), new(2.4f, 0)]), putty);
                level.Trim(Brush.Swept(from, to, [new(-0.9f, 0.7f), new(-0.5f, 1.5f), new(0.7f, 0.8f)]), Textures.SaltCrust);
            }
        }

        // One light ahead of the bow, then pairs 14 to either side of the keel, over the open
        // water between the hull and the shore.
        foreach (var (x, z) in new[] { (116, 2), (140, -12), (140, 16), (168, -12), (168, 16) })
            top.Light((x, SeaLevel + 6, z), Seaglow, range: 22, intensity: 0.9f);
        top.Hang(Ambience.Spot(Sounds.SurfLoop, 60), (145, DeckLevel + 3, Keel));
    }
}
