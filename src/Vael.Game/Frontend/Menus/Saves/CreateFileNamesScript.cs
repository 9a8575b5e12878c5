namespace Vael.Game.Frontend;

/// <summary>Builds the save page's list, and shows the picture and the description of one of its entries.</summary>
public sealed class CreateFileNamesScript : Component
{
    private const string EntrySuffix = "_savebutton";

    // A save's description names its difficulty so, in every language.
    private static readonly string[] DifficultyNames = ["Accessible", "Go Easy", "I Can Take It", "No Quarter", "Diroraru"];

    /// <summary>The template of an entry.</summary>
    public Entity mybutton = null!;

    public Entity filecontent = null!;
    public ScrollView scrollbar = null!;
    public Texture noimagespr = null!;

    /// <summary>The language key of the entry that stands for a new save.</summary>
    public string newsavetext = "";

    /// <summary>Above 0, the list scrolls to its top in the next frame.</summary>
    public float toptimer;

    public string NewSaveLabel => Texts.Get(newsavetext);

    private GameMenuButtonsScript Buttons => Need<GameMenuButtonsScript>();

    public Entity? EntryFor(string name)
    {
        foreach (var entry in filecontent.Children)
        {
            if (entry.Need<FileButtonScript>().mytext.Text == name)
                return entry;
        }

        return null;
    }

    public bool HasSave(string name) => name != NewSaveLabel && EntryFor(name) is not null;

    /// <summary>A selected entry stays selected, so that a rebuild never changes which save the buttons act on.</summary>
    public void updatebuttons()
    {
        var selected = UiEvents.Selected?.Get<FileButtonScript>()?.mytext.Text;
        deletebuttons();
        makenewsavebutton();
        findquicksave();
        createbuttons();
        if (filecontent.IsActive && (selected is not null || Need<InGameMenuScript>().controllerfocus))
            UiEvents.Selected = EntryFor(Buttons.filenameobject.Text) ?? filecontent.Children[0];
    }

    public void deletebuttons()
    {
        foreach (var entry in filecontent.Children.ToArray())
            entry.DestroyNow();
    }

    public void makenewsavebutton() => makeabutton(NewSaveLabel);

    public void findquicksave() => AddEntries(name => name == SaveFiles.QuickSaveName);

    public void createbuttons() => AddEntries(name => name != SaveFiles.QuickSaveName && SaveFiles.IsUsableName(name));

    public void setscrollbar() => scrollbar.Position = 1;

    public Entity makeabutton(string name)
    {
        var entry = mybutton.Copy();
        entry.Name = name + EntrySuffix;
        entry.Need<FileButtonScript>().mytext.Text = name;
        return filecontent.AddChild(entry);
    }

    public void PreviewTypedName() => previewimage(HasSave(Buttons.filenameobject.Text) ? Buttons.filenameobject.Text : NewSaveLabel);

    public void previewimage(string name)
    {
        var isNew = name == NewSaveLabel;
        Scene.Find<Image>("FilePreviewImage")?.Texture = (isNew ? null : TryRead(() => ImageFile.Load(SaveFiles.PreviewOf(name), SaveManagerScript.PreviewLongestSide)))
            ?? noimagespr;
        if (isNew)
            Describe("N/A", isOtherVersion: false);
        else
            setsaveinfo(name);
    }

    public void setsaveinfo(string name)
    {
        if (name == NewSaveLabel)
            return;

        var file = SaveFiles.PathOf(name);
        var version = TryRead(() => TagStore.Has(file, SaveFiles.VersionTag) ? TagStore.LoadString(file, SaveFiles.VersionTag) : null);
        Describe(TryRead(() => DescriptionOf(file)) ?? " - \n\n", version is null || version != Scene.Find<Label>(Names.Version)?.Text);
    }

    // A save is complete only some frames after its button was pressed.
    protected override void OnFirstRun() => SaveManagerScript.Current?.PreviewWritten += _ =>
    {
        if (!filecontent.IsActive)
            return;

        updatebuttons();
        PreviewTypedName();
    };

    protected override void OnFrame()
    {
        if (toptimer > 0)
            setscrollbar();
        toptimer = 0;
    }

    private static string? DescriptionOf(string file)
    {
        if (!TagStore.Has(file, SaveFiles.DateTag))
            return null;

        var difficulty = DifficultyNames.ElementAtOrDefault(TagStore.LoadInt(file, SaveFiles.DifficultyTag)) ?? "";
        return $"{Read(SaveFiles.LevelIdTag)} - {Read(SaveFiles.LevelNameTag)}\n{difficulty}\n{Read(SaveFiles.DateTag)}";

        string Read(string tag) => SaveCheck.Shortened(TagStore.LoadString(file, tag));
    }

    // A missing or damaged file is listed like any other, so that it can be deleted.
    private static T? TryRead<T>(Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception fault) when (SaveManagerScript.IsStorageFault(fault))
        {
            return null;
        }
    }

    private void Describe(string description, bool isOtherVersion)
    {
        Buttons.saveinfo.Text = description;
        Scene.Find<Label>("WarningText")?.Enabled = isOtherVersion;
    }

    private void AddEntries(Func<string, bool> belongs)
    {
        var folder = new DirectoryInfo(SaveFiles.Folder);
        var newestFirst = folder.Exists ? folder.GetFiles().OrderByDescending(file => file.LastWriteTimeUtc).Select(file => file.Name) : [];
        foreach (var name in newestFirst.Where(belongs))
            makeabutton(name);
    }
}
