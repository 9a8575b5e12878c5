namespace Vael.Game.Core;

/// <summary>Fills a dropdown with one option per key.</summary>
public sealed class LocalizeDropdownScript : LocalizedComponent
{
    public string[] MyTags = [];

    public override void OnLanguageChanged() => Need<Dropdown>().Options = [.. MyTags.Select(Texts.Get)];
}
