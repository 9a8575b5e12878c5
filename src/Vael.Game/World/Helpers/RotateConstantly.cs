namespace Vael.Game.World;

/// <summary>Turns its object steadily. One with a body goes by the axis alone, whatever the size of the amounts.</summary>
public sealed class RotateConstantly : Component
{
    // A body turns rotationspeed degrees in this many steps.
    private const float BodyStepsPerTurn = 45;

    public float rotationspeed, amountx, amounty, amountz;

    protected override void OnStep()
    {
        var amounts = new Vector3(amountx, amounty, amountz);
        Entity.Turn(Entity.Has<Body>() ? amounts.Normalized * rotationspeed / BodyStepsPerTurn : amounts * rotationspeed * Time.Delta);
    }
}

/// <summary>Turns its object about its own axes, by the amounts times the speed in degrees per second.</summary>
public sealed class RotateConstantlyLoading : Component
{
    public float rotationspeed, amountx, amounty, amountz;

    protected override void OnStep() => Entity.Turn(new Vector3(amountx, amounty, amountz) * rotationspeed * Time.Delta);
}
