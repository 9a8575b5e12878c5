/*
 * Paints lettered and pictured signs on a wooden board, and a sea chart on a plain canvas. Board
 * gives the signs their common 64 by 32 ground, and Sign adds centred lettering to it. Sign is a
 * method, so PaintAll does not reach it and each direct call paints anew; the properties that use
 * it wrap it in Memo.Of.
 */
namespace Vael.Content.Art;

public static partial class Textures
{
    public static Texture HerringSign => Memo.Of(static () =>
    {
        var c = Board("HerringSign", Palette.Slate).Text("SMOKED HERRING", 32, 22, Palette.Bone.Light);
        return c.Polygon(Palette.Salt[0.3f], (22, 12), (13, 7), (13, 17)).Ellipse(34, 12, 15, 5, Palette.Salt[0.4f])
            .Ellipse(34, 10, 12, 2.5f, Palette.Sea[0.7f]).Dot(45, 11, Color.Black).Grime().ToTexture();
    });

    public static Texture TavernSign => Memo.Of(static () =>
        Board("TavernSign", Palette.Brick).Anchor(12, 15, 8, Palette.Brass[0.8f])
            .Text("THE DAMP", 41, 9, Palette.Bone.Light).Text("GULL", 41, 16, Palette.Brass[0.85f], 2).Grime().ToTexture());

    public static Texture DangerSign => Memo.Of(static () => Sign("DANGER", Palette.Red));

    public static Texture CannerySign => Memo.Of(static () => Sign("VAEL\nCANNERY", Palette.Verdigris));

    public static Texture ArrowSign => Memo.Of(static () =>
        Board("ArrowSign", Palette.Driftwood).Rect(10, 13, 30, 6, Palette.Bone.Light)
            .Polygon(Palette.Bone.Light, (38, 6), (55, 16), (38, 26)).Grime().ToTexture());

    public static Texture SeaChart => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Palette.Bone, 0.62f, 0.16f);
        var land = c.Clouds(3, 3, 4);
        // The ink line is tied to the shore: Ridge peaks where land - 0.05 is one half, that is at
        // 0.55, the same level at which the sea wash stops. Move both numbers together.
        c.Wash(Palette.Sea[0.75f], (x, y) => land(x, y) < 0.55f ? 0.45f : 0)
            .Wash(Palette.Wood[0.3f], (x, y) => Ridge(land(x, y) - 0.05f, 0.03f));
        c.Shade((x, y) => x % 12 == 0 || y % 12 == 0 ? 0.9f : 1).Line(40, 40, 46, 46, Palette.Red.Mid)
            .Line(46, 40, 40, 46, Palette.Red.Mid);
        return c.Frame(0, 0, 64, 64, Palette.Wood[0.4f], 3).Bevel(0, 0, 64, 64).ToTexture();
    });

    /// <summary>
    /// A painted board twice as wide as it is tall, with up to three lines. Lines of up to seven letters are painted large.
    /// </summary>
    public static Texture Sign(string text, Ramp paint)
    {
        var lines = text.Split('\n');
        // Three lines or more are painted small, however short they are.
        var scale = lines.Length < 3 && lines.All(line => line.Length <= 7) ? 2 : 1;
        var c = Board(text, paint);
        // A line takes 5 * scale pixels and a gap of 2, and the block is centred on the board. One
        // large line starts at 11; two start at 5 and 17; three small ones at 7, 14 and 21. The
        // shadow is drawn first, one pixel right and down.
        for (int line = 0, top = 17 - lines.Length * (5 * scale + 2) / 2; line < lines.Length; line++, top += 5 * scale + 2)
            c.Text(lines[line], 33, top + 1, Shadow(0.5f), scale).Text(lines[line], 32, top, Palette.Bone.Light, scale);
        return c.Grime().ToTexture();
    }

    /// <summary>
    /// Shade darkens the boards before the frame is drawn, so the frame keeps its full brightness.
    /// </summary>
    private static Canvas Board(string name, Ramp paint) =>
        new Canvas(64, 32, name).Boards(3, paint, 0.1f, false).Shade((_, _) => 0.6f)
            .Frame(0, 0, 64, 32, Palette.Wood[0.55f], 2).Bevel(0, 0, 64, 32);
}
