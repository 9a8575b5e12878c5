namespace Vael.Game.Core;

/// <summary>Keeps a label's words and font in the player's language.</summary>
public sealed class UILocalizationScript : LocalizedComponent
{
    public string MySubtitle = "";
    public string AddedText = "";
    public int FontType;
    public bool ChangeText = true;

    /// <summary>For headings: spread the letters as far as the language likes them.</summary>
    public bool SpacesLetters;

    public override void OnLanguageChanged() => DoSwitch();

    public void DoSwitch()
    {
        SwitchFont();
        if (ChangeText)
            SwitchText(MySubtitle);
    }

    public void SwitchFont()
    {
        if (SubtitleScript.Current is not { } texts || Get<Label>() is not { } label)
            return;

        label.Font = texts.MyModernUIFonts[texts.DetermineIndex(FontType)] ?? label.Font;
        if (SpacesLetters)
            label.LetterSpacing = texts.Spacing;
    }

    public void SwitchText(string key) => Get<Label>()?.Text = Texts.Get(key) + AddedText;
}
