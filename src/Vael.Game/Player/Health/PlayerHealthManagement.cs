namespace Vael.Game.Player;

public sealed partial class PlayerHealthManagement : Component
{
    public float myhealth, myarmor, drunkness, drunkentimer;
    public bool iamdead, godmode;

    /// <summary>The only way in which the player is hurt.</summary>
    public void takedamage(float damage)
    {
        if (iamdead)
            return;

        var stats = StatScript.Current;
        stats?.multiplier = 0;
        PersistScript.Current?.ninjaaward = false;
        if (!godmode && myarmor > 0)
        {
            myarmor -= MathF.Ceiling(damage / 2);
            myhealth -= MathF.Ceiling(damage / (stats?.difficulty > 2 ? 1.5f : 2));
        }
        else if (!godmode)
        {
            myhealth -= damage;
        }

        (myhealth, myarmor) = (MathF.Ceiling(myhealth), MathF.Ceiling(myarmor));
    }
}
