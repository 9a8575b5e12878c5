namespace Vael.Game.World;

/// <summary>
/// The one signal of level scripting. Presses, footsteps and its own rules set <see cref="buttonstate"/>;
/// doors, lights, music and spawners look at it every frame.
/// </summary>
public sealed partial class ButtonScript : PlayerTrigger
{
    private const float MessageSeconds = 3;

    public bool buttonstate;
    public bool needred, needblue, needyellow;

    /// <summary>False locks it against the use key and shots after the first press.</summary>
    public bool canrepress;
    public bool canshoot;

    /// <summary>Walking in sets it to <see cref="setthisontrigger"/>, and the use key ignores it.</summary>
    public bool istrigger;
    public bool setthisontrigger = true;

    public bool switchmaterial, playsound, rumble;

    /// <summary>While off, while on.</summary>
    public Texture[] textures = [];

    /// <summary>On turning on, on turning off.</summary>
    public SoundClip[] sounds = [];

    /// <summary>Shown as written after a press.</summary>
    public string texttodisplay = "";

    /// <summary>For an exit: the scene to go to in place of the next level.</summary>
    public int altleveltoload = PersistScript.NoAltLevel;

    private SaveSlot save;

    /// <summary>Presses what a shot has struck, if it is a switch that answers to shots.</summary>
    /// <returns>Whether it was.</returns>
    public static bool Shoot(Entity struck)
    {
        if (struck.Tag != Tags.Button || struck.Get<ButtonScript>() is not { canshoot: true } button)
            return false;

        button.dopress();
        return true;
    }

    public void dopress() => checkkey();

    /// <returns>Whether the player holds the keys, and so the press went through.</returns>
    public bool checkkey()
    {
        if (!HasKeys())
        {
            Refuse();
            return false;
        }

        buttonstate = !buttonstate;
        if (switchmaterial)
            setmat();
        if (playsound)
            playsounds();
        if (playsound && rumble)
            Need<VibrationEvent>().Activate();
        checkrepress();
        displaytext();
        return true;
    }

    public void setmat()
    {
        if (textures.ElementAtOrDefault(buttonstate ? 1 : 0) is { } texture && Get<MeshRenderer>() is { } face)
            face.OwnMaterial.Texture = texture;
    }

    public void playsounds() => Need<SoundSource>().Play(sounds[buttonstate ? 0 : 1]);

    /// <summary>The use key and shots know switches by their tag, so losing it is what locks one.</summary>
    public void checkrepress()
    {
        if (canrepress)
            return;

        Entity.Tag = Tags.DisallowDecals;
        if (Get<NameDisplayScript>() is { } label)
            label.myname = label.MySub = "";
    }

    public void displaytext()
    {
        if (texttodisplay != "")
            MessageLine.Tutorial.Show(texttodisplay, MessageSeconds);
    }

    protected override void OnCreated() => setmat();

    protected override void OnFirstRun()
    {
        save = SaveSlot.For(Entity);
        lastcodestates = new bool[codebuttons.Length];
    }

    protected override void OnFrame()
    {
        saveloadstuff();
        FollowOwnRules();
    }

    protected override void OnPlayerEntered(Entity player)
    {
        if (istrigger)
            buttonstate = setthisontrigger;
    }

    private bool HasKeys()
    {
        var keys = Scene.Find<SelectionScript>(Names.WeaponAnimator);
        return (!needred || keys is { haveredkey: true })
            && (!needblue || keys is { havebluekey: true })
            && (!needyellow || keys is { haveyellowkey: true });
    }

    private void Refuse()
    {
        Scene.Find<SoundSource>(Names.NoKeySound)?.Play();
        MessageLine.Tutorial.Show(Texts.Get(needyellow ? "HUD_YELLOW_KEY" : needblue ? "HUD_BLUE_KEY" : "HUD_RED_KEY"));
    }

    private void saveloadstuff()
    {
        if (save.Saving)
        {
            save.Write("butt0nst4t3", buttonstate);
            save.Write("s3qu3nc3c0mpl3t3d", sequencestate);
            save.Write("t44444g", Entity.Tag);
        }
        else if (save.Loading && save.Has("butt0nst4t3"))
        {
            buttonstate = save.ReadBool("butt0nst4t3");
            sequencestate = save.ReadBool("s3qu3nc3c0mpl3t3d");
            Entity.Tag = save.ReadString("t44444g");
            setmat();
        }
    }
}
