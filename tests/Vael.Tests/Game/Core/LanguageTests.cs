/*
 * Follows language files from their text to the screen: the grammar, the message for each mistake,
 * the fallbacks of a lookup and the timing of subtitle lines. The grammar tests call the reader
 * directly with a table of their own. The others use Start, which writes the file into the game
 * folder and runs one frame so that SubtitleScript reads it.
 */
namespace Vael.Tests.Game.Core;

public sealed class LanguageTests : GameTest
{
    [Theory]
    [InlineData("""[en] A = "one"; A = "two";""", "two")]
    [InlineData("""[en] A = "kept"; [de] A = "x"; [en] B = "y";""", "kept")]
    [InlineData("""[en] "A" = word " and " "more";""", "word and more")]
    [InlineData("""[en] A = "\n\"\\\t";""", "\n\"\\t")]
    [InlineData("[en] // A = 1;\n /*/ A = /* two\nlines */ 3; /* never closed A = 4;", "3")]
    public void ReadsEntries(string file, string expected)
    {
        Dictionary<string, Dictionary<string, string>> table = [];
        LanguageFile.ReadLanguageFile(file, table);
        Assert.Equal(expected, table["en"]["A"]);
    }

    /// <summary>
    /// An unclosed quote takes the semicolon into its text, which is why the message names the
    /// semicolon and not the quote.
    /// </summary>
    [Theory]
    [InlineData("A = 1;", "Attempted to set a key without a language.")]
    [InlineData("[en A = 1;", "Expected closing bracket.")]
    [InlineData("[en] A-B = 1;", "Expected equals.")]
    [InlineData("[en] A = one two;", "Expected semicolon.")]
    [InlineData("[en] A = \"never closed;", "Expected semicolon.")]
    [InlineData("[en] = 1;", "Unexpected token.")]
    public void NamesTheMistake(string file, string message) =>
        Assert.Equal(message, Assert.ThrowsAny<Exception>(() => LanguageFile.ReadLanguageFile(file, [])).Message);

    [Fact]
    public void AMalformedFileKeepsWhatCameBeforeAndTextsFallBackToEnglishThenTheKey()
    {
        // The stray bracket stops the reader, so C is never stored and its lookup returns the key
        // itself. B has no German text and falls back to English.
        Start("""[en] A = "a"; B = "b"; [de] A = "ä"; ] [en] C = "c";""");
        Assert.Contains(game.Messages, line => line.Contains("Unexpected token."));
        SubtitleScript.Current!.Language = SubtitleLanguage.German;

        Assert.Equal(["ä", "b", "C"], new[] { "A", "B", "C" }.Select(Texts.Get));
        // A language number outside the table also falls back to English.
        Assert.Equal("a", SubtitleScript.Current.ReturnText((SubtitleLanguage)(-1), "A"));
    }

    [Theory]
    [InlineData(false, "other")]
    [InlineData(true, "one")]
    public void SubtitlesPlayInTurnAndOnlyAPriorityLineResistsInterruption(bool priority, string afterInterruption)
    {
        var line = Start("""[en] A = "one"; B = "two"; C = "other";""");
        var story = new TriggerSubtitleScript { Subs = ["A", "B"], Times = [2, 3], Priority = [priority, false] };
        story.TransferSubtitles();
        // An ordinary line is replaced at once by the newcomer, while a priority line stays on
        // screen.
        new TriggerSubtitleScript { Subs = ["C"], Times = [1], Priority = [false] }.TransferSubtitles();
        Assert.Equal(afterInterruption, line.Text);

        // The story lasts 2 + 3 = 5 seconds, so after 6 the queue is empty and the replay is timed
        // from a clean start.
        game.Wait(6);
        story.TransferSubtitles();
        Assert.Equal(2, game.Until(() => line.Text == "two"), 0.05f);
        Assert.Equal(3, game.Until(() => line.Text == ""), 0.05f);
    }

    private Label Start(string file)
    {
        File.WriteAllText(VaelGameData.GetPath("Localization/test.txt"), file);
        var line = Scene.Add(new Entity(Names.SubtitleText)).Add(new Label());
        Scene.Add(new Entity(Names.Persist).With(new SubtitleScript { FileName = "test", SubtitlesOn = true }));
        game.Frame();
        return line;
    }
}
