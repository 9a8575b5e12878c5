namespace Vael.Game.Core;

/// <summary>A component that fetches its texts when it is created and again whenever the language changes.</summary>
public abstract class LocalizedComponent : Component
{
    private LanguageWatch language;

    public abstract void OnLanguageChanged();

    protected override void OnCreated() => FollowLanguage();

    protected override void OnFrame() => FollowLanguage();

    private void FollowLanguage()
    {
        if (language.Changed())
            OnLanguageChanged();
    }
}

/// <summary>Carries one text: <see cref="mytext"/> as written, or the text of <see cref="LocalizationTag"/>.</summary>
public abstract class LocalizedMessage : LocalizedComponent
{
    public string mytext = "";
    public string LocalizationTag = "";
    public bool DoLocalization = true;

    public override void OnLanguageChanged()
    {
        if (DoLocalization && LocalizationTag != "")
            mytext = Texts.Get(LocalizationTag);
    }
}
