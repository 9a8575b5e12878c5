namespace Vael.Game.World;

// The rhythm of its attacks: the clock fills while it sees its target, a wind-up follows, then a sequence of shots.
public sealed partial class BasicAIScript
{
    /// <summary>The name of the object that sounds when an unseen enemy is revealed.</summary>
    public const string RevealSound = "InvisibleRevealSound";

    /// <summary>As a <see cref="damagetimer"/>: the shot is due in the next frame.</summary>
    private const float AtOnce = -1;

    public AttackType mytype;
    public float attackrange;

    /// <summary>What an attack takes from the player, before the difficulty scales it.</summary>
    public float mydamage = 10;

    /// <summary>What it takes from anything else.</summary>
    public float mygooddamage;

    /// <summary>Seconds between attacks, give or take <see cref="attacktimerange"/>.</summary>
    public float attacktime;
    public float attacktimerange;
    public float attacktimer;

    /// <summary><see cref="firespeeddecreases"/> takes seconds off <see cref="attacktime"/>, by difficulty.</summary>
    public bool changefirespeedbasedondifficulty;
    public float[] firespeeddecreases = [];

    /// <summary>The length of the wind-up, and what is left of it.</summary>
    public float attackdamagedelay;
    public float damagetimer;

    /// <summary>Seconds that it stands from the start of the wind-up. A sequence that outlasts them is cut short.</summary>
    public float attackhalttime;

    /// <summary>Shots to a sequence, <see cref="shotsequencetimer"/> seconds apart.</summary>
    public int numshotsequence = 1;
    public float shotsequencetimer;
    public int currentshotsequence;

    /// <summary>A shot is due in this frame.</summary>
    public bool attackflag;

    /// <summary>Plays <see cref="prefiretime"/> seconds into the wind-up.</summary>
    public SoundClip? prefiresound;
    public float prefiretime;
    public SoundClip? attacksound;

    /// <summary>Switched on at each shot; it must switch itself off.</summary>
    public Entity? mymuzzleflash;

    /// <summary>It flinches at one hit in this many, and then stands for <see cref="damagehalttime"/> seconds.</summary>
    public float flinchignorechance;
    public float damagehalttime;

    private float originalattacktime, prefiretimer;
    private bool ignoreattackflag;

    /// <summary>One frame of a hitscan or projectile attack.</summary>
    public void BasicAttack()
    {
        if (!MyTarget.Exists())
            return;

        RunWindUp();
        if (!SeesTarget)
            return;

        if (attacktimer >= attacktime && damagetimer == 0 && !attackflag && Position.DistanceTo(MyTarget.Position) <= attackrange)
            StepSequence(MyTarget);
        if (attackflag && !ignoreattackflag)
            Shoot(MyTarget);
        if (currentshotsequence > numshotsequence)
            (attackflag, ignoreattackflag) = (false, true);
    }

    /// <summary>A fresh wound reveals it, and may make it flinch.</summary>
    public void BasicCheckDamage()
    {
        if (health is not { wasdamaged: true })
            return;

        if (invisibru)
            Scene.Find<SoundSource>(RevealSound)?.Play();
        invisibru = false;
        if (Rng.Range(0, flinchignorechance) >= 1 || health.onfire)
            return;

        animator?.Fire(EnemyTriggers.Damage);
        (attacktimer, damagetimer, attackflag, ignoreattackflag) = (0, 0, false, true);
        stopmovement = damagehalttime;
    }

    private static void MakeNoise() => PlayerWeapons?.alertfloat = AttackScript.CombatNoise;

    private void RunAttackClock()
    {
        if (damagetimer <= 0 && attacktimer < attacktime && SeesTarget)
            attacktimer += Time.Delta;
        attacktimer = MathF.Min(attacktimer, attacktime);
        rigiddamagedelay = MathF.Max(rigiddamagedelay - Time.Delta, 0);
        if (prefiretimer > 0 && (prefiretimer -= Time.Delta) <= 0)
            Voice(prefiresound);
    }

    private void Attack()
    {
        if (mytype is AttackType.Hitscan or AttackType.Projectiles)
            BasicAttack();
        else if (mytype == AttackType.Charge)
            ChargeAttack();
        else
            RigidAttack();
    }

    private void RunWindUp()
    {
        attackflag = damagetimer != 0 && (damagetimer -= Time.Delta) <= 0;
        if (!attackflag)
            return;

        damagetimer = 0;
        currentshotsequence++;
    }

    private void StepSequence(Entity target)
    {
        if (stopmovement < 0 && currentshotsequence != 0)
            currentshotsequence = numshotsequence;

        if (currentshotsequence >= numshotsequence)
            EndSequence();
        else
            QueueShot();

        ignoreattackflag = false;
        if (TurnsToTarget)
            Entity.Face(target.Position);
    }

    private void QueueShot()
    {
        damagetimer = AtOnce;
        if (currentshotsequence == 0)
            BeginSequence();
        attacktimer = attacktime - shotsequencetimer;
    }

    private void BeginSequence()
    {
        if (!ignorehalt)
            animator?.Fire(EnemyTriggers.Attack);
        damagetimer = attackdamagedelay > 0 ? attackdamagedelay : AtOnce;
        (stopmovement, prefiretimer) = (attackhalttime, prefiretime);
        var usual = originalattacktime - (changefirespeedbasedondifficulty ? firespeeddecreases[Difficulty] : 0);
        attacktime = Rng.Range(usual - attacktimerange, usual + attacktimerange);
    }

    private void EndSequence()
    {
        (attacktimer, damagetimer, attackflag, currentshotsequence) = (0, 0, false, 0);
        if (!morethanoneattack)
            return;

        attacktypeindex = Rng.Range(0, MORE_attacks.Length);
        AssignAlternateAttacks();
    }
}
