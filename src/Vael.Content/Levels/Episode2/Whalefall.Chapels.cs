/*
 * Builds the side rooms of the whale church, each joined to the nave that every builder here is
 * given. Taking the blue key in the chapel leads to the almshouse, whose stairs reach the nave's
 * galleries; those lead by the bridge to the organ loft, and a passage drops from there to the
 * heart and its vestry. Each builder appends its leg to level.Route, so they must be called in
 * walking order. Rooms are placed in level coordinates but furnished in their own, and a door's
 * place comes from both: room centre plus along, falling half a RibSpacing from the ribs on either
 * side.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The rooms off the nave, in the order they are visited. Their doors fall between the ribs.
public static partial class Whalefall
{
    /// <summary>
    /// Shared by the almshouse, privy, organ loft and vestry, so a change here shows in all four.
    /// Each use makes a fresh copy, which callers may alter further.
    /// </summary>
    private static Theme Quarters => Themes.Ossuary with { Floor = Textures.Deck, Bumps = 0, Clutter = Clutter.Home };

    private static void PearlChapel(Level level, Space nave)
    {
        var chapel = level.Room("pearl chapel", (-35, 3, 28.5), (30, 8, 30),
            Themes.Ossuary with { Wall = Textures.Nacre, Lamp = Lamps.Glow, Bumps = 0 }, Roof.Vaulted, Plan.Octagon);
        // The wall belongs to the chapel, so After is the nave's side of the door, and the light
        // below is given to the nave. The centre at z 28.5 lies midway between the ribs at 23 and
        // 34.
        var door = chapel.East.Join(nave, width: 4.5f, height: 4.6f, Opening.Arch, along: 0);
        nave.Light(door.After + Vector3.Up * 3, Lamps.Glow.Color, 8, 0.8f);
        chapel.Basin((0, 0), (14, 0.6, 14), plan: Plan.Round);
        var font = chapel.Platform((-10.5, 0), (5, 0.6, 7), top: Textures.Nacre);
        chapel.Prop(Dressing.WhaleSkull, (-13, 4.5, 0), Facing.East, scale: 0.7f, solid: false, onFloor: false, tilt: (15, 0));
        chapel.Light(font + Vector3.Up * 3, Candlelight, 10, 0.9f);
        // Each rib leans out slightly, then curves in almost to the middle: (6, 6) goes from (6,
        // -0.5, 6) through (6.6, 6, 6.6) to (0.9, 14, 0.9). The feet stand about 8.5 from the
        // centre, clear of the basin's radius of 7.
        foreach (var (x, z) in new[] { (6, 6), (6, -6), (-6, 6), (-6, -6) })
            chapel.Tube([(x, -0.5, z), (x * 1.1, 6, z * 1.1), (x * 0.15, 14, z * 0.15)], 0.9f, GreatBone, endRadius: 0.3f);

        chapel.Group(Enemies.BroodClam, chapel, (0, 11), (0, -11));
        chapel.Group(Pickups.Pearl, 0, (1, 0), (-2, 2));
        chapel.Supplies((10, 3.5), Pickups.Shells, Pickups.SmallHealth);
        chapel.Supplies((-9, -5), Pickups.Health, Pickups.Bolts, Pickups.ShellBox);
        var key = chapel.Place(Pickups.BlueKey, font);
        var taken = chapel.WhenGone(key);
        // Taking the key is the signal for both the warp and the battle. The Tusker is placed
        // through nave.At, so it arrives in the nave, on the way back, and not in the chapel with
        // the rest.
        var wardens = chapel.WarpIn(taken,
            (Enemies.Netman, (11, 0)), (Enemies.Wrecker, (4, 10)), (Enemies.Wrecker, (4, -10)), (Enemies.Tusker, nave.At(0, -23)));
        chapel.Battle((0, 0), taken, wardens.enemies);
        level.Route.Go(chapel.At(10, 2), chapel.At(-9, -5)).Go(key).Go(nave.At(0, -14));
    }

    /// <summary>They brought their furniture with them. Its stairs are the way up to the galleries.</summary>
    private static void Almshouse(Level level, Space nave)
    {
        var house = level.Room("almshouse", (34, 3, 34), (28, 11, 36), Quarters, Roof.Gabled);
        // Needs the blue key from the chapel. The house is centred at z 34, so along 5.5 puts the
        // door at 39.5, between the ribs at 34 and 45; the first lamp below hangs beside it on the
        // nave side.
        house.West.Join(nave, along: 5.5f).SlidingDoor(Key.Blue);
        nave.HangingLamp((15, 4.4, -12.5), chain: 1);
        nave.HangingLamp((14, 4.4, 31.5), chain: 1, Lamps.Lantern.Scaled(intensity: 0.6f));
        // The upper way out, at 28.5. Both floors stand at y 3, so a sill of GalleryHeight meets
        // the house's own gallery and the nave's at one level.
        house.West.Join(nave, kind: Opening.Arch, along: -5.5f, sill: GalleryHeight);
        house.West.Gallery(GalleryHeight);
        house.Stairs((0, 0, -15.5), (-10, GalleryHeight, -15.5), open: true, rails: true);
        // Partitions fall at z -5, 4 and 13. The middle stall, z 0, is the one lit by Glow and the
        // one without a bed, and the secret door is in the wall behind it.
        foreach (var z in new[] { -9, 0, 9 })
        {
            house.Block((10, z + 4), (8, 3.2, 0.5), Textures.WreckPlanks);
            house.Drape((6, 3.4, z + 1), (6, 3.4, z + 4), 3.2f, Textures.Sailcloth);
            house.Light((10, 2.5, z), z == 0 ? Lamps.Glow.Color : Candlelight, 8, 1.4f);
        }

        // Lies over the stalls, 0.4 above the partitions. Its south edge is at 2 - 23 / 2 = -9.5,
        // exactly where the stairs below arrive.
        house.Ledge((10, 3.6, 2), 8, 23, rails: true);
        house.Stairs((11, 0, -16), (11, 3.6, -9.5), width: 3, open: true);
        house.Group(Usables.Bed, Facing.West, (12, -7), (12, 11));
        house.Prop(Dressing.Table, (-2, 0), 90, scale: 1.3f);
        house.Prop(Dressing.Stove, (-2, 16.8), Facing.South);
        house.Prop(Dressing.LongcaseClock, (2, 17), Facing.South);
        house.Prop(Dressing.NetRack, (-3, -8), 10);
        house.Drape((-10, 8.5, 6), (13, 8, 9), 2, Textures.Sailcloth);
        house.Group(Breakables.Chair, 40, (-4.5, 1), (0.5, -1), (0, 3));
        house.North.At(-7, 3).Sign("BLESS THIS\nWHALE", Palette.Verdigris);
        house.Group(Enemies.Wrecker, Facing.West, (9, -8), (9, 9), (2, 12));
        house.Group(Enemies.Tidewaiter, Facing.West, (10, 3.6, 8), (10, 3.6, -3));
        house.Lurker(Enemies.Netman, (-12, GalleryHeight, -3), reach: 7);
        house.Supplies((-5, 10), Pickups.AssaultRifle, Pickups.RifleBelt, Pickups.Health);
        house.Supplies((10, 3.6, 11), Pickups.Armour, Pickups.RifleBelt);
        house.Supplies((-12, GalleryHeight, -10), Pickups.Health, Pickups.Shells);

        // Two of the stalls have a bed. The third has a queue.
        var privy = level.Room("privy", house.East.Beyond(), (6, 4, 6), Quarters with { Clutter = [] });
        var panel = house.Join(privy, 3, 3, Opening.Bare).SecretDoor(look: Textures.Baleen);
        house.Prop(Dressing.Skeleton, (11.5, 2.6), Facing.East);
        house.Prop(Dressing.Skeleton, (9, 2.6), Facing.East);
        privy.Place(Usables.Toilet, (2.2, 0), Facing.West);
        privy.Place(Usables.Soap, (1.5, 2));
        privy.Supplies((-0.5, -1), Pickups.HolyHealth, Pickups.Chalice);
        privy.HangingLamp((0, 3, 0), chain: 1);
        privy.Secret();

        level.Route.Go(nave.At(14, -12.5), house.At(-5, 10))
            .Secret(way => way.Go(house.At(10, 0)).Use(panel).Wait(1.5f).Go(privy.At(-1, -1), house.At(4, -2)))
            .Go(house.At(-12, GalleryHeight, -10), nave.At(15, GalleryHeight, -23.5));
    }

    /// <summary>Across the nave from the almshouse, at the height of the galleries.</summary>
    private static void BaleenOrgan(Level level, Space nave)
    {
        // The box sits at the middle of the nave's bridge, so the ambush waits until the player is
        // out on it, and the enemies appear on the galleries at both ends.
        var ambush = nave.WarpIn((0, GalleryHeight, -1.5), (4, 3, 4),
            (Enemies.Harpooner, (-15, GalleryHeight, 14)), (Enemies.Harpooner, (15, GalleryHeight, 20)),
            (Enemies.Wrecker, (-15, GalleryHeight, -14)), (Enemies.Wrecker, (15, GalleryHeight, -14)));
        nave.Battle((0, GalleryHeight, -1.5), (4, 3, 4), ambush.enemies);
        nave.Supplies((-15, GalleryHeight, 4), Pickups.Health, Pickups.Bolts);

        // The floor at y 9 is the nave's 3 plus GalleryHeight, which is why the arch below has a
        // sill of 0. Changing GalleryHeight means moving this room by hand.
        var loft = level.Room("baleen organ", (-33, 9, 66), (26, 9, 22), Quarters with { Clutter = [] }, Roof.Vaulted);
        loft.East.Join(nave, kind: Opening.Arch, along: -4.5f, sill: 0);
        loft.Platform((-10, -3), (6, 1.2, 16), top: Textures.Carpet);
        loft.Stairs((-5, 0, -3), (-7, 1.2, -3), width: 8);
        // Thirteen pipes, tallest in the middle: the top is at 12 for pipe 0 and falls to 6.6 at
        // either end. Testing for an even number keeps negative indexes right, as -1 % 2 is -1 and
        // not 1.
        for (var pipe = -6; pipe <= 6; pipe++)
            loft.Cylinder((-12, 2.4, pipe - 3), (-12, 12 - Math.Abs(pipe) * 0.9, pipe - 3), 0.42f,
                pipe % 2 == 0 ? Textures.Brass : Textures.Bone, sides: 6);
        // Its top at 2.5 hides the feet of the pipes, which start at 2.4.
        loft.Block((-11.8, 1.2, -3), (2.4, 1.3, 13), Textures.Panelling);
        loft.Light((-8, 5, -3), Candlelight, 13, 1.3f);
        loft.Place(Usables.Gramophone, (-9, 1.2, -9), Facing.East).OnFirstPlaying("E2M10_RECORD");
        loft.Pillar((3, 3), surface: GreatBone, radius: 0.9f);
        loft.Pillar((3, -8), surface: GreatBone, radius: 0.9f);
        loft.Prop(Dressing.Bench, (7, 6), 90, scale: 1.5f);
        // Faces the pipes, with its back to the arch the player comes in by.
        loft.Place(Enemies.BellDiver, (-8.5, 1.2, -3), Facing.West);
        loft.North.At(1, 6).Hang(Enemies.Barnacle, proud: 0.6f);
        loft.South.At(-2, 6).Hang(Enemies.Barnacle, proud: 0.6f);
        loft.Supplies((-1, 6), Pickups.Health, Pickups.ShellBox, Pickups.Armour);
        // Along -7 from the room's centre is x -40, where Heart starts its passage. Position,
        // width and height must match that passage.
        Breach(loft.North, along: -7, width: 4.5f, height: 5);
        level.Route.Go(nave.At(0, GalleryHeight, -1.5), nave.At(-15, GalleryHeight, 4), loft.At(6, -4), loft.At(-1, 6), loft.At(-7, 8.5));
    }

    /// <summary>The one part that has not dried. The yellow key is in it, and its far door leads back to the nave.</summary>
    private static void Heart(Level level, Space nave)
    {
        var flesh = Themes.Gullet.Without(Features.Stalactites) with { Bumps = 0.3f };
        var heart = level.Cave("heart", (-46, 3, 116), (42, 13, 38), flesh);
        var vestry = level.Room("vestry", (-26.5, 3, 87), (13, 5, 14), Quarters);
        // Starts two units inside the loft's north wall and comes down from y 9 to 3 on its way to
        // the cave.
        level.Passage(flesh, [(-40, 9, 75), (-40, 9, 80), (-42, 3, 98), heart.At(4, -9)], width: 4.5f, height: 5);
        // Ends at x -28, two units inside the vestry, which is where the vestry's Breach is
        // centred.
        level.Passage(flesh, [heart.At(12, -5), (-28, 3, 101), vestry.At(-1.5, 5)], width: 4.5f);
        heart.Rock((0, 3), (9, 9, 8), Textures.RedCoral);
        // Each branch begins inside the coral rock, arches over and ends below the floor, so
        // neither end shows. For (-13, 10) it runs (0, 6, 3), (-6.5, 9, 7), (-13, 5, 10), (-13.65,
        // -1, 10).
        foreach (var (x, z) in new[] { (-13, 10), (12, 12), (-14, -6), (3, 16) })
            heart.Tube([(0, 6, 3), (x * 0.5, 9, 3 + z * 0.4), (x, 5, z), (x * 1.05, -1, z)], 1.2f, Textures.RedCoral, endRadius: 0.7f);
        heart.Light((0, 5, -4), Candlelight, 15, 1.1f);
        heart.Hang(Ambience.Spot(Sounds.HeartbeatLoop, range: 45), (0, 4, -4));
        heart.Place(Enemies.BroodClam, (-13, 2), Facing.East);
        heart.Supplies((5, -8), Pickups.Health, Pickups.Bolts, Pickups.Bolts);
        heart.Supplies((-6, 11), Pickups.Health, Pickups.RifleBelt);
        var enhancer = heart.Place(Pickups.WeaponEnhancer, (0, -6.5));
        var key = heart.Place(Pickups.YellowKey, (0, -3.5));

        var taken = heart.WhenGone(key);
        var clot = heart.WarpIn(taken,
            (Enemies.Wrecker, (-11, -9)), (Enemies.Wrecker, (-9, 8)), (Enemies.Wrecker, (9, 8)), (Enemies.Wrecker, (14, 3)),
            (Enemies.Netman, (-3, 12)), (Enemies.Harpooner, (7, 13)));
        // Opens when the yellow key is taken, so the vestry is a way out to the nave and not a
        // short cut in.
        vestry.East.Join(nave, along: -3.5f).Gate(taken);
        Breach(vestry.North, along: -1.5f, width: 4.5f, height: 4.5f);
        vestry.Prop(Dressing.Bookcase, (-5.8, -2), Facing.East);
        vestry.Prop(Dressing.Desk, (-1, -5.5));
        vestry.Logbook("E2M10_LOG", (-1.75, 1.04, -5.75), Facing.North);
        vestry.Supplies((1, 0), Pickups.Health, Pickups.ShellBox, Pickups.Armour);
        // This second wave waits for the player to reach the box just outside the vestry gate. The
        // positions are the nave's own and not relative to the box.
        var evensong = nave.WarpIn((-14, 31.5), (4, 4, 8),
            (Enemies.Tusker, (0, 0)), (Enemies.BellDiver, (2, ChancelHeight, 38)), (Enemies.Tidewaiter, (9, 16)),
            (Enemies.Wrecker, (-14, 8)), (Enemies.Wrecker, (14, 26)));
        // One battle covers both waves, so it has to be set up after both exist. The route below
        // fights only the first before moving on.
        heart.Battle((0, -5), taken, [.. clot.enemies, .. evensong.enemies]);
        level.Route.Go(heart.At(5, -8)).Go(enhancer).Go(key).FightUntil(heart.WhenGone(clot.enemies)).Go(vestry.At(1, 0), nave.At(-13, 29));
        // Called last so that its secret is added to the route once the walk has come back to the
        // nave.
        Reliquary(level, nave);
    }

    /// <summary>
    /// Where the heart has grown through the panelling: two ribs spring round the hole, splintered boards stick out into it,
    /// and the flesh creeps out over the wood.
    /// </summary>
    private static void Breach(Wall wall, float along, float width, float height)
    {
        // Adds dressing round an opening and cuts nothing itself, so along, width and height must
        // be those of the passage behind.
        var (room, foot) = (wall.Space, wall.At(along, 0));
        var (right, half) = (foot.Right, width / 2);
        // Turns wall measures into a position: across from the middle of the hole, up from the
        // floor, and proud of the wall's face. Everything below is placed through it.
        Vector3 On(float across, float up, float proud) => foot.Out(proud) + right * across + Vector3.Up * up;

        // Half-width and height grow by the same margin, 0.9 for bone and 0.35 for flesh, so each
        // arch keeps an even distance from the hole.
        room.Arch(On(-half - 0.9f, 0, 0.3f), On(half + 0.9f, 0, 0.3f), height + 0.9f, 0.32f, GreatBone);
        room.Arch(On(-half - 0.35f, 0, 0.12f), On(half + 0.35f, 0, 0.12f), height + 0.35f, 0.16f, Textures.Flesh);

        foreach (var side in new[] { -1, 1 })
        {
            // The broken ends are tucked under the rib, and stand a little out from the wall where they were bent in.
            foreach (var (up, reach, drop) in new[] { (1.1f, 0.75f, 0.12f), (2.1f, 0.45f, -0.18f), (3, 0.95f, 0.25f) })
            {
                // The sign turns with the side, so the boards on the left do not mirror those on
                // the right.
                var lean = side == 1 ? drop : -drop;
                // With a width of 4.5, the lowest right-hand board runs from 2.75 across to 1.5,
                // reaching 0.75 into the hole while rising from 1.1 to 1.22.
                var (from, to) = (On(side * (half + 0.5f), up, 0.1f), On(side * (half - reach), up + lean, 0.24f));
                // The grain follows the board's own length. Without collision, the ends that stick
                // out do not narrow the way through.
                room.Level.Detail(Brush.Beam(from, to, 0.3f), new Coat(Textures.Planks) { Grain = to - from }, collides: false);
            }

            // Tendrils of the same flesh, spreading from the rim over the wood.
            room.Tube([On(side * half, height * 0.6f, 0.2f), On(side * (half + 1.1f), height * 0.68f, 0.06f),
                On(side * (half + 2), height * 0.58f, 0.04f)], 0.15f, Textures.Flesh, endRadius: 0.05f, collides: false);
            room.Tube([On(side * half, 0.5f, 0.2f), On(side * (half + 1), 0.8f, 0.05f), On(side * (half + 1.6f), 1.5f, 0.04f)],
                0.13f, Textures.Flesh, endRadius: 0.04f, collides: false);
        }
    }

    private static void Reliquary(Level level, Space nave)
    {
        var room = level.Room("reliquary", (24, 3, 83.5), (8, 4.5, 8), Themes.Ossuary with
        {
            Wall = Textures.Nacre,
            Lamp = Lamps.Glow,
            Clutter =
            []
        });
        var gong = nave.North.At(11.5f, 9).Target();
        // Hitting the gong high on the north wall opens this gate in the east wall. The room's
        // centre at z 83.5 is the nave's 31.5, where the route waits for it.
        nave.East.Join(room, 3, 3, Opening.Bare).Gate(gong);
        room.Supplies((0.5, 0), Pickups.Backpack, Pickups.Chalice, Pickups.HolyHealth);
        room.Light((0, 3, 0), Candlelight, 8, 1.4f);
        room.Secret();
        level.Route.Secret(way => way.Go(nave.At(4, ChancelHeight, 34)).Shoot(gong).Go(nave.At(14, 31.5)).Wait(1).Go(room));
    }
}
