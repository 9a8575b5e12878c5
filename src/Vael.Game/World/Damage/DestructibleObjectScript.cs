namespace Vael.Game.World;

/// <summary>
/// The health of an enemy or a prop, and all that follows from losing it. Whatever hurts one may choose its remains, lowers
/// <see cref="myhealth"/>, and calls <see cref="checkhealth"/> if the kill should not wait for the object's next frame.
/// </summary>
public sealed partial class DestructibleObjectScript : Component
{
    private const float InvincibleHealth = 100;
    private const string HealthTag = "he41th";
    private const string FireTag = "onf1re";

    public float myhealth;
    public float orighealth;

    /// <summary>Keeps an <see cref="orighealth"/> that was restored from a save.</summary>
    public bool ignorestarthealth;

    /// <summary>With a floor of 1 or more it cannot be killed.</summary>
    public int minhealth;

    /// <summary>The ceiling, or -1 for none.</summary>
    public float maxhealth = -1;

    /// <summary>Health never rises above <see cref="orighealth"/>.</summary>
    public bool dobosshealthcheck;

    public bool invincible;

    /// <summary>Seconds for which it cannot be hurt.</summary>
    public float invincibilityframes;

    /// <summary>Hits are felt, but their damage is undone.</summary>
    public bool maintainhealth;

    public bool ignoreenemyexplosion;

    /// <summary>It dies, invincible or not, once <see cref="dieifthisnull"/> is gone.</summary>
    public bool dieifnull;
    public Entity? dieifthisnull;

    /// <summary>For the particles and the sound that a dealer makes on a hit.</summary>
    public Color damagecolor = Color.White;
    public SoundClip? damagesound;

    /// <summary>True for one frame after a loss of health.</summary>
    public bool wasdamaged;

    private float healthlastframe;
    private SaveSlot save;
    private Body? rigid;

    /// <summary>Takes health and chooses the remains, should this be the end of it.</summary>
    public void Hurt(float damage, bool leavesRagdoll)
    {
        (dampen, doragdoll) = (false, leavesRagdoll);
        myhealth -= damage;
    }

    public void checkhealth()
    {
        if (invincible)
            myhealth = InvincibleHealth;
        minhealth = Math.Max(minhealth, 0);
        myhealth = MathF.Max(myhealth, minhealth);
        if (invincibilityframes > 0)
            myhealth = orighealth;
        if (myhealth <= 0)
            die();
    }

    public void dosavestuff()
    {
        save.KeepTransform();
        if (save.Saving)
        {
            save.Write(HealthTag, myhealth);
            save.Write(FireTag, onfire);
            if (seriousenemy)
                save.Write(SaveManagerScript.OfArenaTag, true);
        }
        else if (save.Loading && save.HasTransform)
        {
            // An old wound is no fresh hit: it must not wake a sleeper or light a fuse.
            healthlastframe = myhealth = save.ReadFloat(HealthTag);
            onfire = save.ReadBool(FireTag);
        }
        else if (save.Loading)
        {
            Log.Info($"Could not find {save.Identity}");
        }
    }

    // A hit can come before the first run, and a newcomer's spell of invincibility falls back on this.
    protected override void OnCreated() => NoteStartingHealth();

    protected override void OnFirstRun()
    {
        rigid = Get<Body>();
        save = SaveSlot.For(Entity);
        healthlastframe = myhealth;
        NoteStartingHealth();
    }

    protected override void OnFrame()
    {
        if (telefragged && Get<CheeveChecks>() is { cheeveId: CheeveChecks.Telefrag })
            CheevoManagerScript.Current?.SetStat(StatisticNames.Telefragged, 1);
        if (dobosshealthcheck)
            myhealth = MathF.Min(myhealth, orighealth);
        if (dieifnull && !dieifthisnull.Exists())
            (myhealth, invincible, minhealth) = (0, false, 0);

        dosavestuff();
        SpendInvincibility();
        NoticeDamage();
        catchfire();
        checkhealth();
        FollowThrow();
    }

    protected override void OnLateFrame()
    {
        if (maxhealth > -1 && myhealth > maxhealth)
            healthlastframe = myhealth = maxhealth;
    }

    protected override void OnDestroyed()
    {
        firesystem.IfExists()?.Destroy();
        if (Get<BasicAIScript>() is { isboss: true })
            SaveManagerScript.Current?.RemoveSpawnedObj(Entity);
    }

    private void NoteStartingHealth()
    {
        if (!ignorestarthealth)
            orighealth = myhealth;
    }

    private void SpendInvincibility()
    {
        if (invincibilityframes <= 0)
            return;

        myhealth = orighealth;
        Get<BasicAIScript>()?.MyTarget = Scene.Find(Names.Player);
        invincibilityframes = MathF.Max(invincibilityframes - Time.Delta, 0);
    }

    private void NoticeDamage()
    {
        wasdamaged = myhealth < healthlastframe;
        if (wasdamaged && maintainhealth)
            myhealth = healthlastframe;
        if (wasdamaged && fireondamage && !inwater)
            onfire = true;
        healthlastframe = myhealth;
    }
}
