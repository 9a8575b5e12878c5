namespace Vael.Engine.Rendering.Drawing;

/// <summary>
/// What one frame handed to the renderer, for finding where a frame goes: a software renderer pays by the triangle and the draw,
/// and by the pixel for each live light it shades. Pixels are only counted when asked for, as counting them waits for the drawing.
/// </summary>
public sealed class DrawTally
{
    public int Draws { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Of those, the pieces of level, with a lightmap.</summary>
    public int LevelTriangles { get; private set; }

    /// <summary>Of those, what is blended over what is behind it.</summary>
    public int SeeThroughTriangles { get; private set; }

    /// <summary>Live lights summed over the draws, so that a batch lit by three counts three.</summary>
    public int LitDraws { get; private set; }

    /// <summary>Triangles times the live lights that shade them.</summary>
    public long LitTriangles { get; private set; }

    /// <summary>Whether the renderer counts the pixels each draw colours, which slows it down.</summary>
    public bool CountsPixels { get; set; }

    /// <summary>Pixels that passed the depth test, over the size of the picture: how many times each was shaded.</summary>
    public double Overdraw { get; private set; }

    /// <summary>Of that, by blended draws.</summary>
    public double SeeThroughOverdraw { get; private set; }

    /// <summary>Shaded pixels times their live lights, over the size of the picture.</summary>
    public double LitOverdraw { get; private set; }

    /// <summary>Spent by the drawing thread filling the cameras' draw lists: gathering, culling and sorting.</summary>
    public double ListMilliseconds { get; set; }

    /// <summary>Spent by the drawing thread handing the batches to the renderer.</summary>
    public double SubmitMilliseconds { get; set; }

    public void Clear() => (Draws, Triangles, LevelTriangles, SeeThroughTriangles, LitDraws, LitTriangles, Overdraw, SeeThroughOverdraw,
        LitOverdraw, ListMilliseconds,
        SubmitMilliseconds) = (0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    public void Count(Batch batch, int triangles, int lights)
    {
        Draws++;
        Triangles += triangles;
        LevelTriangles += batch.Key.Lightmap is null ? 0 : triangles;
        SeeThroughTriangles += batch.Key.Stage == DrawStage.SeeThrough ? triangles : 0;
        LitDraws += lights;
        LitTriangles += (long)triangles * lights;
    }

    public void CountPixels(Batch batch, long pixels, int lights, int pictureSize)
    {
        var share = (double)pixels / pictureSize;
        Overdraw += share;
        SeeThroughOverdraw += batch.Key.Stage == DrawStage.SeeThrough ? share : 0;
        LitOverdraw += share * lights;
    }
}
