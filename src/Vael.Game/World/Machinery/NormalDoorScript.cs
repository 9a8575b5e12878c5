namespace Vael.Game.World;

/// <summary>A hinged door. The use key opens and closes it, enemies push it open, and it blocks nobody while it swings.</summary>
public sealed class NormalDoorScript : Component
{
    public Entity mypivot = null!;

    /// <summary>Degrees about the pivot; 0 is closed.</summary>
    public float targetrotation, openrotation;
    public float openspeed;

    private Vector3 currentrotation;

    protected override void OnFirstRun() => currentrotation = mypivot.LocalAngles;

    protected override void OnFrame()
    {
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
