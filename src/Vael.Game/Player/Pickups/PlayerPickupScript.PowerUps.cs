/*
 * Starts timed powers by writing a flag or a stronger value, along with its seconds, into the
 * component that owns the effect, then shows a message and passes the item to Take. The seconds
 * are assigned, not added, so another item restarts the countdown instead of lengthening it. Where
 * a power has a bar, StartTimer gives it the same constant as the effect, and the two stay
 * together only while both use it.
 */
namespace Vael.Game.Player;

// A power-up is only started here. Whatever it changes counts its time down.
public sealed partial class PlayerPickupScript
{
    private const float EnhancerSeconds = 30, FastFireSeconds = 15, ClimbingSeconds = 30, SlowTimeSeconds = 15, LavaSuitSeconds = 25;

    public bool pickupenhance(Entity item)
    {
        (Inventory.weaponenhance, Inventory.enhancetimer) = (true, EnhancerSeconds);
        Announce("You found the Weapon Enhancer", Names.PowerFlashOverlay);
        return Take(item, sound: null);
    }

    public bool weaponspeedpickup(Entity item)
    {
        var attack = Inventory.Need<AttackScript>();
        (attack.firespeed, attack.firespeedtimer) = (2 * attack.firespeed, FastFireSeconds);
        Scene.Find<ChangePitchOverTime>(Names.FastFireSound)?.changetime = FastFireSeconds;
        StartTimer(FastFireSeconds, Names.FastFireBar, Names.FastFireSound);
        Announce(Texts.Get("PICKUP_FAST_FIRE"));
        return Take(item, holyhealthpickupsound);
    }

    public bool climbpickup(Entity item)
    {
        var climbing = Need<ClimbingPowerupScript>();
        (climbing.havepower, climbing.powertimer) = (true, ClimbingSeconds);
        StartTimer(ClimbingSeconds, Names.ClimbBar, Names.ClimbSound);
        MessageLine.Notice.Show(Texts.Get("PICKUP_CLIMBING_THING"));
        MessageLine.Tutorial.Show(Texts.Get("TUT_HOLD_WALK"), HintSeconds);
        return Take(item, holyhealthpickupsound);
    }

    /// <summary>
    /// SuperHot in MyControllerScript spends these seconds frame by frame and clears the flag once
    /// less than one frame's worth is left.
    /// </summary>
    public bool superhotpickup(Entity item)
    {
        var legs = Need<MyControllerScript>();
        (legs.superhot, legs.superhottimer) = (true, SlowTimeSeconds);
        StartTimer(SlowTimeSeconds, Names.SlowTimeBar);
        Announce(Texts.Get("PICKUP_BLISTERING_HEAT"));
        return Take(item, holyhealthpickupsound);
    }

    public bool lavasuitpickup(Entity item)
    {
        (Inventory.ignorelava, Inventory.lavasuittimer) = (true, LavaSuitSeconds);
        StartTimer(LavaSuitSeconds, Names.LavaSuitBar, Names.LavaSuitSound);
        Announce(Texts.Get("PICKUP_LAVA_SUIT"));
        return Take(item, holyhealthpickupsound);
    }

    /// <summary>
    /// A bar or sound that the scene lacks is skipped. The volume is set to 1 so that a sound
    /// turned down earlier is heard again.
    /// </summary>
    private static void StartTimer(float seconds, string bar, string? sound = null)
    {
        Scene.Find<DecreaseBarOverTime>(bar)?.time = seconds;
        if (sound is not null && Scene.Find<DisableSoundAfterTime>(sound) is { } loop)
            (loop.timer, loop.Need<SoundSource>().Volume) = (seconds, 1);
    }
}
