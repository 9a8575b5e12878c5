namespace Vael.Game.World;

/// <summary>
/// The last boss. Its health is cut into equal phases; at the end of each it turns invulnerable until the player destroys the next
/// phase's blocker. It stands still, turns, and attacks with limbs that its animation clips arm.
/// </summary>
public sealed partial class BossAIScript : Component, IBossCues
{
    public string myname = "";

    /// <summary>Radians per second.</summary>
    public float turnspeed;
    public float introtimer;
    public Entity? introparticles, mymusic;

    /// <summary>Seconds between two showings of the hint.</summary>
    public float tutorialtime;

    public Entity? myvoice;

    /// <summary>The first is spoken at its defeat.</summary>
    public SoundClip[] mylines = [];

    /// <summary>Spoken in turn as phases open; the first only once.</summary>
    public SoundClip[] hurtvos = [];

    private DestructibleObjectScript dest = null!;
    private SaveSlot save;
    private float tutorialtimer;
    private int hurtindex;
    private bool didintro;

    public bool amactive { get; private set; }

    private Animator Anim => Need<Animator>();

    public void setactive()
    {
        amactive = true;
        sethealthbar();
    }

    public void sethealthbar()
    {
        var bar = Scene.Need<BossControllerScript>(Names.Player);
        bar.addtolist(Entity);
        (bar.BossName, bar.BossStartingHealth) = (myname, dest.orighealth);
    }

    /// <param name="i">A line of <see cref="mylines"/>, or below 0 for the next cry of pain.</param>
    public void playvo(int i)
    {
        myvoice?.Need<SoundSource>().Play(i >= 0 ? mylines[i] : hurtvos[hurtindex]);
        if (i < 0 && ++hurtindex >= hurtvos.Length)
            hurtindex = Math.Min(1, hurtvos.Length - 1);
    }

    protected override void OnCreated()
    {
        dest = Need<DestructibleObjectScript>();
        orighealth = dest.myhealth;
        barImage = Scene.Find<Image>(Names.BossBarImage);
        originalcolor = barImage?.Color ?? Color.White;
    }

    protected override void OnFirstRun()
    {
        save = SaveSlot.For(Entity);
        ShowVulnerable(!greybar);
    }

    protected override void OnFrame()
    {
        Rumble();
        dosavestuff();
        if (dochunksnext)
            activatechunks();
        if (bossdone)
            Die();

        // Blockers that were gone in a save still stand in the frame that loads it.
        if (!amactive || save.Loading)
            return;

        Shake();
        if (!didintro)
            StartIntro();
        mymusic.IfExists()?.Need<MusicNodeScript>().trackstuff();
        introtimer = MathF.Max(0, introtimer - Time.Delta);
        if (introtimer == 0)
            Fight();
    }

    private static void PlayEffect(Entity? effect)
    {
        effect?.Get<ParticleEmitter>()?.Play();
        effect?.Get<SoundSource>()?.Play();
    }

    private void StartIntro()
    {
        resettriggers();
        Anim.Withdraw("Idle");
        Anim.Fire("Intro");
        didintro = true;
        PlayEffect(introparticles);
    }

    private void Fight()
    {
        if (lastframechunkstate && !IsBlocked)
            OpenPhase();
        if (!IsBlocked)
            chunks[currentchunk].Active = true;
        RepeatHint();
        checkinvincible();
        if (!lastframechunkstate && IsBlocked)
            ClosePhase();
        barImage?.Color = greybar ? greycolor : originalcolor;
        if (dest.myhealth <= 1)
            GiveUp();
        dest.maintainhealth = greybar;

        Entity.TurnTowards(Scene.Need(Names.Player).Position with { Y = Entity.Position.Y }, turnspeed * Time.Delta);
        RunAttackCycle();
        (lastframechunkstate, dochunksnext) = (IsBlocked, true);
    }

    private void RepeatHint()
    {
        if ((tutorialtimer += Time.Delta) < tutorialtime)
            return;

        MessageLine.Tutorial.Show("THE LIGHT...", 3);
        tutorialtimer = 0;
    }

    private void dosavestuff()
    {
        if (save.Saving)
        {
            save.Write("currentchunk", currentchunk);
            save.Write("amactive", amactive);
        }
        else if (save.Loading && save.HasTransform)
        {
            Restore(save.ReadInt("currentchunk"), save.ReadBool("amactive"));
        }
        else if (save.Loading)
        {
            Entity.Destroy();
        }
    }

    private void Restore(int phase, bool fighting)
    {
        // A save is not trusted for a count: a phase the fight does not have would fault every frame from here on.
        (currentchunk, firstinvincible, forceattack) = (Math.Clamp(phase, 0, chunks.Length - 1), false, false);
        if (!fighting)
            return;

        setactive();
        (didintro, introtimer) = (true, 0);
        Anim.Fire("Idle");

        // Loading must not be a way past a blocker that stands.
        ShowVulnerable(false);
    }
}
