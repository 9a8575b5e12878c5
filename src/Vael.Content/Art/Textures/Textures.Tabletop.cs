/*
 * Paints small tavern things at close range: cards, dice, books, coins, cheese and a watch.
 * Several use canvases that are not square, sized to the object, so their coordinates hold only
 * for that size. Card lays the ground and corner ranks for the card faces, and each face then
 * draws its own picture over it.
 */
namespace Vael.Content.Art;

// What lies about a tavern, for someone small enough to stand on it.
public static partial class Textures
{
    /// <summary>
    /// Two sets of diagonals, each eight pixels apart, cross into a lattice. Both 40 and 56 are
    /// multiples of 8, so it ends evenly at the borders.
    /// </summary>
    public static Texture CardBack => Memo.Of(static () =>
        new Canvas(40, 56).Paint(Palette.Red, (x, y) => (x + y) % 8 == 0 || (x - y + 64) % 8 == 0 ? 0.85f : 0.45f)
            .Frame(0, 0, 40, 56, Palette.Bone.Light, 3).Disc(20, 28, 11, Palette.Bone.Light).Anchor(20, 28, 8, Palette.Red.Mid)
            .Grime(0.15f).ToTexture());

    public static Texture AceOfAnchors => Memo.Of(static () => Card("A", Palette.Tar.Mid).Anchor(20, 28, 12, Palette.Tar.Mid).ToTexture());

    public static Texture ThreeOfHerring => Memo.Of(static () =>
    {
        var ink = Palette.Red.Mid;
        var c = Card("3", ink);
        // The fish sit 11 apart around y 28, the middle of the card, each made of a body, a tail
        // and an eye.
        foreach (var y in new[] { 17, 28, 39 })
            c.Ellipse(22, y, 9, 3.5f, ink).Polygon(ink, (15, y), (8, y - 4), (8, y + 4)).Dot(27, y - 1, Color.White);
        return c.ToTexture();
    });

    /// <summary>The faces of a die, from one to six, side by side.</summary>
    public static Texture DieFaces => Memo.Of(static () =>
    {
        const int Side = 24;
        // Each digit is a cell in a grid of three by three, numbered from 0 at the top left, row
        // by row. The remainder by 3 gives the column and the quotient the row, so "048" is the
        // diagonal of a three. Its middle pip, cell 4 on face index 2, lands at x 48 + 6 + 6 = 60,
        // y 12.
        string[] faces = ["4", "08", "048", "0268", "02468", "023568"];
        var c = new Canvas(Side * faces.Length, Side).Mottle(Palette.Bone, 0.9f, 0.08f);
        foreach (var (face, pips) in faces.Index())
        {
            c.Bevel(face * Side, 0, Side, Side);
            foreach (var cell in pips.Select(pip => pip - '0'))
                c.Disc(face * Side + 6 + cell % 3 * 6, 6 + cell / 3 * 6, 2.4f, face == 0 ? Palette.Red.Mid : Palette.Tar.Mid);
        }

        return c.ToTexture();
    });

    /// <summary>
    /// The tone depends on y alone, so each row is one even line, like the edge of a leaf.
    /// </summary>
    public static Texture PageEdges => Memo.Of(static () =>
        new Canvas().Paint(Palette.Bone, (_, y) => 0.6f + Noise.Hash(0, y, 5) * 0.35f).Grime(0.15f).ToTexture());

    /// <summary>Pale, to be tinted.</summary>
    public static Texture BookCloth => Memo.Of(static () =>
        new Canvas().Mottle(Palette.Salt, 0.6f, 0.2f).Shade((x, y) => (x + y) % 2 == 0 ? 0.9f : 1).Grime().ToTexture());

    /// <summary>The tooling on a book's cover, with nothing behind it.</summary>
    public static Texture BookTooling => Memo.Of(static () =>
    {
        var gold = Palette.Brass[0.8f];
        // Erase clears the whole canvas, so it must come before the frames, ring and anchor, which
        // are all that remains visible.
        return new Canvas(48, 64).Fill(gold).Erase((_, _) => true).Frame(3, 3, 42, 58, gold).Frame(5, 5, 38, 54, Palette.Brass[0.6f])
            .Ring(24, 32, 14, 1, gold).Anchor(24, 32, 9, gold).ToTexture();
    });

    public static Texture Gilt => Memo.Of(static () => new Canvas().Mottle(Palette.Brass, 0.72f, 0.14f).Grime(0.15f).ToTexture());

    public static Texture Guinea => Memo.Of(static () =>
        new Canvas().Mottle(Palette.Brass, 0.68f, 0.1f).Ring(32, 32, 27, 2, Palette.Brass.Light, height: 1)
            .Anchor(32, 32, 16, Palette.Brass.Light).Emboss().ToTexture());

    public static Texture Cheese => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Palette.Yellow, 0.78f, 0.1f);
        // The height of -1 sinks each hole, and Emboss afterwards shades it as a hollow.
        return c.Scatter(9, (x, y) => c.Disc(x, y, c.Roll(2, 6), Palette.Yellow[0.45f], height: -1)).Emboss().ToTexture();
    });

    public static Texture WatchFace => Memo.Of(static () =>
    {
        var c = new Canvas().Fill(Palette.Brass[0.6f]).Disc(32, 32, 29, Palette.Bone.Light).Ring(32, 32, 21, 1, Palette.Bone[0.5f]);
        // Twelve equal marks, 30 degrees apart, run from radius 22 to 27, between the ring at 21
        // and the rim of the dial at 29. As they are all alike, it does not matter that hour 0
        // lies on the positive y side.
        foreach (var (sin, cos) in Enumerable.Range(0, 12).Select(hour => MathF.SinCos(hour * MathF.PI / 6)))
            c.Line(32 + sin * 22, 32 + cos * 22, 32 + sin * 27, 32 + cos * 27, Palette.Tar.Mid, 2);
        return c.ToTexture();
    });

    /// <summary>
    /// The two ranks mirror each other around the card's centre: x 6 and 34 are both 14 from 20,
    /// and letters 10 high leave 3 pixels above the first and below the second. The second is not
    /// turned upside down.
    /// </summary>
    private static Canvas Card(string rank, Color ink) =>
        new Canvas(40, 56, $"Card{rank}").Mottle(Palette.Bone, 0.92f, 0.08f).Bevel(0, 0, 40, 56)
            .Text(rank, 6, 3, ink, 2).Text(rank, 34, 43, ink, 2);
}
