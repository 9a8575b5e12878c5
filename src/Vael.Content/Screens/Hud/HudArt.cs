using Vael.Content.Screens.Kit;

namespace Vael.Content.Screens.Hud;

/// <summary>The washes, frames and gauges that are laid over a level.</summary>
public static class HudArt
{
    /// <summary>Where the trough of a power-up's gauge lies in its picture, in pixels.</summary>
    public const int TroughLeft = 19, TroughWidth = 52;

    /// <summary>White that is thin in the middle, so that a flash never hides what the player is aiming at.</summary>
    public static Texture Flash => Memo.Of(static () => Vignette("Flash", middle: 0.22f, clearTo: 0.25f));

    /// <summary>White round the edges only.</summary>
    public static Texture Rim => Memo.Of(static () => Vignette("Rim", middle: 0, clearTo: 0.6f));

    public static Texture Murk => Memo.Of(static () => Vignette("Murk", middle: 0.65f, clearTo: 0.3f));

    /// <summary>White that thins out upwards.</summary>
    public static Texture Shade => Memo.Of(static () =>
        Smooth(new Canvas(1, 32).Paint((_, y) => Color.White.WithAlpha(Scalar.SmoothStep(y / 31f)))));

    /// <summary>A soft round light.</summary>
    public static Texture Halo => Memo.Of(static () => Smooth(new Canvas(32, 32).Paint((x, y) =>
        Color.White.WithAlpha(MathF.Pow(Scalar.Saturate(1 - FromMiddle(x, y, 32)), 1.5f)))));

    /// <summary>The soft washes, which would break into blocks if sharpened: they stay smooth whatever the filtering setting.</summary>
    public static Texture[] Washes => [Flash, Rim, Murk, Shade, Halo];

    /// <summary>A level in a glass tube, to be tinted.</summary>
    public static Texture Liquid => Memo.Of(static () => Skin.Finish(new Canvas(1, 5)
        .Paint((_, y) => Color.White.Shaded(y switch { 0 => 0.85f, 1 => 1, 2 => 0.8f, 3 => 0.68f, _ => 0.5f }))));

    /// <summary>A brass-bound slot, stretched as a frame.</summary>
    public static Texture Trough => Memo.Of(static () => Skin.Finish(Slot(new Canvas(9, 9), 0, 0, 9, 9)));

    public static Texture HitMarker => Sprite.Of("""
        W.............W
        .W...........W.
        ..W.........W..
        ...W.......W...
        ...............
        ...............
        ...............
        ...............
        ...............
        ...............
        ...............
        ...W.......W...
        ..W.........W..
        .W...........W.
        W.............W
        """);

    /// <summary>A power-up's sign on a brass medal, beside an empty trough.</summary>
    public static Texture Gauge(Texture sign)
    {
        var gauge = Slot(new Canvas(TroughLeft + TroughWidth + 3, 19, $"{sign.Name} gauge"), TroughLeft - 3, 4, TroughWidth + 6, 11)
            .Disc(9.5f, 9.5f, 9.5f, Ink.Night).Ring(9.5f, 9.5f, 8.6f, 1.2f, Palette.Brass.Mid);
        return Skin.Finish(gauge.Paint((x, y) => x is >= 2 and < 16 && y is >= 2 and < 16 ? sign[x - 2, y - 2] : Color.Clear));
    }

    /// <summary>Cuts a dark slot with a lit rim into a picture.</summary>
    internal static Canvas Slot(Canvas canvas, int left, int top, int across, int down, Ramp? rim = null) => canvas
        .Rect(left, top, across, down, Ink.Night)
        .Frame(left + 1, top + 1, across - 2, down - 2, (rim ?? Palette.Brass)[0.55f]).Bevel(left + 1, top + 1, across - 2, down - 2, 0.45f)
        .Rect(left + 3, top + 3, across - 6, down - 6, Palette.Slate[0]);

    private static Texture Vignette(string name, float middle, float clearTo) => Smooth(new Canvas(64, 64, name).Paint((x, y) =>
        Color.White.WithAlpha(float.Lerp(middle, 1, Scalar.SmoothStep(Scalar.Progress(clearTo, 1.35f, FromMiddle(x, y, 64)))))));

    private static float FromMiddle(int x, int y, int size) => (new Vector2(x + 0.5f, y + 0.5f) * 2 / size - Vector2.One).Length();

    private static Texture Smooth(Canvas canvas)
    {
        var texture = Skin.Finish(canvas);
        texture.Filter = TextureFilter.Bilinear;
        return texture;
    }
}
