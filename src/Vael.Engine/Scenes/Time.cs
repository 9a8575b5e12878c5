namespace Vael.Engine.Scenes;

/// <summary>Game time, in seconds.</summary>
public static class Time
{
    public const float DefaultStepLength = 0.02f;

    // A hitch slows the game down instead of being caught up with, which could take longer than the hitch did.
    private const float LongestFrame = 0.1f;
    private const int MostStepsPerFrame = 6;

    private static double now, unscaledNow, sceneStart;
    private static float frameDelta;

    // Counted in steps, not seconds, so that changing the step length causes no burst of steps.
    private static double stepsDue;

    static Time() => Runtime.OnReset(() =>
    {
        now = unscaledNow = sceneStart = stepsDue = frameDelta = UnscaledDelta = FrameCount = 0;
        (Scale, StepLength, InStep) = (1, DefaultStepLength, false);
    });

    /// <summary>The scaled length of this frame; inside a physics step, the length of the step.</summary>
    public static float Delta => InStep ? StepLength : frameDelta;

    public static float UnscaledDelta { get; private set; }

    public static float Now => (float)now;

    public static float UnscaledNow => (float)unscaledNow;

    public static float SinceSceneLoad => (float)(now - sceneStart);

    public static int FrameCount { get; private set; }

    /// <summary>Game seconds per real second, from the next frame on. At 0 no physics steps run.</summary>
    public static float Scale { get; set => field = value > 0 ? value : 0; } = 1;

    /// <summary>Game seconds per physics step.</summary>
    public static float StepLength { get; set => field = value > 1e-4f ? value : 1e-4f; } = DefaultStepLength;

    public static bool InStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepBlend => Scalar.Saturate((float)stepsDue);

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        unscaledNow += UnscaledDelta;
        now += frameDelta;
        stepsDue = Math.Min(stepsDue + frameDelta / StepLength, MostStepsPerFrame);
    }

    internal static bool BeginStep()
    {
        InStep = Scale > 0 && stepsDue >= 1 - 1e-5;
        if (InStep)
            stepsDue--;
        return InStep;
    }

    internal static void BeginScene() => sceneStart = now;
}
