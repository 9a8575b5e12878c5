/*
 * Builds the capsized warship out of a table of cross-sections, with Z growing northward.
 * Dreadnought plates the gaps between neighbouring stations, then adds ram, rudder, screws,
 * funnels and turrets at coordinates set by hand. Those do not read the table, so reshaping the
 * hull means moving them to match.
 */
namespace Vael.Content.Levels;

// The landmark: keel up across the northern sky, resting on her own funnels and turrets, with daylight under both ends.
public static partial class LongStrand
{
    /// <summary>
    /// World Z of her centreline. Wallow aims a tube and a hoist at her near side by hand, ending
    /// at Z 217 and 218, so they would miss if this moved.
    /// </summary>
    private const float KeelLine = 236;

    /// <summary>From her ram in the west to her stern in the east.</summary>
    private static readonly Station[] Stations =
    [
        new(X: -128, Beam: 0.5f, Deck: 4, Keel: 44), new(-100, 12, 8, 48), new(-45, 25, 13, 54), new(35, 25, 20, 62),
        new(70, 20, 24, 64), new(98, 13, 27, 48), new(124, 3, 30, 42),
    ];

    private static void Dreadnought(Level level)
    {
        Surface grey = ((Surface)Textures.RivetedPlate).Tiled(12), red = ((Surface)Textures.RedHull).Tiled(14);
        foreach (var (a, b) in Stations.Zip(Stations[1..]))
        {
            // An edge gives four corners, two per station. Neighbouring segments reuse the corners
            // of the station between them, so the plating meets without gaps.
            Brush Strake(params (float Up, float Out)[] edges) => new(edges.SelectMany(edge => a.At(edge).Concat(b.At(edge))));
            level.Scenery(Strake((0, 0.9f), (0.42f, 1)), grey);
            level.Scenery(Strake((0.42f, 1.05f), (0.5f, 1.05f)), Textures.Verdigris);
            level.Scenery(Strake((0.5f, 1), (0.75f, 0.85f), (0.93f, 0.5f), (1, 0.1f)), red);
        }

        level.Scenery(new Brush(new(-150, 44, KeelLine), new(-127, 22, KeelLine), new(-110, 46, KeelLine - 5),
            new(-110, 46, KeelLine + 5)), red);
        level.Scenery(Brush.Box(new(116, 42, KeelLine), (17, 24, 1.5)), red);
        foreach (var (x, z) in new[] { (96, KeelLine - 15), (90, KeelLine + 15) })
        {
            level.Scenery(Brush.Rod(new(x - 40, 55, z), new(x, 66, z), 2, 1.4f), grey);
            level.Scenery(Brush.Beam(new(x - 5, 65, z), new(x - 5, 44, KeelLine), 2), grey);
            level.Prop(Dressing.Propeller, (x, 66, z), 145, scale: 5.5f, solid: false, onFloor: false);
        }

        level.Scenery(Brush.Box(new(-8, -1, KeelLine), (50, 22, 30)), ((Surface)Textures.Bulkhead).Tiled(9));
        foreach (var x in new[] { 32, 52 })
            level.Scenery(Brush.Rod(new(x + 4, -1, KeelLine - 14), new(x, 24, KeelLine - 4), 6, 6), Textures.RustPlate);
        // The second number is a little above the deck at that X, to bury the turret's upper end:
        // at -68 the stations give about 10.9.
        foreach (var (x, deck) in new[] { (-68, 12), (82, 26) })
        {
            level.Scenery(Brush.Rod(new(x, deck - 11, KeelLine - 4), new(x, deck, KeelLine - 4), 9, 11), grey);
            foreach (var side in new[] { -3, 3 })
                level.Scenery(Brush.Rod(new(x + side, deck - 6, KeelLine - 10), new(x * 1.4f + side, 3, KeelLine - 38), 1.6f, 1), grey);
        }
    }

    private readonly record struct Station(float X, float Beam, float Deck, float Keel)
    {
        /// <summary>A point on each side, by its share of the way from deck to keel and of the beam.</summary>
        public Vector3[] At((float Up, float Out) share)
        {
            // She lies upside down, so Deck is below Keel and a share of 0 is the lowest point.
            // Beam is a half-width: at X -45, (0.5, 1.05) gives height 33.5 and sides 26.25 from
            // the centreline.
            var (y, half) = (float.Lerp(Deck, Keel, share.Up), Beam * share.Out);
            return [new(X, y, KeelLine - half), new(X, y, KeelLine + half)];
        }
    }
}
