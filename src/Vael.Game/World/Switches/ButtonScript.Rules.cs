namespace Vael.Game.World;

// The ways in which a switch turns itself on. None of them ever turns it off.
public sealed partial class ButtonScript
{
    /// <summary>Once <see cref="truetime"/> has run out.</summary>
    public bool settrueaftertime;
    public float truetime;

    /// <summary>Once <see cref="codebuttons"/> show the pattern <see cref="codestates"/>.</summary>
    public bool codebutton;
    public Entity[] codebuttons = [];
    public bool[] codestates = [];

    /// <summary>Tell the player how many are left, and <see cref="sequencetext"/> (a key) when none is.</summary>
    public bool showcount;
    public string sequencetext = "";

    /// <summary>Once any of <see cref="inheritfrom"/> is on.</summary>
    public bool anybutton;
    public Entity[] inheritfrom = [];

    /// <summary>Once <see cref="destructobject"/> is gone.</summary>
    public bool destructbutton;
    public Entity? destructobject;

    private bool[] lastcodestates = [];
    private bool sequencestate;

    /// <summary>Whether the switch on this object is on.</summary>
    public static bool IsOn(Entity? holder) => holder?.Need<ButtonScript>().buttonstate ?? false;

    public void checkcode()
    {
        for (var i = 0; i < codebuttons.Length; i++)
            if (IsOn(codebuttons[i]) != codestates[i])
                return;
        buttonstate = true;
    }

    /// <summary>Whether any code switch has changed since the last call.</summary>
    public bool checkcodedpress()
    {
        var changed = false;
        for (var i = 0; i < codebuttons.Length; i++)
        {
            changed |= lastcodestates[i] != IsOn(codebuttons[i]);
            lastcodestates[i] = IsOn(codebuttons[i]);
        }
        return changed;
    }

    public float countfalse() => codebuttons.Count(holder => !IsOn(holder));

    public void falsemessages()
    {
        if (!showcount)
            return;

        var left = countfalse();
        sequencestate = left == 0;
        var done = sequencetext == "" ? "INTERACT_SEQUENCE_COMPLETE" : sequencetext;
        MessageLine.Tutorial.Show(sequencestate ? Texts.Get(done) : $"{left} {Texts.Get("INTERACT_MORE_BUTTONS")}", MessageSeconds);
    }

    public void anybuttonstuff() => buttonstate |= Array.Exists(inheritfrom, IsOn);

    private void FollowOwnRules()
    {
        if (settrueaftertime)
        {
            truetime = MathF.Max(0, truetime - Time.Delta);
            buttonstate |= truetime == 0;
        }
        if (codebutton)
        {
            checkcode();
            if (checkcodedpress() && !sequencestate)
                falsemessages();
        }
        if (anybutton)
            anybuttonstuff();
        if (destructbutton)
            buttonstate |= !destructobject.Exists();
    }
}
