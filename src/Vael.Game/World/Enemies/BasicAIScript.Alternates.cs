/*
 * Swaps the enemy's live attack fields for one of several stored sets. When a sequence ends,
 * EndSequence draws attacktypeindex and calls AssignAlternateAttacks, so the next attack runs on
 * the new values. AddVarsToMoreArray has to run before the first swap, or the attack the enemy
 * began with is overwritten and lost to the draw.
 */
namespace Vael.Game.World;

public sealed partial class BasicAIScript
{
    /// <summary>After each attack it picks the next at random, from its first one and <see cref="MORE_attacks"/>.</summary>
    public bool morethanoneattack;
    public AlternateAttack[] MORE_attacks = [];
    public int attacktypeindex;

    /// <summary>Makes the present attack the last of the alternates.</summary>
    public void AddVarsToMoreArray() => MORE_attacks =
    [
        .. MORE_attacks,
        new()
        {
            mytype = mytype,
            numshots = numshots,
            numshotsequence = numshotsequence,
            shotsequencetimer = shotsequencetimer,
            inaccuracy = inaccuracy,
            myprojectile = myprojectile,
            projectilespeed = projectilespeed,
            mydamage = mydamage,
            mygooddamage = mygooddamage,
            attackrange = attackrange,
            attacksound = attacksound,
            prefiresound = prefiresound,
            prefiretime = prefiretime,
            mymuzzleflash = mymuzzleflash,
        },
    ];

    /// <summary>Takes up alternate number <see cref="attacktypeindex"/>.</summary>
    public void AssignAlternateAttacks()
    {
        // The index must lie within MORE_attacks, so an empty array throws here.
        var attack = MORE_attacks[attacktypeindex];
        // These fields must match the ones AddVarsToMoreArray copies; attacktime,
        // attackdamagedelay and attackhalttime are not among them, so the alternates share those.
        mytype = attack.mytype;
        numshots = attack.numshots;
        numshotsequence = attack.numshotsequence;
        shotsequencetimer = attack.shotsequencetimer;
        inaccuracy = attack.inaccuracy;
        myprojectile = attack.myprojectile;
        projectilespeed = attack.projectilespeed;
        mydamage = attack.mydamage;
        mygooddamage = attack.mygooddamage;
        attackrange = attack.attackrange;
        attacksound = attack.attacksound;
        prefiresound = attack.prefiresound;
        prefiretime = attack.prefiretime;
        mymuzzleflash = attack.mymuzzleflash;
    }
}
