/*
 * Adds a random jolt to the look angles each time shaketimer reaches shakeinterval. The strength
 * of that jolt also goes to Rumble, which drives the gamepad on a timer of its own. Both timers
 * stand still while time is stopped or the button is off, and keep their count.
 */
namespace Vael.Game.Player;

/// <summary>Shakes the view and the gamepad, the harder the nearer that the player is.</summary>
public sealed class ShakeScreenBasedOnDistanceScript : Component
{
    private const float VibrationDelay = 0.1f;
    /// <summary>
    /// A shake of 3.125 degrees is strength 1, so shakes under about 0.47 degrees (0.15 x 3.125) do
    /// not rumble.
    /// </summary>
    private const float ShakeAtFullRumble = 3.125f, FaintestRumble = 0.15f, RumbleScatter = 0.05f;

    /// <summary>Degrees, at the source.</summary>
    public float maxshake;

    public float maxdistance, shakeinterval;

    /// <summary>Shakes only while <see cref="mybutton"/> is on.</summary>
    public bool usebutton;

    public Entity? mybutton;

    private float shaketimer, vibrationTimer;

    protected override void OnFrame()
    {
        if (Time.Delta == 0 || (usebutton && !ButtonScript.IsOn(mybutton)))
            return;

        shaketimer += Time.Delta;
        if (shaketimer < shakeinterval)
            return;

        shaketimer = 0;
        // Progress runs from 0 at maxdistance to 1 at the source: with maxdistance 20 and the
        // player 5 away, the shake is 0.75 of maxshake.
        var shake = maxshake * Scalar.Progress(maxdistance, 0, Scene.Need(Names.Player).Position.DistanceTo(Entity.Position));
        Rumble(shake / ShakeAtFullRumble);
        var view = Scene.Need<MyMouseLook>(Names.MainCamera);
        view.xRotation += Rng.Range(-shake, shake);
        view.yRotation += Rng.Range(-shake, shake);
    }

    private void Rumble(float strength)
    {
        vibrationTimer += Time.Delta;
        if (vibrationTimer < VibrationDelay)
            return;

        vibrationTimer = 0;
        if (strength >= FaintestRumble)
            PersistScript.Current?.VibrationController?.AddVibration(VibrationDelay, strength + Rng.Range(-RumbleScatter, RumbleScatter));
    }
}
