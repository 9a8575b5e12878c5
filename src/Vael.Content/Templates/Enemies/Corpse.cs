using Vael.Content.Art.Shaping;

namespace Vael.Content.Templates;

/// <summary>Makes ragdolls of whatever was once a person.</summary>
internal static class Corpse
{
    /// <summary>The limb by which such a figure is known.</summary>
    public const string Hips = "Hips";

    // Long enough to outlast a fight, but an endless arena must not fill up with them.
    private const float Lifetime = 90;

    /// <summary>The limbs that hang loose. Forearms ride on the arms and the chest is one with the hips: eight bodies in all.</summary>
    private static readonly (string Limb, float Swing, float Bend)[] Joints =
    [
        ("Head", 40, 0), ("ArmR", 100, 0), ("ArmL", 100, 0),
        ("ThighR", 55, -35), ("ThighL", 55, -35), ("ShinR", 50, 48), ("ShinL", 50, 48),
    ];

    /// <param name="middle">How high above its feet the living figure's origin was.</param>
    public static Entity Of(Model figure, float middle, SoundClip lastCry, Gore gore)
    {
        // The root is the trunk, so that a shot at the corpse finds its health.
        var corpse = figure.AddTo(new Entity(figure.Name + "Corpse") { Layer = Layers.FreshRagdoll }, Vector3.Down * middle);
        if (corpse.Get<Animator>() is { } animator)
            corpse.Remove(animator);
        Ragdoll.Rig(corpse, Layers.FreshRagdoll, limb => limb == corpse ? Trunk(figure, middle) : LooseLimb(figure, limb.Name));
        foreach (var (limb, swing, bend) in Joints)
        {
            if (corpse.Descendant(limb)?.Get<Joint>() is { } joint)
                (joint.Swing, joint.Bend) = (swing, bend);
        }

        // Left perfectly balanced, it would stay on its feet.
        corpse.Need<Body>().Spin = new(3, 2, 2);
        return corpse.With(
            new SoundSource { Clip = lastCry, SpatialBlend = 1 },
            new DestructibleObjectScript
            {
                myhealth = 60,
                damagecolor = gore.Blood,
                damagesound = gore.HitSound,
                gibs = gore.Burst(lastCry: null),
                dampenvelocity = Gore.GentleSpeed,
            },
            new AnimatedRagdollScript { switchtime = 0.6f },
            new DestroyObjectAfterTime { lifetime = Lifetime });
    }

    private static Bounds Trunk(Model figure, float middle)
    {
        var (hips, neck, shoulder) = (figure[Hips].Pivot.Y, figure["Head"].Pivot.Y, figure["ArmR"].Pivot.X);
        return new(new(-shoulder, hips * 0.9f - middle, -shoulder / 2), new(shoulder, neck - middle, shoulder / 2));
    }

    private static Bounds? LooseLimb(Model figure, string name)
    {
        if (!Joints.Any(joint => joint.Limb == name) || figure[name].Mesh?.Bounds is not { } bounds)
            return null;

        var reachesToHand = name.StartsWith("Arm", StringComparison.Ordinal);
        return reachesToHand ? bounds with { Min = bounds.Min with { Y = bounds.Min.Y * 2 } } : bounds;
    }
}
