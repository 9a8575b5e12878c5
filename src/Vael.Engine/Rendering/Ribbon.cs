/*
 * Rebuilds a camera-facing strip at each draw: EdgeAt widens a point into a top and bottom vertex,
 * and Draw joins neighbouring pairs into quads.
 */
using Vael.Engine.Rendering.Drawing;

namespace Vael.Engine.Rendering;

/// <summary>A line through points in the world that always shows the camera its width: tracers, ropes, beams.</summary>
public class Ribbon : Drawable
{
    private static readonly Material Plain = new() { Blending = Blending.Translucent, Unlit = true };

    /// <summary>The texture runs along the ribbon from left to right.</summary>
    public Material Material { get; set; } = Plain;

    public List<Vector3> Points { get; set; } = [default, default];

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    protected internal override void Draw(DrawList list)
    {
        // Starting at 1 draws nothing for fewer than two points, which also keeps EdgeAt from
        // dividing by zero.
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (EdgeAt(list, i - 1), EdgeAt(list, i));
            list.Sprites(Material).AddQuad(from.Top, to.Top, to.Bottom, from.Bottom);
        }
    }

    private (Vertex Top, Vertex Bottom) EdgeAt(DrawList list, int index)
    {
        // Counts points, not distance: of five points, index 1 is at 0.25 however far apart they
        // lie.
        var along = index / (Points.Count - 1f);
        var point = Points[index];
        // Runs from the previous point to the next, clamped at the ends, so adjoining quads share
        // one edge at a bend.
        var heading = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        var toEye = (list.View.Eye - point).Normalized;
        // Halved because the point is the middle: width 0.1 reaches 0.05 to each side.
        var side = Vector3.Cross(heading.Normalized, toEye).Normalized * (float.Lerp(StartWidth, EndWidth, along) / 2);
        var color = list.Lit(Material, Color.Lerp(StartColor, EndColor, along), point);
        return (new(point + side, toEye, new(along, 0), color), new(point - side, toEye, new(along, 1), color));
    }
}
