namespace Vael.Game.Core;

/// <summary>
/// The hub of saving and loading. Nobody collects a level's state: this raises a flag for one round of frame callbacks,
/// and every saver writes or reads its own tags through its <see cref="SaveSlot"/>. A level creates it before anything else.
/// </summary>
public sealed partial class SaveManagerScript : Component
{
    private const float LoadLockSeconds = 2;

    /// <summary>The templates of whatever can appear during play and has to come back with a load.</summary>
    public Entity[] spawnableitems = [];

    /// <summary>Makes the template of a name, when a save asks for one that is not among them yet.</summary>
    public Func<string, Entity?>? Catalogue;

    public string filename = "";

    /// <summary>The save was asked for from the menu, in the middle of a frame, and is to be started over in step.</summary>
    public bool menusave;

    /// <summary>Forbids saving. Despite its name, loading is not affected.</summary>
    public bool disallowloading;

    /// <summary>Game seconds for which loads and restarts are refused.</summary>
    public float loadlock;

    /// <summary>Frames for which music triggers hold back, so that the save's own music can start.</summary>
    public float musiclock;

    public bool shouldQuicksave, shouldQuickload;

    private bool alreadyloaded, doquickloadoncesuperhotdone, dorestartoncesuperhotdone;

    public static SaveManagerScript? Current => Scene.First<SaveManagerScript>();

    /// <summary>The level was entered by a load that has not been read yet.</summary>
    public bool IsReceivingLoad { get; private set; }

    public bool dosave => opensavefile is not null;

    public bool doload => openloadfile is not null;

    public TagWriter? opensavefile { get; private set; }

    public TagReader? openloadfile { get; private set; }

    private static MyControllerScript? Player => Scene.Find<MyControllerScript>(Names.Player);

    private static InGameMenuScript? Menu => Scene.Find<InGameMenuScript>(Names.Menu);

    private static bool IsChoosingAKey => Scene.Find<BindControlsScript>(Names.Menu) is { IsCapturing: true };

    private static bool IsAtNormalSpeed => Player is null or { superhottimer: 0 } && Time.Scale == 1;

    public static bool intToBool(int value) => value != 0;

    public static int boolToInt(bool value) => value ? 1 : 0;

    public static string replaceinvalidcharacters(string text) =>
        string.Concat(text.Select(unit => unit == '?' || Path.GetInvalidPathChars().Contains(unit) ? '-' : unit));

    public static string eliminateslashes(string text) => text.Replace('/', '-').Replace('\\', '-');

    public static char ValidateInputChar(char unit) => unit == '_' || char.IsWhiteSpace(unit) || char.IsLetterOrDigit(unit) ? unit : '\0';

    public void DeleteSave()
    {
        if (SaveFiles.NameOf(filename) is not null)
            TagStore.Delete(filename);
    }

    internal static bool IsStorageFault(Exception fault) =>
        fault is IOException or UnauthorizedAccessException or InvalidDataException or KeyNotFoundException;

    protected override void OnCreated()
    {
        filename = SaveFiles.PathOf($"{DateTime.Now:yyyy-MM-dd HH-mm-ss}");
        if (HandOverRecord.IsPending)
            (musiclock, IsReceivingLoad) = (5, true);
    }

    protected override void OnFirstRun()
    {
        loadlock = LoadLockSeconds;
        PersistScript.FindOrCreate();
    }

    protected override void OnFrame()
    {
        loadlock = MathF.Max(0, loadlock - Time.Delta);
        musiclock = MathF.Max(0, musiclock - 1);

        // A save begun outside this step has not been past every saver yet, and must not replace a whole one.
        menusave |= dosave && !saveBegunInStep;
        if (dosave && !menusave)
            FinishSave();
        CloseFiles();

        if (!alreadyloaded)
        {
            alreadyloaded = true;
            ReceiveLoad();
            IsReceivingLoad = false;
        }
        if (menusave)
        {
            menusave = false;
            quicksave();
        }
        AnswerRequests();
        saveBegunInStep = dosave;
    }

    protected override void OnDestroyed() => CloseFiles();

    private void CloseFiles()
    {
        opensavefile?.Dispose();
        openloadfile?.Dispose();
        (opensavefile, openloadfile) = (null, null);
    }

    private void AnswerRequests()
    {
        var keysCount = Menu is not { controllerfocus: true };
        if (Menu is not { isPaused: true })
        {
            if (shouldQuicksave || (keysCount && Controls.Pressed(Actions.QuickSave, allowGamepad: false)))
            {
                (filename, shouldQuicksave) = (SaveFiles.QuickSave, false);
                quicksave();
            }
            AnswerRestart();
            AnswerQuickLoad(shouldQuickload || (keysCount && Controls.Pressed(Actions.QuickLoad, allowGamepad: false)));
        }

        if (keysCount && StatScript.Current is null && Controls.Pressed(Actions.TitleQuickLoad) && !IsChoosingAKey)
            LoadQuickSave();
    }

    private void AnswerRestart()
    {
        if (dorestartoncesuperhotdone && IsAtNormalSpeed && !dosave)
            SceneLoader.Load(SceneLoader.CurrentIndex);

        if (loadlock == 0 && Player is not null && Controls.Pressed(Actions.Restart))
        {
            dorestartoncesuperhotdone = true;
            ResumeNormalTime();
        }
    }

    private void AnswerQuickLoad(bool requested)
    {
        shouldQuickload = false;
        if (doquickloadoncesuperhotdone && IsAtNormalSpeed)
            LoadQuickSave();
        if (!requested || Player is not { } player)
            return;

        if (player.superhottimer == 0)
            LoadQuickSave();
        else
            (player.superhottimer, doquickloadoncesuperhotdone) = (0, true);
    }

    private static void ResumeNormalTime()
    {
        if (Player is { } player)
            (player.superhottimer, player.brannik) = (0, false);
        Menu?.isPaused = false;
        Time.Scale = 1;
    }

    /// <summary>Cleans the name in <see cref="filename"/>, and says whether a save may have it.</summary>
    private bool SettleFileName()
    {
        if (filename.StartsWith(SaveFiles.Folder, StringComparison.Ordinal))
            filename = SaveFiles.PathOf(replaceinvalidcharacters(filename[SaveFiles.Folder.Length..]));
        if (SaveFiles.NameOf(filename) is not null)
            return true;

        Log.Warning($"\"{filename}\" cannot be the name of a save.");
        return false;
    }
}
