/*
 * Runs the boss's attacks, camera shake and controller rumble. Fight calls RunAttackCycle each
 * frame, which rests for attackinterval, has startattack fire one animation trigger, then waits
 * out that attack's time. Methods such as setlimb and setshake let the clips steer limbs and shake
 * meanwhile, and dodamage reads the currentattack that startattack chose. Shake and Rumble share
 * shakeamount, so whatever sets it drives both.
 */
namespace Vael.Game.World;

public sealed partial class BossAIScript
{
    private const float VibrationDelay = 0.1f;

    // One entry per attack: its animation trigger, its seconds, its damage before the difficulty has its say.
    public string[] AttackAnimations = [];
    public float[] AttackTimes = [], AttackDamages = [];

    /// <summary>Seconds of rest between two attacks.</summary>
    public float attackinterval;
    public Entity[] attacksoundsources = [];
    public Entity? leftattackparts, rightattackparts;

    /// <summary>Degrees of shake lost per second, and seconds between two jolts.</summary>
    public float shakedecay, shakeinterval;
    public bool rumble;

    private int currentattack;
    private float attackintervaltimer, attacktimer;
    private bool attackhappening, diddamage;
    private bool forceattack = true;
    private float shakeamount, screenshakeintervaltimer, vibrationTimer;
    private bool shakepause;

    /// <summary>The limbs with this number hurt.</summary>
    public int damaginglimb { get; private set; }

    // For its clips to call.
    public void setlimb(int l) => damaginglimb = l;

    public void setshake(float s) => (shakeamount, shakepause) = (s, false);

    /// <summary>
    /// Holds the shake at s, since shakepause stops the decay in Shake until setshake is called.
    /// </summary>
    public void setshake2(float s) => (shakeamount, shakepause) = (s, true);

    public void playsound(int s) => attacksoundsources[s].Need<SoundSource>().Play();

    public void leftparts(int i) => Switch(leftattackparts, i == 1);

    public void rightparts(int i) => Switch(rightattackparts, i == 1);

    public void startattack()
    {
        var drawn = Rng.Range(0, AttackAnimations.Length);
        // A fresh fight opens with entry 0. Restore clears forceattack, so a loaded fight draws at
        // random from the start.
        currentattack = forceattack ? 0 : drawn;
        Anim.Fire(AttackAnimations[currentattack]);
        (attacktimer, diddamage, forceattack) = (AttackTimes[currentattack], false, false);
    }

    public void stopattack()
    {
        resettriggers();
        Anim.Fire("StopAnimation");
    }

    public void resettriggers()
    {
        // A trigger left pending could start its attack later, and a clip cut short may not reach
        // the call that stops its particles.
        foreach (var trigger in AttackAnimations)
            Anim.Withdraw(trigger);
        leftparts(0);
        rightparts(0);
    }

    /// <summary>Once per attack, however many limbs touch the player.</summary>
    public void dodamage()
    {
        if (diddamage)
            return;

        diddamage = true;
        // Rounds up: a base of 10 at a scale of 0.75 gives 7.5, so 8.
        var damage = MathF.Ceiling(AttackDamages[currentattack] * EnemyDamage.Scale);
        Scene.Need<PlayerHealthManagement>(Names.Player).takedamage(damage);
    }

    private static void Switch(Entity? particles, bool on)
    {
        if (on)
            particles?.Need<ParticleEmitter>().Play();
        else
            particles?.Need<ParticleEmitter>().Stop();
    }

    private void RunAttackCycle()
    {
        if (!attackhappening)
        {
            // Rest counts only between attacks: with an attack time of 3 and an interval of 2,
            // starts lie about 5 seconds apart.
            if ((attackintervaltimer += Time.Delta) < attackinterval)
                return;

            startattack();
            (attackhappening, screenshakeintervaltimer) = (true, shakeinterval);
        }
        if ((attacktimer -= Time.Delta) <= 0)
            (attackhappening, attackintervaltimer) = (false, 0);
    }

    private void Shake()
    {
        if ((screenshakeintervaltimer -= Time.Delta) <= 0 && Scene.Find<MyMouseLook>(Names.MainCamera) is { } look)
        {
            look.xRotation += Rng.Range(-shakeamount, shakeamount);
            look.yRotation += Rng.Range(-shakeamount, shakeamount);
            screenshakeintervaltimer = shakeinterval;
        }
        // From an amount of 2, a shakedecay of 0.5 takes 4 seconds to reach 0.
        if (!shakepause)
            shakeamount = MathF.Max(0, shakeamount - Time.Delta * shakedecay);
    }

    private void Rumble()
    {
        if (!rumble || (vibrationTimer += Time.Delta) < VibrationDelay)
            return;

        vibrationTimer = 0;
        // Follows the shake as it fades: an amount of 1.5 passes 0.5.
        PersistScript.Current?.VibrationController?.AddVibration(VibrationDelay, shakeamount / 3);
    }
}
