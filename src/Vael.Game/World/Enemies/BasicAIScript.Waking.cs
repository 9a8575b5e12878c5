namespace Vael.Game.World;

public sealed partial class BasicAIScript
{
    /// <summary>Degrees either side of straight ahead.</summary>
    private const float FieldOfView = 100;

    public bool AMAWAKE;
    public bool awakeondamage = true;

    /// <summary>It has eyes in the back of its head.</summary>
    public bool ignorefov;

    /// <summary>Seconds that it must see its target, all told, before it wakes.</summary>
    public float awakedelay;

    /// <summary>Seconds for which the player's flashlight flickers when it wakes.</summary>
    public float flickertimeonawake;

    /// <summary>The height of its eye above its position.</summary>
    public float visionyoffset;

    /// <summary>What stops its sight, its shots, its jumps and its wandering.</summary>
    public LayerMask BlockingLayers = Masks.EnemyShots;

    /// <summary>It shows on the boss bar, as <see cref="bossname"/>.</summary>
    public bool isboss;
    public string bossname = "";
    public float ThisStoresBossStartingHealth;

    private (int Frame, Entity? Target, bool IsClear) lastLook;

    private static AttackScript? PlayerWeapons => Scene.Find<AttackScript>(Names.WeaponAnimator);

    private Vector3 Eye => Position + Vector3.Up * visionyoffset;

    /// <summary><see cref="CheckLoS"/>, cast at most once a frame.</summary>
    private bool SeesTarget
    {
        get
        {
            if (lastLook.Frame != Time.FrameCount || lastLook.Target != MyTarget)
                lastLook = (Time.FrameCount, MyTarget, CheckLoS());
            return lastLook.IsClear;
        }
    }

    /// <summary>Turns it on the nearest of its own kind.</summary>
    public void GoBerserkIfAwake()
    {
        if (AMAWAKE)
            (berserkenemy, MyTarget) = (true, FindClosestEnemy(Entity));
    }

    public bool CheckLoS() =>
        MyTarget.Exists() && (!Cast.Line(Eye, MyTarget.Position, BlockingLayers, out var hit) || hit.Entity == MyTarget);

    /// <summary>After the first noise of a level, everything looks every way.</summary>
    public bool CheckFoV() => ignorefov || PlayerWeapons?.alertfloat > 0
        || (MyTarget.Exists() && Entity.Forward.AngleTo(MyTarget.Position - Position) < FieldOfView);

    /// <summary>What it does at the moment of waking.</summary>
    public void awakestuff()
    {
        animator?.Fire(EnemyTriggers.Alerted);
        Voice(dootherawakesounds ? RandomAwakeSound() : alertsound, Rng.Range(0.9f, 1.1f));
        if (mymovementtype is MovementType.Chaser or MovementType.Wanderer)
            BasicSetGoal();

        MyTarget = TargetThis.IfExists() ?? (berserkenemy ? FindClosestEnemy(Entity) : disbeplayer);
        if (loopingidlesound)
            IdleSpeaker?.Play();
        if (isboss)
            disbeplayer?.Get<BossControllerScript>()?.addtolist(Entity);
    }

    private void ListenForWaking()
    {
        if (AMAWAKE)
            return;

        var isDisturbed = (awakeondamage && health is { wasdamaged: true }) || (CheckFoV() && SeesTarget);
        if (!isDisturbed || (awakedelay = MathF.Max(awakedelay - Time.Delta, 0)) > 0)
            return;

        if (flickertimeonawake > 0)
            disbecamera?.Get<FlashlightOnOffScript>()?.flickertimer = flickertimeonawake;
        awakestuff();
        FillBossBar();
        AMAWAKE = true;
    }

    private void FillBossBar()
    {
        if (!isboss || health is null || disbeplayer?.Get<BossControllerScript>() is not { } bar)
            return;

        bar.BossStartingHealth += ThisStoresBossStartingHealth;
        bar.BossName = bossname;
    }
}
