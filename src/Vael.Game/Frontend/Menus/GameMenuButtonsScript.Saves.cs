namespace Vael.Game.Frontend;

// The save page's buttons. They all go by the text of the file-name field.
public sealed partial class GameMenuButtonsScript
{
    public TextField filenameobject = null!;
    public Label saveinfo = null!;
    public Entity savedialog = null!, saveDialogPreferredSelectable = null!;
    public Entity deletedialog = null!, deleteDialogPreferredSelectable = null!;

    private static SaveManagerScript Saves => Scene.Need<SaveManagerScript>(Names.SaveManager);

    private CreateFileNamesScript SaveList => Need<CreateFileNamesScript>();

    public void PressSaveLoadButton()
    {
        filenameobject.Text = Path.GetFileName(Saves.filename);
        SaveList.toptimer = 0.1f;
        OpenPage(MenuPage.SaveLoad);
        SaveList.PreviewTypedName();
    }

    public void opensavedialog() => ShowDialog(savedialog, "SaveDialogSaveButton");

    public void closesavedialog() => HideDialog(savedialog);

    public void opendeletedialog() => ShowDialog(deletedialog, "DeleteSaveNoButton");

    public void closedeletedialog()
    {
        HideDialog(deletedialog);
        SaveList.updatebuttons();
    }

    // An empty name leaves the dialog open, so that the player can type one or cancel.
    public void savegame()
    {
        if (filenameobject.Text == "")
        {
            Log.Info("flie name is empty");
            return;
        }

        savedialog.Active = false;
        filenameobject.Text = SaveManagerScript.eliminateslashes(filenameobject.Text);
        Saves.filename = SaveFiles.PathOf(filenameobject.Text);
        Saves.menusave = true;
        Saves.quicksave();
        SaveList.updatebuttons();
    }

    public void loadgame()
    {
        if (!TryChooseListedSave())
            return;

        Menu.togglemenu();
        Saves.loadlock = 0;
        Saves.quickload(true);
    }

    /// <summary>Deletes the listed save of the typed name; for a name that is not listed it does nothing, and the dialog stays.</summary>
    public void DeleteSave()
    {
        if (!TryChooseListedSave())
            return;

        Saves.DeleteSave();
        closedeletedialog();
        SaveList.PreviewTypedName();
    }

    private static void HideDialog(Entity dialog)
    {
        dialog.Active = false;
        UiEvents.Selected = null;
    }

    // One at a time: the pad's shortcuts still work under a dialog, and two would fight over the selection.
    private void ShowDialog(Entity dialog, string selected)
    {
        (savedialog.Active, deletedialog.Active) = (dialog == savedialog, dialog == deletedialog);
        UiEvents.Selected = dialog.Child(selected);
    }

    private bool TryChooseListedSave()
    {
        if (!SaveList.HasSave(filenameobject.Text))
            return false;

        Saves.filename = SaveFiles.PathOf(filenameobject.Text);
        return true;
    }
}
