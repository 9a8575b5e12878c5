namespace Vael.Game.Frontend;

/// <summary>Types out a page of the story, or shows it whole at a key, and then offers the way on.</summary>
public sealed class NarrativeTextScript : Component
{
    public string LocalizationTag = "";

    /// <summary>Seconds for each character.</summary>
    public float time;
    public Button contButton = null!, returnButton = null!;

    /// <summary>The first level of the episode that follows.</summary>
    public int levelload;

    private string mytext = "";
    private int index;
    private float timer;
    private bool isComplete;

    public static string newLineReplace(string text) => text.Replace(@"\n", "\n");

    public static void ReturnToMenu()
    {
        PersistScript.Current?.domenusound = true;
        SceneLoader.Load(SceneIds.MenuName);
    }

    public void Continue()
    {
        var run = PersistScript.FindOrCreate();
        run.reseteverything();
        (run.domenusound, run.leveltoload) = (true, levelload);
        SceneLoader.Load(SceneIds.IntroName);
    }

    public void ButtonStuff() => contButton.Entity.Active = returnButton.Entity.Active = true;

    protected override void OnFirstRun()
    {
        mytext = Texts.Get(LocalizationTag);
        (Need<Label>().Text, Need<Label>().ShownLetters) = (mytext, 0);
        (Display.CursorLocked, Display.CursorVisible) = (false, App.Platform != PlatformKind.Android);
    }

    // Late, so that the key that brings the buttons cannot also press one.
    protected override void OnLateFrame()
    {
        if (isComplete)
            return;

        timer += Time.Delta;
        if (timer > time)
            (index, timer) = (index + 1, 0);

        isComplete = index > mytext.Length || Inputs.AnyPressed;
        Need<Label>().ShownLetters = isComplete ? int.MaxValue : index;
        if (isComplete)
            ButtonStuff();
    }
}
