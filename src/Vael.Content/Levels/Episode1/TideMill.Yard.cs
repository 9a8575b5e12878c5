/*
 * Furnishes the yard and the miller's house, in spaces that the constructor has already laid out.
 * Describe runs the yard first, and each method both places its things and adds its own stretch to
 * the one shared Route, so the order of the calls is the order of the walk. Helpers for the side
 * trips run just before the main stretch is written. The house hands back a point on its pond
 * side, where Describe takes up the walk again.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class TideMill
{
    private void Yard()
    {
        var stage = yard.Platform((12, 10.5), (16, 3, 5), rails: true, top: Textures.Deck);
        // The platform is 16 long about x 12, so it begins at x 4; the flight ends at 3.9, and 3
        // up like the deck. Move or raise one and the other must follow.
        yard.Stairs((-3, 0, 10.5), (3.9, 3, 10.5), width: 3);
        yard.North.At(-5, 7).Sign("TIDE\nMILL", Palette.Tar);
        yard.North.At(12, 6.5f).Lamp(Lamps.Lantern);
        yard.Light(stage + Vector3.Up * 3, Warm, range: 10);
        yard.Railing((-24.6, 0, -10), (-24.6, 0, -0.3));
        yard.Railing((-24.6, 0, 4.3), (-24.6, 0, 14));
        yard.West.At(2, 4).Sign("RACE", Palette.Sea);
        foreach (var (x, z) in new[] { (-14, -8), (8, 0), (-18, 9) })
            yard.LampPost((x, z));
        yard.Prop(Dressing.Handcart, (-6, -3), 130);
        yard.Prop(Dressing.Sacks, (-9, -6));
        yard.Prop(Dressing.Sacks, (14, 4), 90);
        yard.Prop(Dressing.Capstan, (-16, 2));
        yard.Block((5, -3), (3, 1.6, 2.4), Textures.Sailcloth);
        yard.Crate((-3, 9), 2.2f, yaw: 15);
        yard.Crate((22, 11), 2);

        var rifle = yard.Place(Pickups.AssaultRifle, (16, 3, 10.5));
        // One array serves both the alert and the drums. The calm music returns only after all of
        // it, so an enemy placed outside it holds nothing back.
        Entity[] millers =
        [
            .. yard.Group(Enemies.Wrecker, Facing.South, (-4, 2), (4, 5), (-12, -4), (17, -2)),
            .. yard.Group(Enemies.Harpooner, Facing.South, (8, 3, 10.5), (19, 3, 10.5)),
            yard.Place(Enemies.Tidewaiter, (-8, 11), Facing.South),
        ];
        yard.Alert((10, -10), (8, 5, 6), millers);
        Drums(yard.At(10, -10), millers);
        yard.Place(Pickups.RifleBelt, (7, 3, 10.5));
        Scatter(yard, Pickups.Health, (-20, -11), (22, 3));
        Scatter(yard, Breakables.Barrel, (-11, 11), (-12.5, 11.5), (23, -1));
        Scatter(yard, Breakables.Bucket, (3, -8), (-20, 5));
        CartShed();
        // The rifle lies up on the platform, so the walk passes (-4, 8), near the foot of the
        // stairs, both going and coming.
        Route.Go(yard.At(-4, 8)).Go(rifle).Go(yard.At(-4, 8)).Go(yard.At(14, 4));
    }

    // The shed roof is only crates away, and a coin on the first says so.
    private void CartShed()
    {
        var roof = yard.Platform((20, -9.5), (9, 4.2, 8), top: Textures.Corrugated);
        yard.Prop(Dressing.Handcart, (20, -4), 90);
        // The climb goes from the ground to 1.5, then 3, then the roof at 4.2, so no jump rises
        // more than 1.5. Change a height and the secret route's jumps change with it.
        yard.Block((13.5, -11.5), (2.4, 1.5, 2.4), Textures.Crate);
        yard.Block((14, -8.5), (2.4, 3, 2.4), Textures.Crate);
        yard.Hang(Pickups.Coin, (13.5, 2.3, -11.5));
        yard.Place(Pickups.Grenades, roof);
        yard.Place(Pickups.SmallHealth, (22, 4.2, -11));
        yard.Light(roof + Vector3.Up * 2, Warm, range: 7);
        yard.Secret(roof, (7, 3, 6));
        Route.Secret(way => way.Go(yard.At(11, -11.5)).Jump(yard.At(13.5, 1.5, -11.5)).Jump(yard.At(14, 3, -8.5))
            .Jump(yard.At(17.5, 4.2, -9)).Go(roof).Head(yard.At(20, -2.5)));
    }

    /// <returns>The doorway out to the pond, by which the player comes back.</returns>
    private Vector3 House()
    {
        // Open doorways: a door swinging out onto the pond pins whoever comes through beside it.
        yard.Join(house, width: 3, height: 3.6f, along: 7);
        var back = house.Join(pond, width: 3, height: 3.6f);
        house.Inlay((-2, 0), 7, 6, Textures.Carpet);
        house.Prop(Dressing.Table, (-2, 1));
        house.Logbook("E1M7_MILLER", (-2, 1.04, 1), Facing.West);
        Scatter(house, Breakables.Chair, (-4, 2), (0, -0.5));
        house.Prop(Dressing.Stove, (6.5, -6), Facing.North);
        house.Prop(Dressing.Bookcase, (-6.8, -7.3));
        house.Place(Usables.Bed, (5, 5), Facing.West);
        house.Place(Usables.Sink, (7.3, -2), Facing.West);
        house.Place(Usables.Soap, (6.5, 0));
        house.Place(Usables.Cupboard, (-7.3, 5), Facing.East);
        house.Place(Usables.FireWood, (3.5, -6.5));
        house.Place(Viscera.Raw, (2, -5.5));
        house.Light((3.5, 1, -6), Lamps.Ember.Color, range: 8);
        house.North.At(-4, 2.4f).Picture(Textures.SeaChart, 2.6f, 1.8f);

        house.Group(Enemies.Wrecker, Facing.West, (-4, -4), (3, 3));
        house.Place(Enemies.Netman, (5, -2), Facing.West);
        house.Place(Pickups.Health, (-5, 6));
        house.Place(Pickups.Shells, (0, 6));
        // At 1.1 up and close about (-2, 1), the bottles stand on the table; move them and the
        // logbook with it.
        Scatter(house, Usables.Bottle, (-1.6, 1.1, 0.5), (-2.4, 1.1, 1.5));
        Strongbox();
        Route.Go(house.At(-4, -2)).Go(back.Before);
        return back.After;
    }

    private void Strongbox()
    {
        var room = level.Room("strongbox", house.South.Beyond(along: -4), (6, 3.6, 5), Themes.Cellar with { Clutter = [] });
        var way = house.Join(room, width: 2.4f, height: 2.8f, Opening.Bare);
        // No trigger is given here, so the route uses the shelves themselves, then waits 1.5
        // before it walks through.
        var shelves = way.SecretDoor(look: Textures.Ledgers);
        house.Place(Pickups.Coin, way.Before);
        room.Secret();
        room.Light((0, 2.4, 0), Warm, range: 6);
        room.Place(Pickups.HeavyArmour, (-1, 0));
        room.Place(Pickups.Grenades, (1.5, 0.5));
        room.Chest(Pickups.Chalice, (0, 1.6), Facing.South);
        // The detour ends at (-4, -2), the very point where House begins its own stretch straight
        // after this call.
        Route.Secret(detour => detour.Use(shelves).Wait(1.5f).Go(room.At(0, 0)).Go(house.At(-4, -2)));
    }
}
