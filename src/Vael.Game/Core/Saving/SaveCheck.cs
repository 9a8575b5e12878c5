using System.Text.RegularExpressions;

namespace Vael.Game.Core;

/// <summary>
/// What a save may hold. A load is checked whole before it changes anything: a saver that met a tag it cannot read would
/// stop halfway through its object, and a value out of its range would be used as it stands.
/// </summary>
public static partial class SaveCheck
{
    /// <summary>More objects made during play than any level holds at once: the enemies of its waves, and what they leave.</summary>
    public const int MostCreatedObjects = 256;

    /// <summary>The longest header text that the save page shows.</summary>
    public const int LongestHeaderText = 60;

    private const int LongestText = 16 << 10, LongestShortText = 256;
    private const float Farthest = 1e5f, LargestNumber = 1e7f;

    private enum Kind
    {
        Int,
        Float,
        Text,
        Transform,
    }

    private sealed record Rule(Kind Kind, float Least = -LargestNumber, float Most = LargestNumber, int Longest = LongestText);

    private static readonly Rule AnyInt = new(Kind.Int, int.MinValue, int.MaxValue), AnyFloat = new(Kind.Float);
    private static readonly Rule ShortText = new(Kind.Text, Longest: LongestShortText), Place = new(Kind.Transform);

    // Flags are whole numbers, and anything but 0 is true.
    private static readonly Dictionary<string, Rule> Header = new()
    {
        [SaveFiles.SceneTag] = AnyInt,
        [SaveFiles.DifficultyTag] = new(Kind.Int, 0, 4),
        [SaveFiles.LevelIdTag] = ShortText,
        [SaveFiles.LevelNameTag] = ShortText,
        [SaveFiles.DateTag] = ShortText,
        [SaveFiles.VersionTag] = ShortText,
    };

    private static readonly Dictionary<string, Rule> Suffixes = WithFlags(new()
    {
        [SaveSlot.TransformTag] = Place,
        ["h34Lth"] = new(Kind.Float, -1e3f, 1e4f),
        ["4rmor"] = new(Kind.Float, -1e3f, 1e4f),
        ["m0u2eX"] = AnyFloat,
        ["m0u2eY"] = AnyFloat,
        ["s3l3ct3dw3p0n"] = new(Kind.Int, 0, PersistScript.WeaponSlots - 1),
        ["scr33ns1z3"] = new(Kind.Float, 0, 2),
        ["hudd3t41l"] = new(Kind.Int, -10, 10),
        ["bl4m31t0nt3halc0h0l"] = AnyFloat,
        ["alc0h0lt13m"] = AnyFloat,
        ["hours"] = new(Kind.Float, 0, 99),
        ["minutes"] = new(Kind.Float, 0, 99),
        ["seconds"] = new(Kind.Float, 0, 99),
        ["levelminutes"] = new(Kind.Float, 0, 99),
        ["levelseconds"] = new(Kind.Float, 0, 99),
        ["lavasuittimer"] = new(Kind.Float, -1e4f, 1e4f),
        ["fogr"] = new(Kind.Float, 0, 16),
        ["fogg"] = new(Kind.Float, 0, 16),
        ["fogb"] = new(Kind.Float, 0, 16),
        ["foga"] = new(Kind.Float, 0, 16),
        ["fogstart"] = new(Kind.Float, -Farthest, Farthest * 10),
        ["fogend"] = new(Kind.Float, -Farthest, Farthest * 10),
        ["amm0"] = new(Kind.Float, 0, 1e5f),
        ["m1nut35"] = new(Kind.Float, 0, 99),
        ["53c0nd5"] = new(Kind.Float, 0, 99),
        ["endlesskills"] = new(Kind.Int, 0, int.MaxValue),
        ["d1ff1culty"] = new(Kind.Int, 0, 4),
        ["currentchunk"] = new(Kind.Int, 0, 1000),
        ["1nd3x"] = new(Kind.Int, -1, 1000),
        ["v0lum3"] = new(Kind.Float, 0, 10),
        ["nextstop"] = new(Kind.Int, 0, 1e6f),
        ["fliphistory"] = new(Kind.Text, Longest: LongestText),
        ["t44444g"] = ShortText,
        ["myn4m3"] = ShortText,
        ["he41th"] = AnyFloat,
        ["health"] = AnyFloat,
        ["orighealth"] = AnyFloat,
        ["4w4k3d3l4y"] = AnyFloat,
        ["bawssh341th"] = AnyFloat,
        ["mastertimer"] = AnyFloat,
        ["spawntimers"] = AnyFloat,
        ["enemiesspawned"] = AnyFloat,
        ["swing"] = AnyFloat,
    },
        "du4lpist0ls", "du4lsh0tgun2", "d4ik4t4n4", "r3dk3y", "blu3k3y", "y3ll0wk3y", "nolight", "lavasuit", "w3p0n",
            "4w4rdpacifist", "4w4rdninja", "4w4rdcompletionist", "4w4rdlowtech", "h4rdc0r3", "onf1re", SaveManagerScript.OfArenaTag,
            "4w4k3", "craycray", "amactive", "pausetriggered", "butt0nst4t3", "s3qu3nc3c0mpl3t3d", "alr3dyu53d", "h34rd");

    private static readonly string[] Statistics = ["m1nut35", "endlesskills", "53c0nd5", "d1ff1culty", "h4rdc0r3"];
    private static readonly string[] Body = ["he41th", "onf1re"], Mind = ["4w4k3", "4w4k3d3l4y", "bawssh341th", "craycray"];
    private static readonly string[] Boss = ["currentchunk", "amactive"], Waves = ["mastertimer", "pausetriggered", "amactive"];
    private static readonly string[] Switch = ["butt0nst4t3", "s3qu3nc3c0mpl3t3d", "t44444g"], Music = ["1nd3x", "v0lum3"];
    private static readonly string[] Screen = ["scr33ns1z3", "hudd3t41l"], Created = ["health", "orighealth"];

    // A saver that finds the first of these reads the rest, and would stop at one that is missing.
    private static readonly string[][] Together = [Statistics, Body, Mind, Boss, Waves, Switch, Music, Screen, Created];

    // The player's record is read without a look at what is there.
    private static readonly string[] PlayerRecord =
    [
        SaveSlot.TransformTag, "h34Lth", "4rmor", "m0u2eX", "m0u2eY", "s3l3ct3dw3p0n", "du4lpist0ls", "du4lsh0tgun2", "d4ik4t4n4",
        "r3dk3y", "blu3k3y", "y3ll0wk3y", "bl4m31t0nt3halc0h0l", "alc0h0lt13m", "4w4rdpacifist", "4w4rdninja", "4w4rdcompletionist",
        "4w4rdlowtech", "hours", "minutes", "seconds", "nolight", "lavasuit", "lavasuittimer", "fogr", "fogg", "fogb", "foga",
        "fogstart", "fogend", .. Enumerable.Range(0, PersistScript.WeaponSlots).SelectMany(slot => new[] { $"w3p0n{slot}", $"amm0{slot}" }),
    ];

    // What each saver of a level reads once it finds the first tag, or, with none, always. Copies made during play are not read so.
    private static readonly (Type Saver, string? Trigger, Func<Component, IEnumerable<string>> Reads)[] Readers =
    [
        (typeof(PlayerSaveScript), null, player => player.Entity.Has<ScreenSizeScript>() ? [.. PlayerRecord, .. Screen] : PlayerRecord),
        (typeof(StatScript), SaveSlot.TransformTag, _ => Statistics),
        (typeof(DestructibleObjectScript), SaveSlot.TransformTag, _ => Body),
        (typeof(BasicAIScript), SaveSlot.TransformTag, _ => Mind),
        (typeof(BossAIScript), SaveSlot.TransformTag, _ => Boss),
        (typeof(SeriousSpawnerMasterScript), "mastertimer", _ => Waves),
        (typeof(ButtonScript), "butt0nst4t3", _ => Switch),
        (typeof(MusicPlayerScript), "1nd3x", _ => Music),
        (typeof(GravitySwitcherRotaterScript), SaveSlot.TransformTag, _ => ["fliphistory"]),
        (typeof(SeriousSpawnerObjectScript), null, spawner => Enumerable.Range(0, ((SeriousSpawnerObjectScript)spawner).enemytypes.Length)
            .SelectMany(k => new[] { $"spawntimers{k}", $"enemiesspawned{k}" })),
    ];

    /// <summary>Whether the save has every tag that the savers of this object will read from it.</summary>
    /// <returns>The first tag that one of them would miss, or null.</returns>
    internal static string? MissingFor(Entity entity, string identity, TagReader save)
    {
        if (identity.Contains(Entity.CopySuffix, StringComparison.Ordinal))
            return null;

        foreach (var (saver, trigger, reads) in Readers)
        {
            var component = entity.Components.FirstOrDefault(saver.IsInstanceOfType);
            if (component is null || (trigger is not null && !save.Has(identity + trigger)))
                continue;
            if (reads(component).FirstOrDefault(suffix => !save.Has(identity + suffix)) is { } missing)
                return identity + missing;
        }
        return null;
    }

    /// <summary>Whatever a save holds that can be told without the level it belongs to.</summary>
    /// <returns>Why it cannot be loaded, or null.</returns>
    public static string? Problem(TagReader save)
    {
        var byObject = new Dictionary<string, HashSet<string>>();
        var copies = 0;
        foreach (var tag in save.Tags)
        {
            var value = save.ValueOf(tag);
            if (Header.TryGetValue(tag, out var header))
            {
                if (Offends(header, value) is { } wrong)
                    return $"its \"{tag}\" {wrong}";
                continue;
            }

            if (Split(tag) is not var (identity, suffix))
                return $"its tag \"{Shortened(tag)}\" belongs to nothing";
            if (Offends(RuleOf(suffix, value), value) is { } bad)
                return $"its \"{Shortened(tag)}\" {bad}";

            copies += identity.Contains(Entity.CopySuffix, StringComparison.Ordinal) && suffix == SaveSlot.TransformTag ? 1 : 0;
            if (!byObject.TryGetValue(identity, out var suffixes))
                byObject[identity] = suffixes = [];
            suffixes.Add(suffix);
        }

        return Header.Keys.FirstOrDefault(tag => !save.Has(tag)) is { } missing ? $"it has no \"{missing}\""
            : copies > MostCreatedObjects ? $"it makes {copies} objects, more than any level holds"
            : IncompleteObject(byObject);
    }

    /// <summary>Whether the tag is one whose range is known here, and not only checked as any number or text would be.</summary>
    public static bool Knows(string tag) =>
        Header.ContainsKey(tag) || (Split(tag) is var (_, suffix)
            && (Suffixes.ContainsKey(suffix) || Suffixes.ContainsKey(NumberedPattern().Match(suffix).Groups[1].Value)));

    /// <summary>A header text as the save page shows it.</summary>
    public static string Shortened(string text) => text.Length <= LongestHeaderText ? text : text[..(LongestHeaderText - 1)] + "…";

    /// <summary>The object and the suffix of a tag, or null for one that names no object.</summary>
    internal static (string Identity, string Suffix)? Split(string tag) =>
        IdentityPattern().Match(tag) is { Success: true } match ? (match.Groups[1].Value, match.Groups[2].Value) : null;

    private static Dictionary<string, Rule> WithFlags(Dictionary<string, Rule> rules, params string[] flags)
    {
        foreach (var flag in flags)
            rules[flag] = AnyInt;
        return rules;
    }

    private static Rule RuleOf(string suffix, object value) =>
        Suffixes.GetValueOrDefault(suffix) ?? Suffixes.GetValueOrDefault(NumberedPattern().Match(suffix).Groups[1].Value) ?? value switch
        {
            int => AnyInt,
            float => AnyFloat,
            string => new(Kind.Text),
            _ => Place,
        };

    private static string? Offends(Rule rule, object value) => (rule.Kind, value) switch
    {
        (Kind.Int, int number) => number >= rule.Least && number <= rule.Most ? null : $"is {number}, out of its range",
        (Kind.Float, float number) => float.IsFinite(number) && number >= rule.Least && number <= rule.Most
            ? null
            : $"is {number}, out of its range",
        (Kind.Text, string text) => text.Length <= rule.Longest ? null : "is far too long",
        (Kind.Transform, StoredTransform place) => IsSane(place) ? null : "is no place",
        _ => $"holds {value.GetType().Name}, not {rule.Kind}",
    };

    private static bool IsSane(StoredTransform place)
    {
        var length = place.Rotation.Length();
        return IsWithin(place.Position, Farthest) && IsWithin(place.Scale, 1e4f) && float.IsFinite(length) && length is > 0.5f and < 1.5f
            && place.Tag.Length <= LongestShortText;
    }

    private static bool IsWithin(Vector3 vector, float most) =>
        float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z)
        && MathF.Abs(vector.X) <= most && MathF.Abs(vector.Y) <= most && MathF.Abs(vector.Z) <= most;

    private static string? IncompleteObject(Dictionary<string, HashSet<string>> byObject)
    {
        foreach (var (identity, suffixes) in byObject)
        {
            if (Together.FirstOrDefault(group => suffixes.Contains(group[0]) && !group.All(suffixes.Contains)) is { } broken)
                return $"\"{Shortened(identity)}\" lacks some of {string.Join(", ", broken)}";
            if (IsPlayer(identity) && suffixes.Contains("h34Lth") && PlayerRecord.FirstOrDefault(tag => !suffixes.Contains(tag)) is { } lack)
                return $"the player's record lacks \"{lack}\"";
        }

        return null;
    }

    private static bool IsPlayer(string identity) => identity.StartsWith(Names.Player + "(", StringComparison.Ordinal);

    [GeneratedRegex(@"^(w3p0n|amm0|spawntimers|enemiesspawned)\d+$")]
    private static partial Regex NumberedPattern();

    // The object's name, where it started, and a number for the copies that started on the same spot; then the suffix.
    [GeneratedRegex(@"^(.*\([^,()]+, [^,()]+, [^,()]+\)(?:#\d+)?)([^()]*)$", RegexOptions.Singleline)]
    private static partial Regex IdentityPattern();
}
