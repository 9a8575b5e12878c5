using Vael.Content.Art.Models;
using Vael.Engine.Animation;
using Vael.Game.Input;
using Vael.Game.World;

namespace Vael.Playtest.Bots;

/// <summary>Keeps the bot from under the last boss's arms, as a player does: aside from a slam, over a sweep.</summary>
public sealed class Dodger(Hands hands)
{
    private const float JumpLead = 0.3f;

    private float lastGap, wayRound = 1;

    /// <summary>Any other footwork would spoil its timing.</summary>
    public static bool IsWary => Scene.First<BossAIScript>() is { amactive: true };

    /// <summary>Adds its keys to whatever else the bot is doing in this frame.</summary>
    public void Dodge()
    {
        if (Scene.First<BossAIScript>() is not { amactive: true } boss || boss.Need<Animator>() is not { Playing: { } clip } moves)
            return;

        var outward = (Legs.Feet - boss.Entity.Position).Flat.Normalized;
        if (clip.Name.StartsWith("slam") && moves.ClipTime < 0.6f)
            wayRound = MathF.CopySign(1, Vector3.Dot(outward, boss.Entity.Right));
        else if (clip.Name.StartsWith("slam") && moves.ClipTime < 2)
            hands.Steer(Vector3.Cross(Vector3.Up, outward) * wayRound);
        else if (clip.Name.StartsWith("sweep"))
            JumpInTime(boss, clip.Name.EndsWith(nameof(VovavaMoves.Side.Right)) ? "Arm6R" : "Arm6L", outward, moves.ClipTime > 1.2f);
    }

    private void JumpInTime(BossAIScript boss, string tip, Vector3 outward, bool isLaidOut)
    {
        var gap = outward.AngleTo((boss.Entity.Descendant(tip)!.Position - boss.Entity.Position).Flat);
        if (isLaidOut && gap < (lastGap - gap) / Time.Delta * JumpLead)
            hands.Tap(Actions.Jump);
        lastGap = gap;
    }
}
