/*
 * Checks the texts the game ships: that the languages agree with English in keys and markup, that
 * the fonts have the characters, and that keys written in the sources have a text. The constructor
 * loads the texts once per test into languages, and most tests turn them into a sequence of faults
 * for AssertNone, which fails with the whole list. The key test reads the source files themselves,
 * found by climbing from the test's folder. The last test checks Wording.Faults, which looks for
 * missing texts in a loaded scene.
 */
using System.Text.RegularExpressions;
using Vael.Content.Art.Lettering;
using Vael.Playtest.Inspection;
using Vael.Tests.Desktop;

namespace Vael.Tests.Content;

public sealed partial class ShippedTextTests : GameTest
{
    /// <summary>Only these scripts may come from the installed font.</summary>
    private const char FirstEastAsian = '\u2E80';

    /// <summary>
    /// By language section, then by text key.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, string>> languages;

    // Not an initialiser: the texts are there only once the game has started.
    public ShippedTextTests() => languages = Wording.Shipped();

    private Dictionary<string, string> English => languages["en"];

    /// <summary>
    /// The line break is left out because it is never drawn as a character.
    /// </summary>
    private IEnumerable<char> Characters =>
        languages.Values.SelectMany(texts => texts.Values).SelectMany(text => text).Distinct().Except(['\n']);

    /// <summary>
    /// A blank text counts as missing, so an entry of spaces is reported as "lacks". Going by
    /// LanguageInfo.All makes a listed language without any texts throw instead of passing unseen.
    /// </summary>
    [Fact]
    public void EveryLanguageHasTheKeysOfEnglishAndNoOthers() => AssertNone(
        from language in LanguageInfo.All
        let keys = languages[language.Section].Where(entry => entry.Value.Trim() != "").Select(entry => entry.Key)
        from fault in English.Keys.Except(keys).Select(key => $"lacks {key}").Concat(keys.Except(English.Keys).Select(key => $"adds {key}"))
        select $"{language.Section} {fault}");

    /// <summary>
    /// Keys that English lacks are passed over here; the test above reports them.
    /// </summary>
    [Fact]
    public void TranslationsKeepTheMarkupAndThePictureNumbers() => AssertNone(
        from language in languages
        from entry in language.Value
        where English.TryGetValue(entry.Key, out var original) && MarkupOf(entry.Value) != MarkupOf(original)
        select $"{language.Key} {entry.Key}");

    [Fact]
    public void ThePixelFaceHasEveryLatinAndCyrillicCharacter() =>
        AssertNone(Characters.Where(character => character < FirstEastAsian && !Fonts.Keeper.Has(character)));

    [LinuxFact]
    public void SomeFontDrawsEveryCharacter() => AssertNone(Characters.Where(character => !Fonts.Keeper.Draws(character)));

    [Fact]
    public void EveryKeyInTheSourcesHasAText()
    {
        // Group 1 is the key without its quotes. A literal of one word has no underscore and is
        // not taken for a key.
        var keys = Sources("Vael.Game").Concat(Sources("Vael.Content"))
            .SelectMany(source => KeyLiteral().Matches(source)).Select(match => match.Groups[1].Value).ToHashSet();
        // Without a key known to be there, a pattern or folder that found nothing would let the
        // next check pass.
        Assert.Contains("HUD_RED_KEY", keys);

        // A control that has only a tooltip names the stem of its key.
        AssertNone(keys.Where(key => !English.ContainsKey(key) && !English.ContainsKey($"{key}_TIP")));
    }

    [Fact]
    public void TheInspectionOfScenesNoticesAKeyWithoutAText()
    {
        game.Load(SceneIds.Menu);
        // The menu has to be free of faults first, or the single fault expected below could not be
        // put down to the sign.
        AssertNone(Wording.Faults());

        Scene.Add(new Entity("Sign").With(new InteractText { LocalizationTag = "NO_SUCH_KEY" }));
        Assert.Contains("NO_SUCH_KEY", Assert.Single(Wording.Faults()));
    }

    /// <summary>
    /// Runs the sequence twice, and builds the message even when there is no fault.
    /// </summary>
    private static void AssertNone<T>(IEnumerable<T> faults) => Assert.True(!faults.Any(), string.Join('\n', faults));

    /// <summary>
    /// Keeps the matches in order: "Press &lt;b&gt;{0}&lt;/b&gt;" becomes "&lt;b&gt;{0}&lt;/b&gt;",
    /// so moved tags count as a difference as well as lost ones.
    /// </summary>
    private static string MarkupOf(string text) => string.Concat(Markup().Matches(text));

    private static IEnumerable<string> Sources(string project)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // The folder with the solution file is the root, so the tests must run from somewhere
        // beneath it.
        while (!File.Exists(Path.Combine(root.FullName, "Vael.slnx")))
            root = root.Parent!;
        var folder = Path.Combine(root.FullName, "src", project);
        return Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText);
    }

    /// <summary>Tags, placeholders, line breaks, button signs, and a text that is just a number.</summary>
    [GeneratedRegex(@"</?[a-z]+(=[^>]*)?>|\{[^}]*\}|[\n◄►▲▼]|^\d+$")]
    private static partial Regex Markup();

    /// <summary>Capitals joined by underscores, other than the game's environment variables.</summary>
    [GeneratedRegex("\"(?!VAEL_)([A-Z][A-Z0-9]*(_[A-Z0-9]+)+)\"")]
    private static partial Regex KeyLiteral();
}
