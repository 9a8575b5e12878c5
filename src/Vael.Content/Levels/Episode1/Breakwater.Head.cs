/*
 * Fills the broad end of the harbour wall with cover, two waves of enemies and a watch house. Head
 * sets the open ground, then calls WatchRoof for the optional climb and WatchHouse for the lever.
 * That lever goes back through Head to Describe, which hands it to Magazine to work the gate
 * there. The three methods add steps to the level's one Route, so the order of the calls is the
 * order of the walk.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class Breakwater
{
    /// <returns>The watch house's lever, which opens the magazine.</returns>
    private Entity Head()
    {
        // The deck spans x 7 to 19 with its top at 3, so the stairs stop at x 6.9, just short of
        // its edge, and whatever stands on it is placed at y 3.
        var stage = head.Platform((13, 11), (12, 3, 8), rails: true, top: Textures.Deck);
        head.Stairs((3, 0, 11), (6.9, 3, 11), width: 3);
        head.Prop(Dressing.Crane, (14, -6), 250, scale: 1.5f);
        head.Prop(Dressing.Crane, (-18, -12), 60, scale: 1.2f);
        head.Crate((4, -4), 2.4f, yaw: 10);
        head.Crate((6.2, -5.5), 1.8f);
        head.Crate((-2, 4), 2.2f, yaw: 35);
        head.Prop(Dressing.Capstan, (18, -14));
        head.Prop(Dressing.Anchor, (0, 15), 80, scale: 1.4f);
        head.LampPost((-4, -10));
        head.LampPost((8, 4));
        head.Light(stage + Vector3.Up * 3, Warm, range: 10);
        head.Gusts((0, 0, 0), (40, 5, 30), Facing.East, Spray, every: 4);

        var rifle = head.Place(Pickups.AssaultRifle, (-6, -14));
        head.Spotlight((-6, 6, -14), (-6, 0, -14), Warm, angle: 30);
        Entity[] crew =
        [
            .. head.Group(Enemies.Wrecker, Facing.South, (-2, -6), (8, -10), (-14, 0), (2, 10), (18, 2)),
            .. head.Group(Enemies.Tidewaiter, Facing.South, (10, 3, 11), (16, 3, 11)),
            head.Place(Enemies.BellDiver, (-8, 14), Facing.South),
        ];
        // The high walk comes in at x -6, so the alert and the drums sit across that entry. The
        // rifle at z -14 lies before the ambush's box, which covers z -13.5 to -10.5, so it can be
        // picked up before the second wave is sprung.
        head.Alert((-6, -15), (10, 5, 3), crew);
        Drums(head.At(-6, -15), crew);
        Ambush(head, (-6, -12), (10, 4, 3),
            (Enemies.Wrecker, (-18, 4)), (Enemies.Wrecker, (18, -12)), (Enemies.Netman, (0, 16)), (Enemies.Tidewaiter, (14, 3, 13)));
        head.Place(Pickups.RifleBelt, (16, 3, 13));
        Scatter(head, Pickups.Health, (20, 16), (-20, -16));
        head.Place(Pickups.ShellBox, (20, -16));
        Scatter(head, Breakables.Barrel, (-20, 10), (-20, 12), (21, 8));
        Route.Go(rifle).Wait(3).Go(head.At(-2, -2));
        WatchRoof();
        return WatchHouse();
    }

    private Entity WatchHouse()
    {
        // No door: one swinging out onto the head would pin whoever comes round it.
        var door = watch.South.Join(head, width: 3, height: 3.6f);
        watch.Prop(Dressing.Stove, (-4, 3.5), Facing.East);
        watch.Prop(Dressing.Table, (1, 0));
        watch.Logbook("E1M9_WATCH", (1, 1.04, 0.5), Facing.South);
        watch.Prop(Dressing.Chair, (2, -1.5), 200);
        watch.East.At(1, 2.4f).Picture(Textures.SeaChart, 3, 2);
        watch.Place(Usables.Bed, (3.5, 3), Facing.West);
        watch.Light((-3.5, 1, 3.5), Lamps.Ember.Color, range: 6);
        var lever = watch.North.At(-2).Lever();
        watch.North.At(-2, 3).Sign("MAGAZINE", Palette.Red, width: 3);
        watch.Group(Enemies.Tidewaiter, Facing.South, (-2, 2), (3, -2));
        watch.Place(Pickups.Health, (-3.5, -3));
        watch.Place(Pickups.Grenades, (4, -3.5));
        // The join was made from the watch house, so Before is the inner side and After is out on
        // the head; going in runs After, then Before.
        Route.Go(door.After).Go(door.Before).Go(watch.At(-2, 3)).Use(lever).Wait(1).Go(door.After);
        return lever;
    }

    // Crates climb to the watch house roof, and a coin on the lowest says somebody went up.
    private void WatchRoof()
    {
        // The climb goes 1.6, 3.2, 4.6, then 5.6 for the roof, so no jump rises more than 1.6. The
        // jumps below repeat each crate's position and top, and must change with them.
        var roof = head.At(-12, 5.6, 8);
        head.Crate((-4.5, 12.5), 1.6f);
        head.Block((-4.8, 9.5), (2.2, 3.2, 2.2), Textures.Crate);
        head.Block((-4.9, 6.5), (2, 4.6, 2), Textures.Crate);
        head.Hang(Pickups.Coin, (-4.5, 2.3, 12.5));
        head.Secret(roof, (8, 3, 8));
        head.Chest(Pickups.Chalice, roof + new Vector3(-2, 0, 0), Facing.East);
        head.Place(Pickups.Armour, roof + new Vector3(2, 0, 1));
        head.Light(roof + Vector3.Up * 2, Warm, range: 7);
        Route.Secret(way => way.Go(head.At(-3, 14.5)).Jump(head.At(-4.5, 1.6, 12.5)).Jump(head.At(-4.8, 3.2, 9.5))
            .Jump(head.At(-4.9, 4.6, 6.5)).Jump(roof + new Vector3(3, 0, -1)).Go(roof).Head(head.At(-12, 1)));
    }
}
