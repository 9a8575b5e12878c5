using System.Runtime.CompilerServices;
using Vael.Engine.Rendering;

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

    private readonly Sample[] samples;
    private readonly Finish?[] finishes;
    private readonly Occlusion occlusion;

    public SkinPainter(string name, IReadOnlyList<Island> islands, Bounds bounds)
    {
        var (width, height) = Island.Pack(islands);
        Skin = new Texture(name, width, height) { Repeats = false };
        samples = new Sample[width * height];
        occlusion = new Occlusion(bounds);
        finishes = new Finish?[samples.Length];
        Parallel.ForEach(islands, island => Array.ForEach(island.Facets, facet => Cover(island, facet)));
        EachPixel(Undercoat);
        if (finishes.Any(finish => finish?.Glow > 0))
            Glow = new Texture(name + " glow", width, height) { Repeats = false };
        EachPixel(Shade);
    }

    public Texture Skin { get; }

    /// <summary>The light that the skin gives off; null when nothing glows.</summary>
    public Texture? Glow { get; }

    public bool HasHoles { get; private set; }

    private void EachPixel(Action<int> paint) => Parallel.For(0, Skin.Height, y =>
    {
        for (int i = y * Skin.Width; i < (y + 1) * Skin.Width; i++)
        {
            if (samples[i].Island is not null)
                paint(i);
        }
    });

    /// <summary>Finds the point of the model under each pixel in or just beside the facet. The facet it lies deepest in wins.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cover(Island island, Facet facet)
    {
        var corners = facet.Corners;
        var (a, b, c) = (island.PixelOf(corners[0]), island.PixelOf(corners[1]), island.PixelOf(corners[2]));
        float area = Vector2.Cross(b - a, c - a);
        if (area == 0)
            return;

        var heights = new Vector3(Math.Abs(area)) / new Vector3((c - b).Length(), (a - c).Length(), (b - a).Length());
        var min = Vector2.Min(a, Vector2.Min(b, c)) - Vector2.One;
        var max = Vector2.Max(a, Vector2.Max(b, c)) + Vector2.One;
        for (int y = Math.Max((int)min.Y, island.Top); y < Math.Min(max.Y, island.Top + island.Height); y++)
        {
            for (int x = Math.Max((int)min.X, island.Left); x < Math.Min(max.X, island.Left + island.Width); x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var weights = new Vector3(Vector2.Cross(c - b, p - b), Vector2.Cross(a - c, p - c), Vector2.Cross(b - a, p - a)) / area;
                var toEdges = weights * heights;
                float depth = Math.Min(toEdges.X, Math.Min(toEdges.Y, toEdges.Z));
                ref var sample = ref samples[y * Skin.Width + x];
                if (depth > -1.5f && (sample.Island is null || depth > sample.Depth))
                {
                    bool worn = facet.Creased[0] && toEdges.X < 0.8f || facet.Creased[1] && toEdges.Y < 0.8f
                        || facet.Creased[2] && toEdges.Z < 0.8f;
                    weights = Vector3.Max(weights, Vector3.Zero);
                    weights /= Vector3.Sum(weights);
                    var position = corners[0].Position * weights.X + corners[1].Position * weights.Y + corners[2].Position * weights.Z;
                    var normal = corners[0].Normal * weights.X + corners[1].Normal * weights.Y + corners[2].Normal * weights.Z;
                    sample = new Sample(island, position, normal.Normalized, depth, worn);
                }
            }
        }
    }

    private void Undercoat(int index)
    {
        var (island, position, normal, _, _) = samples[index];
        var (y, x) = Math.DivRem(index, Skin.Width);
        var flat = new Vector2(x - island!.Left + 0.5f, y - island.Top + 0.5f) / island.Density;
        var finish = finishes[index] = island.Piece.FinishAt(position);
        Skin.Pixels[index] = finish.ColorAt(new Texel(position, normal, flat, 1 / island.Density, Grain.Hash(x, y) * 2 - 1));
        if (Skin.Pixels[index].A > 0)
            occlusion.Fill(position);
        else
            HasHoles = true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shade(int index)
    {
        var finish = finishes[index]!;
        var (island, position, normal, _, worn) = samples[index];
        Color color = Skin.Pixels[index];
        float light = (0.92f + normal.Y * 0.2f) * (1.04f - occlusion.At(position, normal) * 0.72f);
        light *= worn ? 1.14f + finish.Shine * 0.2f : 1;
        float highlight = MathF.Pow(Math.Max(Vector3.Dot(normal, HighlightDirection), 0), 9) * finish.Shine;
        var lit = color.Shaded(light + highlight * 0.45f) * Color.Lerp(Color.White, ShadowHue, (1 - light) * 2)
            + new Color(1, 1, 1, 0) * (highlight * 0.1f);
        lit = Weathered(lit, position * island!.Density, island.Limb.Weathering);
        lit = Posterised(Color.Lerp(lit, color, finish.Glow));
        Skin.Pixels[index] = lit;
        if (finish.Glow > 0)
            Glow!.Pixels[index] = lit.Shaded(finish.Glow);
    }

    private static Color Weathered(Color color, Vector3 inPixels, float amount)
    {
        if (amount == 0)
            return color;

        float runs = Scalar.Saturate(Grain.At(inPixels / new Vector3(2.2f, 13, 2.2f)) + Grain.At(inPixels / 14) * 0.8f);
        var faded = Color.Lerp(color, Color.Gray(color.Luminance).WithAlpha(color.A), amount * 0.16f);
        return faded * Color.Lerp(Color.White, Dirt, amount * runs * 0.7f);
    }

    private static Color Posterised(Color color)
    {
        float level = MathF.Sqrt(Math.Max(color.Luminance, 0.001f));
        float stepped = MathF.Round(level * Tones * 2) / (Tones * 2);
        return color.Shaded(stepped * stepped / (level * level));
    }

    private readonly record struct Sample(Island? Island, Vector3 Position, Vector3 Normal, float Depth, bool Worn);
}
