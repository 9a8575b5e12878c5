namespace Vael.Content.Art.Shaping;

/// <summary>What a surface is made of: a rule for the colour of each pixel of skin. <see cref="Finishes"/> has the usual ones.</summary>
public sealed record Finish(Func<Texel, Color> ColorAt)
{
    /// <summary>How brightly it shines in the dark, from 0 to 1.</summary>
    public float Glow { get; init; }

    /// <summary>The strength of the highlights painted on it, from 0 to 1.</summary>
    public float Shine { get; init; }

    /// <summary>Some of its pixels are clear.</summary>
    public bool HasHoles { get; init; }

    public Finish Glowing(double glow = 1) => this with { Glow = (float)glow };

    public Finish Shiny(double shine = 0.6) => this with { Shine = (float)shine };

    public Finish Tinted(uint rgb) => this with { ColorAt = t => ColorAt(t) * Color.Hex(rgb) };

    public Finish Shaded(double factor) => this with { ColorAt = t => ColorAt(t).Shaded((float)factor) };

    /// <summary>With its grain, planks or ribs running the other way.</summary>
    public Finish Crosswise() => this with { ColorAt = t => ColorAt(t with { Flat = new Vector2(t.Flat.Y, t.Flat.X) }) };

    /// <summary>
    /// Blotched with rust, weed or blood over about <paramref name="cover"/> of it, in patches of that <paramref name="size"/>.
    /// </summary>
    public Finish Stained(uint rgb, double cover = 0.3, double size = 0.25) => this with
    {
        ColorAt = t =>
        {
            var color = ColorAt(t);
            var place = t.Position * new Vector3(1, 0.6f, 1) / (float)size + new Vector3(rgb % 61);
            float depth = Grain.Ragged(place) + t.Speckle * 0.07f + (float)cover - 0.5f;
            return Color.Lerp(color, Color.Hex(rgb, color.A).Shaded(1 + t.Speckle * 0.12f), Math.Min(depth * 7, 0.85f));
        },
    };

    /// <summary>Turning into another colour between two heights.</summary>
    public Finish Fading(uint rgb, double fromY, double toY) =>
        Blended(rgb, t => Scalar.Progress((float)fromY, (float)toY, t.Position.Y + t.Mottle(4) * t.Size * 3));

    /// <summary>Paler or darker on whatever faces down, as sea creatures are.</summary>
    public Finish Bellied(uint rgb) => Blended(rgb, t => (t.Mottle(4) * 0.25f - t.Normal.Y + 0.15f) * 2);

    /// <summary>With a dark groove around the shape every <paramref name="spacing"/> units.</summary>
    public Finish Ribbed(double spacing) => Embossed(t =>
        t.OnLine(t.Flat.Y, spacing) ? 0.6f : t.OnLine(t.Flat.Y - t.Size, spacing) ? 1.15f : 1);

    /// <summary>Made of square plates with rivets along their seams.</summary>
    public Finish Riveted(double plate) => Ribbed(plate).Embossed(t =>
    {
        bool inRow = t.OnLine(t.Flat.Y - 3 * t.Size, plate) || t.OnLine(t.Flat.Y + 2 * t.Size, plate);
        float rivet = t.OnLine(t.Flat.X, t.Size * 4) ? 1.5f : t.OnLine(t.Flat.X - t.Size, t.Size * 4) ? 0.7f : 1;
        return t.OnLine(t.Flat.X, plate * 1.5) ? 0.65f : inRow ? rivet : 1;
    });

    /// <summary>In bands around the shape, every other one in <paramref name="rgb"/>.</summary>
    public Finish Striped(uint rgb, double width) => Blended(rgb, t => (int)(t.Flat.Y / width) % 2 * 0.9f);

    private Finish Embossed(Func<Texel, float> relief) => this with { ColorAt = t => ColorAt(t).Shaded(relief(t)) };

    private Finish Blended(uint rgb, Func<Texel, float> amount) => this with
    {
        ColorAt = t =>
        {
            var color = ColorAt(t);
            return Color.Lerp(color, Color.Hex(rgb, color.A).Shaded(1 + t.Speckle * 0.06f + t.Mottle(3) * 0.1f), amount(t));
        },
    };
}
