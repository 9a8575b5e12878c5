namespace Vael.Game.Core;

/// <summary>The short way to a text in the player's language.</summary>
public static class Texts
{
    public static SubtitleLanguage Language => SubtitleScript.Current?.Language ?? SubtitleLanguage.English;

    /// <summary>Falls back to English, then to the key itself. Cheap enough for every frame.</summary>
    public static string Get(string key) => SubtitleScript.Current?.ReturnText(Language, key) ?? key;

    /// <summary>The name of a level such as "E1M2".</summary>
    public static string Level(string id) => Get($"LEVEL_{id}");
}

/// <summary>Lets a component follow the language: <c>if (language.Changed()) OnLanguageChanged();</c></summary>
public struct LanguageWatch
{
    private SubtitleLanguage? seen;

    /// <summary>True the first time, and once after each change.</summary>
    public bool Changed()
    {
        var changed = seen != Texts.Language;
        seen = Texts.Language;
        return changed;
    }
}
