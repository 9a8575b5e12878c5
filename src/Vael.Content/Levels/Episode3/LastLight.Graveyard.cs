/*
 * Lays out a yard that is walked from south to north along a paved avenue, with a secret off to
 * either side. Graveyard sets the enemies and supplies and calls the other methods. The hut and
 * the tower each add a detour to the shared route, so each is called between the stops on either
 * side of it.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public static partial class LastLight
{
    private static void Graveyard(Space yard)
    {
        DrownedLights(yard);
        Avenue(yard);
        var route = yard.Level.Route;

        // The keepers still stand by their graves.
        yard.Group(Enemies.Wrecker, Facing.South, (-8, 8), (8, 14), (-6, 19));
        yard.Group(Enemies.Snapper, Facing.South, (14, -2), (-13, -8));
        yard.Place(Enemies.Glassling, (2, 27), Facing.South);
        yard.Group(Enemies.Harpooner, Facing.South, (-7, 33), (8, 32));
        yard.Hang(Enemies.LanternJelly, (13, 9, 34), Facing.South);
        yard.Place(Pickups.Shells, (2, -26));
        yard.Place(Pickups.Bullets, (-2, -14));
        yard.Place(Pickups.ShellBox, (3, 4));
        yard.Place(Pickups.Health, (-3, 14));
        route.Go(yard.At(0, -28), yard.At(0, -14));
        // The hut is at z = -4, so its detour belongs between the stops at -14 and 2; the tower,
        // at z = 8, comes between 2 and 18 in the same way.
        KeepersHut(yard);
        route.Go(yard.At(0, 2));
        FallenTower(yard);
        route.Go(yard.At(0, 18), yard.At(0, 34));
    }

    private static void DrownedLights(Space yard)
    {
        // Those beyond the rocks are sunk deeper, and run on all round the arena.
        (float X, float Z, float Sunk, float Scale, float Pitch, float Roll)[] towers =
        [
            (-17, -22, 3, 0.8f, 6, -13), (19, -12, 6, 1, -8, 16), (-20, 26, 4, 1.1f, 10, 9), (22, 30, 9, 0.9f, -14, -10),
            (-52, -10, 9, 1.3f, 0, -20), (54, 8, 9, 1.2f, 12, 14), (-46, 52, 8, 1, -18, 6), (44, 62, 8, 1.3f, 8, -9),
            (-84, 120, 9, 1.5f, 5, -14), (86, 140, 9, 1.4f, -9, 18), (-40, 216, 8, 1.6f, -12, -8), (34, 222, 10, 1.4f, 7, 15),
        ];
        // Sunk is a depth, so it is negated to give the height. Only the four towers within 30 of
        // the middle line are solid; the nearest of the rest is at x = 34.
        foreach (var (x, z, sunk, scale, pitch, roll) in towers)
            yard.Prop(Dressing.Lighthouse, (x, -sunk, z), scale: scale, solid: MathF.Abs(x) < 30, onFloor: false, tilt: (pitch, roll));

        yard.Prop(Dressing.Buoy, (11, -28), tilt: (20, 12));
        yard.Prop(Dressing.FogBell, (-8, 12), 70, scale: 1.5f);
        yard.Prop(Dressing.Anchor, (9, 22), 200, scale: 2);
        yard.Prop(Dressing.Rowboat, (-27, 12), 30, tilt: (0, 18));
        yard.Rock((26, -24), (7, 4, 6));
        yard.Rock((-13, 4), (5, 2.5, 6));
    }

    private static void Avenue(Space yard)
    {
        for (var z = -30; z <= 30; z += 12)
        {
            yard.Inlay((0, z), 5, 12, Textures.Flagstones);
            // C# remainders keep the sign of z, so both 6 and -18 have to be tested. From z = -30
            // on, the sides come out as -1, 1, -1, 1, -1, 1, which sets the lamps left and right
            // by turns.
            var side = z % 24 == 6 || z % 24 == -18 ? 1 : -1;
            yard.LampPost((side * 3.6, z), Lamps.Lantern.Scaled(range: 1.3f));
            // z also varies the turn and tilt of the stones. The 4f keeps the fraction: -30 / 4f
            // is -7.5, where whole numbers would give -7.
            yard.Prop(Dressing.Gravestone, (side * -5.5, z + 1), side * 90 + z, scale: 1.4f, tilt: (z / 4f, 5));
            yard.Prop(Dressing.Gravestone, (side * 7, z - 4), side * -90 - z, scale: 1.2f, tilt: (-6, z / 3f));
        }

        yard.Light((-22, 3, -14), Lamps.Ember.Color, range: 18);
        yard.Light((24, 3, 20), Lamps.Ember.Color, range: 18);
    }

    private static void KeepersHut(Space yard)
    {
        var hut = yard.Room("keeper's hut", (-27, 0, -4), (8, 4.5, 9), Themes.Cottage with { Clutter = [] }, Roof.Gabled);
        var boards = hut.East.Join(yard, width: 3, height: 3.5f).Boards();
        hut.Secret();
        hut.Place(Usables.Bed, (-2, 2), Facing.East);
        hut.Prop(Dressing.Desk, (-0.5, -3.4));
        hut.Logbook("E3M10_LOG", (-1.25, 1.04, -3.65));
        hut.Place(Usables.Soap, (2.5, 3.2));
        hut.Place(Usables.FireWood, (2.6, -3.2));
        var prize = hut.Place(Pickups.HolyHealth, (-1, -1));
        yard.Light((-20, 2.5, -4), Lamplight, range: 8);
        yard.Level.Route.Secret(detour => detour.Go(yard.At(-17, -4)).Shoot(boards).Go(prize).Go(yard.At(-17, -4)));
    }

    /// <summary>Hollow, with its broken foot to the avenue and its lamp still burning at the far end.</summary>
    private static void FallenTower(Space yard)
    {
        var (level, foot, top) = (yard.Level, yard.At(13, 2.1, 8), yard.At(33, 2.1, 8));
        // The tower lies along x in four bands, each 5 long. Each starts at the radius where the
        // last one ended, 4.6 to 4.35, then 4.35 to 4.1, and so on down to 3.6, so the joins are
        // flush.
        for (var band = 0; band < 4; band++)
        {
            var (from, to) = (Vector3.Lerp(foot, top, band / 4f), Vector3.Lerp(foot, top, (band + 1) / 4f));
            level.Solid(Brush.Rod(from, to, 4.6f - band * 0.25f, 4.35f - band * 0.25f, 10),
                band % 2 == 0 ? Textures.Whitewash : Textures.RedWash);
        }

        // The hollow runs from x = 13.5 to 31.5, 1.5 short of the top, so the far end stays shut.
        // The second cut, from 12 to 14, is the doorway that breaks into it.
        level.Carve(Brush.Box(yard.At(22.5, 0, 8), (18, 4, 3.6)), new Coat(Textures.Brick, Textures.Flagstones));
        level.Carve(Brush.Box(yard.At(13, 0, 8), (2, 3.4, 3)), new Coat(Textures.Brick, Textures.Flagstones));
        yard.Drape((12.6, 4.2, 5.6), (12.6, 4.2, 10.4), 4.2f, Textures.Kelp);
        yard.Light((28, 2.5, 8), Lamplight, range: 14, intensity: 1.4f);
        yard.Secret((27, 0, 8), (6, 3, 3));
        yard.Place(Pickups.Chalice, (26, 8));
        var prize = yard.Place(Pickups.Pistol, (29, 8));
        level.Route.Secret(detour => detour.Go(yard.At(9, 8)).Go(prize).Go(yard.At(9, 8)));
    }
}
