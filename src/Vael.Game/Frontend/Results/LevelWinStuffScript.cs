/*
 * Files the finished level's result, shows its figures against a clock and then picks the next
 * scene. OnFirstRun works from the PersistScript in p: it saves the record, blanks the four
 * figures and queues their texts in unrevealed. OnFrame waits for the screenshot's delay, then
 * lets Reveal advance dastimer and empty that queue. A press during the reveal jumps the clock to
 * its end, and a press after that calls GoOn.
 */
namespace Vael.Game.Frontend;

/// <summary>The results screen: files the level just finished, reveals its figures one by one, and goes on at a key.</summary>
public sealed partial class LevelWinStuffScript : Component
{
    public const string LevelNameText = "LevelNameText", ParText = "ParText", DifficultyText = "DifficultyText";
    public const string BestTimeText = "BestTimeText", TimeNumbers = "TimeNumbers", TotalTimeNumbers = "TotalTimeNumbers";
    public const string KillNumbers = "KillNumbers", SecretsNumbers = "SecretsNumbers";

    /// <summary>What the reveal clock reads once everything is shown.</summary>
    private const float AllShown = 1000;

    /// <summary>The readings of the reveal clock at which the four figures appear.</summary>
    public float timetime, totaltimetime, killstime, secretstime;
    public float timermultiply = 1;
    public SoundSource backgroundmusic = null!, impactsound = null!, gunsound = null!;

    /// <summary>The badges, and the group that holds them: all hidden until earned.</summary>
    public Entity pacifistaward = null!, ninjaaward = null!, completionistaward = null!, lowtechaward = null!, awards = null!;

    private readonly List<(float At, Label Label, string Text)> unrevealed = [];
    private PersistScript p = null!;
    private ScreenshotImageScript backdrop = null!;
    private float dastimer;

    protected override void OnFirstRun()
    {
        p = PersistScript.FindOrCreate();
        backdrop = Scene.Need<ScreenshotImageScript>(ScreenshotImageScript.EntityName);
        var result = Result;
        // Set before beststuff, because Earned reads this flag when the record is filed. Reaching
        // the counts is enough, so a level with 0 enemies and 0 secrets qualifies too.
        p.completionistaward |= result.Kills >= result.Enemies && result.Secrets >= result.HiddenSecrets;
        beststuff();
        ShowHeadings();
        Withhold(timetime, TimeNumbers, result.Time.ToString());
        Withhold(totaltimetime, TotalTimeNumbers, $"{p.totalhours:00}.{new LevelTime(p.totalminutes, p.totalseconds)}");
        Withhold(killstime, KillNumbers, $"{result.Kills} / {result.Enemies}");
        Withhold(secretstime, SecretsNumbers, $"{result.Secrets} / {result.HiddenSecrets}");
        GiveAwards();
    }

    protected override void OnFrame()
    {
        if (backdrop.startdelay > 0)
            return;

        if (!backgroundmusic.IsPlaying)
        {
            backgroundmusic.Play();
            impactsound.Play();
        }

        Reveal();
        if (!Inputs.AnyPressed)
            return;
        // The labels fill on the next frame, when Reveal sees the raised clock.
        if (dastimer < AllShown)
            dastimer = AllShown;
        else
            GoOn();
    }

    private void ShowHeadings()
    {
        // beststuff has already filed this run, so a new best time shows at once. If no record can
        // be read, the run's own result stands in.
        var best = LevelRecord.Of(p.markthiscomplete).Best ?? Result;
        Scene.Need<Label>(LevelNameText).Text = $"{Texts.Level(p.lastlevelnumbers)} ({p.lastlevelnumbers})";
        Scene.Need<Label>(ParText).Text = $"{Texts.Get("MENU_TIME_DEV")} {p.partime}";
        Scene.Need<Label>(BestTimeText).Text = $"{Texts.Get("MENU_TIME_BEST")} {best.Time}";
        if (Difficulty.At(p.dummydifficulty) is { } difficulty)
            Scene.Need<Label>(DifficultyText).Text = Texts.Get(difficulty.NameKey);
    }

    private void Withhold(float until, string labelName, string text)
    {
        var label = Scene.Need<Label>(labelName);
        label.Text = "";
        unrevealed.Add((until, label, text));
    }

    private void Reveal()
    {
        dastimer += Time.Delta * timermultiply;
        // Backwards, because RemoveAt moves later entries down and a forward loop would skip one.
        for (var i = unrevealed.Count - 1; i >= 0; i--)
        {
            if (dastimer < unrevealed[i].At)
                continue;
            unrevealed[i].Label.Text = unrevealed[i].Text;
            unrevealed.RemoveAt(i);
            gunsound.Play();
        }

        // secretstime ends the reveal: with readings of 1, 2, 3 and 4, the clock jumps from 4 to
        // 1000, so the next press goes on instead of skipping.
        if (dastimer >= secretstime)
            dastimer = AllShown;
    }

    private void GoOn()
    {
        // After level 4 this is 5, and it is set even when a detour is taken.
        p.leveltoload = p.lastlevelnumber + 1;

        // Used up even when a story comes first, or the next run would leap to it from its first level.
        var detour = p.altlevel;
        p.altlevel = PersistScript.NoAltLevel;
        if (p.leveltoload is SceneIds.Story1 or SceneIds.Story2 or SceneIds.EndStory)
            SceneLoader.Load(p.leveltoload);
        else
            SceneLoader.Load(detour == PersistScript.NoAltLevel ? SceneIds.Loading : detour);
    }
}
