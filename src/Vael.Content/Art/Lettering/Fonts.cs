namespace Vael.Content.Art.Lettering;

/// <summary>
/// The game's own face. Its sheets are bands of glyphs: a line that names the characters, each over its first column, then their rows
/// from the top of a capital down. Accented letters are put together from a plain letter and a mark.
/// </summary>
public static partial class Fonts
{
    private const int SpaceWidth = 3;

    /// <summary>Characters, and those that they look the same as.</summary>
    private static readonly (string Characters, string Twins)[] LookAlikes =
    [
        ("АВЕКМНОРСТХІаеорсухі", "ABEKMHOPCTXIaeopcyxi"),
        ("‘’ʼ“”–\u00A0", "'''\"\"- "),
    ];

    private static readonly (string[] Mark, string Characters, string Plain)[] MarksAbove =
    [
        (["##..", ".##."], "ÀÈÌÒÙàèìòù", "AEIOUaeıou"),
        (["..##", ".##."], "ÁĆÉÍŃÓŚÚÝŹáćéíńóśúýź", "ACEINOSUYZaceınosuyz"),
        ([".##.", "#..#"], "ÂÊÎÔÛâêîôû", "AEIOUaeıou"),
        ([".##..#", "#..##."], "ÃÑÕãñõ", "ANOano"),
        (["#..#", ".##."], "ĞЙğй", "GИgи"),
        (["##..##"], "ÄËÖÜŸЁäëöüÿё", "AEOUYEaeouye"),
        (["#..#"], "ÏЇïї", "IIıı"),
        (["##"], "İŻż", "IZz"),
        ([".#.", "#.#", ".#."], "Åå", "Aa"),
    ];

    private static readonly (string[] Mark, float Across, string Characters, string Plain)[] MarksBelow =
    [
        ([".##", "##."], 0.5f, "ÇŞçş", "CScs"),
        (["##.", ".##"], 1, "ĄĘąę", "AEae"),
    ];

    public static Font Keeper => Memo.Of(static () => new Font(Shapes()));

    /// <summary>The same letters, each in a cell as wide as the widest, for a terminal whose columns line up.</summary>
    public static Font Terminal => Memo.Of(static () => new Font(Monospaced(Shapes())));

    /// <summary>The figures alone, on an atlas of their own, so that the HUD can smooth them along with the level's textures.</summary>
    public static Font Numerals => Memo.Of(static () => new Font(Figures.Split("\n\n").SelectMany(ReadBand).ToDictionary()));

    private static Dictionary<char, GlyphShape> Shapes()
    {
        string[] sheets = [Capitals, SmallLetters, WesternLetters, Figures, Signs, CyrillicCapitals, CyrillicSmallLetters];
        var shapes = sheets.SelectMany(sheet => sheet.Split("\n\n")).SelectMany(ReadBand).ToDictionary();
        shapes[' '] = new GlyphShape(SpaceWidth, []);

        foreach (var (characters, twins) in LookAlikes)
            Derive(characters, twins, twin => twin);
        foreach (var (mark, characters, plain) in MarksAbove)
            Derive(characters, plain, letter => Marked(letter, mark, 0.5f, letter.Top - 1 - mark.Length));
        foreach (var (mark, across, characters, plain) in MarksBelow)
            Derive(characters, plain, letter => Marked(letter, mark, across, letter.Bottom));
        return shapes;

        void Derive(string characters, string sources, Func<GlyphShape, GlyphShape> change)
        {
            foreach (var (character, source) in characters.Zip(sources))
                shapes[character] = change(shapes[source]);
        }
    }

    private static Dictionary<char, GlyphShape> Monospaced(Dictionary<char, GlyphShape> shapes)
    {
        var cell = shapes.Where(shape => shape.Key < '\u007F').Max(shape => shape.Value.Width);
        return shapes.ToDictionary(shape => shape.Key, shape => Centred(shape.Value, cell));

        static GlyphShape Centred(GlyphShape shape, int cell) =>
            new(Math.Max(cell, shape.Width), [.. shape.Ink.Select(dot => (dot.X + Math.Max(0, cell - shape.Width) / 2, dot.Y))]);
    }

    private static GlyphShape Marked(GlyphShape letter, string[] mark, float across, int row) =>
        letter.With(GlyphShape.Draw(mark), (int)((letter.Width - mark[0].Length) * across), row);

    private static IEnumerable<(char, GlyphShape)> ReadBand(string band)
    {
        var lines = band.Split('\n').Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        return lines[0].Select((name, column) => (name[0], GlyphShape.Draw([.. lines.Skip(1).Select(cells => cells[column])])));
    }
}
