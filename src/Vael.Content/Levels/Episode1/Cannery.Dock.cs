/*
 * Lays out the berth where the player starts, the dock, and a secret on the ice house roof.
 * Berth's route fetches the shotgun and stops at the foot of the stairs; Dock's crosses to the
 * pistol, then IceHouseRoof adds its detour. Positions are local to the space they are called on,
 * and things on raised ground repeat its height as y, so a change of height must be carried to
 * each of them.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class Cannery
{
    private void Berth()
    {
        berth.Bound(Border.Rocks, berth.South, berth.East, berth.West);
        berth.Start((15, -9), facing: chimney);
        // The box covers x 5 to 19 and z -11 to -3, which takes in the start at (15, -9).
        berth.Subtitles((12, -7), (14, 4, 8), "E1M3_ARRIVAL");
        berth.Prop(Dressing.FishingSmack, (-13, 2), 20, tilt: (0, -16));
        berth.Prop(Dressing.Rowboat, (-2, -4), 300, tilt: (0, 12));
        berth.Prop(Dressing.Buoy, (24, -8), tilt: (25, 10));
        berth.Prop(Dressing.Anchor, (-21, -6), 40);
        berth.Pool((12, 4), (9, 0.4, 6), Plan.Ragged);
        // The bridge begins at z 13 and height 3, level with the top of the stairs below, and the
        // armour lies near its far end at that same height.
        berth.Bridge((20, 3, 13), (20, 3, -3), piles: 3.5f);
        berth.Stairs((0, 0, 7), (0, 3, 13), width: 7);
        berth.LampPost((5, -3));
        berth.Light((-8, 3, 3), Cold, range: 14, intensity: 0.7f);

        var shotgun = berth.Place(Pickups.Shotgun, (10, -3));
        berth.Place(Pickups.ShellBox, (5, 1));
        berth.Place(Pickups.Armour, (20, 3, -1));
        berth.Group(Enemies.Snapper, Facing.North, (10, 11), (15, 10), (-19, 9));
        Scatter(berth, Breakables.LobsterPot, (-6, 9), (-7.5, 10));
        Route.Go(shotgun).Go(berth.At(0, 5));
    }

    private void Dock()
    {
        dock.Bound(Border.Wall, dock.North, dock.West);
        Windows(dock.West, height: 6, -8, -2);
        dock.North.At(0, 7.2f).Picture(Textures.CannerySign, 7, 3.5f);
        dock.Spotlight((0, 4, 6), (0, 7, 13), Warm);
        // The gap between -8 and 8 keeps the wall clear for the 7-wide sign at its middle.
        Windows(dock.North, height: 6, -14, -8, 8, 14, 20);
        Face(dock.North, (0, 15, 14)).Picture(Textures.HerringSign, 10, 5);
        dock.Light((0, 13, 8), Warm, range: 16);
        foreach (var x in new[] { -24, -16, -6, 6, 14 })
            dock.Prop(Dressing.Bollard, (x, -11.8));

        dock.Prop(Dressing.Crane, (-11, -8), 200, scale: 1.3f);
        dock.Prop(Dressing.Conveyor, (-5.5, 9.5));
        dock.Prop(Dressing.Conveyor, (-5.5, 3.5));
        dock.Prop(Dressing.Handcart, (7, -4), 60);
        dock.Prop(Dressing.FishRack, (-14, 4), 10);
        // The platform covers x 8 to 28 and z 5 to 13 with its top at 2. The stairs end at its
        // front edge, z 5.
        dock.Platform((18, 9), (20, 2, 8), top: Textures.Deck);
        dock.Stairs((12, 0, 1.5), (12, 2, 5));
        dock.Crate((20, 2, 7), 1.8f, yaw: 15);
        dock.Crate((4.5, 2), 2, yaw: 30);
        dock.LampPost((-5, -7));
        dock.LampPost((16, -2));

        dock.Group(Enemies.Wrecker, Facing.North, (-3, 6), (2, 8), (-17, -2));
        dock.Place(Enemies.Tidewaiter, (23, 2, 10), Facing.West);
        dock.Place(Enemies.Harpooner, (14, 2, 10), Facing.South);
        dock.Place(Breakables.OilDrum, (17, 2, 10));
        Scatter(dock, Breakables.FishBox, (-8, 10), (-9.5, 9), (6, 10));
        Scatter(dock, Breakables.Herring, (-3, 1), (-2, 4));
        Scatter(dock, Pickups.Shells, (-2, -6), (25, 2, 7));
        dock.Place(Pickups.Health, (10, 2, 11));
        // Place returns the entity it puts down, so the pistol is placed and made the route's
        // target in one call.
        Route.Go(dock.At(0, -8)).Go(dock.Place(Pickups.Pistol, (0, -3)));
        IceHouseRoof();
    }

    private void IceHouseRoof()
    {
        // The way up goes by crate tops at 1.5 and 3 to this roof at 4.4, so no jump rises more
        // than 1.5. The crates touch each other at x -17 and the roof at x -20; changing a size
        // opens a gap or breaks the heights repeated in the jumps.
        var roof = dock.Platform((-24, 8.5), (8, 4.4, 9), top: Textures.Corrugated);
        Face(dock.North, (-24, 2.6, 4)).Sign("ICE", Palette.Sea);
        dock.Block((-18.5, 11), (3, 3, 4), Textures.Crate);
        dock.Block((-15.5, 11.5), (3, 1.5, 3), Textures.Crate);
        dock.Hang(Pickups.Coin, (-18.5, 3.8, 11));
        dock.Place(Pickups.SuperShotgun, roof);
        dock.Light(roof + Vector3.Up * 2, Cold, range: 7);
        dock.Secret(roof, (6, 3, 7));
        // The last leg uses Head because it drops off the front of the roof, at z 4, to the dock.
        Route.Secret(way => way.Go(dock.At(-11.5, 11.5)).Jump(dock.At(-15.5, 1.5, 11.5)).Jump(dock.At(-18.5, 3, 11))
            .Jump(dock.At(-22, 4.4, 10.5)).Go(roof).Head(dock.At(-22, 1)));
    }
}
