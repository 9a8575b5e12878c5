/*
 * Builds the giant's room that is seen from the dresser: shell, beams, windows, furniture and
 * three customers. Tavern puts up the shell and then calls Furniture to fill it. Both work in the
 * level's own coordinates, and their pieces are scenery, pictures, lights and props that are not
 * solid, so nothing here is meant to be walked on. Sizes hang on Giant and TavernFloor.
 */
using Vael.Content.Art.Shaping;

namespace Vael.Content.Levels;

// The room around the dresser, and its regulars: all of it only seen.
public static partial class ShipInTheBottle
{
    /// <summary>
    /// The scale of the furniture and the customers, and the reason for the 1 in the tables'
    /// heights: a table is one unit high before scaling, so its top is at -45 + 46.
    /// </summary>
    private const float Giant = 46;

    private static void Tavern(Level level)
    {
        // None of it casts a shadow, or the firelight would never get in.
        static Surface Vast(Surface surface) => surface with { Tile = surface.Tile * Giant / 2, CastsShadows = false };
        void Slab(double x, double y, double z, Extent size, Surface surface) =>
            level.Scenery(Brush.Box(level.At(x, y, z), size), Vast(surface));

        Slab(40, TavernFloor - 1, -130, (520, 1, 320), Textures.Planks);
        Slab(40, 135, -130, (520, 1, 360), Textures.WallBoards);
        // Walls 180 high reach from the floor at -45 to the ceiling at 135. The panelling is 3
        // larger each way, so it stands 1.5 proud of the paper, up to a height of 11.
        foreach (var (x, z, width, depth) in new[] { (40, 44, 520, 2), (40, -280, 520, 2), (-200, -130, 2, 350), (290, -130, 2, 350) })
        {
            Slab(x, TavernFloor, z, (width, 180, depth), Textures.Wallpaper);
            Slab(x, TavernFloor, z, (width + 3, 56, depth + 3), Textures.Panelling);
        }

        // Beams fall at -150, -55, 40, 135 and 230. The windows below sit midway between them, and
        // the stove has the bay that is left, around -8.
        for (var x = -150; x < 290; x += 95)
        {
            Slab(x, 120, -130, (14, 15, 350), Textures.Beam);
            Slab(x, TavernFloor, -276, (14, 170, 10), Textures.Beam);
        }

        foreach (var x in new[] { -102, 88, 183 })
            new Mount(level, level.At(x, 55, -276), Vector3.Forward).Show(Textures.DuskWindow, 54, 76, proud: 0);
        new Mount(level, level.At(286, 55, -90), Vector3.Left).Show(Textures.DuskWindow, 54, 76, proud: 0);
        new Mount(level, level.At(286, 80, -5), Vector3.Left).Show(Textures.TavernSign, 80, 40, proud: 0);
        Furniture(level);
    }

    private static void Furniture(Level level)
    {
        void Stand(Model model, Spot at, float yaw, float scale = Giant) => level.Prop(model, at, yaw, scale, solid: false, onFloor: false);

        Stand(Dressing.Stove, (-8, TavernFloor, -245), 0, 60);
        Stand(Dressing.LongcaseClock, (268, TavernFloor, -170), 270);
        Stand(Dressing.BottleShelf, (-182, TavernFloor, -70), 90);
        Stand(Dressing.Barrel, (240, TavernFloor, 0), 0);
        Stand(Dressing.Painting, (-196, 70, -180), 90);
        level.Glare((-8, 0, -210), Lamps.Ember.Color, size: 60);
        foreach (var (x, z) in new[] { (-70, -140), (150, -150) })
        {
            Stand(Dressing.Table, (x, TavernFloor, z), 10);
            Stand(Dressing.Stool, (x - 70, TavernFloor, z), 0);
            Stand(Dressing.Tankard, (x + 25, 1, z + 10), 30);
            Stand(Dressing.Candle, (x, 1, z), 0);
            Stand(Dressing.Chandelier, (x, 150, z), 0, 32);
            // A candle's flame is 0.44 of its scale above its foot, here about 20 above the table.
            level.Glare((x, 21, z), Candlelight, size: 22);
            level.Light((x, 30, z + 25), Candlelight, range: 150);
        }

        // The bottles stand on the dresser's upper board, whose top is 46 + 1.5. Their x serves as
        // their yaw too, which turns each one differently.
        foreach (var (x, scale) in new[] { (-80, 44), (-62, 50), (-30, 40), (-15, 46), (25, 50), (62, 42) })
            Stand(Props.Bottle, (x, 47.5, 16), x, scale);

        (Model Figure, Vector3 Feet, float Yaw)[] regulars =
        [
            (Figures.Wrecker, new(45, TavernFloor - 14, -72), 335), (Figures.Harpooner, new(165, TavernFloor, -205), 340),
            (Figures.Tidewaiter, new(-85, TavernFloor, -195), 20),
        ];
        // The customers are bare figures placed by hand at Giant scale, not enemies placed through
        // a Space, so their position, angles and size have to be set here.
        foreach (var (figure, feet, yaw) in regulars)
        {
            var regular = level.Add(figure.Create());
            (regular.Name, regular.LocalPosition, regular.LocalAngles, regular.LocalScale) = ("Regular", feet, new(0, yaw, 0), new(Giant));
        }

        level.Light((30, 25, -35), Candlelight, range: 90, intensity: 0.5f);
    }
}
