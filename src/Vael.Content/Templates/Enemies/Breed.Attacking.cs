namespace Vael.Content.Templates;

public sealed partial class Breed
{
    private static readonly float[] ShotSpeedByDifficulty = [0.6f, 0.8f, 1, 1.3f, 1.45f];

    /// <summary>The share of the pause between attacks that each difficulty takes away.</summary>
    private static readonly float[] HasteByDifficulty = [-0.6f, -0.25f, 0, 0.3f, 0.45f];

    /// <summary>With several attacks it picks one at random each time.</summary>
    /// <param name="every">The pause between two attacks.</param>
    /// <param name="windUp">When in the figure's attack clip the blow lands or the shot leaves.</param>
    /// <param name="lasts">The length of that clip; a burst must fit inside it.</param>
    public Breed Attacks(float every, float windUp, float lasts, params AlternateAttack[] attacks)
    {
        foreach (var attack in attacks)
        {
            attack.attacksound ??= voice.Attack;
            attack.prefiresound ??= voice.WindUp;
        }

        (mind.attacktime, mind.attacktimerange, mind.attackdamagedelay, mind.attackhalttime) = (every, every / 4, windUp, lasts);
        (mind.changefirespeedbasedondifficulty, mind.firespeeddecreases) = (true, [.. HasteByDifficulty.Select(haste => haste * every)]);
        (mind.changespeedbasedondifficulty, mind.projectilespeedmultipliers) = (true, ShotSpeedByDifficulty);
        mind.MORE_attacks = attacks;
        mind.AssignAlternateAttacks();
        (mind.morethanoneattack, mind.MORE_attacks) = (attacks.Length > 1, attacks[1..]);
        return this;
    }

    /// <summary>Where its projectiles start, measured from its feet.</summary>
    public Breed ShootsFrom(float up, float ahead) =>
        With(mind => (mind.projectileoffset, mind.projectilespawnforwardoffset) = (up - height / 2, ahead));

    /// <summary>Its attacks light up the figure's muzzle.</summary>
    public Breed Flashes()
    {
        mind.mymuzzleflash = entity.Descendant(Cues.Muzzle)!.AddChild(EnemyEffects.MuzzleFlash.Copy());
        foreach (var attack in mind.MORE_attacks)
            attack.mymuzzleflash = mind.mymuzzleflash;
        return this;
    }

    /// <summary>It throws itself at the player without warning.</summary>
    public Breed Lunges(float every, float damage, AttackType type = AttackType.Lunge) =>
        Attacks(every, windUp: 0, lasts: 0, Attack.Ram(type, damage)).With(mind => mind.rigiddamagethreshold = 6);

    /// <summary>It dashes at the player without warning, roaring as it goes.</summary>
    public Breed Charges(float every, float damage, float speed, float seconds) =>
        Attacks(every, windUp: 0, lasts: 0, Attack.Ram(AttackType.Charge, damage))
            .With(mind => (mind.chargespeed, mind.chargetime) = (speed, seconds));
}
