namespace Vael.Game.World;

/// <summary>
/// The mind of every enemy but the last. It sleeps until it sees its target or is hurt, and from then on moves and attacks
/// as <see cref="mymovementtype"/> and <see cref="mytype"/> say. Its life ends with its <see cref="DestructibleObjectScript"/>.
/// </summary>
public sealed partial class BasicAIScript : Component
{
    public Entity? MyTarget;

    /// <summary>The point it aims at: the player's eye, or any other target's middle.</summary>
    public Vector3 shottarget;

    /// <summary>It may turn on whatever hurts it.</summary>
    public bool infighting = true;

    /// <summary>When its target is gone it takes the nearest enemy, not the player.</summary>
    public bool berserkenemy;

    /// <summary>Its target on waking, in place of the player.</summary>
    public Entity? TargetThis;

    /// <summary>Its target for as long as that lives, whatever else happens.</summary>
    public Entity? alwaystargetthis;

    private NavAgent? nav;
    private Body? rbody;
    private SoundSource? aud;
    private Animator? animator;
    private DestructibleObjectScript? health;
    private Entity? disbeplayer, disbecamera;

    // Its tables have a row for each difficulty; a number from an edited save must not leave every enemy in the level frozen.
    private static int Difficulty => Math.Clamp(StatScript.Current?.difficulty ?? 0, 0, Core.Difficulty.All.Count - 1);

    private Vector3 Position => Entity.Position;

    /// <summary>The nearest other enemy, if there is one.</summary>
    public Entity? FindClosestEnemy(Entity self)
    {
        (Entity? closest, var least) = (null, float.PositiveInfinity);
        foreach (var enemy in Scene.Tagged(Tags.Enemy))
        {
            if (enemy != self && Vector3.DistanceSquared(enemy.Position, self.Position) is var distance && distance < least)
                (closest, least) = (enemy, distance);
        }

        return closest;
    }

    // An alert or a hit may reach it before its first run.
    protected override void OnCreated()
    {
        (nav, rbody, aud, animator) = (Get<NavAgent>(), Get<Body>(), Get<SoundSource>(), Get<Animator>());
        health = Get<DestructibleObjectScript>();
        (disbeplayer, disbecamera) = (Scene.Find(Names.Player), Scene.Find(Names.MainCamera));
    }

    protected override void OnFirstRun()
    {
        (disbeplayer, disbecamera) = (Scene.Find(Names.Player), Scene.Find(Names.MainCamera));
        save = SaveSlot.For(Entity);
        isspawned = Entity.Name.Contains(Entity.CopySuffix);
        ThisStoresBossStartingHealth = health?.myhealth ?? 0;
        MyTarget = disbeplayer;

        stopmovement = initialmovedelay;
        initialdirection = Entity.Forward;
        initialnavoffset = currentnavoffset = nav?.BaseOffset ?? 0;
        originalattacktime = attacktime;
        AddVarsToMoreArray();

        // Enemies that are placed together must not think, growl and strike in step.
        idlesoundtimer = NextIdlePause();
        AITimer = Rng.Range(0.1f, AIUpdateSpeed);
        attacktimer = Rng.Range(0.25f * attacktime, 0.5f * attacktime);
    }

    protected override void OnFrame()
    {
        var hasMoved = Position != previousposition;
        previousposition = Position;
        bloodprints?.Active = AMAWAKE && currentnavoffset <= initialnavoffset;
        WatchForBeingStuck(hasMoved);
        HoldFlightDirection();
        dosavestuff();
        MakeIdleSounds(hasMoved);
        ShowOrHide();
        Jump();
        KeepTarget();
        Halt();
        ListenForWaking();
        if (AMAWAKE)
            Fight();
    }

    protected override void OnStep()
    {
        if (AMAWAKE && mymovementtype == MovementType.Flyer)
            RigidbodyMove();
        speedIntoStep = rbody?.Speed ?? 0;
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (mymovementtype == MovementType.Flyer)
            BounceOff(contact.Entity);
        if (mytype == AttackType.Charge)
            ChargeInto(contact.Entity);
    }

    // Not only as a contact begins: a lunge from right at the player's feet must bite too.
    protected override void OnContact(in Contact contact)
    {
        if (mytype is AttackType.Lunge or AttackType.LungeAtPlayer)
            LungeInto(contact.Entity);
    }

    private void KeepTarget()
    {
        if (!infighting || mytype == AttackType.LungeAtPlayer)
            MyTarget = disbeplayer;
        if (!MyTarget.Exists())
            MyTarget = berserkenemy ? FindClosestEnemy(Entity) : disbeplayer;
        if (!MyTarget.Exists())
            return;

        shottarget = (MyTarget == disbeplayer ? disbecamera ?? MyTarget : MyTarget).Position;
        if (AMAWAKE && mymovementtype == MovementType.Turret)
            Entity.TurnTowards(MyTarget.Position, turretspeed * Time.Delta);
    }

    private void Fight()
    {
        if (mymovementtype == MovementType.Flyer)
            RigidbodyMove();
        Replan();
        RunAttackClock();
        if (mymovementtype == MovementType.Wanderer)
            CheckDistanceFromGoal();
        else if (mymovementtype == MovementType.Chaser)
            TrackCheckDistanceFromGoal();

        BasicCheckDamage();
        Attack();
        if (alwaystargetthis.Exists())
            MyTarget = alwaystargetthis;
    }
}
