/*
 * Keeps a level's time, kills, secrets, score and multiplier, and carries some of them through
 * saves. OnFirstRun takes the starting counts, against which Kills and SecretsFound are later
 * measured by counting what is still tagged. OnFrame handles saving and loading, the clock and the
 * keys; OnStep handles difficulty, the multiplier's decay, arena kills and the labels. Where a
 * PersistScript exists it owns the difficulty, which is copied from there on each step.
 */
namespace Vael.Game.Core;

/// <summary>
/// A level's clock, counts and score. Only playable levels have one.
/// Kills raise no event: an enemy counts as killed once nothing with its tag is left.
/// </summary>
public sealed partial class StatScript : Component
{
    private const int HighestScore = 999_999_999;
    private const int LastMinute = 99;

    public string levelname = "Unnamed", episodeandlevel = "E#M#", partime = "00.00.00";
    public bool endlessarena, forcedisabledecals;
    public Entity? ingamepoints;
    public string flashlightmessage = "";

    public float minutes, seconds;
    public int startingenemies, startingsecrets;
    public int endlessenemykills, endlesscurrentenemies;
    public bool showenemyindicators;

    public int score;
    public float multiplier = 1;
    public int addtomultiplier = 1, addtomultiplierperwave, multiplierlimit = 25;

    /// <summary>Seconds for the multiplier to fall by 1.</summary>
    public float multiplierdecayspeed = 4;

    public int difficulty = 1;
    public float difficultymultiplier = 1;
    public bool mirrormode, brokenflashlight;
    public SeriousSpawnerMasterScript? seriousmaster;

    // The first frames of a level are slow, and not the player's fault.
    private int timerframedelay = 30;
    private LanguageWatch language;
    private SaveSlot save;

    public static StatScript? Current => Scene.First<StatScript>();

    /// <summary>
    /// With 10 at the start and 3 still tagged, 7 are killed. Enemies added after the starting
    /// count lower the result.
    /// </summary>
    public int Kills => startingenemies - countenemies();

    /// <summary>Kills, and how many there are to be had. A wave arena keeps its own count.</summary>
    public (int Kills, int Foes) KillTally =>
        seriousmaster.Exists() ? (seriousmaster.disholdskills, seriousmaster.totalenemies) : (Kills, startingenemies);

    public int SecretsFound => startingsecrets - countsecrets();

    public int countenemies() => Scene.Tagged(Tags.Enemy).Count + Scene.Tagged(Tags.AmbushPost).Count;

    public int countsecrets() => Scene.Tagged(Tags.Secret).Count;

    public void endlesskills()
    {
        // Only a fall since the last call counts: from 5 to 3 adds 2, while a new wave taking 3 to
        // 8 adds nothing and makes 8 the new baseline.
        var alive = countenemies();
        endlessenemykills += Math.Max(0, endlesscurrentenemies - alive);
        endlesscurrentenemies = alive;
    }

    public void spawnpoints(Vector3 position, float points)
    {
        // With no ingamepoints set, nothing is spawned and the rest is skipped. The multiplier is
        // copied as it stands now, before it decays further.
        var label = ingamepoints?.Spawn(position, Quaternion.Identity);
        label?.Get<WorldText>()?.Text = $"{points}";
        label?.Get<Endless3DPointsScript>()?.mypoints = multiplier;
    }

    /// <summary>
    /// A difficulty that is not known leaves the multiplier as it was.
    /// </summary>
    public void SetDifficultyMultiplier() => difficultymultiplier = Difficulty.At(difficulty)?.DamageMultiplier ?? difficultymultiplier;

    protected override void OnFirstRun()
    {
        seriousmaster = Scene.Find<SeriousSpawnerMasterScript>(Names.WaveMaster);

        // Whatever the scene gave them, every level starts with the same rise and fall of the multiplier.
        (addtomultiplier, addtomultiplierperwave, multiplierdecayspeed, multiplierlimit) = (1, 0, 4, 25);
        FollowDifficulty();
        multiplier = 1;
        (startingenemies, startingsecrets) = (countenemies(), countsecrets());
        save = SaveSlot.For(Entity);
        // Needs episodeandlevel and flashlightmessage as the scene set them, since it also fills
        // in the translated texts.
        FindLabels();
        if (!endlessarena)
            MarkLevelReached(SceneLoader.CurrentIndex);
    }

    protected override void OnFrame()
    {
        if (language.Changed())
            OnLanguageChanged();
        // Counted down before the clock is run, so 29 frames are skipped and the 30th is the first
        // to add time.
        timerframedelay = Math.Max(0, timerframedelay - 1);
        dosavestuff();
        timerstuff();
        checkbutton();
        if (forcedisabledecals)
            Scene.Find<AttackScript>(Names.WeaponAnimator)?.spawndecals = false;
    }

    protected override void OnStep()
    {
        FollowDifficulty();
        // True for the last enemy, and also when none is left.
        showenemyindicators = countenemies() < 2;
        // Falls steadily, whatever its height: at a speed of 4, a multiplier of 3 takes 8 seconds
        // to reach the floor of 1. The limit is applied here too, so a gain above it lasts until
        // the next step at most.
        multiplier = MathF.Max(1, MathF.Min(multiplier - Time.Delta / multiplierdecayspeed, multiplierlimit));
        // Nine digits, as many as the score label is formatted for.
        score = Math.Min(score, HighestScore);
        // A wave arena is handed the stored count instead, which is how kills read from a save
        // reach KillTally.
        if (endlessarena)
            endlesskills();
        else if (seriousmaster.Exists())
            seriousmaster.disholdskills = endlessenemykills;
        WriteLabels();
    }

    private static void MarkLevelReached(int level) =>
        ScoresFile.Update(scores => scores.Write(ScoresFile.Tag(level, ScoresFile.ReachedKey), level));

    private void FollowDifficulty()
    {
        difficulty = PersistScript.Current?.dummydifficulty ?? difficulty;
        SetDifficultyMultiplier();
    }

    // Real time, so that slow motion buys nothing.
    private void timerstuff()
    {
        if (timerframedelay > 0)
            return;

        // A scale of 0 stops the clock; any slower or faster scale leaves it at real speed.
        if (Time.Scale > 0)
            seconds += Time.UnscaledDelta;
        if (seconds > 60)
            (minutes, seconds) = (minutes + 1, 0);
        minutes = MathF.Min(minutes, LastMinute);
    }

    private void dosavestuff()
    {
        // The difficulty and hardcore mode live in the PersistScript, so without one nothing is
        // saved or loaded, not even the time.
        if (PersistScript.Current is not { } run)
            return;

        if (save.Saving)
        {
            save.WriteTransform();
            // These keys must stay the same as those read below, or existing saves lose their
            // values.
            save.Write("m1nut35", minutes);
            save.Write("endlesskills", endlessenemykills);
            save.Write("53c0nd5", seconds);
            save.Write("d1ff1culty", run.dummydifficulty);
            save.Write("h4rdc0r3", run.hardcore);
        }
        else if (save.Loading && save.HasTransform)
        {
            minutes = save.ReadFloat("m1nut35");
            endlessenemykills = save.ReadInt("endlesskills");
            seconds = save.ReadFloat("53c0nd5");
            // Both are set, because FollowDifficulty would otherwise overwrite the loaded
            // difficulty on the next step.
            difficulty = run.dummydifficulty = save.ReadInt("d1ff1culty");
            run.hardcore = save.ReadBool("h4rdc0r3");
        }
    }
}
