namespace Vael.Game.Player;

/// <summary>
/// The player's body. Speeds and pushes are distances per physics step, and only the step changes them. Frames cover the share of
/// the step that has gone by and the next step finishes the rest, so motion is smooth and every frame rate takes the same path.
/// </summary>
public sealed partial class MyControllerScript : Component
{
    private const float PushDecay = 0.05f, SlideDecay = 1.03f;
    private const float PersonalSpace = 1.3f;
    private const float KickSpeed = 15;

    /// <summary>What the player's own legs, and gravity, contribute.</summary>
    public Vector3 InputDir;

    /// <summary>Pushes that die away: from a sword lunge, a grapple, a blast or recoil, and climbing.</summary>
    public Vector3 ExplosionDir, GrappleVector, realrocketjump, wallmovement;

    /// <summary>Seconds for which the movement keys do nothing.</summary>
    public float freezetimer;

    public LayerMask enemylayers = Masks.Enemies, groundlayers = Masks.Ground, swaylayers = Masks.Ground;

    /// <summary>An extra collider that is only there while the player stands on something.</summary>
    public Collider? rigidbox;

    public Entity MainCam = null!, WeaponCam = null!;

    private CharacterBody body = null!;
    private MyMouseLook mlook = null!;
    private ClimbingPowerupScript climber = null!;
    private InGameMenuScript? menu;
    private float stepCovered;

    public static MyControllerScript? Instance { get; private set; }

    private static SelectionScript? Inventory => Scene.Find<SelectionScript>(Names.WeaponAnimator);

    private static bool IsOnLadder => Inventory is { havejetpack: true };

    private Vector3 TravelPerStep =>
        (InputDir + ExplosionDir + crouchVector + bunnyvector + GrappleVector + realrocketjump + wallmovement)
        * (Inventory?.speedmultiply ?? 1);

    public void resetmovement() => InputDir = ExplosionDir = crouchVector = bunnyvector = GrappleVector = realrocketjump = Vector3.Zero;

    public void DoFriction()
    {
        var decay = 1 + PushDecay * Time.Scale;
        InputDir /= RunFrictionAmount;
        crouchVector /= SlideDecay;
        ExplosionDir /= decay;
        GrappleVector /= decay;
        realrocketjump /= decay;
        wallmovement /= decay;
    }

    /// <summary>Stops short of enemies, one axis at a time so that the player slips round them.</summary>
    public void CheckEnemyCollision()
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var heading = Vector3.Zero;
            heading[axis] = MathF.Sign(InputDir[axis]);
            if (Cast.Ray(Entity.Position, heading, PersonalSpace, enemylayers))
                InputDir[axis] = 0;
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        (body, climber, mlook) = (Need<CharacterBody>(), Need<ClimbingPowerupScript>(), MainCam.Need<MyMouseLook>());
        originalCrouchHeight = currentHeight = body.Height;
        normalCamHeight = currentCamHeight = MainCam.LocalPosition.Y;
    }

    protected override void OnFirstRun()
    {
        menu = Scene.Find<InGameMenuScript>(Names.Menu);
        if (menu is not null)
            MyInputManager.Instance?.EnableMobileControls(menu);
    }

    protected override void OnStep()
    {
        MoveUpTo(1);
        stepCovered = 0;

        ReadControls();
        GetInput();
        if (!inwater)
            DoGravity();
        DoFriction();
        CheckEnemyCollision();
        if (climber.onwall)
            InputDir = Vector3.Up * InputDir.Y;
        AimHopPush();
    }

    protected override void OnFrame()
    {
        ReadControls();
        rigidbox?.Enabled = CheckGrounded();
        SuperHot();
        freezetimer = MathF.Max(freezetimer - Time.Delta, 0);
        LimitVerticalSpeed();
        LoseHopSpeed();
        if (!InGameMenuScript.IsOpen)
            FollowCrouch();
        MoveUpTo(Time.StepBlend);
        whistlingwind?.Volume = MathF.Abs(InputDir.Y) - windrepress;
    }

    // Whatever loose thing the body first touches is kicked the way that the player faces, even what he lands on.
    protected override void OnContactBegin(in Contact contact) => contact.Body?.Velocity = Entity.Forward * KickSpeed;

    protected override void OnDisabled()
    {
        whistlingwind?.Volume = 0;
        Time.StepLength = originaltimestep;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private void MoveUpTo(float shareOfStep)
    {
        if (shareOfStep <= stepCovered)
            return;

        body.Move(TravelPerStep * (shareOfStep - stepCovered));
        stepCovered = shareOfStep;
    }
}
