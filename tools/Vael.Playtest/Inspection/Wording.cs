using Vael.Content;
using Vael.Game.Core;
using Vael.Game.Frontend;
using Vael.Game.Player;
using Vael.Game.World;

namespace Vael.Playtest.Inspection;

/// <summary>Finds the keys that a scene or its templates would show to the player for want of a text.</summary>
public static class Wording
{
    /// <summary>The shipped texts, by section and key.</summary>
    public static Dictionary<string, Dictionary<string, string>> Shipped()
    {
        Dictionary<string, Dictionary<string, string>> languages = [];
        LanguageFile.ReadLanguageFile(LanguageData.Assemble(), languages);
        return languages;
    }

    public static IEnumerable<string> Faults()
    {
        var english = Shipped()["en"];
        return
            from component in Census.WithinReach()
            from key in KeysOf(component)
            where IsKey(key) && !english.ContainsKey(key)
            select $"{component} has no text for {key}";
    }

    // Keys start in capitals. Anything else, such as an arrow or the name of a language, is meant to stand for itself.
    private static bool IsKey(string text) => text is [>= 'A' and <= 'Z', (>= 'A' and <= 'Z') or (>= '0' and <= '9'), ..];

    private static string[] KeysOf(Component component) => component switch
    {
        UILocalizationScript { ChangeText: true } caption => [caption.MySubtitle],
        LocalizedMessage { DoLocalization: true } message => [message.LocalizationTag],
        ToolTipScript { UseLocalization: true } tip => [tip.MySub],
        LocalizeDropdownScript dropdown => dropdown.MyTags,
        NameDisplayScript name => [name.MySub],
        TriggerSubtitleScript lines => lines.Subs,
        NarrativeTextScript story => [story.LocalizationTag],
        BindButtonScript { myname: not "" } binding => [$"INPUT_{binding.myname.ToUpperInvariant()}"],
        StatScript stats => [$"LEVEL_{stats.episodeandlevel}", stats.flashlightmessage],
        SelectionScript inventory => inventory.weapontags,
        ButtonScript button => [button.sequencetext],
        _ => [],
    };
}
