/*
 * Builds the indoor stretch of Herring Row, from the tavern on the square down to the cistern with
 * the red key and up again to a shop on the Row. Each main method takes the space before it, joins
 * its own room on, fills it and returns it for the next, so they have to be called in the order
 * they stand. They all extend the level's one Route as they go. Tavern also calls Snug, which
 * hides a bottle that serves as the secret exit.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The red key: in at the tavern, down through the cellars, and out through a wall into the Row.
public static partial class HerringRow
{
    private static Space Tavern(Space square)
    {
        var tavern = square.Level.Room("tavern", (-36, 0, -6), (20, 5.5, 22), Themes.Tavern, Roof.Gabled);
        var door = square.Join(tavern, width: 3.5f);
        square.West.At(-6, 5.6f).Picture(Textures.TavernSign, 4, 2);
        square.Light((-21, 4, -6), Lamps.Lantern.Color, range: 12, intensity: 1.3f);
        // The two sound zones stand on either side of the door, so crossing it in either direction
        // changes the background. They are 4 high and raised by 2, which sets them on the floor.
        tavern.Hang(Ambience.Zone(Sounds.InteriorLoop, new(2, 4, 6)), door.After + Vector3.Up * 2);
        square.Hang(Ambience.Zone(Sounds.HarbourLoop, new(2, 4, 6)), door.Before + Vector3.Up * 2);

        // The counter runs from z -2 to 9 and its top is at 1.2, where the slate lies. The pistol
        // and one guard are in the strip behind it.
        tavern.Block((-4.5, 3.5), (1.4, 1.2, 11), new Coat(Textures.Panelling, Textures.Parquet));
        tavern.West.At(1, 2.2f).Picture(Textures.Bottles, 4, 3);
        tavern.HangingLamp((-6, 6, 3), chain: 1.5f);
        tavern.Light((4, 3.5, -1), Lamps.Lantern.Color, range: 13);
        tavern.Light((-8, 3, -7), Lamps.Lantern.Color, range: 7, intensity: 1.3f);
        tavern.Inlay((3, 0), 8, 5, Textures.Carpet);
        tavern.Prop(Dressing.Stove, (3, 9.8), Facing.South);
        tavern.Light((3, 1, 8), Lamps.Ember.Color, range: 8);
        tavern.South.At(2, 3).Picture(Textures.SeaChart, 3, 2);
        // Bottle and stool are placed relative to the table, so a table can be moved by changing
        // its pair alone.
        foreach (var (x, z) in new[] { (5, 6), (5.5, -6.5), (-0.5, -7.5) })
        {
            tavern.Prop(Dressing.Table, (x, z));
            tavern.Hang(Usables.Bottle, (x, 1.4, z));
            tavern.Place(Breakables.Stool, (x - 2, z));
        }
        tavern.Place(Usables.Gramophone, (8, 9), facing: 220);
        tavern.Logbook("E1M2_SLATE", (-4.5, 1.2, 0), Facing.East);
        tavern.Place(Enemies.Tidewaiter, (-7.5, 3), Facing.East);
        tavern.Group(Enemies.Wrecker, Facing.West, (-2, 5), (-2, 1), (3, -8));
        var pistol = tavern.Place(Pickups.Pistol, (-7.5, 0));
        tavern.Group(Pickups.Bullets, Facing.North, (-7.5, 4), (-7.5, -2.5));
        tavern.Place(Pickups.Health, (8, -9));

        tavern.Level.Route.Go(door.After).Go(pistol);
        // Comes after the route has picked up the pistol, because the snug opens by shooting a
        // bell.
        Snug(tavern);
        return tavern;
    }

    private static void Snug(Space tavern)
    {
        var snug = tavern.Level.Room("snug", (-53, 0, 1), (10, 4, 8), Themes.Tavern with { Floor = Textures.Carpet, Clutter = [] });
        var bell = tavern.North.At(-7, 2.6f).Target();
        tavern.North.At(-7, 4.2f).Sign("LAST\nORDERS", Palette.Red, width: 2.4f);
        var way = tavern.Join(snug, 3, 3, Opening.Bare);
        // The bell hangs in the tavern, so the door is opened from outside the snug.
        way.SecretDoor(openedBy: bell, look: Textures.Panelling);
        snug.Secret();
        snug.Place(Pickups.Chalice, (0, 2.5));
        snug.Place(Pickups.ShellBox, (0, -2.5));
        snug.Prop(Dressing.Bench, (2, 3.2), Facing.South);
        var bottle = ShipInABottle(snug.West.At(0, 1.2f));

        // Both branches open the snug the same way. The first returns to the tavern and the main
        // route carries on from there, while the second uses the bottle and leaves the level.
        tavern.Level.Route
            .Secret(detour => detour.Shoot(bell).Wait(1.5f).Go(snug).Go(way.Before))
            .SecretExit(exit => exit.Shoot(bell).Wait(1.5f).Go(snug).Use(bottle));
    }

    /// <summary>
    /// Makes a bottle with a ship in it on a shelf, and returns the button that the secret exit
    /// presses. The glass follows the mount's direction, but the shelf and the collider have fixed
    /// sizes that are longest in z, so the mount should be on an east or west wall.
    /// </summary>
    private static Entity ShipInABottle(Mount shelf)
    {
        // The shelf's top is level with the mount. At 0.62 up, a bottle of radius 0.6 clears it by
        // 0.02.
        var (site, middle, along) = (shelf.Site, shelf.Out(0.7f) + Vector3.Up * 0.62f, shelf.Right);
        // The low alpha with translucent blending lets the ship show through the glass.
        var glass = ((Surface)Textures.Glass)
            .Changed(look => (look.Blending, look.Tint) = (Blending.Translucent, new(0.7f, 1, 0.9f, 0.4f)));
        shelf.KeepClear(4, 3);
        site.Block(shelf.Out(0.7f) + Vector3.Down * 0.15f, (1.4, 0.15, 3.4), Textures.Parquet);
        // Measured from the middle, the body runs from -1 to 0.6, the neck narrows to 0.15 at 1.2
        // and the stopper ends at 1.5. The glass doesn't collide, since the button's box below
        // stands in for it.
        site.Level.Detail(Brush.Rod(middle - along, middle + along * 0.6f, 0.6f, 0.6f, 10), glass, collides: false);
        site.Level.Detail(Brush.Rod(middle + along * 0.6f, middle + along * 1.2f, 0.6f, 0.15f, 10), glass, collides: false);
        site.Cylinder(middle + along * 1.2f, middle + along * 1.5f, 0.15f, Textures.Rope);
        // Set back by 0.2 because the body's own centre is at (-1 + 0.6) / 2 = -0.2. The ship
        // isn't solid, so it can't get in the way of the button around it.
        site.Prop(Dressing.FishingSmack, middle + Vector3.Down * 0.5f - along * 0.2f, Facing.Along(along),
            scale: 0.075f, solid: false, onFloor: false);
        site.Spotlight(middle + shelf.Normal * 3 + Vector3.Up, middle, Lamps.Lantern.Color, angle: 70);
        site.Light(middle + shelf.Normal * 1.5f, Color.White, range: 4, intensity: 0.6f);

        // The tag and the script make this an exit to the secret level, and the box, 2.4 long,
        // covers nearly the whole bottle.
        return site.Add(new Entity("ShipInABottle") { Tag = Tags.EndButton, Layer = Layers.World, LocalPosition = middle }).With(
            new BoxCollider { Size = new(1.3f, 1.2f, 2.4f) },
            new ButtonScript { altleveltoload = SceneIds.Secret1 },
            Fitments.Label("E1M2_BOTTLE"));
    }

    private static Space AleCellar(Space tavern)
    {
        var level = tavern.Level;
        var cellar = level.Room("ale cellar", (-56, -7, -38), (24, 4, 14), Themes.Cellar, Roof.Vaulted);
        // Both middle points come out at world x -50 (-36 - 14 and -56 + 6), so the leg between
        // them runs straight, and it takes the whole drop of 7. Moving either room bends it unless
        // these offsets change too.
        level.Passage(Themes.Cellar, [tavern.At(-8, -7), tavern.At(-14, -7), cellar.At(6, 10), cellar.At(6, 5)]);
        tavern.West.At(-3.4f, 2.6f).Sign("CELLAR", Palette.Wood, width: 2);
        // The barrels lie on their sides, so their height is given here and they aren't set on the
        // floor.
        foreach (var x in new[] { -9, -5, -1 })
            cellar.Prop(Dressing.Barrel, (x, 1.5, 7), Facing.South, scale: 3, onFloor: false, tilt: (90, 0));
        cellar.Prop(Dressing.Barrel, (7, -5), scale: 3);
        cellar.Pillar((2, -1), radius: 0.6f, height: 8.5f);
        cellar.Group(Breakables.Barrel, Facing.North, (10.5, 2), (10.5, 0.5), (-10, -5));
        cellar.Hang(Ambience.Zone(Sounds.CellarLoop, new(6, 4, 2)), (6, 2, 5));
        cellar.Group(Enemies.Snapper, Facing.East, (-7, 0), (-9, -2), (10, -5));
        cellar.Group(Enemies.Wrecker, Facing.West, (-3, -3), (-5, 1));
        cellar.Place(Pickups.ShellBox, (-6, -4));
        cellar.Place(Pickups.SmallHealth, (10, -2));
        level.Route.Go(cellar.At(6, 4)).Go(cellar.At(-2, -3));
        return cellar;
    }

    private static Space Cistern(Space cellar)
    {
        var level = cellar.Level;
        var cistern = level.Room("brine cistern", (-58, -9, -62), (30, 9, 30), Themes.Sewer, Roof.Vaulted);
        cellar.Join(cistern, kind: Opening.Arch, along: -2);
        // The basins are 7 wide and centred at -7 and 7, which leaves a dry way 7 wide between
        // them. The stairs to the stage, 5 wide, stand in it.
        foreach (var x in new[] { -7, 7 })
        {
            cistern.Basin((x, -4), (7, 0.6, 12), Liquid.Water);
            cistern.Pillar((x, 6), height: 18, radius: 1);
            cistern.Light((x, 1.5, -4), Lamps.Glow.Color, range: 10, intensity: 0.8f);
        }
        // The value returned marks the top of the platform, and both the spotlight and the key use
        // it. The spots given at height 2 further down are on the same stage.
        var stage = cistern.Platform((0, -12.5), (30, 2, 5));
        cistern.Stairs((0, 0, -6), (0, 2, -10), width: 5);
        cistern.Prop(Dressing.Vat, (-11, 11));
        cistern.Prop(Dressing.Sacks, (11, 12));
        cistern.Spotlight((0, 8, -8), stage, Lamps.Alarm.Color);
        cistern.Light((0, 5, 6), Lamps.Electric.Color, range: 14, intensity: 0.7f);
        cistern.Light((11, 6.5, 4), Lamps.Lantern.Color, range: 11, intensity: 1.4f);
        cistern.Hang(Ambience.NowAndThen(4, Sounds.Drip), (0, 4, 0));
        cistern.Group(Enemies.Harpooner, Facing.North, (-9, 2, -13), (9, 2, -13));
        cistern.Group(Enemies.Snapper, Facing.North, (-7, -3), (7, -5));
        cistern.Place(Enemies.Wrecker, (0, -2), Facing.North);
        cistern.Place(Pickups.ShellBox, (-5, 2, -13));
        cistern.Place(Pickups.Health, (5, 2, -13));
        var key = cistern.Place(Pickups.RedKey, stage);
        // Nothing arrives until the key is taken. The four then appear on the floor below the
        // stage, between the player and the arch from the cellar.
        cistern.WarpIn(cistern.WhenGone(key),
            (Enemies.Tidewaiter, (-4, 10)), (Enemies.Wrecker, (-12, 3)), (Enemies.Wrecker, (3, 8)), (Enemies.Wrecker, (12.5, -3)));

        var nook = level.Room("smugglers' nook", cistern.West.Beyond(along: 5), (8, 4, 7), Themes.Cellar);
        // The boards are what closes the nook, and the detour below shoots them out before going
        // in.
        var boards = cistern.Join(nook, 3, 3, Opening.Bare).Boards();
        nook.Secret();
        nook.Light((-1, 2, 0), Lamps.Lantern.Color, range: 7);
        nook.Place(Usables.Soap, (-2, -2));
        nook.Place(Pickups.HolyHealth, (-2, 0));
        nook.Place(Pickups.Pearl, (-1, 2));

        level.Route.Go(cistern.At(0, 8)).Go(key).Go(cistern.At(0, 2))
            .Secret(detour => detour.Go(cistern.At(-12, 5)).Shoot(boards).Go(nook).Go(cistern.At(0, 2)));
        return cistern;
    }

    private static Space PowderStore(Space cistern)
    {
        var store = cistern.Level.Room("powder store", (-31, -5, -56), (20, 7, 12), Themes.Cellar with { Wall = Textures.Brick });
        var way = cistern.Join(store, kind: Opening.Arch, along: 4);
        cistern.East.At(8.5f, 5.5f).Picture(Textures.DangerSign, 3, 1.5f);
        // The store's floor is at -5, so this platform's top is at -2.5, level with the
        // chandlery's floor beyond the east wall. Change one and the breach no longer meets a
        // floor.
        store.Platform((7.5, 0), (5, 2.5, 12));
        store.Stairs((1, 0, 0), (5, 2.5, 0));
        store.Prop(Dressing.Cannon, (-3, 4), Facing.East);
        store.HangingLamp((-2, 7, 0));
        store.Crate((2.5, -4.5), 2);
        store.North.At(-3, 3).Sign("NO\nSMOKING", Palette.Red);
        // Stands on the low floor, away from the breach. The keg that the route shoots is placed
        // by Chandlery.
        store.Place(Breakables.PowderKeg, (2, 4.5));
        store.Group(Pickups.Bullets, Facing.North, (-7, 4), (-6, -3));
        store.Subtitles(way.After, (2, 4, 8), "E1M2_POWDER");
        store.Level.Route.Go(way.After);
        return store;
    }

    // The way back through the tavern stays open, for whoever wastes every keg.
    private static void Chandlery(Space store, Space row)
    {
        var shop = store.Level.Room("chandlery", (-13.5, -2.5, -55), (11, 5, 16), Themes.Cottage);
        var breach = store.Join(shop, 4, 4, Opening.Bare);
        // Only a blast opens this wall, so the shop can't be entered from the store until a keg
        // has gone off near it.
        breach.BlastWall();
        store.Light(breach.Before + Vector3.Up * 3, Lamps.Lantern.Color, range: 7);
        // Set on the platform, 1 from the wall it has to bring down.
        var keg = store.Place(Breakables.PowderKeg, (9, 2.5, 1.2));
        // The lever is inside the shop, so the door to the Row is opened from this side. It also
        // calls in the enemies outside, who arrive as the gate opens.
        var bolt = shop.East.At(-1.2f).Lever();
        var door = shop.Join(row, width: 3, along: -4.5f);
        door.Gate(bolt, Textures.PanelDoor);
        shop.Window(row, along: 3.5f, width: 4);
        row.West.At(-6.5f, 4.4f).Sign("SALT &\nTWINE", Palette.Verdigris);
        shop.Hang(Ambience.Zone(Sounds.HarbourLoop, new(2, 4, 4)), door.After + Vector3.Up * 2);
        shop.Block((-1, 4), (1.2, 1.1, 6), new Coat(Textures.Panelling, Textures.Parquet));
        shop.North.At(0, 2.2f).Picture(Textures.Tins, 4, 3);
        shop.Light((0, 3.5, 0), Lamps.Lantern.Color);
        shop.Prop(Dressing.ShipsWheel, (-3, -6.5));
        shop.Place(Pickups.Armour, (3, 3.5));
        shop.Place(Pickups.ShellBox, (3, 6));
        shop.Place(Pickups.Health, (0, -6));
        row.WarpIn(bolt, (Enemies.Wrecker, (0, -20)), (Enemies.Tidewaiter, (-2, 2.5, 26)), (Enemies.Harpooner, (2, 8)));

        // The keg is shot from 13 away, down on the low floor, and both waits give the wall and
        // the gate time to open before the route goes through.
        store.Level.Route.Go(store.At(-4, 0)).Shoot(keg).Wait(1).Go(shop.At(2, 2)).Use(bolt).Wait(1).Go(door.After).Go(row.At(0, 12));
    }
}
