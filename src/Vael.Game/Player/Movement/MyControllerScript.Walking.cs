namespace Vael.Game.Player;

// From keys and sticks to walking and swimming.
public sealed partial class MyControllerScript
{
    private const float SwimLift = 0.08f;
    private const float QuietestStride = 0.25f;

    public float RunAccel, WalkAccel;
    public float RunButtonSpeed, WalkSpeed;

    /// <summary>Divides <see cref="InputDir"/> every step.</summary>
    public float RunFrictionAmount = 1;

    /// <summary>Walk by default, and run while "walk" is held.</summary>
    public bool runtoggle;

    /// <summary>Holds the player to crouching pace.</summary>
    public bool forcewalk;

    public bool inwater;

    /// <summary>Under water, up and sideways follow the view as well.</summary>
    public bool SixDegreesOfFreedomSwimming;

    public float sinkspeed;

    public SoundSource[] walksounds = [];

    /// <summary>Physics steps between footfalls.</summary>
    public float walkstepsoundfrequency;

    /// <summary>The touch stick, or else the gamepad's: right and forward are positive.</summary>
    public Vector2 padInput;

    private Vector2 gamepadMove;
    private bool forwardHeld, backwardHeld, leftHeld, rightHeld;
    private float stepsoundtimer;

    /// <summary>A direction key is held or a stick is pushed.</summary>
    public bool IsSteered => forwardHeld || backwardHeld || leftHeld || rightHeld || padInput != Vector2.Zero;

    private Vector2 KeyDirection => new((rightHeld ? 1 : 0) - (leftHeld ? 1 : 0), (forwardHeld ? 1 : 0) - (backwardHeld ? 1 : 0));

    public void GetInput()
    {
        Hover();
        var (acceleration, topSpeed) = Controls.Held(Actions.Walk) == runtoggle ? (RunAccel, RunButtonSpeed) : (WalkAccel, WalkSpeed);
        if (currentHeight < originalCrouchHeight || forcewalk)
            topSpeed = crouchMoveSpeed;

        var stick = Sticks.Touch is var touch && touch == Vector2.Zero && menu is { controllerfocus: true } ? gamepadMove : touch;
        if (inwater)
            Swim(stick, acceleration, topSpeed);
        else
            Walk(stick + KeyDirection, acceleration, topSpeed);

        SoundFootfalls();
        if (freezetimer > 0)
            InputDir = Vector3.Zero;
    }

    private void ReadControls()
    {
        gamepadMove = Sticks.Move;
        padInput = Sticks.Touch is var touch && touch != Vector2.Zero ? touch : gamepadMove;
        (forwardHeld, backwardHeld) = (Controls.Held(Actions.Forward), Controls.Held(Actions.Backward));
        (leftHeld, rightHeld) = (Controls.Held(Actions.Left), Controls.Held(Actions.Right));
        ReadJump();
    }

    private void Walk(Vector2 wish, float acceleration, float topSpeed)
    {
        var push = (Entity.Right * wish.X + Entity.Forward * wish.Y) * acceleration;

        // On a ladder the body only goes up and down; turning away from it and moving lets go.
        InputDir = IsOnLadder ? Vector3.Zero : (InputDir + push).Flat.LimitedTo(topSpeed);
    }

    private void Swim(Vector2 stick, float acceleration, float topSpeed)
    {
        var (rising, diving) = (Controls.Held(Actions.Jump), Controls.Held(Actions.Crouch));
        var (up, right) = SixDegreesOfFreedomSwimming ? (MainCam.Up, MainCam.Right) : (Vector3.Up, Entity.Right);
        var stroke = right * KeyDirection.X + MainCam.Right * stick.X + MainCam.Forward * (KeyDirection.Y + stick.Y);
        var lift = (rising ? SwimLift : 0) - (diving ? SwimLift : 0);
        InputDir = (InputDir + up * lift + stroke * acceleration).LimitedTo(topSpeed);

        var isSwimming = rising || diving || forwardHeld || backwardHeld || leftHeld || rightHeld || stick != Vector2.Zero;
        if (!isSwimming)
            InputDir.Y -= sinkspeed;
    }

    private void SoundFootfalls()
    {
        if (++stepsoundtimer < walkstepsoundfrequency || InputDir.Length() <= QuietestStride || !CheckGrounded())
            return;

        var footfall = Rng.Pick(walksounds);
        footfall.Pitch = Rng.Range(0.7f, 1.4f);
        footfall.Play();
        stepsoundtimer = 0;
    }
}
