/*
 * Defines the level and builds its southern half, from the beach where the player starts, over the
 * ravine, to the market. Describe sets light and sound, then calls one method per place from south
 * to north. Flukes, Spine, Market and Skull each add steps to the same level.Route, so the order
 * of the calls is also the order of the walk. Spaces are handed on where a later place has to join
 * an earlier one: Market's goes to Nave, and the nave to the places after it. Tuples are read as
 * positions within a space, while the vectors from At are world positions.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// A leviathan from tail to snout. The townsfolk have made a church of its ribs, and the keeper before you a lighthouse of its skull.
/// </summary>
public static partial class Whalefall
{
    private const int StoryAfterEpisode = 35;

    private static readonly Color Candlelight = Color.Hex(0xffb060);

    public static LevelDefinition Definition { get; } = new(Index: 31, "E2M10", "Whalefall", Par: 260, Describe) { Seed = 24 };

    /// <summary>
    /// A property with the work inside a lambda, so the texture isn't read while this class is
    /// being initialised.
    /// </summary>
    private static Surface GreatBone => Memo.Of(static () => ((Surface)Textures.Bone).Tiled(6));

    private static void Describe(Level level)
    {
        // Down here the dawn comes in sideways, and leaves most of the work to candles.
        level.Outlook = Outlooks.WhiteDawn with
        {
            FogStart = 30,
            FogEnd = 380,
            Ambient = new(0.3f, 0.29f, 0.33f),
            Skylight = new(0.24f, 0.27f, 0.34f),
            Sun = new(0.8f, 0.6f, 0.38f),
            GroundDrop = -4.5f,
        };
        level.Add(Soundtrack.Theme(Music.DrySeaCalm));
        level.Add(Ambience.Bed(Sounds.WindLoop));
        level.Add(Ambience.NowAndThen(30, Sounds.WhaleCall, Sounds.GreatBell, Sounds.Whispers));

        Flukes(level);
        Spine(level);
        // The market is an argument of Nave, so it is built first, and its route steps come before
        // the nave's.
        var nave = Nave(level, Market(level));
        PearlChapel(level, nave);
        Almshouse(level, nave);
        BaleenOrgan(level, nave);
        Heart(level, nave);
        Skull(level, nave);
    }

    private static void Flukes(Level level)
    {
        // The outline is in the beach's own coordinates. Its north edge at 22 is world z -78,
        // where the bridge in Spine takes over.
        var sands = level.Outdoors("flukes", (0, 0, -100),
            [(-10, -30), (10, -30), (28, -12), (29, 10), (20, 22), (-20, 22), (-29, 8), (-27, -14)], 9, Themes.Strand);
        foreach (var side in new[] { -1, 1 })
        {
            // Each fluke is a fan of bones with the hide still on it.
            Vector3 root = sands.At(side * 3.5, 0, 6), tip = sands.At(side * 23, 19, -6), heel = sands.At(side * 17, 0, -9);
            // A brush needs volume, so each of the four outline points is doubled one unit
            // forward, which gives eight corners and a hide one unit thick. It takes world points,
            // hence At for the middle one; the tube below gives the same point as a plain tuple.
            level.Detail(new Brush(new[] { root, tip, heel, sands.At(side * 10, 11, 3) }.SelectMany(p => new[] { p, p + Vector3.Forward })),
                Textures.WhaleHide);
            sands.Tube([root, (side * 10, 11, 3), tip], 1.1f, GreatBone, endRadius: 0.25f);
            // Each share picks a point on the edge between heel and tip, and the blend of 1.12
            // carries the bone 12 percent beyond it, so that its end sticks out of the hide.
            foreach (var share in new[] { 0.15f, 0.45f, 0.75f })
                sands.Cylinder(root, root.Blend(heel.Blend(tip, share), 1.12f), 0.7f, GreatBone, endRadius: 0.2f, sides: 5);
        }

        sands.Start((0, -25), Facing.North);
        sands.Signpost((5, -13), "PILGRIMS\nKEEP LEFT");
        sands.Prop(Dressing.Handcart, (-6, -15), 30);
        sands.Prop(Dressing.Skeleton, (-4, -11), 160);
        sands.Prop(Dressing.WhaleSpine, (-12, 14), 60, scale: 1.4f);
        sands.Dune((20, 8), (11, 2.2, 20), 10);
        sands.Subtitles((0, -19), (40, 4, 4), "E2M10_START");
        sands.Supplies((0, -15), Pickups.Shotgun, Pickups.Pistol, Pickups.Bullets);
        sands.Supplies((0, -6), Pickups.Shells, Pickups.Shells, Pickups.Bullets);
        // The height matches the dune's 2.2, which puts the armour on its crest.
        sands.Place(Pickups.Armour, (20, 2.2, 8));
        // At 56 wide the strip spans nearly the whole beach, so it can't be walked around. The
        // foes behind it face north, with their backs to the player coming up from the start.
        sands.Alert((0, -4), (56, 5, 3),
        [
            .. sands.Group(Enemies.Wrecker, Facing.North, (-13, 7), (12, 9)),
            .. sands.Group(Enemies.Snapper, Facing.North, (-18, 4), (15, 3)),
        ]);
        var crossbow = sands.Place(Pickups.Crossbow, (0, 17));
        sands.Supplies((0, 20), Pickups.Bolts, Pickups.Bolts);
        level.Route.Go(sands.At(0, -15), sands.At(0, -6), sands.At(0, 10)).Go(crossbow);
    }

    /// <summary>The backbone spans a ravine. A procession comes down it in single file, just as the crossbow is found.</summary>
    private static void Spine(Level level)
    {
        var ravine = level.Outdoors("ravine", (0, -5, -50),
            [(-20, -28), (20, -28), (27, -6), (22, 28), (-22, 28), (-22, 8), (-22, -8)], 15,
            Themes.Strand with { Floor = Textures.CrackedMud });
        // The ravine's floor lies at -5, so the deck climbs from 0.05 to 3.05 in the world, a hair
        // above the beach at 0 and the market at 3. Its ends lie at world z -78.5 and -22, where
        // those two places end and begin. Move either of them and these points must follow.
        Vector3 tail = ravine.At(0, 5.05, -28.5), hip = ravine.At(0, 8.05, 28);
        level.Solid(Brush.Strip(tail, hip, 4, -0.8f, 0), Textures.Deck);
        // Gives eight vertebrae, at shares 0.07, 0.195 and so on to 0.945, growing from about 1.04
        // to 1.47 in size towards the hips.
        for (var share = 0.07f; share < 1; share += 0.125f)
            Vertebra(ravine, tail.Blend(hip, share), 1 + share * 0.5f);

        // The way back for whoever falls off the bridge: it climbs the 5 units from the ravine
        // floor to the level of the beach.
        ravine.Ramp((15, 0, -15), (15, 5, -28), width: 5, Textures.Sand);
        ravine.Basin((-10, -8), (11, 0.7, 16), Liquid.Brine, Plan.Ragged);
        ravine.Prop(Dressing.Wreck, (15, 10), 10);
        ravine.Group(Enemies.Snapper, Facing.North, (12, -6), (-13, 20));
        ravine.Supplies((-14, -20), Pickups.Bolts, Pickups.SmallHealth);

        // The trigger box lies on the beach just before the bridge, reaching back to the crossbow,
        // and the battle below uses the same box. The foes are set about 0.4 above the sloping
        // deck, so that none starts inside the planks; if the slope changes, their heights have to
        // change too.
        var procession = ravine.WarpIn((0, 5, -31), (8, 4, 4),
            (Enemies.Wrecker, (0, 7.5, 10)), (Enemies.Wrecker, (0, 7.7, 14)), (Enemies.Wrecker, (0, 8, 18)),
            (Enemies.Harpooner, (0, 8.2, 23)));
        ravine.Battle((0, 5, -31), (8, 4, 4), procession.enemies);

        var cell = level.Cave("hermit's cell", ravine.At(-37, 0, 0), (14, 7, 14),
            Themes.SaltCave with { Lamp = Lamps.Glow.Scaled(intensity: 0.4f) });
        // Both ends lie well inside the spaces they connect, 3 units into the ravine and 4 into
        // the cell, so the tunnel cuts through both walls.
        level.Passage(Themes.SaltCave, [ravine.At(-19, 0), cell.At(3, 0)], width: 3, height: 3.4f);
        // The kelp is 4 wide and 3.6 high against a tunnel of 3 by 3.4, so it covers the mouth of
        // the secret.
        ravine.Drape((-21.8, 3.6, -2), (-21.8, 3.6, 2), 3.6f, Textures.Kelp);
        ravine.Prop(Dressing.Candle, (-19.5, 2.4), scale: 2.5f, solid: false);
        ravine.Light((-19.5, 1.5, 2), Candlelight, 6, 0.6f);
        cell.Prop(Dressing.Skeleton, (-3, 1), Facing.East);
        cell.Supplies((0, 0), Pickups.HuntingRifle, Pickups.RifleRounds, Pickups.RifleRounds);
        cell.Secret();

        // The wait gives the procession time to appear. The secret detour returns to the point it
        // left from, so the main walk goes on unbroken to a spot 2 units inside the market.
        level.Route.Go(level.At(0, 0, -80)).Wait(4)
            .Secret(way => way.Go(ravine.At(15, -12), ravine.At(-18, 2), cell.Origin, level.At(0, 0, -80)))
            .Go(hip + Vector3.Forward * 2);
    }

    private static void Vertebra(Space ravine, Vector3 deck, float size)
    {
        // The core hangs a full radius plus 0.4 below the deck, so the bone's top stays under the
        // walking surface: at size 1 the centre is 2.3 down. The two cylinders around it meet at
        // their narrow ends, which gives the body its waist.
        var (core, half) = (deck + Vector3.Down * (0.4f + 1.9f * size), Vector3.Forward * 2.7f);
        ravine.Cylinder(core - half, core, 1.9f * size, GreatBone, endRadius: 1.5f * size, sides: 8);
        ravine.Cylinder(core + half, core, 1.9f * size, GreatBone, endRadius: 1.5f * size, sides: 8);
        foreach (var side in new[] { Vector3.Left * size, Vector3.Right * size })
        {
            // The deck is 2 wide to either side and the rib passes it at 3.4 times the size, so
            // the walkway stays clear.
            ravine.Tube([core + side, deck + side * 3.4f, deck + side * 3.2f + Vector3.Up * 4.5f * size], 0.8f * size, GreatBone,
                endRadius: 0.1f);
            // The foot's height is set from the ravine floor, half a unit under it, so the leg
            // reaches the ground however high the deck is at this point.
            ravine.Cylinder(core + side, (core + side * 6) with { Y = ravine.Origin.Y - 0.5f }, 0.8f * size, GreatBone, endRadius: 0.4f,
                sides: 5);
        }
    }

    /// <summary>Between the hip bones they still hold market, with nothing to sell. The first clam sits in the middle of it.</summary>
    private static Space Market(Level level)
    {
        var market = level.Outdoors("market", (0, 3, -8), (44, 7, 28),
            Themes.Ossuary with { Wall = Textures.BonePile, Features = Features.None, Frame = Textures.Beam, Bumps = 0.2f });
        foreach (var side in new[] { -1, 1 })
        {
            // The two walls run from 4 to 22 on each side, leaving a gateway 8 wide between the
            // hip bones.
            market.Block((side * 13, -13), (18, 3.4, 1.5), Textures.BonePile);
            market.Tube([(side * 5, -1, -12.5), (side * 6.5, 7, -13), (side * 1.2, 13, -12)], 1.4f, GreatBone, endRadius: 0.4f);
            market.Prop(Dressing.MarketStall, (side * 11, -5), side * -70);
            market.Prop(Dressing.FishRack, (side * 14, 10), Facing.South);
            market.Light((side * 10, 2.5, -5), Candlelight, 8, 0.6f);
        }

        market.Platform((17, 3), (9, 2.5, 8), top: Textures.Deck);
        // The stairs end at x 12.5 and height 2.5, which is the platform's west edge and top. The
        // shotgun and the Tidewaiter stand up there at the same height.
        market.Stairs((8.5, 0, 3), (12.5, 2.5, 3), width: 3, Textures.Deck);
        market.Drape((-21, 6.5, 2), (-7, 5.5, 13), 2.5f, Textures.Net);
        market.Prop(Dressing.Rowboat, (-16, 3), 30, tilt: (0, 15));
        market.Group(Breakables.FishBox, 15, (-8, -8), (8, -9), (9, -1));
        market.Place(Breakables.PowderKeg, (-3, 6));
        market.Basin((-8, 4), (7, 0.5, 7), plan: Plan.Round);
        market.Place(Enemies.BroodClam, (-8, 4), Facing.East);
        market.Place(Enemies.Tidewaiter, (17, 2.5, 3), Facing.North);
        market.Group(Enemies.Wrecker, Facing.North, (-17, -8), (16, -9));
        market.Supplies((18, 2.5, 4), Pickups.SuperShotgun, Pickups.Health, Pickups.ShellBox);
        market.Supplies((-5, -8), Pickups.Shells, Pickups.SmallHealth);
        level.Route.Go(market.At(-3, -7), market.At(18, 2.5, 4), market.At(0, 10));
        return market;
    }
}
