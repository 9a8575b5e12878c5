namespace Vael.Game.Core;

/// <summary>The name shown while the player looks at this object. Play can change it, so it is saved.</summary>
public sealed class NameDisplayScript : LocalizedComponent
{
    private const string NameTag = "myn4m3";

    public string myname = "";

    /// <summary>The key of the name; empty for a name that stays as written.</summary>
    public string MySub = "";

    private SaveSlot save;

    public override void OnLanguageChanged()
    {
        if (!string.IsNullOrEmpty(MySub))
            myname = Texts.Get(MySub);
    }

    protected override void OnFirstRun() => save = SaveSlot.For(Entity);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (save.Saving)
            save.Write(NameTag, myname);
        else if (save.Loading && save.Has(NameTag))
            myname = save.ReadString(NameTag);
    }
}
