/*
 * Checks how Label lays out text and how Font supplies glyphs. Show puts a label in a centred box
 * on a new canvas; the tests then read TextSize for layout or call quads.Collect and inspect the
 * vertices that would be drawn. Vertices reflect the label as it was at the last Collect, so each
 * change to a label needs another Collect before they are compared.
 */
using Vael.Content.Art.Lettering;

namespace Vael.Tests.Engine.Ui;

public sealed class TextTests : GameTest
{
    /// <summary>
    /// Height of one unshrunk line: at the default screen size a font pixel covers two units.
    /// </summary>
    private const float Line = 2 * Font.LineHeight;

    private readonly QuadList quads = new();

    [Theory]
    [InlineData("low water", 400, 1)]
    [InlineData("low water", 80, 2)]
    [InlineData("low\nwater\n\nmark", 400, 4)]
    [InlineData("nnnnnnnnnn", 70, 2)]
    [InlineData("<color=#ff0000>low</color> water", 130, 1)]
    [InlineData("海海海海海海", 75, 2)]
    [InlineData("海海海。海海", 75, 3)]
    public void LinesBreakWhereAReaderExpects(string text, float width, int lines)
    {
        var label = Show(text, new Vector2(width, 300));
        Assert.Equal(lines * Line, label.TextSize.Y);
        Assert.InRange(label.TextSize.X, 1, width);
    }

    [Fact]
    public void ALabelThatShrinksStaysInsideItsBox()
    {
        var label = Show("The sea has gone out and not come back", new Vector2(300, 20));
        Assert.True(label.TextSize.Y > Line);

        label.ShrinksToFit = true;
        // The lower bound of 1 rules out a label that fits only because it shrank to nothing.
        Assert.InRange(label.TextSize.Y, 1, Line);
        Assert.InRange(label.TextSize.X, 1, 300);
    }

    [Fact]
    public void ALabelShrinksBeforeItSplitsAWord()
    {
        // The box is tall enough for several lines, so height alone gives no cause to shrink; only
        // the rule against splitting a word does.
        var label = Show("Korallenplanetarium", new Vector2(200, 200));
        Assert.True(label.TextSize.Y > Line);

        label.ShrinksToFit = true;
        Assert.InRange(label.TextSize.Y, 1, Line);
    }

    [Fact]
    public void ATextTypedOutLeavesEachWordWhereTheWholeTextPutsIt()
    {
        // The box holds "low water m" on one line, so "mark" as a whole starts the next.
        var label = Show("low water m", new Vector2(1000, 300));
        var box = label.Entity.Need<UiBox>();
        // The box is cut to one unit more than the measured width, so the "m" fits on the first
        // line but "mark" does not.
        box.Pin(Anchor.Center, default, new Vector2(label.TextSize.X + 1, 300));
        label.Text = "low water mark";
        quads.Collect();
        var whole = quads.Vertices.ToArray();

        label.ShownLetters = "low water m".Length;
        quads.Collect();
        // "low water m" has 11 characters, two of them spaces that draw nothing; each of the other
        // nine is a quad of two triangles. Were the line breaks taken from the shown letters
        // alone, "m" would sit on the first line and this comparison would fail.
        const int Inked = 9, Corners = 6;
        Assert.Equal(whole[..(Inked * Corners)], quads.Vertices.ToArray());

        label.ShownLetters = int.MaxValue;
        quads.Collect();
        Assert.Equal(whole, quads.Vertices.ToArray());
    }

    [Theory]
    [InlineData("ąćęłńóśźżĄĆĘŁŃÓŚŹŻ")]
    [InlineData("çğıöşüÇĞİÖŞÜ")]
    [InlineData("àáâãäèéêëìíîïñòôõùúûÿßœ¿¡«»ÀÁÂÃÄÈÉÊÍÑÔÕÚ")]
    [InlineData("абвгдеёжзийклмнопрстуфхцчшщъыьэюяґєіїАБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯҐЄІЇ")]
    [InlineData("!\"#$%&'()*+,-./0123456789:;<=>?@[\\]^_`{|}~")]
    public void TheGamesFaceCoversItsAlphabets(string alphabet) => Assert.All(alphabet, letter => Assert.True(Fonts.Keeper.Has(letter)));

    [Fact]
    public void ACharacterThatNoFontHasStillShows()
    {
        // This code point takes two chars in a C# string, so six vertices, one quad, also show
        // that the pair is drawn as one character.
        Show("\U0010FFFD", new Vector2(100));
        quads.Collect();
        Assert.Equal(6, quads.Vertices.Length);
    }

    [Fact]
    public void WithoutAFontForAScriptTheLogSaysOnceWhatToInstall()
    {
        InstalledFont.Files = [Path.Combine(game.DataRoot, "gone.otf")];
        var bare = new Font(new Dictionary<char, GlyphShape>());

        Assert.All("海港한글はな海한x\uE000", character => Assert.False(bare.Draws(character)));
        string[] advice = [.. game.Messages.Where(line => line.Contains("fonts-unifont"))];
        // The fifth word of each line names the script. Repeated characters add no advice, and
        // neither do "x" or the private-use character at the end.
        Assert.Equal(["Chinese", "Korean", "Japanese"], advice.Select(line => line.Split(' ')[4]));
    }

    [Theory]
    [InlineData(960, 540, 1)]
    [InlineData(1152, 648, 2)]
    [InlineData(1280, 720, 2)]
    [InlineData(1024, 768, 2)]
    [InlineData(2560, 1080, 3)]
    [InlineData(3840, 2160, 6)]
    public void GlyphsAreWholeSquarePixelsOnAnyScreen(int width, int height, int pixel)
    {
        Display.Resize(width, height);
        // An odd size centred on an even screen puts the box's edges on half pixels, such as 640 -
        // 50.5 = 589.5, so the label itself must bring its glyphs onto whole ones.
        Show("H", new Vector2(101));
        quads.Collect();

        // An H is 7 by 8, and its cell has a margin of 2.
        var (corner, opposite) = (quads.Vertices[0].Position, quads.Vertices[2].Position);
        Assert.True(Vector2.Distance(new Vector2(11, 12) * pixel, opposite - corner) < 0.01f);
        Assert.True(Vector2.Distance(Vector2.Round(corner), corner) < 0.01f);
    }

    [Fact]
    public void ACountingLabelAllocatesNothing()
    {
        var label = Show("", new Vector2(200));
        // A first run, longer than the measured one, lets buffers and caches grow beforehand, so
        // that the second shows only what counting itself allocates.
        CountTo(1000);
        var before = GC.GetAllocatedBytesForCurrentThread();
        CountTo(900);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("0900", label.Text);

        void CountTo(int last)
        {
            for (var number = 0; number <= last; number++)
            {
                label.SetNumber(number, "0000");
                quads.Collect();
            }
        }
    }

    private static Label Show(string text, Vector2 size)
    {
        var entity = new Entity("Label").With(new UiBox(), new Label { Text = text });
        entity.Need<UiBox>().Pin(Anchor.Center, default, size);
        Scene.Add(new Entity("Canvas").With(new UiCanvas()).Holding(entity));
        return entity.Need<Label>();
    }
}
