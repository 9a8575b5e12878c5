using System.Runtime.InteropServices;
using Vael.Engine.Rendering;

namespace Vael.Engine.Ui;

/// <summary>A corner of a quad, in screen pixels from the bottom left.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Pixel Colour);

/// <summary>A run of vertices, six to a quad, that is drawn in one go. No texture means plain colour.</summary>
public record struct UiBatch(Texture? Texture, Rect Clip, int First, int Count, bool IsAdditive = false);

/// <summary>The interface of one frame as triangles, from back to front: all that a renderer needs to know of it.</summary>
public sealed class QuadList
{
    private const int VerticesPerQuad = 6;

    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal Rect Clip { get; set; }

    internal bool IsAdditive { get; set; }

    /// <summary>Refills the list with the canvases as they stand, and over them what the immediate-mode pass drew.</summary>
    public void Collect()
    {
        Clear();
        foreach (ref readonly var placed in UiTree.Flatten())
        {
            var colour = placed.Graphic.Color * placed.Graphic.Tint;
            colour = colour.WithAlpha(MathF.Min(colour.A, 1) * placed.Alpha);
            (Clip, IsAdditive) = (placed.Clip, placed.Graphic.Material is { Blending: Blending.Additive });
            if (colour.A > 0 && !Clip.IsEmpty)
                placed.Graphic.Draw(this, placed.Space, colour);
        }

        foreach (var batch in Overlay.Quads.Batches)
            batches.Add(batch with { First = batch.First + vertices.Count });
        vertices.AddRange(Overlay.Quads.Vertices);
    }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        (Clip, IsAdditive) = (Rect.Between(Vector2.Zero, UiCanvas.ScreenSize), false);
    }

    /// <summary>Starts the quad on a whole screen pixel, which keeps letters sharp.</summary>
    internal void AddAligned(Matrix3x2 toScreen, Rect area, Texture? texture, Rect uv, Color top, Color bottom)
    {
        var corner = Vector2.Transform(area.Min, toScreen);
        toScreen.Translation += Vector2.Round(corner + new Vector2(0.01f)) - corner;
        Add(toScreen, area, texture, uv, top, bottom);
    }

    /// <summary>
    /// Texture rows run down while the screen's run up, so the top of the area shows the lowest of <paramref name="uv"/>.
    /// </summary>
    internal void Add(in Matrix3x2 toScreen, Rect area, Texture? texture, Rect uv, Color top, Color bottom)
    {
        if (area.IsEmpty)
            return;

        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip || batches[^1].IsAdditive != IsAdditive)
            batches.Add(new UiBatch(texture, Clip, vertices.Count, 0, IsAdditive));
        CollectionsMarshal.AsSpan(batches)[^1].Count += VerticesPerQuad;

        var (min, max) = (area.Min, area.Max);
        var bottomLeft = new UiVertex(Vector2.Transform(min, toScreen), uv.Min with { Y = uv.Max.Y }, bottom);
        var bottomRight = new UiVertex(Vector2.Transform(min with { X = max.X }, toScreen), uv.Max, bottom);
        var topRight = new UiVertex(Vector2.Transform(max, toScreen), uv.Min with { X = uv.Max.X }, top);
        var topLeft = new UiVertex(Vector2.Transform(min with { Y = max.Y }, toScreen), uv.Min, top);
        ReadOnlySpan<UiVertex> corners = [bottomLeft, bottomRight, topRight, bottomLeft, topRight, topLeft];
        vertices.AddRange(corners);
    }
}
