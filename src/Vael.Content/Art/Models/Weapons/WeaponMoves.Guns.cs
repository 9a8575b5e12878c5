/*
 * Builds the moves of each gun as poses derived from Aimed, strung into one "fire" clip whose key
 * times count from the start of the shot. Handling then supplies idling, drawing and a trick
 * around the resting pose, On ties the clip to its trigger, and Moves is handed back. Each key's
 * pose is built whole from a named base, so a limb left out of a key is back where that base has
 * it. Clips end on the pose given to Handling, so that idling takes over without a jump.
 */
using static Vael.Content.Art.Models.WeaponLimbs;

namespace Vael.Content.Art.Models;

internal static partial class WeaponMoves
{
    /// <summary>
    /// The caller names the trigger, so several weapons can share these moves. Being short, the gun
    /// is twirled as its trick, not rolled.
    /// </summary>
    public static Repertoire Pistol(string trigger)
    {
        var ready = Aimed.Swung(0, -3, -2);
        // Slide and hammer are displaced only in the first key, so both are home by 0.1. The pitch
        // of 1 at 0.21 is opposite to the kick's -5: the muzzle dips just past its aim before it
        // settles.
        var fire = new Clip("fire", ready)
            .Key(0.035, ready.Kicked(0.045, 5).Turn(Fist, -13).Move(Slide, 0, 0, -0.05).Turn(Hammers, -35), Ease.Out)
            .Key(0.1, ready.Kicked(0.03, 4).Turn(Fist, -8)).Key(0.21, ready.Swung(1)).Key(0.3, ready);
        return new Handling(ready, isLong: false).On(trigger, fire).Moves;
    }

    public static Repertoire Shotgun()
    {
        var raised = Aimed.Shifted(0, -0.01, 0.01).Swung(-11, -4, -14);
        // Slide and Support move by the same -0.1, which keeps the hand on the pump; change them
        // together. The keys at 0.38 and 0.44 hold the pump back before it returns by 0.53.
        var fire = new Clip("fire", Aimed)
            .Key(0.04, Aimed.Kicked(0.11, 9), Ease.Out).Key(0.12, Aimed.Kicked(0.07, 11)).Key(0.29, raised)
            .Key(0.38, raised.Kicked(0.025, 2).Move(Slide, 0, 0, -0.1).Move(Support, 0, 0, -0.1), Ease.In)
            .Key(0.44, raised.Kicked(0.03, 3).Move(Slide, 0, 0, -0.1).Move(Support, 0, 0, -0.1))
            .Key(0.53, raised.Shifted(0, 0, 0.02).Swung(5), Ease.In).Key(0.8, Aimed);
        return new Handling(Aimed, isLong: true).On(WeaponTriggers.Shotgun, fire).Moves;
    }

    /// <summary>It is racked by a jerk of the whole gun.</summary>
    public static Repertoire PairedShotgun(bool isLeft)
    {
        var raised = Aimed.Swung(-24, 6, -10);
        // No hand works the slide. Between 0.27 and 0.38 the gun is thrust forward from -0.04 to
        // 0.05 while the slide goes back 0.1, and the next key pulls the gun back as the slide
        // closes.
        var fire = new Clip("fire", Aimed)
            .Key(0.04, Aimed.Kicked(0.11, 12), Ease.Out).Key(0.27, raised.Shifted(0, -0.03, -0.04))
            .Key(0.38, raised.Shifted(0, 0.01, 0.05).Move(Slide, 0, 0, -0.1), Ease.In)
            .Key(0.53, raised.Shifted(0, -0.04, -0.03).Swung(12), Ease.In).Key(0.85, Aimed);
        // Trick and shot must be given the same side, or one gun would answer the other's trigger.
        return new Handling(Aimed, isLong: true, isLeft ? WeaponTriggers.LeftShotgunTrick : WeaponTriggers.RightShotgunTrick)
            .On(isLeft ? WeaponTriggers.LeftShotgun : WeaponTriggers.RightShotgun, fire).Moves;
    }

    public static Repertoire SuperShotgun()
    {
        var lowered = Aimed.Shifted(-0.03, 0.02, 0.06).Swung(-22, -24, -8);
        // Later poses build on this one, so the barrels stay open until the key at 0.95 returns to
        // lowered and shuts them.
        var open = lowered.Turn(Barrels, 32).Turn(Hammers, -20);
        var holding = open.Move(Support, 0, -0.09, -0.02).Turn(Support, 32);
        // Load is scaled to 0 at 0.46, as the hand leaves, and stays hidden while the hand drops.
        // At 0.57 it snaps back to full size down by the hand, then slides home by 0.76. The snaps
        // last 0.01, so neither the vanishing nor the return is seen as a change of size.
        var fire = new Clip("fire", Aimed)
            .Key(0.045, Aimed.Kicked(0.15, 15).Turn(Hammers, 25), Ease.Out).Key(0.15, Aimed.Kicked(0.1, 19).Turn(Hammers, 25))
            .Key(0.36, lowered.Turn(Hammers, 25))
            .Key(0.45, holding.Shifted(0, -0.015, 0), Ease.In)
            .Key(0.46, holding.Shifted(0, -0.015, 0).Scale(Load, 0), Ease.Snap)
            .Key(0.56, open.Move(Support, -0.06, -0.2, -0.25).Scale(Load, 0))
            .Key(0.57, open.Move(Support, -0.06, -0.2, -0.25).Move(Load, -0.08, -0.14, -0.05), Ease.Snap)
            .Key(0.67, open.Move(Support, -0.055, 0.02, -0.26).Move(Load, 0, 0, -0.08), Ease.Out)
            .Key(0.76, open.Shifted(0, -0.012, 0.015).Move(Support, -0.05, 0, -0.21), Ease.In)
            .Key(0.87, holding)
            .Key(0.95, lowered.Shifted(0, 0.02, 0).Swung(-6), Ease.In).Key(1.22, Aimed);
        return new Handling(Aimed, isLong: true).On(WeaponTriggers.SuperShotgun, fire).Moves;
    }

    /// <summary>The pan turns a quarter at each shot, and its markings hide that it turns back.</summary>
    public static Repertoire AssaultRifle()
    {
        // The keys at 0.095 and 0.096 must differ only in the drum: it drops from 90 to 0 between
        // them, and any other difference would show as a jolt.
        var fire = new Clip("fire", Aimed)
            .Key(0.025, Aimed.Kicked(0.035, 1.8).Move(Slide, 0, 0, -0.09).Turn(Drum, 0, 25), Ease.Out)
            .Key(0.095, Aimed.Kicked(0.008, 0.3).Turn(Drum, 0, 90))
            .Key(0.096, Aimed.Kicked(0.008, 0.3), Ease.Snap).Key(0.2, Aimed);
        return new Handling(Aimed, isLong: true).On(WeaponTriggers.AssaultRifle, fire, blend: 0).Moves;
    }

    public static Repertoire HuntingRifle()
    {
        var canted = Aimed.Shifted(0, 0, 0.05).Swung(-7, -6, -16);
        // The support hand goes to the bolt while Slide is rolled by -50; only from this pose is
        // the bolt drawn back.
        var unlocked = canted.Turn(Slide, 0, 0, -50).Move(Support, -0.05, 0.02, -0.29);
        // The bolt goes back 0.08 with the hand, rests, and is forward again at 0.75, still
        // turned. It turns down on the way to 0.9, where the swing of 4, 3, 8 undoes about half of
        // the cant of -7, -6, -16.
        var fire = new Clip("fire", Aimed)
            .Key(0.04, Aimed.Kicked(0.1, 8), Ease.Out).Key(0.14, Aimed.Kicked(0.06, 10)).Key(0.33, canted)
            .Key(0.47, unlocked)
            .Key(0.56, unlocked.Kicked(0.015, 2).Move(Slide, 0, 0, -0.08).Move(Support, 0, 0, -0.08), Ease.In)
            .Key(0.65, unlocked.Kicked(0.015, 2).Move(Slide, 0, 0, -0.08).Move(Support, 0, 0, -0.08))
            .Key(0.75, unlocked.Shifted(0, 0, 0.015), Ease.In).Key(0.9, canted.Swung(4, 3, 8)).Key(1.1, Aimed);
        return new Handling(Aimed, isLong: true).On(WeaponTriggers.HuntingRifle, fire).Moves;
    }

    public static Repertoire Crossbow()
    {
        // Gives any pose a slack string and no bolt, so that kick and reload can be posed as if
        // the bow were drawn.
        static Pose Loosed(Pose pose) =>
            pose.TurnBoth(Bow, 0, -14).TurnBoth(Cord, 0, 53).Scale(Cord + "R", 0.82).Scale(Cord + "L", 0.82).Scale(Load, 0);

        // The bow stands far out in front of the grip, so the least lift brings it up across the middle of the view: the kick
        // is mostly a push back, and the reload turns it down and away to the right.
        var ready = Aimed.Swung(-1);
        var tilted = ready.Shifted(0.01, -0.02, 0.01).Swung(3, 5, -10);
        // Starting loosed, with no blend, lets the string go at once. From 0.33 to 0.55 the keys
        // stop using Loosed, so bow and cord draw while the drum winds to -300; the snap at 0.56
        // resets the drum and shows the bolt, which then slides 0.2 forward into place.
        var fire = new Clip("fire", Loosed(ready))
            .Key(0.04, Loosed(ready.Kicked(0.08, 2.5)), Ease.Out).Key(0.33, Loosed(tilted))
            .Key(0.55, tilted.Scale(Load, 0).Turn(Drum, -300), Ease.Linear)
            .Key(0.56, tilted.Move(Load, 0, 0.02, -0.2), Ease.Snap).Key(0.7, ready, Ease.Out);
        return new Handling(ready, isLong: true).On(WeaponTriggers.Crossbow, fire, blend: 0).Moves;
    }

    public static Repertoire Mortar()
    {
        var ready = Aimed.Swung(-2);
        // The drum rolls 60 by 0.42 and snaps back to 0 at 0.43, with the gun in the same pose at
        // both keys.
        var fire = new Clip("fire", ready)
            .Key(0.05, ready.Kicked(0.12, 9), Ease.Out).Key(0.28, ready.Swung(2, 0, -7))
            .Key(0.42, ready.Swung(1, 0, -9).Turn(Drum, 0, 0, 60), Ease.In)
            .Key(0.43, ready.Swung(1, 0, -9), Ease.Snap).Key(0.5, ready.Swung(0, 0, 2), Ease.Out).Key(0.7, ready);
        return new Handling(ready, isLong: true).On(WeaponTriggers.Mortar, fire).Moves;
    }

    public static Repertoire Riveter()
    {
        // The slide runs 0.04 forward against the recoil, then 0.05 behind its rest, before it
        // settles with the needle at 0.3.
        var fire = new Clip("fire", Aimed)
            .Key(0.035, Aimed.Kicked(0.075, 5).Move(Slide, 0, 0, 0.04).Turn(Needle, 0, 0, 130), Ease.Out)
            .Key(0.14, Aimed.Kicked(0.02, 1).Move(Slide, 0, 0, -0.05).Turn(Needle, 0, 0, 100)).Key(0.3, Aimed);
        return new Handling(Aimed, isLong: true).On(WeaponTriggers.Riveter, fire).Moves;
    }
}
