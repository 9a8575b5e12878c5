namespace Vael.Game.World;

/// <summary>
/// Works the switch of a <see cref="DoorScript"/> that is a lift. It takes whoever boards to its other end, and when empty it goes to
/// the end nearer the player's own height, so that he can never be left without it.
/// </summary>
public sealed class LiftOperator : Component
{
    private const float BoardingSeconds = 0.4f, StepOffSeconds = 0.1f;

    // Longer than a jump, which is not leaving.
    private const float LeavingSeconds = 1.2f;

    /// <summary>It stands still until this switch is on.</summary>
    public Entity? Power;
    public SoundSource? Motor, Brake;

    private float secondsAboard, secondsEmpty;
    private bool wasMoving;

    // Someone who is aboard from the start was saved there, and has had his ride.
    private bool hasCarried = true;

    protected override void OnOverlap(Collider other)
    {
        if (other.IsPlayer)
            secondsEmpty = 0;
    }

    protected override void OnStep()
    {
        var (car, control) = (Need<DoorScript>(), Need<ButtonScript>());
        var isMoving = Entity.LocalPosition != (control.buttonstate ? car.opencoordinates : car.closedcoordinates);
        SoundMotor(isMoving);
        secondsEmpty += Time.Delta;
        secondsAboard = secondsEmpty < StepOffSeconds ? secondsAboard + Time.Delta : 0;
        if (secondsAboard == 0 && !isMoving && MyControllerScript.Instance?.CheckGrounded() == true)
            hasCarried = false;

        if (Power is not null && !ButtonScript.IsOn(Power))
        {
            hasCarried = false;
        }
        else if (secondsEmpty > LeavingSeconds)
        {
            (control.buttonstate, hasCarried) = (IsPlayerNearerFarEnd(car), false);
        }
        else if (secondsAboard > BoardingSeconds && !hasCarried && !isMoving)
        {
            (control.buttonstate, hasCarried) = (!control.buttonstate, true);
        }
    }

    private bool IsPlayerNearerFarEnd(DoorScript car)
    {
        if (Scene.Find(Names.Player) is not { } player)
            return false;

        var feet = player.Position - Vector3.Up * player.Need<CharacterBody>().Height / 2;
        var height = (Entity.Parent?.ToLocal(feet) ?? feet).Y;
        return MathF.Abs(height - car.opencoordinates.Y) < MathF.Abs(height - car.closedcoordinates.Y);
    }

    private void SoundMotor(bool isMoving)
    {
        if (isMoving == wasMoving)
            return;

        wasMoving = isMoving;
        Motor?.Stop();
        (isMoving ? Motor : Brake)?.Play();
    }
}
