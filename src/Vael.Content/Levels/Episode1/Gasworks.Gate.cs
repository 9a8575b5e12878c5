/*
 * Builds the way into the gasworks: the street with its boarded shop, the gatehouse, and the yard
 * behind it. Everything turns on one switch, which Gatehouse makes and returns and GateYard takes:
 * it opens both ways into the yard, lights the lamps, and brings on the night's enemies and their
 * music. Gatehouse therefore has to run before GateYard. The methods also add their stretches to
 * the shared route as they go, so their order is the order of play.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class Gasworks
{
    private void Street()
    {
        street.Start((0, -6), facing: gateYard);
        street.Subtitles((0, -5), (12, 4, 6), "E1M8_ARRIVAL");
        street.North.At(8, 6.5f).Sign("GAS\nWORKS", Palette.Verdigris);
        foreach (var (x, z) in new[] { (-14, -7), (2, 7), (15, -6) })
            street.Prop(Dressing.StreetLamp, (x, z));
        street.Light((8, 3, 7), Moon, range: 12, intensity: 0.8f);
        street.Light((-12, 3, 7), Warm, range: 9);
        street.Prop(Dressing.Handcart, (-6, 5), 80);
        street.Prop(Dressing.Barrel, (17, 7));
        street.Crate((-17, -7), 2, yaw: 10);

        var pistol = street.Place(Pickups.Pistol, (-2, -3));
        var shotgun = street.Place(Pickups.Shotgun, (3, 0));
        Scatter(street, Pickups.Shells, (5, -1), (-15, 3));
        // Gathered into one array for Drums, which needs the enemies of this fight together. One
        // placed in the street outside the array would not be counted.
        Entity[] loiterers =
        [
            .. street.Group(Enemies.Wrecker, Facing.South, (-8, 4), (10, 5), (16, -1)),
            street.Place(Enemies.Harpooner, (-16, 6), Facing.East),
        ];
        Drums(street.At(0, -2), loiterers, size: 12);
        Scatter(street, Breakables.Barrel, (-18, 8), (18, 4));
        Scatter(street, Breakables.Bucket, (-3, 7), (12, -8));
        // The shotgun has to be in hand before LampShop adds its detour, which shoots the boards.
        Route.Go(pistol).Go(shotgun);
        LampShop();
    }

    // The lamplighter's shop is boarded up, with one of his lamps still burning over the door.
    private void LampShop()
    {
        // The 10 along the wall returns in the opening's sign, light, coin and route; move them
        // together.
        var shop = level.Room("lamp shop", street.South.Beyond(along: 10), (8, 4, 6), Themes.Cottage with { Clutter = [] });
        var boards = street.Join(shop, width: 2.4f, height: 2.6f, Opening.Bare).Boards();
        street.South.At(10, 3.4f).Sign("LAMPS", Palette.Tar, width: 2.4f);
        street.Light((10, 2.5, -8), Gaslight, range: 6, intensity: 1.4f);
        street.Place(Pickups.Coin, (10, -8.5));
        shop.Secret();
        shop.Light((0, 2.5, 0), Gaslight, range: 7);
        shop.Prop(Dressing.HangingLantern, (-2, 3.2, 1), solid: false, onFloor: false);
        shop.Place(Pickups.Armour, (-2, 0));
        shop.Place(Pickups.ShellBox, (2, 1));
        // Steps up to the boards, shoots them, goes in and comes back out to the street, where the
        // main route goes on.
        Route.Secret(way => way.Go(street.At(10, -6)).Shoot(boards).Go(shop.At(0, 0)).Go(street.At(6, -4)));
    }

    /// <returns>The switch for the yard's lamps, which opens the way into the yard.</returns>
    private Entity Gatehouse()
    {
        var door = street.Join(gatehouse, width: 3, height: 3.6f, along: -12);
        door.Door(Textures.PanelDoor);
        gatehouse.Prop(Dressing.Table, (-1.5, 1), Facing.East);
        gatehouse.Logbook("E1M8_NIGHTMAN", (-1.5, 1.04, 1), Facing.East);
        gatehouse.Prop(Dressing.Stove, (-3, -2.8), Facing.East);
        gatehouse.Prop(Dressing.Chair, (0, 0), 200);
        gatehouse.Light((-3, 1, -2.5), Ember, range: 6);
        var flashlight = gatehouse.Place(Pickups.Flashlight, (1.5, 2.5));
        // Set beside the inner door, which it opens together with the street gate. It is returned
        // because GateYard hangs the rest on it.
        var lights = gatehouse.East.At(2, 1.5f).Switch();
        gatehouse.East.At(2, 2.8f).Sign("YARD", Palette.Verdigris, width: 2);
        gatehouse.Join(gateYard, width: 3, height: 3.6f, along: -2).Gate(lights, Textures.IronDoor);
        gatehouse.Place(Enemies.Wrecker, (-2.5, -1), Facing.South);
        gatehouse.Light((2.5, 3, 2), Warm, range: 5);
        gatehouse.Place(Pickups.Bullets, (-3, 3));
        // The flashlight is fetched before the switch is thrown, and the wait lets the gate open
        // before the next stretch leads through it.
        Route.Go(door.After).Go(flashlight).Go(gatehouse.At(2.5, 2)).Use(lights).Wait(1.5f);
        return lights;
    }

    private void GateYard(Entity lights)
    {
        // The same switch opens this wide gate, so the yard can be entered from the street as well
        // as through the gatehouse.
        street.Join(gateYard, width: 6, height: 5, along: 8).Gate(lights);
        // One lamp to a wall, dark until the switch is thrown; until then the yard has the faint
        // moonlight below.
        foreach (var (wall, along) in new[] { (gateYard.North, -8f), (gateYard.East, 4f), (gateYard.South, -2f), (gateYard.West, 8f) })
            wall.At(along, 5).SwitchedLamp(lights, Gaslight, range: 18);
        gateYard.Inlay((4, -4), 6, 9, Textures.Iron);
        gateYard.House((4, 4), (4, 3, 3), walls: Textures.TarredBoards);
        gateYard.Rock((-8, 9), (7, 2.5, 6), Textures.Coal);
        gateYard.Rock((9, 10), (5, 1.8, 4), Textures.Coal);
        gateYard.Prop(Dressing.Handcart, (4, -6), 0);
        gateYard.Prop(Dressing.OilDrum, (11, -11));
        gateYard.Light((0, 1.2, 0), Moon, range: 14, intensity: 0.6f);

        gateYard.Group(Enemies.Snapper, Facing.West, (8, 0), (-2, 8));
        // These come in when the switch is thrown, unlike the two Snappers, which are there from
        // the start. DrumsOn gets this list alone, so the Snappers do not count towards the end of
        // the music.
        var night = gateYard.WarpIn(
            lights,
            (Enemies.Wrecker, (6, 6)), (Enemies.Wrecker, (-8, 2)), (Enemies.Wrecker, (10, -2)), (Enemies.Netman, (0, 11)),
            (Enemies.Tidewaiter, (-9, 12)));
        DrumsOn(gateYard, lights, night.enemies);
        gateYard.Place(Pickups.Health, (11, 11));
        gateYard.Place(Pickups.ShellBox, (-10, -10));
        Scatter(gateYard, Breakables.OilDrum, (-11, 4), (11, 8));
        var arch = gateYard.Join(field, width: 6, height: 6, Opening.Arch, along: -4);
        // The wait just inside the yard leaves time for the enemies to appear before the route
        // crosses to the arch and the field.
        Route.Go(gateYard.At(-4, -4)).Wait(3).Go(gateYard.At(2, 4)).Go(arch.After);
    }
}
