/*
 * Leads from the choice of a start to the loading of its scene. A start button stores a scene
 * index and opens the difficulty page. Difficulties 0 to 2 start the game at once, while 3 and 4
 * are held in a field until the confirm box is answered. StartGame then resets the run, writes the
 * waiting choices into it and picks the way to load.
 */
namespace Vael.Game.Frontend;

// Choosing where to start and how hard it is. The run in progress is left alone until a new one really starts.
public sealed partial class GameMenuButtonsScript
{
    private static readonly int[] EpisodeOpenings = [SceneIds.Episode1, SceneIds.Episode2, SceneIds.Episode3];
    private static readonly int[] EpisodeMaps = [SceneIds.Map1, SceneIds.Map2, SceneIds.Map3];

    /// <summary>Asks again before the two hardest difficulties. It has a group and a child "no".</summary>
    public Entity difficultyconfirm = null!;

    /// <summary>The index of the scene that the difficulty page will start.</summary>
    public int LoadThisOnDifficultySelect;

    /// <summary>
    /// Only the menu's choice; the run receives it in StartGame.
    /// </summary>
    public bool temphardcore;

    private int difficultyToConfirm;

    public void continuepress() => ChooseStart(SceneIds.Episode1);

    public void ep2press() => ChooseStart(SceneIds.Episode2);

    public void ep3press() => ChooseStart(SceneIds.Episode3);

    public void levelep1press() => ChooseStart(SceneIds.Map1);

    public void levelep2press() => ChooseStart(SceneIds.Map2);

    public void levelep3press() => ChooseStart(SceneIds.Map3);

    public void endlesspress() => ChooseStart(SceneIds.Arena1);

    public void endlesspress2() => ChooseStart(SceneIds.Arena2);

    public void endlesspress3() => ChooseStart(SceneIds.Arena3);

    public void endlesspress4() => ChooseStart(SceneIds.Arena4);

    public void DifficultyButton1() => StartGame(0);

    public void DifficultyButton2() => StartGame(1);

    public void DifficultyButton3() => StartGame(2);

    public void DifficultyButton4() => AskToConfirm(3);

    public void DifficultyButton5()
    {
        PlaySound();
        AskToConfirm(4);
    }

    public void diffconfirmyes() => StartGame(difficultyToConfirm);

    public void diffconfirmno() => ShowConfirmBox(false);

    public void HardcoreButton()
    {
        temphardcore = !temphardcore;
        PlaySound();
        ApplyAndRefresh();
    }

    /// <summary>
    /// A map is loaded directly, an episode opening goes by way of the intro, and anything else,
    /// such as an arena, by way of the loading scene. In the last two cases the code itself is not
    /// passed on, so the target must already be in the run's leveltoload, as StartGame sees to.
    /// </summary>
    public void loadingscreenornaw(int code)
    {
        LeaveMenu();
        if (EpisodeMaps.Contains(code))
            SceneLoader.Load(code);
        else
            SceneLoader.Load(EpisodeOpenings.Contains(code) ? SceneIds.IntroName : SceneIds.LoadingName);
    }

    public void gotocredits()
    {
        LeaveMenu();
        SceneLoader.Load(SceneIds.Credits);
    }

    public void exitpress()
    {
        PlaySound();
        Time.Scale = 1;
        App.Quit();
    }

    private void ChooseStart(int scene)
    {
        LoadThisOnDifficultySelect = scene;
        OpenPage(MenuPage.Difficulty);
    }

    private void AskToConfirm(int difficulty)
    {
        difficultyToConfirm = difficulty;
        ShowConfirmBox(true);
        // The refusal is selected, so that a repeated confirm press does not start the game.
        UiEvents.Selected = difficultyconfirm.Child("no");
    }

    /// <summary>
    /// SetAllInactive turns off only the entity and leaves the group as it was, so both are set
    /// here each time.
    /// </summary>
    private void ShowConfirmBox(bool shown)
    {
        difficultyconfirm.Need<UiGroup>().Show(shown);
        difficultyconfirm.Active = shown;
    }

    private void StartGame(int difficulty)
    {
        PlaySound();
        // The choices are written after the reset, so that the new run begins with them whatever
        // the reset clears.
        var run = PersistScript.FindOrCreate();
        run.reseteverything();
        (run.leveltoload, run.dummydifficulty, run.hardcore) = (LoadThisOnDifficultySelect, difficulty, temphardcore);
        Scene.Find<InteractScript>(Names.MainCamera)?.setscreenstuff();
        loadingscreenornaw(LoadThisOnDifficultySelect);
    }

    /// <summary>
    /// A pause must not carry over into the next scene, so this runs before each load here.
    /// </summary>
    private void LeaveMenu()
    {
        Time.Scale = 1;
        Menu.isPaused = false;
    }
}
