/*
 * Holds the table that ties each typed word to an effect, and the helpers those effects share.
 * Hear searches the table and Grant runs the entry's Apply, then shows its Message if it has one.
 * Entries without a Message either show a notice from their own method or give none. The scene's
 * objects are looked up anew at each use, so nothing here outlives a level change.
 */
namespace Vael.Game.Player;

public sealed partial class CheatScript
{
    /// <summary>
    /// Effects that set a timer must set it along with their flag: ClimbingPowerupScript, for one,
    /// drops havepower as soon as powertimer is 0.
    /// </summary>
    private const float PowerSeconds = 300;

    /// <summary>
    /// Must stay above Codes: static fields are initialised in textual order, and the array would
    /// otherwise take in a null.
    /// </summary>
    private static readonly Code Everything = new("zimot", cheats => cheats.GiveEverything(), "Notably exhuberant munitions acquired");

    /// <summary>
    /// Words must be in lower case, because Hear lowers what was typed before it compares. The
    /// first entry found in the cache wins.
    /// </summary>
    private static readonly Code[] Codes =
    [
        new("kowel", _ => Legs.hovering ^= true, "Hover!"),
        new("trumpalid", _ => Scene.Need<StatScript>(Names.Stats).mirrormode = true, "Mirror mode!"),
        new("walmix", _ => Legs.jumpamount += 0.1f, "Jump higher!!"),
        new("tupol", _ => Legs.jumpamount = 0.2f, "Jump normal!!!"),
        new("ferunke", _ => ToggleSprint()),
        new("pilscrat", _ => ToggleSlowMotion()),
        new("drevimal", _ => (Kit.ignorelava, Kit.lavasuittimer) = (!Kit.ignorelava, PowerSeconds), "You are lava man"),
        Everything,
        new("lorcad", cheats => cheats.givekeys()),
        new("hamstrov", cheats => cheats.infiniteammo()),
        new("quorval", cheats => cheats.godmode(), "God mode!"),
        new("sopa", _ => (Attack.firespeed, Attack.firespeedtimer) = (Attack.firespeed * 2, PowerSeconds), "Weapons fire faster!"),
        new("tamvolikpruzesch", _ => Attack.firespeed = 1, "Normal weapon speed"),
        new("wisak", _ => ToggleSlowTime()),
        new("galtumir", _ => (Climber.havepower, Climber.powertimer) = (!Climber.havepower, PowerSeconds), "Climb anything!"),
        new("vekralunto", cheats => cheats.giveweapons()),
        new("pirongumask", cheats => cheats.givehealth()),
    ];

    private static MyControllerScript Legs => Scene.Need<MyControllerScript>(Names.Player);

    private static ClimbingPowerupScript Climber => Legs.Need<ClimbingPowerupScript>();

    private static SelectionScript Kit => Scene.Need<SelectionScript>(Names.WeaponAnimator);

    private static AttackScript Attack => Kit.Need<AttackScript>();

    private static void ToggleSprint()
    {
        Kit.speedmultiply = Kit.speedmultiply == 2 ? 1 : 2;
        if (Kit.speedmultiply == 2)
            MessageLine.Notice.Show("Run faster!");
    }

    private static void ToggleSlowMotion()
    {
        Legs.brannik ^= true;
        if (Legs.brannik)
            MessageLine.Notice.Show("Be Proud Mr. Brannik!");
        else
            MyControllerScript.SnapToNormalTime();
    }

    private static void ToggleSlowTime()
    {
        Legs.superhot ^= true;
        Legs.superhottimer = Legs.superhot ? PowerSeconds : 0;
        MessageLine.Notice.Show(Legs.superhot ? "Time only moves when you move" : "Time's normal now");
    }

    private void GiveEverything()
    {
        givekeys();
        giveweapons();
        givehealth();
    }

    /// <summary>
    /// Apply is handed the CheatScript so that this static table can call instance methods.
    /// </summary>
    private sealed record Code(string Word, Action<CheatScript> Apply, string? Message = null);
}
