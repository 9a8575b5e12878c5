namespace Vael.Game.World;

/// <summary>A hinged door. The use key opens and closes it, enemies push it open, and it blocks nobody while it swings.</summary>
public sealed class NormalDoorScript : Component
{
    private const string AngleTag = "swing";

    public Entity mypivot = null!;

    /// <summary>Degrees about the pivot; 0 is closed.</summary>
    public float targetrotation, openrotation;
    public float openspeed;

    private Vector3 currentrotation;
    private SaveSlot save;

    protected override void OnFirstRun() => (currentrotation, save) = (mypivot.LocalAngles, SaveSlot.For(Entity));

    protected override void OnFrame()
    {
        // Its prompt is saved, so the door has to be too, or a shut one would offer to close.
        if (save.Saving)
            save.Write(AngleTag, targetrotation);
        else if (save.Loading && save.Has(AngleTag))
            targetrotation = save.ReadFloat(AngleTag);

        if (currentrotation.Y == targetrotation)
            return;

        currentrotation.Y = Scalar.MoveTowards(currentrotation.Y, targetrotation, openspeed * Time.Delta);
        mypivot.LocalAngles = currentrotation;
        Need<BoxCollider>().Enabled = currentrotation.Y == targetrotation;
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (contact.Entity.Layer != Layers.Enemy || targetrotation == openrotation)
            return;

        Get<SoundSource>()?.Play();
        Get<NameDisplayScript>()?.myname = "Close";
        targetrotation = openrotation;
    }
}
