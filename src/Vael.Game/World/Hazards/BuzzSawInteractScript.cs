namespace Vael.Game.World;

/// <summary>A saw on a switch. It shreds enemies itself; its <see cref="DoDamageOverTime"/> is what hurts the player.</summary>
public sealed class BuzzSawInteractScript : Component
{
    public Entity mybutton = null!;

    /// <summary>Runs while the switch is off.</summary>
    public bool reversebuttonstate;
    public float rotationspeed;
    public Vector3 rotationamount = Vector3.Up;
    public Entity? mysound;

    private bool IsTurning => ButtonScript.IsOn(mybutton) != reversebuttonstate;

    protected override void OnFrame()
    {
        mysound?.Active = IsTurning;
        if (!IsTurning)
        {
            Need<DoDamageOverTime>().Switch(false);
            return;
        }

        Entity.Turn(rotationamount * rotationspeed * Time.Delta);
        Need<DoDamageOverTime>().Enabled = true;
    }

    protected override void OnOverlap(Collider other)
    {
        if (IsTurning)
            other.Get<DestructibleObjectScript>()?.Mangle();
    }
}
