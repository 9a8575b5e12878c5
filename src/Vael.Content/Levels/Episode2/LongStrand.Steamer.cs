/*
 * Ends the level with a locked ship across the narrows and a fight in two waves beyond her.
 * Steamer takes both keys at switches outside the hull, and the route then leads through her
 * engine room. Wallow is a chain of conditions: crossing a line brings the first wave, the loss of
 * its two tuskers brings the second, and the end of that opens the turret with the exit. The
 * narrows meet the north flats at Z 108 and the wallow at Z 128, so those edges have to move
 * together.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// Through the steamer, and the last fight under the dreadnought's side.
public static partial class LongStrand
{
    private static void Steamer(Level level, Space flats)
    {
        // The 9 is the hull's inside height as given to level.Ship below. Funnel, mast and
        // deckhouse stand on this level and would sink or float if only one changed.
        const float Deck = 9 + Hulk.DeckThickness;
        var narrows = level.Outdoors("narrows", (0, 0, 118), (48, 12, 20), Themes.Strand with { Bumps = 0, Clutter = [] });
        // At 54 long in narrows 48 wide she runs 3 into the bank at either end, which leaves no
        // way round her.
        var engines = level.Ship("steamer", narrows.Origin, (54, 9, 15), Themes.BoilerRoom with { Outside = Textures.RustPlate },
            Textures.Verdigris);
        // The hull is 15 deep, so -8.5 is 1 outside its south side, facing whoever comes from the
        // flats. At 4.5 from the middle the switches also clear the door, which is 5 wide.
        Mount Plating(float x, float y) => new(flats, engines.At(x, y, -8.5f), Vector3.Back);
        Entity blue = Plating(-4.5f, 1.6f).Switch(Key.Blue), red = Plating(4.5f, 1.6f).Switch(Key.Red);
        Plating(-4.5f, 3.6f).Sign("< REEF", Palette.Blue);
        Plating(4.5f, 3.6f).Sign("STACK >", Palette.Red);
        engines.South.Join(narrows, width: 5, height: 5, along: 0).Gate(level.AllOf(blue, red), Textures.IronDoor);
        engines.North.Join(narrows, width: 5, height: 5, Opening.Rough, along: -15);
        engines.Prop(Dressing.Funnel, (-7, Deck, 0), Facing.East, scale: 1.2f, onFloor: false, tilt: (0, 6));
        engines.Prop(Dressing.Mast, (13, Deck, 0), 95, onFloor: false, tilt: (10, 0));
        engines.Block((3, Deck, 0), (9, 3.5, 9), new Coat(Textures.Bulkhead, Textures.RustPlate));

        engines.Prop(Dressing.SteamEngine, (0, 3), Facing.East, scale: 1.3f);
        engines.Prop(Dressing.Boiler, (-9, -3.5), Facing.East, scale: 1.2f);
        engines.Rock((-23, 0), (7, 3, 9), Textures.Coal);
        engines.Platform((19, 0), (8, 3, 8), rails: true);
        // The top of the stairs, at X 15 and height 3, meets the edge of the platform, which
        // reaches 4 from its middle at 19. What stands up there is placed at height 3 for the same
        // reason.
        engines.Stairs((10, 0, 0), (15, 3, 0), rails: true);
        engines.Group(Breakables.OilDrum, 0, (-13, 1), (9, -5));
        engines.Light((0, 6, 0), Lamps.Glow.Color, 14, 0.8f);
        engines.Hang(Ambience.Zone(Sounds.WreckLoop, new(52, 8, 14)), (0, 4, 0));
        engines.Place(Enemies.BellDiver, (-17, -2), Facing.East);
        engines.Group(Enemies.Tidewaiter, Facing.West, (18, 3, 2), (20, 3, -2));
        engines.Group(Enemies.Wrecker, Facing.South, (7, 4), (-8, 4));
        engines.Supplies((20, 3, 0), Pickups.Health, Pickups.Armour, Pickups.RifleRounds);
        engines.Supplies((-15, 3), Pickups.ShellBox, Pickups.Health, Pickups.RifleBelt, Pickups.HeavyArmour);
        level.Route.Use(blue).Use(red).Wait(1.5f).Go(engines.At(0, -3), engines.At(19, 3, 0), engines.At(-15, 3));
    }

    private static void Wallow(Level level)
    {
        var wallow = level.Outdoors("wallow", (0, 0, 160),
            [(-24, -32), (24, -32), (42, -16), (42, 20), (24, 38), (-24, 38), (-42, 20), (-42, -16)], 4,
            Salt with { Floor = Textures.CrackedMud, Wall = Textures.Sandstone });
        wallow.Basin((0, -2), (20, 0.6, 14), plan: Plan.Ragged);
        wallow.Prop(Dressing.Anchor, (-20, 2), 160, scale: 5, tilt: (-18, 12));
        // The far end is at X -62, height 18, Z 217 in the level, on the dreadnought's near side.
        wallow.Tube([(-19, 11, 6), (-24, 9, 18), (-40, 9, 36), (-62, 18, 57)], 0.6f, Textures.RustPlate, collides: false);
        wallow.Prop(Dressing.NavalGun, (20, -8), 240, scale: 1.5f, tilt: (0, 12));
        wallow.Prop(Dressing.Funnel, (27, 16), 200, scale: 1.4f, tilt: (0, 22));
        wallow.Prop(Dressing.WhaleSkull, (-28, -14), 60, scale: 0.8f);
        wallow.Dune((-28, 20), (16, 3, 30), 45);
        wallow.Dune((32, -12), (14, 2.6, 28), 20);
        wallow.Gusts((0, 0), (70, 4, 50), Facing.West, Dust);
        wallow.Group(Breakables.PowderKeg, 0, (-12, 12), (12, 10), (10, -14));
        wallow.Supplies((-13, -22), Pickups.HolyHealth, Pickups.RifleRounds, Pickups.RifleRounds, Pickups.Shells);
        wallow.Supplies((-6, -12), Pickups.Health, Pickups.ShellBox);
        wallow.Group(Pickups.Health, 0, (-24, 10), (22, 22), (-10, 24), (28, 2));
        wallow.Restock((-4, -16), every: 15, Pickups.ShellBox);
        wallow.Restock((4, 12), every: 15, Pickups.RifleBelt);
        wallow.Supplies((14, 2), Pickups.Health, Pickups.RifleBelt, Pickups.RifleRounds);

        // The tuskers have to stay first in this list, because the second wave waits for
        // enemies[..2]. The trigger is as wide as the wallow, 84, so it cannot be passed by.
        var first = wallow.WarpIn((0, -14), (84, 6, 4),
            (Enemies.Tusker, (-10, 20)), (Enemies.Tusker, (12, 20)), (Enemies.Harpooner, (-28, 3, 20)), (Enemies.Harpooner, (32, 3, -12)),
            (Enemies.Snapper, (-6, 14)), (Enemies.Snapper, (6, 14)));
        // The rest of the first wave need not be beaten, so its survivors fight on beside these.
        var second = wallow.WarpIn(wallow.WhenGone(first.enemies[..2]),
            (Enemies.Wrecker, (10, -26)), (Enemies.BellDiver, (0, 16)), (Enemies.Netman, (-34, 0)), (Enemies.Wrecker, (34, 4)),
            (Enemies.Wrecker, (36, 0)), (Enemies.Tidewaiter, (16, 28)));
        wallow.Battle((0, -14), (84, 6, 4), second.enemies);

        // One of her turrets fell out as she rolled, and its hoist still leads up into her.
        var turret = wallow.Room("turret", (0, 0, 30), (12, 5, 12), Themes.Warship with { Outside = Textures.RivetedPlate },
            plan: Plan.Octagon);
        // This waits for the second wave alone. The gate, the foghorn and the route share the one
        // condition, so they stay in step.
        var cleared = wallow.WhenGone(second.enemies);
        turret.South.Join(wallow, width: 3.5f).Gate(cleared);
        wallow.SoundOn(cleared, Sounds.Foghorn, (0, 6, 24));
        // Runs from just over the turret, which is 5 high, to height 19 at Z 218 in the level. The
        // dreadnought's side is at about 213 there, so the end is hidden inside her.
        wallow.Cylinder((0, 5.6, 31), (0, 19, 58), 3.2f, Textures.RustPlate);
        foreach (var x in new[] { -3.6, 3.6 })
            wallow.Cylinder((x, 4.6, 24.5), (x * 1.1, 10, 10), 0.8f, Textures.Iron, endRadius: 0.55f);
        level.Route.Go(wallow.At(-13, -22), wallow.At(-6, -12)).FightUntil(cleared).Go(turret).Use(turret.North.At(0, 0).ExitDoor());
    }
}
