namespace Vael.Engine.Ui;

public sealed partial class Label
{
    /// <summary>Text gives up or gains this share of its size to have pixels that are whole screen pixels.</summary>
    private const float SnapShare = 0.15f;

    private const float ShrinkStep = 0.25f;
    private const float SmallestPixel = 0.75f;

    private TextLayout? layout;
    private (TextStyle Style, Vector2 Room, bool Wraps, bool Shrinks, float Shared) laidOutFor;
    private float pixel;
    private bool isStale = true;

    /// <summary>The room that the text takes up in its present box, in canvas units.</summary>
    public Vector2 TextSize => LayOut(UiSpace.Of(Entity)).Size;

    internal override void Draw(QuadList quads, in UiSpace space, Color colour)
    {
        if (Characters.IsEmpty)
            return;

        var set = LayOut(space);
        var topLeft = (space.Size - set.Size) * Align + new Vector2(0, set.Size.Y);
        var isOutlined = Outline.A > 0;
        var shadowOffset = new Vector2(isOutlined ? 0 : pixel, -pixel);
        set.DrawBacking(quads, space.ToScreen, topLeft + shadowOffset, Shadow.WithAlpha(Shadow.A * colour.A), isOutlined, ShownLetters);
        set.DrawBacking(quads, space.ToScreen, topLeft, Outline.WithAlpha(Outline.A * colour.A), swollen: true, ShownLetters);
        set.Draw(quads, space.ToScreen, topLeft, colour, FootTint, ShownLetters);
    }

    private TextLayout LayOut(in UiSpace space)
    {
        layout ??= new TextLayout();
        var screenPixels = Size / Font.Em * space.CanvasScale;
        var wanted = (StyleAt(screenPixels, space.CanvasScale), space.Size, Wraps, ShrinksToFit, FitsWith?.Smallest ?? 0);
        if (!isStale && wanted == laidOutFor)
            return layout;

        isStale = false;
        var fitted = SetAt(screenPixels, space);
        if (FitsWith is { } group)
        {
            group.Report(this, fitted);
            if (group.Smallest < fitted)
                SetAt(group.Smallest, space, shrinks: false);
        }

        laidOutFor = wanted;
        laidOutFor.Shared = FitsWith?.Smallest ?? 0;
        return layout;
    }

    /// <summary>Lays the text out at this size, or smaller until it fits if it shrinks; gives the size it took.</summary>
    private float SetAt(float screenPixels, in UiSpace space, bool shrinks = true)
    {
        while (true)
        {
            var style = StyleAt(screenPixels, space.CanvasScale);
            layout!.Set(Characters, style, Wraps ? space.Size.X : float.PositiveInfinity);
            pixel = style.Pixel;
            if (!shrinks || !ShrinksToFit || screenPixels - ShrinkStep < SmallestPixel || !Overflows(space.Size))
                return screenPixels;
            screenPixels -= ShrinkStep;
        }
    }

    // The blank above and below a line may stick out.
    private bool Overflows(Vector2 room) =>
        layout!.SplitsAWord || layout.Size.X > room.X || layout.Size.Y - (Font.LineHeight - Font.CapHeight) * pixel > room.Y;

    private TextStyle StyleAt(float screenPixels, float scale)
    {
        var coarse = WholePixel(screenPixels, scale);
        // Chinese, Japanese and Korean stand a third taller than a capital; to half a pixel, since whole ones jump by half at a time.
        var fine = MathF.Max(1, MathF.Round(coarse * 4 / 3) / 2);
        var tracking = MathF.Round(LetterSpacing / 100 * Font.Em * coarse);
        return new TextStyle(Font ?? Font.Default, coarse / scale, fine / scale, tracking / scale, LineSpacing, Align.X, IsRich);
    }

    /// <summary>
    /// A whole number of screen pixels when one is within the share either way. On a screen smaller than its canvas, where all
    /// else shrinks too, text rather drops a size than comes out in uneven columns, one and two pixels wide at a pixel and a half.
    /// </summary>
    private static float WholePixel(float screenPixels, float scale)
    {
        var (smaller, larger) = (MathF.Floor(screenPixels + 0.01f), MathF.Ceiling(screenPixels - 0.01f));
        if (smaller >= screenPixels * (1 - SnapShare))
            return smaller;
        if (larger <= screenPixels * (1 + SnapShare))
            return larger;
        return scale < 1 && smaller >= 1 ? smaller : screenPixels;
    }
}
