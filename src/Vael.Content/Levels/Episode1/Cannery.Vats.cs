/*
 * Builds the vat hall, which is crossed by diving through a flooded pit under a barrier. Vats digs
 * and floods the pit, raises the barrier and places the first enemies. It then calls Overflow
 * while the route is under water, so the secret pipe is a detour from the dive, and
 * BeyondTheGrille once the route has surfaced on the far side, where a lift leads up towards the
 * office.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class Cannery
{
    /// <summary>
    /// The pit, the things lying on its floor and the overflow pipe all take their depth from here.
    /// The swimming heights in the route and those of the hanging pickups are plain numbers, so
    /// they need changing by hand along with it.
    /// </summary>
    private const float VatDepth = 6.5f;

    // A grille halves the hall, and the only way past it is under it, through the great vat.
    private void Vats()
    {
        var door = yard.Join(vats, width: 4, height: 4.5f, along: 12);
        var tank = vats.Pit((0, -2), (12, VatDepth, 18), lining: new(Textures.GreenTiles, Textures.Herring));
        // The water starts at the pit's floor and is 0.35 less deep than the pit, so its surface
        // lies that far below the hall floor.
        vats.Flood(tank.Center with { Y = tank.Min.Y }, tank.Size - Vector3.Up * 0.35f);
        // The plate runs from -2.2 up to 1.2, where the bars take over. With the pit's floor at
        // -6.5 this leaves 4.3 of open water beneath, and lowering the plate narrows the only
        // passage.
        vats.Block((0, -2.2, -2), (36, 3.4, 1), new(Textures.RivetedPlate, Textures.Hazard));
        level.Detail(Brush.Box(vats.At(0, 1.2, -2), (36, 16, 0.06)), ((Surface)Textures.Bars).Tiled(3));
        foreach (var x in new[] { -12, -6.6, 6.6, 12 })
            vats.Pillar((x, -2), radius: 0.6f);
        foreach (var z in new[] { -8, -2, 4 })
            vats.Light((1, -4, z), Pickle, range: 9, intensity: 0.9f);
        vats.Prop(Dressing.Skeleton, (4, -VatDepth, -8), 300);
        vats.Prop(Dressing.HerringBarrel, (4.5, -VatDepth + 0.5, 3), 40, onFloor: false, tilt: (80, 0));
        vats.Cylinder((-5.3, -VatDepth, -10), (-5.3, 17, -10), 0.45f, Textures.Brass, sides: 6);
        vats.Drape((-5.9, -2.5, 0.5), (-5.9, -2.5, 5.5), 4, Textures.Kelp);
        vats.Light((0, 3, 5), Pickle, range: 15);
        vats.Hint((0, 7), (14, 3, 5), "E1M3_DIVE");

        foreach (var (x, z) in new[] { (-13.5, 3), (13, 3), (6, 17), (-13.5, -7), (13, -8), (-13.5, -16) })
        {
            vats.Prop(Dressing.Vat, (x, z), scale: 1.3f);
            vats.Tube([(x, 4, z), (x, 8, z), (x * 0.8, 9.5, z), (0, 9.5, z)], 0.3f, Textures.Brass, collides: false);
            vats.Light((x, 5.5, z), Bile, range: 8, intensity: 0.8f);
        }

        var stage = vats.Platform((-11, 16.5), (14, 2.5, 9), rails: true, top: Textures.TreadPlate);
        vats.Stairs((-7, 0, 8), (-7, 2.5, 12), width: 3.5f);
        vats.Spotlight(stage + Vector3.Up * 7, stage, Warm, angle: 40);
        var mortar = vats.Place(Pickups.Mortar, stage);
        Entity[] picklers =
        [
            vats.Place(Enemies.BellDiver, (-2, 14), Facing.East),
            .. vats.Group(Enemies.Harpooner, Facing.East, (-15, 2.5, 18), (-8, 2.5, 19)),
            .. vats.Group(Enemies.Lamprey, Facing.East, (8, 9), (9, 6), (2, 10), (3, 19), (10, 18)),
        ];
        Drums(door.After, picklers);
        vats.Place(Pickups.Grenades, (-15, 2.5, 14));
        Scatter(vats, Pickups.Health, (-15, 8), (9, -13));
        Scatter(vats, Pickups.ShellBox, (15, 18), (-3, -14));
        Scatter(vats, Breakables.HerringBarrel, (15, 8), (-9, -13), (-8, -18));

        Route.Go(door.After).Go(mortar).Go(vats.At(0, 9)).Head(vats.At(0, -5.5, 2));
        Overflow();
        Route.Head(vats.At(0, -5.5, -5)).Head(vats.At(0, 0, -12.5));
        BeyondTheGrille();
    }

    private void Overflow()
    {
        var pipe = Brush.Box(vats.At(-11, -VatDepth, 3), (10.2, 3.2, 3.5));
        // The solid goes in first and the pipe is then carved out of it. It reaches x -6, the edge
        // of the pit, while the pipe runs on to -5.9 and so breaks through into the water. The
        // other sides keep walls of 0.9 to 1.
        level.Solid(Brush.Box(vats.At(-11.5, -VatDepth - 1, 3), (11, 5.2, 5.5)), Textures.GreenTiles);
        level.Carve(pipe, Textures.RustPlate);
        // At 3.6 the water is higher than the pipe's 3.2, so no air is left under its roof.
        vats.Flood((-11, -VatDepth, 3), (10.2, 3.6, 3.5));
        vats.Light((-13, -5, 3), Warm, range: 6);
        vats.Secret((-13.5, -VatDepth, 3), (5, 3, 3));
        vats.Hang(Pickups.Coin, (-6, -5.7, 3));
        vats.Hang(Pickups.HolyHealth, (-14, -5.5, 3));
        Route.Secret(way => way.Head(vats.At(-4, -6.2, 3)).Head(vats.At(-14, -6.2, 3)).Head(vats.At(-2, -6, 3)));
    }

    private void BeyondTheGrille()
    {
        var landing = vats.Platform((12, -19), (12, Upstairs, 4), rails: true, top: Textures.TreadPlate);
        var lift = GoodsLift(vats.South, along: 4, "OFFICE");
        vats.South.At(15, Upstairs + 2.5f).Lamp(Lamps.Lantern);
        // The box covers z -14.5 to -11.5, where the route climbs out at z -12.5, so the ambush
        // meets the player leaving the water.
        vats.WarpIn(
            (0, -13), (34, 4, 3),
            (Enemies.Wrecker, (-9, -9)), (Enemies.Wrecker, (9, -5)), (Enemies.Snapper, (-6, -19)), (Enemies.Snapper, (15, -14)));
        Route.Go(vats.At(4, -15)).Wait(2).Head(vats.At(2.7, -20)).Use(lift).Wait(2).Head(landing);
    }
}
