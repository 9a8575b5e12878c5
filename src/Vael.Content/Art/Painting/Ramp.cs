namespace Vael.Content.Art.Painting;

/// <summary>The colours of one material, from its deepest shadow to its highlight.</summary>
public sealed class Ramp(Color[] stops)
{
    public Ramp(params uint[] hex)
        : this(Array.ConvertAll(hex, rgb => Color.Hex(rgb)))
    {
    }

    public Color Dark => this[0.15f];

    public Color Mid => this[0.5f];

    public Color Light => this[0.85f];

    /// <summary>The colour at a tone from 0 (darkest) to 1 (lightest).</summary>
    public Color this[float tone]
    {
        get
        {
            var at = Scalar.Saturate(tone) * (stops.Length - 1);
            var index = Math.Min((int)at, stops.Length - 2);
            return Color.Lerp(stops[index], stops[index + 1], at - index);
        }
    }

    /// <summary>A ramp around one colour, with cool shadows and warm highlights.</summary>
    public static Ramp Around(uint hex)
    {
        var mid = Color.Hex(hex);
        return new([mid * new Color(0.3f, 0.3f, 0.4f), mid, mid * new Color(1.4f, 1.38f, 1.25f) + new Color(0.08f, 0.08f, 0.06f, 0)]);
    }
}
