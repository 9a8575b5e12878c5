using Vael.Engine.Rendering;

namespace Vael.Engine.Ui;

/// <summary>Drawing for the immediate-mode pass: it lies over every canvas for this frame only. All is in screen pixels, Y up.</summary>
public static class Overlay
{
    private const float BoxPadding = 6;

    private static readonly TextLayout Layout = new();

    static Overlay() => Runtime.OnReset(Clear);

    internal static QuadList Quads { get; } = new();

    public static void Picture(Rect area, Texture texture) =>
        Quads.AddAligned(Matrix3x2.Identity, area, texture, Rect.Unit, Color.White, Color.White);

    public static void Line(Vector2 from, Vector2 to, Color colour, float width = 1)
    {
        var along = to - from;
        var toScreen = Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(from);
        Quads.Add(toScreen, new Rect(0, -width / 2, along.Length(), width), null, Rect.Unit, colour, colour);
    }

    /// <summary>Small text on a dark ground, for diagnostics.</summary>
    public static void TextBox(Rect area, ReadOnlySpan<char> text)
    {
        var ground = Color.Black.WithAlpha(0.6f);
        Quads.Add(Matrix3x2.Identity, area, null, Rect.Unit, ground, ground);
        Layout.Set(text, new TextStyle(Font.Default, 1, 1, 0, 1, 0, IsRich: false), area.Width - 2 * BoxPadding);
        Layout.Draw(Quads, Matrix3x2.Identity, new Vector2(area.X + BoxPadding, area.Max.Y - BoxPadding), Color.White, Color.White);
    }

    /// <summary>Takes back what this frame drew, as before a screenshot.</summary>
    public static void Clear() => Quads.Clear();
}
