namespace Vael.Game.Player;

// The pace of the game's clock. The physics step shrinks with it, so that slow motion still takes fifty steps a real second.
public sealed partial class MyControllerScript
{
    private const float CheatPace = 0.4f, StillPace = 0.05f, SavingPace = 0.01f;
    private const float PowerRate = 6, RecoveryRate = 8;
    private const float FastSlide = 0.5f;

    /// <summary>The slow-time power: time runs only while the player moves.</summary>
    public bool superhot;

    public float superhottimer;

    /// <summary>The slow-motion cheat.</summary>
    public bool brannik;

    public float originaltimestep => Time.DefaultStepLength;

    /// <summary>Back to full speed at once. A power that is still on slows the game down again from there.</summary>
    public static void SnapToNormalTime() => SetPace(1);

    public void SuperHot()
    {
        var hasPower = superhot;
        if (hasPower)
        {
            superhot = superhottimer >= Time.Delta;
            superhottimer = MathF.Max(superhottimer - Time.Delta, 0);
        }

        // The menu closes at full speed, which would bring a burst of short steps.
        if (InGameMenuScript.IsOpen)
        {
            Time.StepLength = originaltimestep;
            return;
        }

        var pace = brannik ? CheatPace : Time.Scale;
        if (!hasPower)
            SetPace(MathF.Min(pace + RecoveryRate * Time.Delta, 1));
        else if (IsSteered || Controls.Held(Actions.Jump) || crouchVector.Length() > FastSlide)
            SetPace(MathF.Min(pace + PowerRate * Time.Delta, 1));
        else
            SetPace(MathF.Max(pace - PowerRate * Time.Delta, StillPace));

        if (!hasPower && SaveManagerScript.Current is { dosave: true })
            Time.Scale = SavingPace;
    }

    private static void SetPace(float scale) => (Time.Scale, Time.StepLength) = (scale, scale * Time.DefaultStepLength);
}
