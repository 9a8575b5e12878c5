/*
 * Lays out the forecourt, the nave and the hidden sacristy, run in that order so that their route
 * stretches join up. `Parvis` arms the player and sets the first fight; `Nave` builds the long
 * hall with its crowd, and also the ledge and stairs that serve only when the player returns from
 * the west tower. `Sacristy` then adds a detour off the nave. Positions are local to the space
 * they are called on, with z running north.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// The west front and the nave behind it: crossed first to the cloister, and looked down on from the west tower at the end.
public sealed partial class DrownedMinster
{
    private void Parvis()
    {
        parvis.Start((0, -12), Facing.North);
        foreach (var x in new[] { -14, -6, 6, 14 })
            parvis.Pillar((x, 12), 9, radius: 1.2f, Textures.DrownedStone);
        // Lies at 9, the height of the pillars, and runs 1 unit past the outer two.
        parvis.Beam((-15, 9, 12), (15, 9, 12), 1.2f, Textures.DrownedStone);
        parvis.Rock((-15, -4), (5, 3, 6));
        parvis.Rock((16, 2), (6, 4, 5));
        parvis.Block((9, -8), (4, 1.2, 9), Textures.DrownedStone, yaw: 20);
        parvis.Prop(Dressing.Skeleton, (9, 1.2, -8), 60, solid: false);
        parvis.Prop(Dressing.BrainCoral, (-10, 7), scale: 1.6f);
        parvis.Tube([(-19, -1, 4), (-17, 4, 5), (-18, 9, 7)], 1.2f, Textures.RedCoral, endRadius: 0.5f);
        parvis.LampPost((-8, -4), Lamps.Glow);
        parvis.LampPost((8, 4), Lamps.Glow);
        parvis.Light((0, 6, 10), Candle, range: 14, intensity: 1.3f);
        parvis.Logbook("E3M5_LOG", (3, 0.6, -15), Facing.South);
        Scatter(parvis, (Pickups.Shells, (2, -8)), (Pickups.Health, (-12, 6)), (Pickups.Armour, (15, -10)));
        Scatter(parvis, (Breakables.Barrel, (-16, -12)), (Breakables.PowderKeg, (12, 7)));
        Route.Go(parvis.Place(Pickups.Shotgun, (0, -6)));

        Entity[] keepers =
        [
            .. parvis.Group(Enemies.Wrecker, Facing.South, (-9, 4), (5, 6), (-3, 8), (14, -2)),
            .. parvis.Group(Enemies.Snapper, Facing.South, (-16, 2), (17, -6)),
        ];
        // Covers z -11 to -5. The player starts at -12, just outside, and enters it on the way to
        // the shotgun at -6.
        Drums(level, parvis.Tripwire((0, -8), (30, 5, 6)), parvis.Origin, keepers);

        // A kelp curtain on the west wall moves where no current comes from.
        var almonry = level.Room("almonry", parvis.West.Beyond(along: -10), (7, 4.5f, 7), Themes.Drowned);
        // Uses the same offset as the room above, so the gap and the almonry line up.
        var gap = parvis.Join(almonry, 3, 3.5f, Opening.Rough, along: -10);
        // Hung 3.6 up and 3.6 long, the kelp reaches the floor, and its width of 3.2 hides a gap 3
        // wide.
        var mouth = gap.Position + Vector3.Up * 3.6f;
        parvis.Drape(mouth + Vector3.Back * 1.6f, mouth + Vector3.Forward * 1.6f, 3.6f, Textures.Kelp);
        parvis.Light(gap.Before + Vector3.Up * 2, Teal, range: 6, intensity: 1.5f);
        almonry.Secret();
        almonry.Light((0, 3, 0), Candle, range: 7);
        almonry.Crate((-2, 2), 1.2f);
        // The chalice's height of 1.2 is the crate's size, which sets it on top of the crate at
        // (-2, 2).
        Scatter(almonry, (Pickups.ShellBox, (0, 0)), (Pickups.Armour, (1.5, -1.5)), (Pickups.Chalice, (-2, 1.2, 2)));
        Route.Secret(detour => detour.Go(gap.Before, almonry.Origin, gap.Before));

    }

    private void Nave()
    {
        var door = parvis.Join(nave, 6, 8, Opening.Arch);
        foreach (var z in new[] { -18, -8, 2, 12, 22 })
            foreach (var x in new[] { -6, 6 })
                nave.Pillar((x, z), 16, radius: 0.9f, Textures.DrownedStone);

        // Centres lie halfway between pillars, so each arch springs from one to the next: -13
        // spans -18 to -8. A change to the pillars' spacing has to be made here too.
        foreach (var z in new[] { -13, -3, 7, 17 })
        {
            nave.Arch((-6, 11, z - 5), (-6, 11, z + 5), height: 3, radius: 0.35f, Textures.DrownedStone);
            nave.Arch((6, 11, z - 5), (6, 11, z + 5), height: 3, radius: 0.35f, Textures.DrownedStone);
            nave.HangingLamp((0, 12, z), chain: 4);
        }

        // Pews, overturned and not, and the way down from the west tower.
        foreach (var z in new[] { -20, -16, -12, 4, 8 })
        {
            // Fills x -4.6 to -1, and its twin mirrors it, which keeps a middle aisle 2 units wide
            // for the route.
            nave.Block((-2.8, z), (3.6, 0.9, 0.8), Textures.Planks);
            nave.Block((2.8, z), (3.6, 0.9, 0.8), Textures.Planks);
        }

        // Runs from z -28 to -8 along the west wall, at the height of the tower's doorway. The
        // stairs below meet its north end at -8.
        nave.Ledge((-9.5, 8, -18), 3, 20, rails: true);
        nave.Stairs((-9.5, 0, 5), (-9.5, 8, -8), width: 3);

        // The rose window over the choir arch, lit from the glowing stones below it.
        var rose = Slabs.Lit(RoseGlass, glow: 0.55f);
        // Seven units tall about 12.2, it spans 8.7 to 15.7: above the choir's arch, which is 7
        // high, and below the vault at 16.
        nave.North.At(0, 12.2f).Picture(rose, 7, 7);
        foreach (var x in new[] { -7.5, 7.5 })
        {
            nave.Platform((x, 23), (4, 0.4, 4), Plan.Octagon, top: Slabs.Lit(Textures.GlowRock, glow: 0.6f));
            // Aimed at the window's centre but at z 27.5, half a unit in front of the wall at 28.
            nave.Spotlight((x, 0.5, 23), nave.At(0, 12.2, 27.5), Teal, angle: 40, intensity: 2.2f);
        }

        nave.Light((0, 4, 24), Coral, range: 12, intensity: 1.2f);
        nave.Light((0, 5, -24), Candle, range: 14);
        nave.Light((-9, 10, -18), Violet, range: 10, intensity: 1.2f);

        Scatter(nave, (Pickups.ShellBox, (-9, -24)), (Pickups.Health, (9, -24)), (Pickups.RifleBelt, (9, 0)), (Pickups.Shells, (-9, 20)), (Pickups.RifleBelt, (9, 20)));
        Scatter(nave, (Breakables.Chair, (-2, -6)), (Breakables.Stool, (2, 14)), (Breakables.Barrel, (9, 15)), (Breakables.OilDrum, (-9, 25)));

        Entity[] congregation =
        [
            .. nave.Group(Enemies.Wrecker, Facing.South, (-3, 0), (3, -4), (-2, 12), (9, -10), (-9, 10)),
            .. nave.Group(Enemies.Harpooner, Facing.South, (-9.5, 8, -24), (-9.5, 8, -13)),
            .. nave.Group(Enemies.Lamprey, Facing.South, (0, 18), (4, 20), (-4, 19)),
            nave.Place(Enemies.BellDiver, (0, 22), Facing.South),
        ];
        // Hung outside the congregation, so neither the alert nor the drums below include these
        // two.
        nave.Hang(Enemies.LanternJelly, (-3, 10, 2), Facing.South);
        nave.Hang(Enemies.LanternJelly, (4, 9, -10), Facing.South);
        // Spans the nave's full width from z -27 to -21, so no one gets past the south end without
        // waking the congregation.
        nave.Alert((0, -24), (22, 6, 6), congregation);
        Drums(level, door.Tripwire(), nave.Origin, congregation);

        Route.Go(door.Before, door.After).Go(nave.Place(Pickups.AssaultRifle, (0, -20)));
        Route.Go(nave.At(0, -10), nave.At(8.5, 0), nave.At(0, 14));
    }

    /// <summary>One flagstone by the north aisle wall is the colour of the candles within.</summary>
    private void Sacristy()
    {
        // The room is centred at 55 along the level and the nave at 40, so the door falls at the
        // nave's z 15. The inlay, the light and the detour use that same 15 and would have to move
        // with the room.
        var wall = nave.Join(sacristy, 3, 3.5f, Opening.Bare).SecretDoor();
        nave.Inlay((-9.8, 15), 1.6f, 2.6f, Textures.Nacre);
        nave.Light((-10, 1.5, 15), Candle, range: 5, intensity: 1.4f);
        sacristy.Secret();
        sacristy.Light((0, 3.5, 0), Candle, range: 8);
        sacristy.Place(Usables.Sink, (-3.2, -2), Facing.East);
        sacristy.Place(Usables.Cupboard, (0, 3.4), Facing.South);
        Scatter(sacristy, (Usables.Soap, (-2.4, -0.5)), (Usables.Lotion, (2, -3)), (Pickups.HolyHealth, (2, 2)));
        // Waits 2.5 seconds after using the wall, so that the door has time to open before the
        // route goes through.
        Route.Secret(detour => detour.Go(nave.At(-8, 15)).Use(wall).Wait(2.5f).Go(sacristy.Origin, nave.At(-7, 15)));
    }
}
