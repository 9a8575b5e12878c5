/*
 * Furnishes the last third of the walk, from the red door at the chimney foot back to the first
 * springs. BoilerHall holds a first fight, the blue key on a landing and a second wave that the
 * taking of the key sets off. Gallery tunnels from the hall through the steam gallery up to the
 * springs and stages a last wave there. The blue key is what Outflow's door asks for, so both
 * methods must add their route steps before that one runs.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// The boiler hall that drew heat from the chimney, and the steam gallery back up to the first springs.
public sealed partial class TheVents
{
    private void BoilerHall()
    {
        var hall = boilerHall;
        var way = chimneyFoot.Join(hall, width: 4, height: 4);
        var door = way.SlidingDoor(Key.Red);
        // The -8f makes this an array of floats, which the coordinates below accept. The pipes
        // that follow start from these same x and z values, so boilers and pipes have to be moved
        // together.
        foreach (var z in new[] { -8f, 0, 8 })
        {
            hall.Prop(Dressing.Boiler, (-7, z), Facing.East, scale: 1.1f);
            hall.Light((-4, 5, z), Heat, range: 10, intensity: 1);
        }

        hall.Tube([hall.At(-7, 4, -8), hall.At(-7, 8, -8), hall.At(-7, 8, 8), hall.At(-7, 4, 8)], 0.5f, Textures.Verdigris);
        // Branches off the middle of the run above the boilers, at z 0, and crosses to x 11.6,
        // close by the east wall at 12.
        hall.Tube([hall.At(-7, 8, 0), hall.At(4, 8.5f, 0), hall.At(11.6f, 8.5f, 0)], 0.45f, Textures.Brass);
        var landing = hall.Platform((6, 8), (8, 3, 8), top: Textures.DrownedStone);
        // Climbs to z 4, the southern edge of the landing, which spans z 4 to 12.
        hall.Stairs((6, 0, -0.8), (6, 3, 4), surface: Textures.DrownedStone);
        hall.Light(landing + Vector3.Up * 3, Teal, range: 10, intensity: 1.4f);
        // The zone is the size of the hall and centred on its entity, so it is lifted by 5, half
        // its height, to fill the room from floor to ceiling.
        hall.Add(Ambience.Zone(Sounds.EngineLoop, new(24, 10, 28))).LocalPosition = hall.At(0, 5, 0);
        Scatter(hall, (Breakables.OilDrum, (2, -10)), (Breakables.Barrel, (9, -11)), (Breakables.Crate, (-2, 11)));
        Scatter(hall, (Pickups.ShellBox, (8, -6)), (Pickups.Health, (0, -10)), (Pickups.RifleBelt, (3, 8, 10)));

        var divers = hall.Group(Enemies.BellDiver, Facing.West, (2, 2), (-2, 8));
        var walkers = hall.Group(Enemies.Wrecker, Facing.West, (4, -6), (8, 0), (0, -2));
        Drums(level, door, hall.At(-9, 2, -10), [.. divers, .. walkers]);
        var key = hall.Place(Pickups.BlueKey, landing + new Vector3(1, 0, 2));
        // One trigger serves both the wave and its drums, so they start together when the key is
        // picked up.
        var taken = hall.WhenGone(key);
        var wave = hall.WarpIn(taken, (Enemies.Glassling, hall.At(-8, -12)), (Enemies.Glassling, hall.At(8, -12)),
            (Enemies.Wrecker, hall.At(0, -12)), (Enemies.Wrecker, hall.At(-4, 11)));
        Drums(level, taken, hall.At(0, 2, 8), wave.enemies);

        // Boards over the coal store, which someone wanted kept.
        var store = level.Room("coal store", hall.North.Beyond(along: 4), (8, 4.5f, 6), Themes.Drowned.Without(Features.Lamps));
        // Kept in a variable because the route's detour has to shoot these boards before it can
        // enter.
        var boards = hall.Join(store, 3, 3.5f).Boards();
        hall.North.At(8.5f, 2.8f).Sign("KEEP\nOUT", Palette.Rust);
        store.Secret();
        store.Light((0, 3.5, 0), Heat, range: 7, intensity: 1.2f);
        store.Place(Pickups.Grenades, (-2, 1));

        // The holy health is placed inside the detour itself, so removing that step removes the
        // pickup too. The first fight is finished before the key is fetched, since taking it
        // brings the second.
        Route.Go(way.Before).Use(door).Wait(1).Go(hall.At(-9, -10)).FightUntil(hall.WhenGone([.. divers, .. walkers]))
            .Secret(detour => detour.Go(hall.At(4, 10)).Shoot(boards).Go(store.Place(Pickups.HolyHealth, (1, 0))).Go(hall.At(4, 10)))
            .Go(hall.At(6, -3)).Go(key).FightUntil(hall.WhenGone(wave.enemies)).Go(hall.At(4, -10));
    }

    private void Gallery()
    {
        // The end points come from the rooms, while the two between are level coordinates. Moving
        // the hall, the gallery or the springs means working those out again, here and in the
        // passage below.
        level.Passage(gallery.Theme, [boilerHall.At(4, -12), (50, -5, 98), (46, -5, 94), gallery.At(0, 16)], width: 4, height: 4.5f);
        level.Passage(gallery.Theme, [gallery.At(0, -16), (46, -5, 48), (38, 0, 40), springs.At(24, 8)], width: 4, height: 4.5f);
        gallery.Tube([gallery.At(3, 4.5f, -18), gallery.At(3, 4.5f, 18)], 0.4f, Textures.Brass);
        gallery.Tube([gallery.At(-3, 5, -18), gallery.At(-3, 5, 18)], 0.3f, Textures.Verdigris);
        gallery.Light((0, 4, 10), Heat, range: 12, intensity: 1);
        gallery.Light((0, 4, -8), Teal, range: 12, intensity: 1);
        // Stands at x 2.5 in a gallery 8 wide; the route keeps to x -1.5 to go round it.
        gallery.FireVent((2.5, 0, 0), seconds: 2.5f, height: 3);
        Scatter(gallery, (Pickups.Shells, (-2, 6)), (Pickups.Health, (-2, -6)), (Breakables.Bucket, (2.6f, 12)));
        // Held back for the drums at the springs, which count these two along with the wave.
        var lurkers = gallery.Group(Enemies.Glassling, Facing.North, (1, -4), (-1, -12));
        gallery.Group(Enemies.Snapper, Facing.North, (0, 4), (2, -14));
        Route.Go(gallery.At(-1.5f, 12), gallery.At(-1.5f, -3), gallery.At(0, -14));

        // Back among the first springs, where more have come up from below.
        var back = springs.Tripwire((22, 8), (6, 4, 6));
        // The tripwire covers x 19 to 25 and z 5 to 11, around the passage mouth at (24, 8), so
        // the wave comes as the player steps out. The harpooner at height 3 lands on the raised
        // rim built in Springs.
        var wave = springs.WarpIn(back, (Enemies.Wrecker, springs.At(-4, 6)), (Enemies.Wrecker, springs.At(6, 10)),
            (Enemies.Harpooner, springs.At(12, 3, -10)), (Enemies.Harpooner, springs.At(-16, -10)),
            (Enemies.Snapper, springs.At(0, -8)), (Enemies.BellDiver, springs.At(-8, 14)));
        Drums(level, back, springs.At(20, 2, 8), [.. wave.enemies, .. lurkers]);
        springs.Place(Pickups.ShellBox, (18, 12));
        // Waits for the wave alone, not for the lurkers left in the gallery.
        Route.Go(springs.At(22, 8)).FightUntil(springs.WhenGone(wave.enemies));
    }
}
