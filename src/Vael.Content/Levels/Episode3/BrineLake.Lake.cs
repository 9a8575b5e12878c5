using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The lake itself: a causeway across, barred at its far end; a jetty sunk to the knee off its middle; a hut with no door.
public sealed partial class BrineLake
{
    private const float Causeway = 0.5f, Jetty = -1.1f;

    private Entity? hutBell, upsideExit;

    /// <summary>The bar at the causeway's far end is lifted by the far shore's lever.</summary>
    private void Lake(Entity lever)
    {
        lake.Basin((-4, -3), (80, 3, 56), Liquid.Brine, Plan.Ragged);
        lake.Hang(Ambience.Zone(Sounds.SurfLoop, new(80, 4, 56)), lake.At(-4, 1, -3));
        lake.Block((0, -3, -2.5), (5, 3 + Causeway, 61), Textures.DrownedStone);
        foreach (var z in new[] { -24, -12, 12, 24 })
            lake.LampPost((3, Causeway, z), Lamps.Glow.Scaled(range: 1.2f));
        lake.Block((-25.25, 0, 27), (45.5, 3.5, 1.5), Textures.DrownedStone);
        lake.Block((25.25, 0, 27), (45.5, 3.5, 1.5), Textures.DrownedStone);
        foreach (var x in new[] { -2.9, 2.9 })
            lake.Pillar((x, 27), 5, radius: 0.6f, Textures.Verdigris);

        // The waves: slow swells of brine that never break, lit from beneath.
        foreach (var (x, z) in new[] { (-26, -14), (-18, 12), (22, -18), (18, 16), (-34, 2) })
        {
            lake.Light((x, -1, z), Teal, range: 18, intensity: 0.9f);
            lake.Prop(Dressing.Buoy, (x, -0.6, z), scale: 1.2f, onFloor: false);
        }

        lake.Platform((19.25, -3, 0), (33.5, 3 + Jetty, 3), top: Textures.Planks);
        lake.Stairs((6, Jetty, 0), (2.6, Causeway, 0), width: 3);
        lake.Stairs((33, Jetty, 0), (36.5, 0, 0), width: 3);
        foreach (var x in new[] { 8, 16, 24, 32 })
            foreach (var z in new[] { -1.8, 1.8 })
                lake.Cylinder((x, -3, z), (x, 0.4, z), 0.22f, Textures.Planks);

        var door = hut.West.Join(lake, 3, 3, Opening.Bare);
        hutBell = lake.East.At(9, 3).Target();
        lake.Light((46, 4, 9), Coral, range: 8);
        door.SecretDoor(openedBy: hutBell, look: Textures.DrownedStone);
        lake.Hint((32, 0), (6, 4, 4), "E3M7_HUT");
        hut.Secret();
        hut.Light((0, 3.5, 0), Violet, range: 8);
        hut.Place(Pickups.Chalice, (1, 2.5));
        hut.Place(Pickups.ShellBox, (1, -2.5));
        hut.East.At(0, 3.4f).Sign("UP IS\nDOWN", width: 3);
        upsideExit = hut.East.At(0, 0).ExitDoor(to: SceneIds.Secret3);

        lake.Mover((0, Causeway, 27.5), (5, 3.2, 0.8), (0, 4, 0), lever, Textures.ShellDoor);
    }

    private static readonly Color Violet = Color.Hex(0xa070ff);

    /// <summary>The way south along the causeway, which turns off for the hut.</summary>
    private void DownTheCauseway()
    {
        var (bell, exit) = (hutBell!, upsideExit!);
        Route.Go(lake.At(0, Causeway, 24)).Go(lake.At(0, Causeway, 3));
        Route
            .Secret(detour => detour.Go(lake.At(6, Jetty, 0)).Go(lake.At(34, Jetty, 0)).Shoot(bell).Wait(1.5f)
                .Go(hut.At(0, 0)).Go(lake.At(34, Jetty, 0)).Go(lake.At(4, Causeway, 0)))
            .SecretExit(way => way.Go(lake.At(6, Jetty, 0)).Go(lake.At(34, Jetty, 0)).Shoot(bell).Wait(1.5f)
                .Go(hut.At(0, 0)).Use(exit));
        Route.Go(lake.At(0, Causeway, -30));
    }
}
