/*
 * Builds the end of the parish: a walled yard, a nave locked with the yellow key, a bell tower
 * beside it and a crypt beneath. Churchyard returns the yard, which places the nave and the tower;
 * Nave returns the room that the tower and the crypt both join. Tower returns no space but the
 * tripwire at its head, and Crypt takes that as bell to lower the bars across its passage. So the
 * calls must go yard, nave, tower, crypt, and the route climbs the tower before it can go down.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The churchyard, the church, its tower and the crypt below.
public static partial class SunkenParish
{
    /// <summary>
    /// Belfry is the landing inside, where the stair ends and the bell is rung. TowerHeight is the
    /// top of the room, and the open belfry seen from the village stands on that.
    /// </summary>
    private const float Belfry = 12, TowerHeight = 20;

    private static Space Churchyard(Level level, Space cottage)
    {
        var yard = level.Outdoors("churchyard", (0, 0, 26), (60, 6, 58), Lanes with
        {
            Floor = Textures.Turf,
            Border = Border.Wall,
            Wall = Textures.DrownedStone,
        });
        cottage.North.Join(yard, width: 2.6f, height: 3);
        // The turn and tilt come from each stone's position, so they look random but are the same
        // at each build. In C# a remainder takes the sign of the left side, so the turn stays
        // within 16 of 180: (-20, -20) gives 400 % 17 = 9 and a yaw of 189, (-22, 2) gives -10 and
        // 170.
        foreach (var (x, z) in new[] { (-20, -20), (-16, -20), (-12, -20), (-20, -14), (-16, -14), (-12, -13), (-22, 2), (-18, 4),
                     (-22, 10), (18, -14), (22, -14), (20, -6), (24, 2), (16, 2), (-20, 20), (22, 18) })
            yard.Prop(Dressing.Gravestone, (x, z), 180 + x * z % 17, tilt: (x % 3 * 5, z % 4 * 3));

        yard.Prop(Dressing.Skeleton, (-14, -8), 130);
        yard.Prop(Dressing.FishingSmack, (22, -24), 200, tilt: (0, 25));
        yard.Prop(Dressing.WhaleRib, (20, 22), 250);
        yard.Dune((6, -4), (8, 1.4, 16), 20);
        yard.Dune((-26, 16), (8, 1.8, 20), 160);
        yard.Prop(Dressing.Anchor, (-6, -18), 40, scale: 2, tilt: (30, 0));
        yard.Rock((8, -18), (5, 1.5, 3), Textures.Rubble);
        yard.Platform((-24, -4), (8, 2.2, 10), top: Textures.Flagstones);
        // Climbs to the platform's top at 2.2 and ends at z 0.5, half a unit inside its north edge
        // at 1. A Harpooner and supplies are placed at that same height, so it is written in
        // several places.
        yard.Stairs((-24, 0, 4), (-24, 2.2, 0.5), width: 3);
        yard.Group(Breakables.OilDrum, 0, (4, -10), (-4, -6));
        SeaFloorWords.Encrust(yard.West.At(-14, 3), yard.East.At(-10, 3), yard.East.At(10, 3));

        // The dead of the parish, not all of them in their graves.
        var risen = yard.WarpIn((0, -26), (50, 6, 4),
            (Enemies.Wrecker, (-16, -16)), (Enemies.Wrecker, (-20, -10)), (Enemies.Wrecker, (20, -10)), (Enemies.Wrecker, (18, 0)),
            (Enemies.Harpooner, (-24, 2.2, -4)), (Enemies.Harpooner, (24, -2)), (Enemies.Snapper, (-8, -10)),
            (Enemies.Snapper, (8, -12)), (Enemies.Tidewaiter, (0, -8)));
        // The warp box again, 50 wide and just inside the south wall, so the music starts as the
        // dead arrive and calms when all nine are gone.
        yard.Battle((0, -26), (50, 6, 4), risen.enemies);
        yard.Supplies((-24, 2.2, -6), Pickups.Health, Pickups.RifleRounds, Pickups.Shells);
        yard.Supplies((14, -20), Pickups.ShellBox, Pickups.Armour);
        yard.Supplies((-6, -22), Pickups.SmallHealth, Pickups.Shells, Pickups.ShellBox);

        // One grave was never filled in, and its vault has a lamp burning.
        var vault = level.Room("family vault", yard.At(-10, -4, 13), (6, 3, 6), Drowned(Themes.Ossuary));
        // The pit reaches the vault's floor at -4 and runs z 5.5 to 13.5, while the vault begins
        // at z 10, so the two open into each other. The stairs below have their foot at z 11,
        // inside the vault, and their head 0.1 inside the pit's lip. All three must move together.
        yard.Pit((-10, 9.5), (2.8, 4, 8));
        yard.Light((-10, 0.5, 9), Candle, 4, 0.9f);
        yard.Stairs((-10, -4, 11), (-10, 0, 5.6), width: 2.6f);
        vault.Supplies((0, 1.5), Pickups.HolyHealth, Pickups.Pearl, Pickups.Grenades);
        vault.Light((0, 2.2, 1.5), Candle, 5, 0.8f);
        vault.Secret();

        // The detour leaves from and returns to (-10, 4), just south of the open grave.
        level.Route.Go(yard.At(-12, -27), yard.At(-6, -22))
            .Secret(way => way.Go(yard.At(-10, 4)).Go(vault.At(0, 1)).Go(yard.At(-10, 4)))
            .Go(yard.At(-24, 2.2f, -6), yard.At(14, -20));
        return yard;
    }

    private static Space Nave(Level level, Space yard)
    {
        var theme = Drowned(Themes.Ossuary with
        {
            Wall = Textures.DrownedStone,
            Ceiling = Textures.Planks,
            Wainscot = Textures.Barnacles,
            Outside = Textures.DrownedStone,
            Roofing = Textures.RoofSlates,
        });
        var nave = level.Room("nave", yard.At(0, 16), (16, 10, 24), theme, Roof.Gabled);
        // The yellow door is the way from the yard into the nave, and through it to the tower and
        // crypt.
        var door = nave.South.Join(yard, width: 3.4f, height: 4.5f).SlidingDoor(Key.Yellow);
        // The tilt grows with the distance from z 0 and differs between the two rows, so the
        // benches lie in disorder, worst by the door: at z -7 they tilt -14 on the west side and
        // 21 on the east, at z -1 only -2 and 3.
        foreach (var z in new[] { -7f, -4f, -1f, 2f })
        {
            nave.Prop(Dressing.Bench, (-3.5, z), Facing.North, tilt: (0, z * 2));
            nave.Prop(Dressing.Bench, (3.5, z), Facing.North, tilt: (0, -z * 3));
        }

        nave.Place(Usables.Altar, (0, 6.5), Facing.South);
        nave.Prop(Dressing.Chandelier, (0, 8, 0), onFloor: false);
        nave.Prop(Dressing.Candle, (-2.5, 7), scale: 2, solid: false);
        nave.Prop(Dressing.Candle, (2.5, 7), scale: 2, solid: false);
        nave.Light((0, 3, 8), Candle, 12, 1);
        nave.Light((0, 6, -6), Seaglass, 12, 0.6f);
        // The north wall is at z 12, so the picture hangs 0.1 in front of it, facing south down
        // the nave.
        new Mount(nave, nave.At(0, 6, 11.9f), Vector3.Back).Picture(Textures.LitWindow, 4, 3);
        SeaFloorWords.Encrust(nave.West.At(-4, 5), nave.East.At(4, 6), nave.West.At(6, 6));
        Entity[] choir =
        [
            .. nave.Group(Enemies.Wrecker, Facing.South, (-3, 6), (3, 5), (0, -5)),
            nave.Place(Enemies.BellDiver, (-4, 9), Facing.South),
            nave.Place(Enemies.Netman, (-6, 8), Facing.South),
        ];
        // Covers the floor just inside the door, z -11.5 to -8.5, and wakes the whole choir
        // together. These enemies are already in place, unlike the waves that warp in.
        nave.Alert((0, -10), (12, 5, 3), choir);
        nave.Supplies((6, -9), Pickups.Health, Pickups.ShellBox, Pickups.RifleRounds);
        nave.Supplies((-5, 9), Pickups.Health, Pickups.Armour, Pickups.Shells);
        level.Route.Go(yard.At(0, 0)).Use(door).Go(nave.At(0, -9), nave.At(6, -9));
        return nave;
    }

    /// <summary>The spire. Its bell still hangs, and its ringing opens the crypt.</summary>
    private static Entity Tower(Level level, Space yard, Space nave)
    {
        var theme = Drowned(Themes.Ossuary with { Wall = Textures.DrownedStone, Wainscot = null, Outside = Textures.DrownedStone });
        var tower = level.Room("tower", yard.At(14, 8), (8, TowerHeight, 8), theme);
        // The nave's middle is at z 16 in the yard and the tower's at z 8, so along -8 puts the
        // arch at the middle of the tower's west side.
        nave.East.Join(tower, width: 2.4f, height: 3.2f, Opening.Arch, along: -8);
        var spiral = tower.SpiralStairs((0, 0), radius: 3.6f, rise: Belfry, start: 0, sweep: 720, width: 2.2f, Textures.Planks);
        // The ledge runs z 1.2 to 4, up against the north wall, and takes the tower's full width
        // of 8.
        var landing = tower.Ledge((0, Belfry, 2.6), 8, 2.8f, rails: true);
        tower.Light((0, 3, 0), Candle, 8, 0.7f);
        tower.Light((0, Belfry + 3, 0), Seaglass, 9, 0.8f);
        tower.Prop(Dressing.FogBell, (0, Belfry + 6, 0), scale: 2.4f, solid: false, onFloor: false);

        // The rope hangs across the head of the stairs, and whoever comes up them rings the bell.
        tower.Tube([(0, Belfry + 5, 0), (0.4, Belfry + 2, 1.6), (0.5, Belfry + 0.6, 2.2)], 0.06f, Textures.Rope, collides: false);
        // Matches the ledge's 8 by 2.8 exactly, so nobody can stand on the landing without setting
        // it off. The sound, the tremor and the bars in the nave all hang on this one entity.
        var pull = tower.Tripwire((0, Belfry, 2.6), (8, 3, 2.8));
        level.SoundOn(pull, Sounds.GreatBell, tower.At(0, Belfry + 5, 0));
        level.Tremor(tower.At(0, Belfry, 0), 30, pull);
        SeaFloorWords.Encrust(tower.West.At(0, 8), tower.South.At(-2, 14));
        tower.Group(Enemies.Harpooner, Facing.South, (-2, Belfry, 2.6), (2.6, Belfry, 2.6));
        tower.Supplies(landing + Vector3.Left * 2.5f, Pickups.Health, Pickups.RifleRounds, Pickups.ShellBox);

        // What shows over the village: an open belfry with the bell in it, and a spire on top.
        var roof = tower.At(0, TowerHeight + 0.6f, 0);
        // Each pier is 1.2 wide and centred 3.4 out, so its outer face is at 4, flush with the
        // slab of 8 that lies across all four.
        foreach (var (x, z) in new[] { (-3.4f, -3.4f), (3.4f, -3.4f), (3.4f, 3.4f), (-3.4f, 3.4f) })
            level.Detail(Brush.Box(roof + new Vector3(x, 0, z), (1.2, 6, 1.2)), Textures.DrownedStone);
        level.Detail(Brush.Box(roof + Vector3.Up * 6, (8, 0.6, 8)), Textures.DrownedStone);
        level.Prop(Dressing.FogBell, roof + Vector3.Up * 1.2f, scale: 2.8f, solid: false, onFloor: false);
        // Five points, the four corners of the slab's top at 6.6 and a tip at 22, make a pointed
        // spire. The rod above starts from that same tip.
        level.Detail(new Brush(new Vector3[]
        {
            roof + new Vector3(-4, 6.6f, -4), roof + new Vector3(4, 6.6f, -4), roof + new Vector3(4, 6.6f, 4),
            roof + new Vector3(-4, 6.6f, 4), roof + Vector3.Up * 22,
        }), Textures.RoofSlates);
        level.Detail(Brush.Rod(roof + Vector3.Up * 22, roof + Vector3.Up * 25, 0.15f, 0.1f), Textures.Verdigris);
        level.Glare(roof + Vector3.Up * 3.5f, Seaglass, size: 10);

        // The route goes up the spiral, waits on the landing for the bell, and takes the same
        // steps back in reverse order to return to the nave.
        level.Route.Go(nave.At(6, -8), tower.At(-2, 2)).Go(spiral).Go(landing).Wait(1)
            .Go([.. spiral.Reverse()]).Go(tower.At(-2, 2), nave.At(-5, 8));
        return pull;
    }

    /// <summary>Under the chancel. The ones who rang the bell last are waiting there.</summary>
    private static void Crypt(Level level, Space nave, Entity bell)
    {
        var theme = Drowned(Themes.Ossuary with { Lamp = Lamps.Ember });
        // Lies 7 below the nave and 40 north of its middle, so its south wall is at z 29 in the
        // nave's coordinates.
        var crypt = level.Room("crypt", nave.At(0, -7, 40), (22, 6, 22), theme, Roof.Vaulted);
        // Starts 2 inside the nave's north wall, runs level to z 16, falls 7 by z 28 and ends 4
        // inside the crypt. The overlap at both ends opens it into the two rooms.
        level.Passage(theme, [nave.At(0, 10), nave.At(0, 16), nave.At(0, -7, 28), crypt.At(0, -7)], width: 4, height: 4);
        nave.North.At(0, 0).KeepClear(6, 5);
        // The bars are as wide and high as the passage, 4 by 4, and stand just behind the wall at
        // z 12. They sink 4.2 when the bell rings, which takes their top 0.2 below the floor, so
        // nothing is left to trip over.
        nave.Mover((0, 12.4), (4, 4, 0.3), travel: (0, -4.2, 0), bell, Textures.Bars);
        crypt.Prop(Dressing.Skeleton, (-5, 6), 90);
        crypt.Prop(Dressing.Skeleton, (6, 4), 250);
        crypt.Prop(Dressing.Candle, (0, 7.5), scale: 2.5f, solid: false);
        foreach (var x in new[] { -5.0, 5.0 })
            crypt.Pillar((x, 0), 6, 0.7f, Textures.DrownedStone);
        crypt.Block((-8, 2), (2, 1.4, 5), Textures.Bone);
        crypt.Block((8, -2), (2, 1.4, 5), Textures.Bone);
        crypt.Light((0, 3, 7), Candle, 10, 0.9f);

        // The passage comes out at z -7, inside this box, so there is no way in that misses the
        // fight.
        var rest = crypt.WarpIn((0, -8), (12, 4, 3),
            (Enemies.Wrecker, (-6, 6)), (Enemies.Wrecker, (6, 6)), (Enemies.Wrecker, (0, 4)), (Enemies.Harpooner, (-6, -4)),
            (Enemies.Harpooner, (6, 2)), (Enemies.Tusker, (0, 8)), (Enemies.Netman, (8, -2)), (Enemies.Wrecker, (-3, 8)));
        crypt.Battle((0, -8), (12, 4, 3), rest.enemies);
        crypt.Supplies((-8, -7), Pickups.Health, Pickups.ShellBox, Pickups.RifleRounds);
        crypt.Supplies((8, -7), Pickups.Armour, Pickups.Shells, Pickups.Health);
        SeaFloorWords.Encrust(crypt.West.At(6, 4), crypt.East.At(-2, 4));
        var cleared = crypt.WhenGone(rest.enemies);
        var exit = crypt.North.At(0, 0).ExitDoor();
        // Deeper than the warp box, this one begins at z -10 against -9.5, so the words come just
        // before the enemies.
        crypt.Subtitles((0, -8), (16, 4, 4), "E2M4_CRYPT");
        // The route starts beyond the lowered bars' side of the nave, collects the supplies by the
        // west wall, and goes to the exit only when the whole wave is dead.
        level.Route.Go(nave.At(0, 8), nave.At(0, 16), crypt.At(0, -7), crypt.At(-8, -7)).FightUntil(cleared).Go(crypt.At(0, 6)).Use(exit);
    }
}
