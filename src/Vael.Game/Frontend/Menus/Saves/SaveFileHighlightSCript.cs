namespace Vael.Game.Frontend;

/// <summary>Marks the entry of the save list whose name is in the file-name field, or else the new-save entry.</summary>
public sealed class SaveFileHighlightSCript : Component
{
    public TextField filenametext = null!;

    // Late, so that the list has been rebuilt and scrolled.
    protected override void OnLateFrame()
    {
        var list = Scene.Need<CreateFileNamesScript>(Names.Menu);
        var entry = list.EntryFor(filenametext.Text) ?? list.EntryFor(list.NewSaveLabel);
        Need<Image>().Enabled = entry is not null;
        if (entry is not null)
            Need<UiBox>().ScreenPosition = entry.Need<UiBox>().ScreenPosition;
    }
}
