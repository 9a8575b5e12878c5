using Vael.Engine.Rendering;

namespace Vael.Engine.Ui;

/// <summary>The edge from which a partly filled <see cref="Image"/> grows.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>A picture, a frame or, without a texture, a patch of colour.</summary>
public sealed class Image : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown. Beyond 0 to 1 a repeating texture tiles.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    /// <summary>Fits the picture inside the box instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Makes it a frame: this many texels along each edge keep their thickness while the middle stretches.</summary>
    public int Border { get; set; }

    /// <summary>Canvas units per texel of the border.</summary>
    public float BorderScale { get; set; } = 2;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    public FillFrom FillFrom { get; set; }

    internal override void Draw(QuadList quads, in UiSpace space, Color colour)
    {
        var area = Rect.Between(Vector2.Zero, space.Size);
        if (KeepsAspect && Texture is not null)
        {
            var natural = new Vector2(Texture.Width, Texture.Height) * Uv.Size;
            var size = natural * MathF.Min(area.Width / natural.X, area.Height / natural.Y);
            area = Rect.Between(area.Center - size / 2, area.Center + size / 2);
        }

        var shown = FillFrom switch
        {
            FillFrom.Left => new Rect(0, 0, Fill, 1),
            FillFrom.Right => new Rect(1 - Fill, 0, Fill, 1),
            FillFrom.Bottom => new Rect(0, 0, 1, Fill),
            _ => new Rect(0, 1 - Fill, 1, Fill),
        };
        if (Border > 0 && Texture is not null)
            DrawFrame(quads, space, PartOf(area, shown), Texture, colour);
        else
            quads.Add(space.ToScreen, PartOf(area, shown), Texture, PartOf(Uv, shown with { Y = 1 - shown.Max.Y }), colour, colour);
    }

    private static Rect PartOf(Rect whole, Rect part) => Rect.Between(whole.Min + part.Min * whole.Size, whole.Min + part.Max * whole.Size);

    private void DrawFrame(QuadList quads, in UiSpace space, Rect area, Texture texture, Color colour)
    {
        var edge = Vector2.Min(new Vector2(Border * BorderScale), area.Size / 2);
        var uvEdge = new Vector2(Border) / new Vector2(texture.Width, texture.Height);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + edge, area.Max - edge, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [Uv.Min, Uv.Min + uvEdge, Uv.Max - uvEdge, Uv.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            var piece = Rect.Between(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
            var uv = Rect.Between(new Vector2(uvCuts[x].X, uvCuts[2 - y].Y), new Vector2(uvCuts[x + 1].X, uvCuts[3 - y].Y));
            quads.Add(space.ToScreen, piece, texture, uv, colour, colour);
        }
    }
}
