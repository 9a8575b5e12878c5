/*
 * Builds the clips for the sickle, the sword and the cigar and ties them to weapon triggers. Each
 * method sets a ready pose, and its ordinary strokes start and end there so that one can follow
 * another without a jump. Handling collects these, and its Moves give the repertoire that is
 * returned; the sword then adds its charge, block and parry to that. Key times count from the
 * start of a clip.
 */
using static Vael.Content.Art.Models.WeaponLimbs;

namespace Vael.Content.Art.Models;

internal static partial class WeaponMoves
{
    public static Repertoire Sickle(bool isLeft)
    {
        var ready = Pose.Rest.Swung(4, -38, -14).Turn(Fist, 16);
        // With a landing at 0.1 and a length of 0.5, Cut sets its keys at 0.05, 0.1, 0.19, 0.34
        // and 0.5: drawn back, landing, followed through, dropped low, ready. The length must
        // exceed the landing time by more than 0.1, or the low pose would no longer come after the
        // follow-through.
        var slash = Cut("slash", ready, 0.1, 0.5,
            Pose.Rest.Shifted(-0.04, 0.2, -0.06).Swung(-14, 4, -42),
            Pose.Rest.Shifted(-0.38, 0.24, 0).Swung(-14, -32, -52).Turn(Fist, 22),
            Pose.Rest.Shifted(-0.66, 0.12, -0.08).Swung(-4, -56, -62).Turn(Fist, 55));
        var chop = Cut("chop", ready, 0.1, 0.5,
            Pose.Rest.Shifted(-0.04, 0.24, -0.08).Swung(-32, -14, -22),
            Pose.Rest.Shifted(-0.31, 0.18, 0.04).Swung(4, -28, -26).Turn(Fist, 30),
            Pose.Rest.Shifted(-0.44, -0.06, -0.04).Swung(32, -42, -30).Turn(Fist, 45));
        // The hand decides only which triggers are bound; poses and timing are the same for both.
        return new Handling(ready, isLong: false)
            .On(isLeft ? WeaponTriggers.LeftSlash : WeaponTriggers.RightSlash, slash)
            .On(isLeft ? WeaponTriggers.LeftChop : WeaponTriggers.RightChop, chop).Moves;
    }

    public static Repertoire Sword()
    {
        var ready = Pose.Rest.Swung(8, -32, -14).Turn(Fist, 24);
        var forehand = Cut("forehand", ready, 0.14, 0.55,
            Pose.Rest.Shifted(0.1, 0.12, 0).Swung(-12, 8, -58),
            Pose.Rest.Shifted(-0.16, 0.14, 0.05).Swung(-16, -30, -58).Turn(Fist, 45),
            Pose.Rest.Shifted(-0.55, 0.02, 0).Swung(2, -62, -70).Turn(Fist, 72));
        // Runs against the forehand: X goes from -0.45 to 0.1 and the roll is positive, while the
        // wrist still opens further at each key.
        var backhand = Cut("backhand", ready, 0.14, 0.55,
            Pose.Rest.Shifted(-0.45, 0.08, 0).Swung(-22, -36, 42).Turn(Fist, 10),
            Pose.Rest.Shifted(-0.3, 0.12, 0.05).Swung(-16, -12, 55).Turn(Fist, 48),
            Pose.Rest.Shifted(0.1, 0.02, 0.02).Swung(0, 38, 70).Turn(Fist, 75));

        // The charge ends in this pose, the tremble moves about it and the thrust starts from it,
        // so a change here keeps all three joined.
        var poised = Pose.Rest.Shifted(0.06, 0.13, -0.12).Swung(-8, -22, -30).Turn(Fist, 78);
        var charge = new Clip("charge", ready).Key(0.41, poised, Ease.Out);
        // X swings once and Y twice in a cycle, a small figure of eight. Both are zero at phase 0
        // and 1, so the loop closes without a jerk.
        var tremble = Clip.Cycle("tremble", 0.12, phase =>
            poised.Shifted(0.002 * double.SinPi(2 * phase), 0.002 * double.SinPi(4 * phase), 0));
        var lunge = Pose.Rest.Shifted(-0.1, 0.12, 0.3).Swung(-10, -14, -30).Turn(Fist, 86);
        var thrust = new Clip("thrust", poised).Key(0.05, lunge, Ease.Out).Key(0.2, lunge.Shifted(0, 0, -0.03)).Key(0.55, ready);

        // Block and parry both start from this pose, and the parry returns to it before handing
        // over to the block.
        var guard = Pose.Rest.Shifted(0.04, 0.09, 0.08).Swung(-22, 4, 82).Turn(Held, 0, 60).Move(Held, 0.04, 0, -0.025);
        var block = new Clip("block", guard).Key(1, guard.Shifted(0, 0.004, 0)).Loop(2);
        var parry = new Clip("parry", guard).Key(0.04, guard.Shifted(0, -0.03, -0.08).Swung(-8, 0, -9), Ease.Out).Key(0.25, guard);
        // Lower goes from ready to ready, so the visible movement is the 0.15 blend out of the
        // pose held before. The parry has a blend of 0, so it begins at once in the guard pose.
        return new Handling(ready, isLong: false)
            .On(WeaponTriggers.SwordForehand, forehand, blend: 0.05)
            .On(WeaponTriggers.SwordBackhand, backhand, blend: 0.05)
            .On(WeaponTriggers.SwordChargedStrike, thrust)
            .On(WeaponTriggers.SwordLower, new Clip("lower", ready).Key(0.16, ready), blend: 0.15).Moves
            .On(WeaponTriggers.SwordCharge, charge, then: tremble)
            .On(WeaponTriggers.SwordBlock, block, blend: 0.1)
            .On(WeaponTriggers.SwordParry, parry, then: block, blend: 0);
    }

    public static Repertoire Cigar()
    {
        var ready = Pose.Rest.Swung(-14, -48, -8);
        var atLips = Pose.Rest.Shifted(-0.14, 0.03, -0.26).Swung(-16, -18, 10);
        // At the lips by 0.25, held there with a slight drift until 0.7, then lowered to 6 degrees
        // off ready at 1.2 and settled by 1.5.
        var puff = new Clip("puff", ready).Key(0.25, atLips).Key(0.7, atLips.Shifted(0, 0.004, -0.008)).Key(1.2, ready.Swung(6))
            .Key(1.5, ready);
        return new Handling(ready, isLong: false).On(WeaponTriggers.Cigar, puff).Moves;
    }

    /// <summary>A swing that passes the crosshair at the moment the blow lands.</summary>
    private static Clip Cut(string name, Pose ready, double landsAt, double lasts, Pose drawnBack, Pose landing, Pose followedThrough) =>
        new Clip(name, ready)
            .Key(landsAt * 0.5, drawnBack, Ease.Out).Key(landsAt, landing, Ease.In).Key(landsAt + 0.09, followedThrough, Ease.Out)
            .Key((landsAt + lasts) / 2 + 0.04, ready.Shifted(-0.08, -0.14, -0.03).Swung(15)).Key(lasts, ready, Ease.Out);
}
