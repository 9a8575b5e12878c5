/*
 * Builds the lower half of the level and the way back to its exit, carrying on from the nave.
 * CryptOf hangs a gate on the bell's signal and returns the crypt, OssuaryUnder joins the flooded
 * room to it, and SextonsHouse links that room to the yard through a climbing passage. Each needs
 * the space returned before it, so the order of calls is fixed. The blue key on the ossuary's
 * island is the one the exit needs. The floor heights Yard, Crypt and Ossuary tie the rooms
 * together, and the stairs and platforms are worked out from them.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// Down from the nave to the crypt, on into the flooded ossuary, and up the sexton's stair into his house in the churchyard.
public static partial class SaintBrines
{
    /// <summary>
    /// Depth of the flood above the ossuary floor. The surface lies at -8 + 3 = -5, which is 1
    /// below the crypt's floor. The island and the landing are built to Water + 0.5, so they stay
    /// dry if this changes, but a depth above 4 would put the surface over the crypt's floor.
    /// </summary>
    private const float Water = 3;

    private static Space CryptOf(Space nave, Entity bell)
    {
        var level = nave.Level;
        // The room stands on the crypt's floor and is 4 + 4 + 5 = 13 high, which leaves 5 of
        // headroom above the nave's floor at the top of the stair.
        var stair = level.Room("crypt stair", (11.5, Crypt, 52), (5, Yard - Crypt + 5, 18), Chapel with { Wall = Textures.Ashlar });
        // The opening is at the nave's floor, 8 above the floor of the stair room. The platform
        // below fills that drop, and they line up because 56 - 11.25 and 52 - 7.25 both come to z
        // = 44.75. Move one and the other has to follow.
        var gate = nave.East.Join(stair, width: 3, height: 3.6f, along: -11.25f, sill: 0);
        gate.Gate(bell);
        nave.Subtitles(gate.Before, (4, 4, 4), "E1M5_BELL");
        stair.Platform((0, -7.25), (5, Yard - Crypt, 3.5));
        // The flight ends at z = -5.5, the front edge of the platform: its middle is at -7.25 and
        // it is 3.5 deep.
        stair.Stairs((0, 0, 5), (0, Yard - Crypt, -5.5), width: 4);
        stair.Light((0, 10, -6), Amber, range: 8);
        stair.Light((0, 2.5, 6), Seaglow, range: 8);
        stair.Place(Pickups.Armour, (0, Yard - Crypt, -7.5));
        stair.Place(Pickups.Health, (0, 7.5));

        var theme = Themes.Cellar with { Floor = Textures.Flagstones, Wall = Textures.Ashlar, Clutter = [] };
        var crypt = level.Room("crypt", (0, Crypt, 56), (14, 5, 28), theme);
        var arch = stair.Join(crypt, width: 3, height: 3.5f, kind: Opening.Arch, along: 7);
        foreach (var z in new[] { -9, -3, 3, 9 })
            foreach (var x in new[] { -3.5, 3.5 })
                crypt.Pillar((x, z), radius: 0.5f, surface: Textures.Ashlar);
        // The east side has two tombs against three on the west, because the arch from the stair
        // comes in there. It is at 52 + 7 = 59 in the level, which is z = 3 in the crypt.
        foreach (var (x, z) in new[] { (-5.5, -6), (-5.5, 0), (-5.5, 6), (5.5, -8), (5.5, -2) })
        {
            crypt.Block((x, z), (2.2, 1, 3.6), new Coat(Textures.Ashlar, Textures.Kerb));
            crypt.Prop(Dressing.Candle, (x, 1, z + 1.2), scale: 2.5f);
        }
        foreach (var z in new[] { -10, 0, 10 })
            crypt.Light((0, 3.5, z), Amber, range: 9, intensity: 0.9f);
        crypt.Hang(Ambience.Zone(Sounds.CellarLoop, new(14, 5, 28)), (0, 2, 0));
        crypt.Group(Breakables.Barrel, Facing.North, (-6, 12), (-4.8, 12.6));

        crypt.Alert(arch.After, (3, 4, 4), [
            .. crypt.Group(Enemies.Wrecker, Facing.East, (-1, 6), (1, -4), (2, 10)),
            .. crypt.Group(Enemies.Snapper, Facing.East, (0, 0), (-1, 8)),
            crypt.Place(Enemies.BellDiver, (0, 12), Facing.South)]);
        crypt.Group(Pickups.ShellBox, Facing.North, (5.5, 8), (-5.5, -11));
        crypt.Place(Pickups.Health, (5.5, -12));
        crypt.Place(Pickups.Health, (-1, -12));
        crypt.Place(Pickups.Grenades, (-5.5, 11));
        level.Route.Go(gate.Before).Go(gate.After).Go(stair.At(0, 6)).Go(arch.After).Go(crypt.At(0, 6));
        // Called after the crypt's own stops, so the detour is added once the route is already
        // inside.
        Niche(crypt);
        return crypt;
    }

    private static void Niche(Space crypt)
    {
        var level = crypt.Level;
        var niche = level.Room("charnel niche", crypt.West.Beyond(along: -8), (6, 3.5, 5), Themes.Cellar with { Clutter = [] });
        // The niche is placed 8 south of the middle of the wall, and the opening, the hint and the
        // detour repeat that -8. They have to move together. The detour shoots the boards to get
        // in.
        var boards = crypt.Join(niche, 2.5f, 2.6f, Opening.Bare, along: -8).Boards();
        crypt.Hint((-5, -8), (3, 3, 4), "E1M5_NICHE");
        niche.Secret();
        niche.Light((0, 2.5, 0), Seaglow, range: 6);
        niche.Prop(Dressing.Skeleton, (-1.5, 1.5), Facing.East, solid: false);
        niche.Place(Pickups.HolyHealth, (0, 0));
        niche.Place(Pickups.ShellBox, (-1.5, -1.5));
        level.Route.Secret(detour => detour.Go(crypt.At(-4.5, -8)).Shoot(boards).Go(niche.At(0, 0)).Go(crypt.At(-1, -8)));
    }

    private static Space OssuaryUnder(Space crypt)
    {
        var level = crypt.Level;
        var theme = Themes.Cellar with { Floor = Textures.Rubble, Wall = Textures.BonePile, Clutter = [] };
        // Flat-roofed: a vault would rise through the churchyard above it, and crowd the lych gate.
        var ossuary = level.Room("ossuary", (0, Ossuary, 85), (26, 9, 26), theme, Roof.Flat);
        crypt.Join(ossuary, width: 4, height: 4, kind: Opening.Arch);
        crypt.North.At(0, 4.4f).Sign("OSSUARY", Palette.Bone, width: 3);
        ossuary.Flood(Water, Liquid.Water);
        var island = ossuary.Platform((0, 1), (7, Water + 0.5f, 7), Plan.Octagon, top: Textures.Flagstones);
        // The landing runs from x = 6 to 13 and from z = 7 to 13, which fits it into the
        // north-east corner. The passage to the house starts on top of it.
        var landing = ossuary.Platform((9.5, 10), (7, Water + 0.5f, 6), top: Textures.Flagstones);
        foreach (var (x, z) in new[] { (-9, -6), (-9, 6), (9, -4) })
            ossuary.Pillar((x, z), radius: 0.9f, surface: Textures.BonePile);
        ossuary.Light(island + Vector3.Up * 2, Amber, range: 10, intensity: 1.2f);
        ossuary.Light(ossuary.At(-6, 1, -4), Seaglow, range: 12);
        ossuary.Light(ossuary.At(6, 1, 6), Seaglow, range: 12);
        ossuary.Light(landing + Vector3.Up * 2.5f, Amber, range: 8);
        ossuary.Prop(Dressing.Skeleton, island + new Vector3(2, 0, 2), facing: 40, solid: false);
        ossuary.Hang(Ambience.Zone(Sounds.WaterLoop, new(26, 8, 26)), (0, 3, 0));
        ossuary.Hang(Ambience.NowAndThen(5, Sounds.Drip), (0, 6, 0));
        ossuary.Subtitles((0, Water, -10), (6, 4, 4), "E1M5_DEEP");

        // These spots all lie clear of the island, which reaches 3.5 from its middle, and of the
        // landing, so the Lampreys have water around them.
        ossuary.Group(Enemies.Lamprey, Facing.South, (-6, -6), (-4, -2), (6, -6), (5, -1), (-6, 7), (-3, 9), (6, 4), (2, -8));
        ossuary.Place(Enemies.BroodClam, island + Vector3.Right * 2.2f, Facing.South);
        ossuary.Group(Enemies.Harpooner, Facing.South, landing + Vector3.Left * 2, landing + Vector3.Right * 2);
        var key = ossuary.Place(Pickups.BlueKey, island + Vector3.Forward * 2);
        ossuary.Light(island + new Vector3(0, 1.8f, 2), Locks.LookOf(Key.Blue).Light, range: 6);
        ossuary.Place(Pickups.Health, island + Vector3.Left * 2);
        ossuary.Place(Pickups.ShellBox, landing);
        // The swim is given in Head steps at 3 - 0.6 = 2.4, just under the surface, each followed
        // by one that ends on a dry top.
        level.Route.Go(ossuary.At(0, 0, -8)).Head(ossuary.At(0, Water - 0.6f, -4)).Head(island + new Vector3(-1.5f, 0, -2.6f)).Go(key)
            .Head(ossuary.At(6.5, Water - 0.6f, 5)).Head(landing + Vector3.Back * 2);
        return ossuary;
    }

    private static void SextonsHouse(Space ossuary, Space yard)
    {
        var level = ossuary.Level;
        var house = level.Room("sexton's house", (14, Yard, 86), (10, 5, 8), Themes.Cottage, Roof.Gabled);
        // The passage leaves the landing northward at -4.5, runs on to z = 103, past the ossuary's
        // wall at 98, and climbs 8.5 to the yard's height by z = 118. Then it doubles back south
        // into the house at z = 88. The long loop gives the climb its length.
        level.Passage(Themes.Cellar, [ossuary.At(9.5, Water + 0.5f, 11), ossuary.At(9.5, Water + 0.5f, 18), house.At(0, 0, 32), house.At(0, 0, 2)]);
        var door = yard.Join(house, width: 3, height: 3.4f);
        door.Door();
        house.Light((0, 3.5, 0), Amber, range: 9);
        house.Prop(Dressing.Stove, (-4, 3), Facing.East);
        house.Prop(Dressing.Table, (2, -1));
        house.Place(Usables.Bed, (3.4, 2.5), Facing.West);
        house.Group(Breakables.Stool, Facing.North, (0, -1), (3.5, -2.5));
        house.Group(Enemies.Wrecker, Facing.South, (-2, 0), (2, 2));
        house.Place(Pickups.Health, (-3, -2.5));
        house.Place(Pickups.Shells, (1, 2.5));

        // Laid in the yard 3 south of the door, so it is crossed on the way out of the house. The
        // route stops at this same point to fight.
        var outside = yard.Tripwire(door.Before + Vector3.Back * 3, (8, 4, 2));
        // The first two spots, (-10, -20) and (10, -14), are the middles of graves that the
        // churchyard leaves open, so a change to the rows of graves should be matched here.
        var risen = yard.WarpIn(outside,
            (Enemies.Wrecker, (-10, -20)), (Enemies.Wrecker, (10, -14)), (Enemies.Wrecker, (-18, -8)), (Enemies.Wrecker, (14, -26)),
            (Enemies.Netman, (-14, 14)), (Enemies.Tidewaiter, (-24, 20)));
        yard.LowWaterDrums((0, 3, 24), outside, risen.enemies);
        // The gate asks for the blue key and does not wait for the risen to be beaten. It is the
        // route that fights them first.
        var exit = yard.North.At(-15, 0).ExitDoor(needs: Key.Blue);
        yard.Light(yard.At(-15, 3, 27), Locks.LookOf(Key.Blue).Light, range: 8);
        yard.North.At(-15, 5.2f).Sign("LYCH\nGATE", Palette.Slate);
        level.Route.Go(house.At(0, 2)).Go(door.After).Go(door.Before + Vector3.Back * 3).FightUntil(yard.WhenGone(risen.enemies)).Use(exit);
    }
}
