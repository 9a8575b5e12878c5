using static Vael.Content.Art.Models.WeaponLimbs;

namespace Vael.Content.Art.Models;

/// <summary>How the held weapons move. The times of pumps, bolts and breeches are those of the clacks in their sounds.</summary>
internal static partial class WeaponMoves
{
    /// <summary>Turned in a little, to point at the crosshair and show its flank.</summary>
    private static readonly Pose Aimed = Pose.Rest.Turn(All, -1.5, -6, 0);

    private static Pose Shifted(this Pose pose, double x, double y, double z) => pose.Move(All, x, y, z);

    private static Pose Swung(this Pose pose, double pitch, double yaw = 0, double roll = 0) => pose.Turn(All, pitch, yaw, roll);

    private static Pose Kicked(this Pose pose, double back, double degrees) =>
        pose.Shifted(0, back * 0.12, -back).Swung(-degrees, 0, -degrees / 4);

    /// <summary>A weapon's idling, drawing and trick, and the means to add its attacks.</summary>
    private sealed class Handling
    {
        private const double SnapBlend = 0.02;

        private readonly Clip idle;

        public Handling(Pose ready, bool isLong, string trickTrigger = WeaponTriggers.Trick)
        {
            idle = Clip.Cycle("idle", 3.6, phase =>
                ready.Shifted(0, 0.002 * double.SinPi(2 * phase), 0).Swung(0.4 * double.SinPi(2 * phase)));
            var draw = new Clip("draw", ready.Shifted(0.04, -0.28, -0.08).Swung(32, -12, -20))
                .Key(0.17, ready.Shifted(0, 0.008, 0).Swung(-3, 0, 4), Ease.Out).Key(0.32, ready);
            Moves = new Repertoire(idle).On(WeaponTriggers.Draw, draw, idle, blend: 0);
            On(trickTrigger, isLong ? Roll(ready) : Twirl(ready));
        }

        public Repertoire Moves { get; }

        public Handling On(string trigger, Clip clip, double blend = SnapBlend)
        {
            Moves.On(trigger, clip, idle, blend);
            return this;
        }

        /// <summary>Round the trigger finger. The last key unwinds the turn unseen.</summary>
        private static Clip Twirl(Pose ready) => new Clip("trick", ready)
            .Key(0.2, ready.Shifted(-0.02, 0.05, 0.08).Swung(0, -20).Turn(Held, -200), Ease.In)
            .Key(0.42, ready.Turn(Held, -360), Ease.Out).Key(0.43, ready, Ease.Snap).Key(0.45, ready);

        /// <summary>Tossed over about its barrel, and caught.</summary>
        private static Clip Roll(Pose ready) => new Clip("trick", ready)
            .Key(0.2, ready.Shifted(0, 0, 0.08).Swung(-10, -8).Move(Held, 0, 0.1, 0).Turn(Held, 0, 0, 190).Move(Support, 0, -0.05, 0),
                Ease.Linear)
            .Key(0.4, ready.Shifted(0, -0.02, 0).Turn(Held, 0, 0, 360), Ease.Linear)
            .Key(0.41, ready.Shifted(0, -0.02, 0), Ease.Snap).Key(0.55, ready);
    }
}
