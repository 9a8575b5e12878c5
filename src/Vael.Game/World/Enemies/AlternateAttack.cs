namespace Vael.Game.World;

/// <summary>One of an enemy's several attacks. Each member stands in for the <see cref="BasicAIScript"/> field of its name.</summary>
[Copied]
public sealed class AlternateAttack
{
    public AttackType mytype;
    public int numshots = 1;
    public int numshotsequence = 1;
    public float shotsequencetimer;
    public float inaccuracy;
    public Entity? myprojectile;
    public float projectilespeed;
    public float mydamage;
    public float mygooddamage;
    public float attackrange;
    public SoundClip? attacksound;
    public SoundClip? prefiresound;
    public float prefiretime;
    public Entity? mymuzzleflash;
}
