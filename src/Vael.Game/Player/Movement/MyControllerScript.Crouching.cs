namespace Vael.Game.Player;

// The height of body and eye: crouching, sliding and the bob of the stride.
public sealed partial class MyControllerScript
{
    private const float SlideGrace = 0.03f, SlideBoost = 1.5f, SlideKick = 7, SlideDip = 0.06f;
    private const float SmallestBob = 0.05f;

    /// <summary>The wish to crouch. A low ceiling keeps the player down without it.</summary>
    public bool CrouchState;

    public bool crouchtoggle = true;
    public float crouchHeight, crouchCamHeight, crouchMoveSpeed;

    /// <summary>Units of height a second.</summary>
    public float crouchSpeed;

    public float originalCrouchHeight, currentHeight;

    /// <summary>The push of a slide.</summary>
    public Vector3 crouchVector;

    public SoundSource? SlideSound;
    public Curve bobcurve = Curve.Constant(0);
    public float bobspeed, bobmultiplier;

    private float normalCamHeight, currentCamHeight;
    private float canslidefloat, bobindex, currentbob;

    /// <summary>Shrinks a body that has been put where it crouched before. It gets up by itself if there is room.</summary>
    public void CrouchToFit()
    {
        if (Cast.Ray(Entity.Position, -Entity.Up, currentHeight / 2, groundlayers, out var floor))
            ChangeHeight(2 * floor.Distance - currentHeight);
    }

    private void FollowCrouch()
    {
        canslidefloat = CheckGrounded() || SecondCheckGrounded() ? SlideGrace : MathF.Max(canslidefloat - Time.Delta, 0);
        var blocked = Get<CrouchCollisionDetection>() is { IsRunning: true } clearance && clearance.BlocksStanding(originalCrouchHeight);

        // The touch button always works by holding, whatever the option says.
        var (pressed, touchHeld) = (CrouchKeyIs(InputState.Down), CrouchTouchIs(InputState.Held));
        if (!crouchtoggle && !CrouchKeyIs(InputState.Held))
            CrouchState = false;
        if (!blocked && ((pressed && !touchHeld) || CrouchTouchIs(InputState.Down)))
            TrySlide();
        if (pressed)
            CrouchState = !crouchtoggle || !CrouchState;
        CrouchState |= inwater;

        var lowered = blocked || touchHeld || CrouchState;
        if (!lowered)
            crouchVector = Vector3.Zero;
        Bob(isStriding: IsSteered && !lowered);
        ChangeHeight((lowered ? -crouchSpeed : crouchSpeed) * Time.Delta);
    }

    private static bool CrouchKeyIs(InputState state) =>
        MyInputManager.Instance?.GetKeyInput(Actions.Crouch, state, allowGamepadInput: true, allowTouchInput: false) ?? false;

    private static bool CrouchTouchIs(InputState state) => MyInputManager.Instance?.GetTouchInput(Actions.Crouch, state) ?? false;

    private void TrySlide()
    {
        if (inwater || CrouchState || !IsSteered || canslidefloat <= 0 || gravityforce > 0)
            return;

        // Level, or a slide begun just before landing would keep the fall's speed and swallow the next jump.
        crouchVector = InputDir.Flat * SlideBoost;
        SlideSound?.Play();
        mlook.buck += SlideKick;
        DipWeapon(SlideDip);
    }

    private void Bob(bool isStriding)
    {
        if (isStriding)
        {
            bobindex = Scalar.Wrap(bobindex + bobspeed * Time.Delta, 1);
            currentbob = bobcurve.At(bobindex) * bobmultiplier;
            return;
        }

        currentbob = Scalar.MoveTowards(currentbob, 0, bobspeed * Time.Delta);
        if (MathF.Abs(currentbob) < SmallestBob)
            currentbob = 0;
    }

    private void ChangeHeight(float by)
    {
        body.Height = currentHeight = Math.Clamp(currentHeight + by, crouchHeight, originalCrouchHeight);
        currentCamHeight = Math.Clamp(currentCamHeight + by, crouchCamHeight, normalCamHeight);
        MainCam.LocalPosition = MainCam.LocalPosition with { Y = currentCamHeight + currentbob };
    }
}
