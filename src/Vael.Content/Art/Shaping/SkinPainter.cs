/*
 * Turns packed islands into a material whose skin, and glow map where a finish glows, are painted
 * once, on first demand. Begin wraps the work in a Lazy that a background job and the textures
 * share, so one of them runs it and the rest wait. Painting makes two passes: CastShade marks
 * surfaces in the occlusion grid, then Paint reads that grid while colouring. Both passes refill
 * the one samples buffer for each island through SamplesOf and Cover, so a painter can handle only
 * one island at a time.
 */
using System.Runtime.CompilerServices;

namespace Vael.Content.Art.Shaping;

/// <summary>
/// Paints a model's one texture the way an artist would: the finish of each surface, then shadow in the creases,
/// light from above and wear along hard edges, all in a few distinct tones.
/// </summary>
internal sealed class SkinPainter
{
    private const float Tones = 14;
    private static readonly Vector3 HighlightDirection = new Vector3(0.25f, 0.8f, 0.55f).Normalized;
    private static readonly Color ShadowHue = new(0.86f, 0.92f, 1.08f);
    private static readonly Color Dirt = new(0.42f, 0.44f, 0.36f);

    private readonly int width;
    private readonly Pixel[] skin;
    private readonly Pixel[]? glow;
    private readonly Occlusion occlusion;

    /// <summary>Those of the island in hand, row by row.</summary>
    private readonly Sample[] samples;

    private SkinPainter(List<Island> islands, Bounds bounds, int width, int height, bool glows)
    {
        (this.width, skin, glow) = (width, new Pixel[width * height], glows ? new Pixel[width * height] : null);
        occlusion = new Occlusion(bounds);
        // Sized for the largest island so that one buffer serves them all. An empty list of
        // islands throws here.
        samples = new Sample[islands.Max(island => island.Width * island.Height)];
    }

    /// <summary>Gives the material at once, and paints it in the background. Whoever needs its pixels sooner waits for them.</summary>
    public static Material Begin(string name, List<Island> islands, Bounds bounds)
    {
        var (width, height) = Island.Pack(islands);
        // Counts the finish of every mark, even one that ends up covering no pixel, so this may
        // allow for glow or holes that never show.
        var finishes = islands.Select(island => island.Piece).Distinct().SelectMany(piece => piece.Finishes).ToList();
        var glows = finishes.Exists(finish => finish.Glow > 0);
        var painting = PaintLater(islands, bounds, width, height, glows);
        Backroom.Begin(() => painting.Value);
        return new Material(new Texture(name, width, height, () => painting.Value.Skin) { Repeats = false })
        {
            Blending = finishes.Exists(finish => finish.HasHoles) ? Blending.Cutout : Blending.Opaque,
            GlowMap = glows ? new Texture(name + " glow", width, height, () => painting.Value.Glow!) { Repeats = false } : null,
        };
    }

    // A method of its own, so that the textures do not hold on to the islands.
    private static Lazy<(Pixel[] Skin, Pixel[]? Glow)> PaintLater(List<Island> islands, Bounds bounds, int width, int height, bool glows) =>
        new(() =>
        {
            var painter = new SkinPainter(islands, bounds, width, height, glows);
            // Every island has to be in the grid before any is painted, or early ones would miss
            // the shadow of later ones.
            islands.ForEach(painter.CastShade);
            islands.ForEach(painter.Paint);
            return (painter.skin, painter.glow);
        });

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CastShade(Island island)
    {
        // Only the piece's base finish counts here. Such a piece casts no shade but still receives
        // it.
        if (island.Piece.Finish.HasHoles)
            return;

        foreach (ref readonly var sample in SamplesOf(island))
        {
            if (sample.IsCovered)
                occlusion.Fill(sample.Position);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(Island island)
    {
        // Called to refill samples, which the loop then reads by index. In an island 10 wide,
        // sample 23 is column 3 of row 2.
        var (covered, across) = (SamplesOf(island).Length, island.Width);
        for (int i = 0; i < covered; i++)
        {
            if (samples[i].IsCovered)
                Paint(island, samples[i], island.Left + i % across, island.Top + i / across);
        }
    }

    private Span<Sample> SamplesOf(Island island)
    {
        var used = samples.AsSpan(0, island.Width * island.Height);
        // Without this, pixels that no facet reaches would keep the previous island's samples.
        used.Clear();
        foreach (var facet in island.Facets)
            Cover(island, facet);
        return used;
    }

    /// <summary>Finds the point of the model under each pixel in or just beside the facet. The facet it lies deepest in wins.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cover(Island island, Facet facet)
    {
        var corners = facet.Corners;
        var (a, b, c) = (island.PixelOf(corners[0]), island.PixelOf(corners[1]), island.PixelOf(corners[2]));
        // Twice the signed area. The sign cancels out in the weights, so either winding works;
        // zero would divide by zero.
        float area = Vector2.Cross(b - a, c - a);
        if (area == 0)
            return;

        // The triangle's height over the edge opposite each corner, which turns a weight into
        // pixels from that edge. With a height of 8, a weight of 0.25 lies 2 pixels in.
        var heights = new Vector3(Math.Abs(area)) / new Vector3((c - b).Length(), (a - c).Length(), (b - a).Length());
        var (corner, across) = (new Vector2(island.Left, island.Top), island.Width);
        // One pixel of margin, cut to the island's own rectangle so that the index into samples
        // stays in range.
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)) - Vector2.One, corner);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)) + Vector2.One, corner + new Vector2(across, island.Height));
        for (int y = (int)min.Y; y < max.Y; y++)
        {
            for (int x = (int)min.X; x < max.X; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var weights = new Vector3(Vector2.Cross(c - b, p - b), Vector2.Cross(a - c, p - c), Vector2.Cross(b - a, p - a)) / area;
                var toEdges = weights * heights;
                float depth = float.MinNative(toEdges.X, float.MinNative(toEdges.Y, toEdges.Z));
                ref var sample = ref samples[(y - island.Top) * across + x - island.Left];
                // Depth is negative outside the facet, so a pixel beside it is painted too, until
                // a facet that holds it more deeply takes over. On a tie the earlier facet stays.
                if (depth > -1.5f && (!sample.IsCovered || depth > sample.Depth))
                {
                    bool worn = facet.Creased[0] && toEdges.X < 0.8f || facet.Creased[1] && toEdges.Y < 0.8f
                        || facet.Creased[2] && toEdges.Z < 0.8f;
                    // Pulls a pixel outside back onto the facet instead of extrapolating: (-0.2,
                    // 0.5, 0.7) becomes about (0, 0.42, 0.58).
                    weights = Vector3.MaxNative(weights, Vector3.Zero);
                    weights /= Vector3.Sum(weights);
                    var position = corners[0].Position * weights.X + corners[1].Position * weights.Y + corners[2].Position * weights.Z;
                    var normal = corners[0].Normal * weights.X + corners[1].Normal * weights.Y + corners[2].Normal * weights.Z;
                    sample = new Sample(IsCovered: true, position, normal.Normalized, depth, worn);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(Island island, in Sample sample, int x, int y)
    {
        var (_, position, normal, _, worn) = sample;
        var flat = new Vector2(x - island.Left + 0.5f, y - island.Top + 0.5f) / island.Density;
        var finish = island.Piece.FinishAt(position);
        var color = finish.ColorAt(new Texel(position, normal, flat, 1 / island.Density, Grain.Hash(x, y) * 2 - 1)).Saturated;
        // Facing up in the open gives 1.12 * 1.04, about 1.16; facing down in a full crack gives
        // 0.72 * 0.32, about 0.23.
        float light = (0.92f + normal.Y * 0.2f) * (1.04f - occlusion.At(position, normal) * 0.72f);
        light *= worn ? 1.14f + finish.Shine * 0.2f : 1;
        // The ninth power keeps the highlight tight: a cosine of 0.9 leaves 0.39, and 0.5 only
        // 0.002. Clamping stops surfaces that face away from going negative.
        float highlight = Cubed(Cubed(float.MaxNative(Vector3.Dot(normal, HighlightDirection), 0))) * finish.Shine;
        var lit = color.Shaded(light + highlight * 0.45f) * Color.Lerp(Color.White, ShadowHue, (1 - light) * 2)
            + new Color(1, 1, 1, 0) * (highlight * 0.1f);
        // Scaling by density keeps the streaks the same size in pixels on detailed limbs.
        lit = Weathered(lit, position * island.Density, island.Limb.Weathering);
        // Glow draws the colour back towards its unlit self. Posterising comes last so that shadow
        // and dirt fall into steps as well.
        lit = Posterised(Color.Lerp(lit, color, finish.Glow));
        skin[y * width + x] = lit;
        if (finish.Glow > 0)
            glow![y * width + x] = lit.Shaded(finish.Glow);
    }

    private static float Cubed(float value) => value * value * value;

    private static Color Weathered(Color color, Vector3 inPixels, float amount)
    {
        if (amount == 0)
            return color;

        // Noise stretched about six times further along Y than across makes runs that hang
        // downwards; the second, broader noise varies them in patches.
        float runs = Scalar.Saturate(Grain.At(inPixels / new Vector3(2.2f, 13, 2.2f)) + Grain.At(inPixels / 14) * 0.8f);
        var faded = Color.Lerp(color, Color.Gray(color.Luminance).WithAlpha(color.A), amount * 0.16f);
        return faded * Color.Lerp(Color.White, Dirt, amount * runs * 0.7f);
    }

    private static Color Posterised(Color color)
    {
        // Stepping the square root spaces tones more closely in the dark. The floor avoids
        // dividing by zero below.
        float level = MathF.Sqrt(Math.Max(color.Luminance, 0.001f));
        // Steps of 1/28: a luminance of 0.5 has level 0.707, which rounds to 20/28, so the colour
        // is scaled by about 1.02.
        float stepped = MathF.Round(level * Tones * 2) / (Tones * 2);
        return color.Shaded(stepped * stepped / (level * level));
    }

    /// <summary>
    /// Depth is in pixels from the nearest edge. A cleared sample counts as uncovered.
    /// </summary>
    private readonly record struct Sample(bool IsCovered, Vector3 Position, Vector3 Normal, float Depth, bool Worn);
}
