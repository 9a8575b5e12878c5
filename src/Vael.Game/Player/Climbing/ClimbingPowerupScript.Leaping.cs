namespace Vael.Game.Player;

// The ways off a wall.
public sealed partial class ClimbingPowerupScript
{
    private const float LeapPush = 1.1f;
    private const float LateJumpSeconds = 0.25f, SecondsBetweenUpJumps = 0.25f;

    private bool canupjump = true, coyote;
    private float upjumpcooldown;

    /// <summary>For a moment after slipping off a wall, the player can still jump as if from it.</summary>
    public IEnumerable<Wait> JumpWindow()
    {
        coyote = true;
        yield return Wait.Seconds(LateJumpSeconds);
        coyote = false;
    }

    private void LeaveWall()
    {
        // Climbing straight up and running out of wall means that this is the top.
        if (pureclimblast)
            (onwall, pureclimblast, cont.gravityforce) = (false, false, MyControllerScript.WallLeapSpeed);

        if (Controls.Held(Actions.Jump) && (onwall || (coyote && IsAutomatic)))
        {
            onwall = coyote = false;
            cont.LeapFromWall(LeapPush);
        }
    }

    private void JumpUpwards()
    {
        onwall = false;
        if (!canupjump)
            return;

        (canupjump, upjumpcooldown) = (false, SecondsBetweenUpJumps);
        cont.LeapFromWall(push: 0);
    }

    private void RestFromJumping()
    {
        if (Controls.Held(Actions.Jump))
            return;

        upjumpcooldown -= Time.StepLength;
        canupjump |= upjumpcooldown < 0;
    }

    private void SlipOff(ClimbWish wish)
    {
        if (wish.Left || wish.Right || wish.Down || cont.wallmovement != Vector3.Zero)
            onwall = false;
        if (!wish.Up || !onwall)
            return;

        onwall = false;
        Log.Info("COYOTE");
        Run(JumpWindow());
    }
}
