namespace Vael.Game.World;

/// <summary>What the final boss's clips call as they play.</summary>
public interface IBossCues
{
    /// <summary>Shakes the view by this many degrees, dying down.</summary>
    void setshake(float s);

    /// <summary>Shakes the view by this many degrees until told otherwise.</summary>
    void setshake2(float s);

    void playsound(int s);

    /// <summary>1 starts the left arm's particles; anything else stops them.</summary>
    void leftparts(int i);

    void rightparts(int i);

    /// <summary>Only limbs with this number deal damage from now on.</summary>
    void setlimb(int l);

    /// <summary>Breaks whatever covers the present phase's shutter.</summary>
    void makecrack();
}
