/*
 * Lays out the last two stretches of the level, the return through the nave and the fight in the
 * choir. `WestTower` opens onto the nave's ledge and wakes a second crowd below; `Choir` follows
 * through the blue door. Each fight hangs on a tripwire whose signal is shared by the warp-ins and
 * the drums. In the choir a second signal, raised by deaths, opens the gate to the apse and its
 * exit.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// The west tower looks down into the nave again; the choir, under the rose window, is the way out.
public sealed partial class DrownedMinster
{
    private void WestTower()
    {
        // The sill equals the tower's floor height, 8 above the nave's, and so meets the nave's
        // ledge at the same height.
        nave.Join(westTower, 3, 3.5f, Opening.Arch, sill: 8);
        westTower.Light((0, 4, 0), Violet, range: 8, intensity: 1.3f);
        westTower.Prop(Dressing.FogBell, (0, 7.5, 0), onFloor: false, scale: 1.4f);
        Scatter(westTower, (Pickups.ShellBox, (-2.5, -3)), (Pickups.Health, (-2.5, 3)));

        // Those the bell woke have come up the nave behind the player.
        var back = westTower.Tripwire((0, 0), (8, 4, 10));
        var returned = nave.WarpIn(
            back, (Enemies.Wrecker, (-3, -6)), (Enemies.Wrecker, (3, -2)), (Enemies.Wrecker, (0, 8)), (Enemies.Snapper, (4, -14)),
            (Enemies.Snapper, (-4, 4)), (Enemies.Harpooner, (0, -24)));
        Drums(level, back, nave.At(0, -10), returned.enemies);
        Route.Go(westTower.At(1, 0, 0), nave.At(-9.5, 8, -20), nave.At(-9.5, 8, -9)).Go(nave.At(-9.5, 0, 6));

    }

    private void Choir()
    {
        var door = nave.Join(choir, 6, 7, Opening.Arch).SlidingDoor(Key.Blue);
        Route.Go(nave.At(0, 20)).Use(door).Wait(1.5f);

        foreach (var x in new[] { -8.5, 8.5 })
        {
            // Spans z -10 to 6 with its top at 1.2, the height used below for the stairs' end, the
            // candles and the harpooners standing on it.
            choir.Block((x, -2), (4, 1.2, 16), Textures.Planks);
            choir.Stairs((x, 0, -13), (x, 1.2, -10.2), width: 3);
            foreach (var z in new[] { -8, 0, 6 })
                choir.Prop(Dressing.Candle, (x + Math.Sign(x) * -1.6, 1.2, z), onFloor: false);
        }

        var altar = choir.Platform((0, 6), (10, 1, 5), top: Textures.Nacre);
        // Ends at z 3.5, the platform's front edge: centre 6 less half of its depth of 5.
        choir.Stairs((0, 0, 1.9), (0, 1, 3.5), width: 6);
        choir.Place(Usables.Altar, altar + Vector3.Forward);
        choir.Prop(Dressing.Chandelier, (0, 9, -2), onFloor: false);
        choir.North.At(0, 8).Picture(Slabs.Lit(Textures.Glyphs), 6, 5);
        choir.Light((0, 5, 10), Candle, range: 12, intensity: 1.4f);
        choir.Light((-8, 4, -4), Teal, range: 10);
        choir.Light((8, 4, -4), Coral, range: 10);
        Scatter(choir, (Pickups.Health, (-4, -10)), (Pickups.ShellBox, (4, -10)), (Pickups.ShellBox, (-2, -12)), (Pickups.RifleBelt, (2, -12)), (Pickups.RifleBelt, (-8.5, 1.2, 4)));
        Scatter(choir, (Pickups.Armour, (8.5, 1.2, 4)), (Breakables.Chair, (-3, 2)), (Breakables.Chair, (3, -2)));

        // The singing stops when the stalls fill. The way out opens once those who walk are dead; what swims may follow.
        Entity[] stalls = [.. choir.Group(Enemies.Harpooner, Facing.South, (-8.5, 1.2, 0), (8.5, 1.2, -4), (8.5, 1.2, 6))];
        // As wide as the room, so it can't be walked round. It begins at z -13, while the
        // subtitles' volume begins at the south wall, z -14.
        var sung = choir.Tripwire((0, -10), (22, 6, 6));
        var chorus = choir.WarpIn(
            sung, (Enemies.BellDiver, (-3, 4)), (Enemies.BellDiver, (3, 4)), (Enemies.Tusker, (0, 8)), (Enemies.Glassling, (-4, -4)));
        // Kept apart from the chorus so that the gate's condition can leave it out. An enemy moved
        // from one list to the other changes what has to die before the exit opens.
        var descant = choir.WarpIn(
            sung, (Enemies.LanternJelly, (-5, 7, 0)), (Enemies.LanternJelly, (5, 7, -6)), (Enemies.LanternJelly, (0, 8, 4)));
        choir.Subtitles((0, -12), (22, 6, 4), "E3M5_CHOIR");
        Drums(level, sung, choir.Origin, [.. stalls, .. chorus.enemies, .. descant.enemies]);
        choir.Alert((0, -10), (22, 6, 6), stalls);
        choir.Hang(Ambience.Spot(Sounds.HumLoop, 20), choir.At(0, 8, 8));

        var cleared = choir.WhenGone([.. stalls, .. chorus.enemies]);
        var apse = level.Room("apse", choir.North.Beyond(), (8, 5, 6), Themes.Drowned with { Clutter = [] });
        var reredos = choir.Join(apse, 4, 4.5f);
        reredos.Gate(cleared);
        apse.Light((0, 3.5, 0), Color.White, range: 8, intensity: 1.4f);
        Route.Go(choir.At(0, -8)).FightUntil(cleared).Go(choir.At(-5, 11), reredos.Before, reredos.After);
        Route.Go(apse.At(0, 1)).Use(apse.North.At(0, 0).ExitDoor());
    }
}
