/*
 * Builds the endless fall and the fight that ends the level. Well drops the player through a shaft
 * whose middle stretch repeats until he gets off at the lit sill, from which a passage leads to
 * brink. Brink then runs a chain of events, from the diver's death to a second wave to an open
 * gate, and hands its new space to Pier, which carries the player to the exit. Well has to run
 * before Brink, as its part of Route ends where the other begins.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// The well that has no bottom, and the last step of the shelf.
public sealed partial class TheShelf
{
    private const float WellFloor = -190, WellHeight = 142;

    // The loop is a whole number of rings long, and the fog hides both ends of the well from anywhere inside it.
    private const float RingSpacing = 12, LoopLength = 6 * RingSpacing, WellFog = 36;
    private const float SillHeight = 74;

    /// <summary>
    /// Made by copying, so Themes.Drowned itself stays as it is. Font uses it for the aumbry as
    /// well.
    /// </summary>
    private static Theme Shaft => Themes.Drowned with { Features = Features.None, Window = null, Clutter = [] };

    private void Well()
    {
        wellHouse.Pit((0, 0), (6, 8.5, 6), Plan.Round, Textures.Glyphs);
        wellHouse.Light((0, -3, 0), Violet, range: 12, intensity: 2);
        foreach (var (x, z) in new[] { (-4, -4), (4, -4), (-4, 4), (4, 4) })
            wellHouse.Pillar((x, z), radius: 0.6f);
        wellHouse.Light((0, 7, 0), Violet, range: 18, intensity: 1.4f);
        Scatter(wellHouse, (Pickups.Health, (0, 7)), (Pickups.ShellBox, (0, -7)), (Pickups.Armour, (7, 0)));

        wellHouse.Hang(Slabs.Panel("Glyph", new(3, 3, 0.3f), Slabs.Lit(Textures.Glyphs, glow: 0.9f)), (9.2, 4.5, 0), Facing.West)
            .With(new TextureAnimation { uvAnimationTileX = 2, uvAnimationTileY = 2, framesPerSecond = 1.5f });

        // Whichever way he stepped in, he falls upright and looking at where the sill will come up.
        Stand(size => PlayerTriggers.Turn(size, yaw: 0, pitch: 65), wellHouse.At(0, -8, 0), new(6, 4, 6));
        Stand(size => PlayerTriggers.Crouch(size, crouched: false), wellHouse.At(0, -8, 0), new(6, 4, 6));

        // Starts at 74 % 12 + 6 = 8 and goes on to 140, twelve rings in all, which leaves the sill
        // midway between those at 68 and 80. The spacing has to stay even, or a wrap would show as
        // a jump.
        for (var y = SillHeight % RingSpacing + RingSpacing / 2; y < WellHeight; y += RingSpacing)
            Ring(y);
        var sill = well.Ledge((0, SillHeight, 7.7), 12, 6.6f, top: Textures.Nacre);
        well.Light(sill + new Vector3(0, 3, -2), Amber, range: 18, intensity: 2);
        well.Light(sill + new Vector3(0, -4, -5), Amber, range: 14, intensity: 1.5f);
        foreach (var side in new[] { -4, 4 })
            well.LampPost(sill + new Vector3(side, 0, -2), Lamps.Lantern);

        well.Glare(sill + new Vector3(0, 3, -2), Amber, size: 7).With(new FlareBrightnessBasedOnDistance { maxdistance = WellFog });
        Stand(size => PlayerTriggers.Jolt(size), sill + Vector3.Forward * 0.5f, new(11, 1, 5));
        Stand(size => PlayerTriggers.Freeze(size, seconds: 0.4f), sill + Vector3.Forward * 0.5f, new(11, 1, 5));
        // Centred at 74 - 36 = 38 with a range of 30, so the shaking reaches up to 68 and stops
        // short of the sill.
        level.Add(PlayerTriggers.Tremor(range: 30, degrees: 0.5f)).LocalPosition = well.At(0, SillHeight - LoopLength / 2, 0);

        // A wrap sets the player down one unit inside the box, so that much is added to keep the rings in step.
        var landed = well.Tripwire(sill + Vector3.Forward * 6, (6, 4, 3));
        // The box runs from 38 to 111. A player who falls out at 38 is put back at 110, which is
        // 72 or six rings higher, so the walls look the same to him. The loop lasts until he
        // crosses landed, 6 units in from the sill's middle, so touching the sill and slipping off
        // does not end it.
        well.Loop((0, SillHeight - LoopLength / 2, 0), (44, LoopLength + 1, 44), until: landed);
        well.Subtitles((0, SillHeight - 30, 0), (22, 6, 22), "E3M1_LOOP");
        // Fills the top 6 units of the shaft and brings in the close fog. The zone after it, 6
        // units past landed, restores the dusk values; without it the close fog would follow the
        // player to the brink.
        well.Fog((0, WellHeight - 6, 0), (22, 6, 22), Dusk.Fog, 4, WellFog);
        well.Fog(sill + Vector3.Forward * 12, (6, 4, 3), Dusk.Fog, Dusk.FogStart, Dusk.FogEnd);
        // Lies on the floor, well below the foot of the loop. Once the loop has ended, a fall from
        // the sill gets this far, and the player is returned to the sill.
        well.Warp((0, 0), (22, 8, 22), sill);
        level.Passage(Themes.Drowned, [sill + Vector3.Forward, brink.At(30, -25)]);
        Scatter(level, (Pickups.Health, sill + Vector3.Forward * 9), (Pickups.Armour, sill + Vector3.Forward * 25));
        Scatter(level, (Pickups.RifleBelt, sill + Vector3.Forward * 15), (Pickups.RifleBelt, sill + Vector3.Forward * 20));
        Route.Go(wellHouse.At(-5, 0)).Head(well.Origin + Vector3.Up * 20).Head(sill).Go(brink.At(30, -24));
    }

    /// <summary>
    /// Each ring brings its own light as well as its trim, so that the brightness repeats every 12
    /// units along with the walls.
    /// </summary>
    private void Ring(float height)
    {
        foreach (var side in well.Stretches)
            level.Trim(side.Slab(0, side.Length, height, height + 1.2f, 0.6f, 0), Textures.TealCoral);
        well.Light((0, height, 0), Violet, range: 16, intensity: 0.9f);
    }

    /// <summary>A last stand among fallen columns, for the gate to the pier that points at the light.</summary>
    private void Brink()
    {
        var east = brink.Platform((27, 12), (14, 4, 16), Plan.Octagon);
        var west = brink.Platform((-26, -6), (16, 4, 20), Plan.Octagon);
        brink.Stairs((27, 0, -3), (27, 4, 4.5));
        brink.Stairs((-11, 0, -6), (-18.5, 4, -6));
        brink.Basin((2, -4), (16, 0.7, 16), Liquid.GlowWater, Plan.Round);
        brink.Prop(Figures.Lens, (2, -0.7, -4), 200, scale: 1.3f, onFloor: false, tilt: (-14, 10));
        brink.Light((2, 5, -9), Color.Hex(0xfff0c8), range: 20, intensity: 1.4f);
        foreach (var (x, z, height) in new[] { (-8, 12, 11f), (12, 12, 11f), (-8, 21, 11f), (12, 21, 5f), (17, -12, 4f), (-9, -19, 7f) })
            brink.Pillar((x, z), height, radius: 1.3f, Textures.DrownedStone);
        // A negative x gives a negative remainder, but a multiple of 4 still gives 0: -20, -4, 8
        // and 20 take Glow, while 22 (2) and -14 (-2) take Ember.
        foreach (var (x, z) in new[] { (22, -4), (-14, -11), (-14, 0), (-4, 12), (8, 12), (-20, 26), (22, 26), (20, -18) })
            brink.LampPost((x, z), (x % 4 == 0 ? Lamps.Glow : Lamps.Ember).Scaled(range: 1.3f));
        brink.Cylinder((-14, 1, 16), (-23, 1, 12), 1.2f, Textures.DrownedStone);
        brink.Prop(Dressing.BlackSmoker, (8, -23), scale: 1.6f);
        brink.Prop(Dressing.TubeWorms, (12, -22), scale: 1.6f, solid: false);
        Bloom(brink, east + new Vector3(3, 0, 4), Coral, scale: 2);
        Bloom(brink, west + new Vector3(-4, 0, -4), Coral, scale: 2);
        Bloom(brink, (-28, 20), Teal, scale: 2);

        var pier = level.Outdoors("pier", brink.North.Beyond(along: 2, gap: 3), (8, 3, 24), brink.Theme with
        {
            Floor = Textures.DrownedStone,
            Border = Border.Railing,
            Clutter = [],
        });
        // Fills the gap of 3 between brink and pier with masonry, then cuts the way through it.
        // The offset 2, the depth 3 and the opening of 5 by 6 are repeated in the calls around
        // here and have to change together.
        brink.Block((2, 29.5), (12, 9, 3), Textures.DrownedStone);
        level.Carve(Brush.Box(brink.At(2, 29.5), (5, 6, 3)), Textures.DrownedStone);
        var arch = brink.Join(pier, 5, 6, Opening.Arch);
        brink.Light((2, 5, 24), Amber, range: 14, intensity: 1.6f);

        // They face the light, so the first shot is the player's.
        Entity[] first =
        [
            .. brink.Group(Enemies.Wrecker, Facing.North, (14, -2), (-6, 16), (19, -6), (-2, 10)),
            .. brink.Group(Enemies.Harpooner, Facing.North, (27, 4, 17), (-28, 4, -4)),
            .. brink.Group(Enemies.Snapper, Facing.North, (-13, -17), (-15, -20)),
            brink.Place(Enemies.BellDiver, (2, 18), Facing.South),
        ];
        // Takes the last element, so the BellDiver has to stay last in the array; the lamp below
        // counts on that too. His death alone calls the second wave, and the gate waits for that
        // wave, not for what is left of the first.
        var diverDown = brink.WhenGone(first[^1]);
        var second = brink.WarpIn(
            diverDown,
            (Enemies.Tusker, (-24, 21)), (Enemies.Netman, (-22, -21)), (Enemies.Glassling, (30, -18)), (Enemies.Glassling, (-30, 10)),
            (Enemies.Harpooner, (28, 4, 14)), (Enemies.Tidewaiter, (-28, 4, -2)));
        var cleared = brink.WhenGone(second.enemies);
        arch.Gate(openedBy: cleared);
        // The brood is not in second.enemies, so Lampreys that are still alive do not hold the
        // gate shut.
        var brood = brink.SpawnPoint((-1, -15))
            .With(new EnemySpawnerScript { enemies = [Enemies.Lamprey], spawntime = 6, spawnparts = Arrivals.WarpIn });
        brink.Only(brood, from: diverDown, until: cleared);

        // The diver's lamp marks him out, and stays lit where he falls. Whatever wades into the lens's light goes mad.
        brink.Add(new Entity("DiversLamp")).With(
            new Light { Color = Amber, Range = 10 }, new HandScript { whattofollow = first[^1], followposition = true });
        Stand(PlayerTriggers.Berserk, brink.At(2, -0.7, -4), new(10, 3, 10));
        Drums(level, brink.Tripwire((30, -24), (8, 4, 6)), brink.Origin, [.. first, .. second.enemies]);

        Scatter(brink, (Pickups.Mortar, (24, -10)), (Pickups.Grenades, (33, -20)));
        Scatter(brink, (Pickups.ShellBox, (23, -22)), (Pickups.RifleBelt, (33, -14)));
        Scatter(brink, (Pickups.HolyHealth, west), (Pickups.Armour, east), (Pickups.Health, (-4, 17)), (Pickups.Health, (8, 17)));
        Scatter(brink, (Pickups.RifleBelt, (2, 8)), (Pickups.Health, (18, -18)), (Pickups.Health, (14, 4)));
        Scatter(brink, (Breakables.PowderKeg, (16, -5)), (Breakables.OilDrum, (-5, 19)));
        Pier(pier);
        Route.Go(brink.At(18, -16), brink.At(8, 8)).FightUntil(cleared).Go(arch.Before).Wait(1.5f).Go(pier.At(0, 2), pier.At(0, 10));
    }

    /// <summary>The last steps are slow ones, with the swallowed tide growing loud below.</summary>
    private void Pier(Space pier)
    {
        var tide = level.Add(new Entity("Tide")).With(new SoundSource { Clip = Sounds.SurfLoop, Loop = true, AutoPlay = true, Volume = 0 });
        // Two bands cross the pier, 6 units apart. On the way out the one at -5 brings up the tide
        // and slows the player; if he turns back, the one at -11 undoes both. A single band could
        // not tell the two directions apart.
        foreach (var (z, onPier) in new[] { (-11, false), (-5, true) })
        {
            pier.Zone("Tide", (0, z), (8, 8, 2))
                .With(new DirectionalAmbientScript { mysource = tide, vol = onPier ? 1 : 0, fadespeed = 0.7f });
            Stand(size => PlayerTriggers.Creep(size, slow: onPier), pier.At(0, z), new(8, 8, 2));
        }

        foreach (var (x, z) in new[] { (-3.4, -4), (3.4, -4), (-3.4, 9), (3.4, 9) })
            pier.LampPost((x, z), Lamps.Lantern);
        // Covers z 6.5 to 11.5, so the last point of the route, at z 10, lies inside it.
        pier.Exit((0, 9), (8, 4, 5), fade: 1);
    }
}
