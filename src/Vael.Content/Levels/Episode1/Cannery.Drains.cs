/*
 * Takes the player through the chimney's floor into the sump, and on into the dark drains, off
 * which open a secret parlour and the watchman's den. Fall breaks the flashlight at the landing,
 * so Drains leads the route to another one by its light. Parlour and Den both join onto the
 * drains, and Parlour's detour ends back there so that the main route can carry on to the den.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class Cannery
{
    private void Fall()
    {
        // The depth is worked out from Underground and the sump's height, so the shaft's lower end
        // follows if either changes. The extra 0.5 carries it a little further than that sum.
        chimney.Pit((0, 0.5), (6, -Underground - sump.Height + 0.5, 6), lining: Textures.SootyBrick);
        // The boards start at -0.3 and are 0.3 thick, so their top is flush with the floor, and at
        // 6 by 6 they cover the whole pit.
        var boards = chimney.Fragile((0, -0.3, 0.5), (6, 0.3, 6), Textures.TarredBoards, Stuff.Wood, health: 200);
        // The pit runs from z -2.5 to 3.5 but this box only from -0.5 to 2.5, so the boards give
        // way when the player is well out over the shaft, not at its edge.
        chimney.Collapse((0, 1), (6, 2, 3), boards);
        chimney.North.At(0, 2.6f).Sign("FLOOR\nINSPECTED", Palette.Verdigris);
        chimney.Light((0, -7, 0.5), Ember, range: 8);
        chimney.Fog((0, -12, 0.5), (6, 3, 6), Color.Hex(0x020504), start: 4, end: 60);

        sump.Basin((0, 0), (11, 0.5, 11), plan: Plan.Octagon);
        // This box and the subtitles' box are the same, centred under the shaft at z 0.5, so both
        // act at the landing. Move them together with the pit.
        sump.BreakFlashlight((0, 0, 0.5), (10, 3, 10));
        sump.Subtitles((0, 0, 0.5), (10, 3, 10), "E1M3_FALL");
        sump.Spotlight((0, 9, 0.5), (0, 0, 0.5), Ember, angle: 45, intensity: 0.6f);
        sump.Prop(Dressing.Skeleton, (-6.5, 1), 70);
        sump.Place(Pickups.Health, (3, 6.5));
        level.Hang(Ambience.Zone(Sounds.CellarLoop, new(100, 18, 120)), (-10, Underground + 3, 122));
        // The target is the floor of the basin, 0.5 below the sump's own floor, at the bottom of
        // the fall.
        Route.Head(sump.At(0, -0.5, 0.5));
    }

    // Dark but for a red lamp by the way in, and the watchman's flashlight, still burning, in the far corner.
    private void Drains()
    {
        var door = sump.Join(drains, kind: Opening.Arch);
        drains.South.At(3.5f, 3).Lamp(Lamps.Alarm);
        sump.North.At(3, 3).Lamp(Lamps.Alarm.Scaled(range: 0.7f));
        drains.Basin((0, 0), (4, 0.5, 24));
        foreach (var x in new[] { -11, -4.5, 4.5, 11 })
        {
            foreach (var z in new[] { -8, 0, 8 })
                drains.Pillar((x, z), radius: 1, surface: Textures.SeaWall, sides: 6);
        }

        // This wall and the next meet near x -3.5, z -4 and close off the west side from the
        // entrance; the way round is at the north end, past z 8, near the flashlight.
        drains.Block((-10, -4), (14, 5.5, 1.5));
        drains.Block((-3.5, 2), (1.5, 5.5, 12));
        drains.Light((8, 1, 2), Bile, range: 9, intensity: 0.4f);
        drains.Prop(Dressing.Skeleton, (-5, 13.5), 100);
        var flashlight = drains.Place(Pickups.Flashlight, (-2, 12.5));
        drains.Spotlight((-2, 1.4, 13.5), (3, 1, 0), Color.Hex(0xfff0c8), angle: 40);
        drains.Light((-2, 2, 12.5), Color.Hex(0xfff0c8), range: 6);
        drains.Hang(Ambience.Stinger(Sounds.DreadStinger, new(8, 4, 3)), door.After + Vector3.Up * 2);
        drains.Hang(Ambience.NowAndThen(5, Sounds.Drip, Sounds.Drip, Sounds.Mudgullet.Idle), (-8, 2, 12));

        drains.Group(Enemies.Lamprey, Facing.South, (0, -3), (1, 2), (8, -3), (13, 4), (-8, -11), (-13, -10));
        // The box spans x -5.5 to 1.5 and z 9 to 15, around the flashlight at (-2, 12.5), so going
        // for it brings these six in.
        drains.WarpIn(
            (-2, 12), (7, 4, 6),
            (Enemies.Wrecker, (-13, 3)), (Enemies.Wrecker, (8, 11)), (Enemies.Lamprey, (-8, 3)), (Enemies.Lamprey, (-14, 12)),
            (Enemies.Lamprey, (0, 0)), (Enemies.Lamprey, (7, 4)));
        drains.Place(Pickups.ShellBox, (3, -11));
        drains.Place(Pickups.Grenades, (3, 12));
        Route.Go(door.After).Go(flashlight);
    }

    private void Parlour()
    {
        var room = level.Room("parlour", drains.East.Beyond(along: 4), (14, 6, 12), Themes.Tavern with { Window = null });
        var way = drains.Join(room, width: 3.5f, height: 3.5f, Opening.Bare);
        // Kept because the detour shoots the wall itself, from (5, 4). Before, used for the light
        // below, is the drains' side of the opening.
        var wall = way.BlastWall();
        drains.Light(way.Before + Vector3.Up * 2, Color.Hex(0xff90b0), range: 6);
        drains.Place(Breakables.PowderKeg, (15.5, 7.5));
        room.Secret();
        // The box stops 1 short of the walls on each side, so the player has to step properly into
        // the room for the achievement and the subtitles.
        room.Achievement((0, 0), (12, 4, 10), StatisticNames.FoundWifeOfMudgullet);
        room.Subtitles((0, 0), (12, 4, 10), "E1M3_WIFE");

        room.Inlay((1, 0), 9, 8, Textures.Carpet);
        room.Prop(Dressing.Table, (0, 0), Facing.East);
        room.Prop(Dressing.Candle, (0, 1.1, 0.6), onFloor: false, solid: false);
        room.Prop(Dressing.Herring, (0, 1.15, -0.3), scale: 1.2f, onFloor: false, solid: false);
        room.Prop(Dressing.Stove, (4, -5));
        room.Light((0, 3, 0), Color.Hex(0xffa0b0), range: 10, intensity: 1.2f);
        room.North.At(-1, 3.2f).Sign("HOME SWEET\nDRAIN", Palette.Coral);
        room.Hang(Wife(), (2.4, 0, 1.2), 235);
        room.Place(Pickups.FastFire, (-2, -4));
        room.Place(Pickups.Pearl, (-2, 4));
        Route.Secret(detour => detour.Go(drains.At(5, 4)).Shoot(wall).Go(room.At(-3, 0)).Go(drains.At(0, 12)));
    }

    /// <summary>A smaller eel, dressed for dinner in a lifebuoy, who means nobody any harm.</summary>
    private static Entity Wife()
    {
        // Made from the figure's rigid model with a collider added, not placed as one of the
        // Enemies. The necklace is a child, so the 0.8 scale applies to it as well: its 1.9 comes
        // out at 1.52. The capsule's centre is half its 4.6 height, which puts its foot at the
        // figure's origin.
        var wife = Figures.Mudgullet.CreateRigid();
        var necklace = wife.AddChild(Dressing.Lifebuoy.CreateRigid());
        (wife.Name, wife.LocalScale) = ("MrsMudgullet", new(0.8f));
        (necklace.LocalPosition, necklace.LocalAngles, necklace.LocalScale) = (new(0, 2.3f, 0.45f), new(100, 0, 0), new(1.9f));
        return wife.With(new CapsuleCollider { Height = 4.6f, Radius = 1.1f, Center = Vector3.Up * 2.3f });
    }

    private void Den()
    {
        // This is the drains' ordinary way onward, with a plain door and a lantern beside it,
        // where the parlour has to be blasted open.
        drains.Join(den, width: 3).Door();
        drains.West.At(9, 3).Lamp(Lamps.Lantern.Scaled(range: 0.7f));
        den.Prop(Dressing.Boiler, (-4.5, -4), Facing.East, scale: 0.7f);
        den.Prop(Dressing.BottleShelf, (2, -6.4));
        den.Prop(Dressing.Table, (-4.5, 2), Facing.East);
        den.Logbook("E1M3_WATCHMAN", (-4.5, 1, 2), Facing.East);
        den.North.At(4.5f, 2.6f).Sign("DO NOT\nFEED", Palette.Red);
        Scatter(den, Usables.Bottle, (-3, 4.5), (-4, 5.5), (-5.5, 4.8), (3, 5.5), (4, 4.8), (5, 5.6));
        Scatter(den, Pickups.RifleBelt, (1, -3), (3, -3));
        den.Place(Pickups.Health, (0, 2));
        den.Place(Pickups.Armour, (-1, -1));
        Route.Go(den);
    }
}
