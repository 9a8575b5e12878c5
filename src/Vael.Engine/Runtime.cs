using Vael.Engine.Animation;
using Vael.Engine.Audio;
using Vael.Engine.Input;
using Vael.Engine.Navigation;
using Vael.Engine.Physics;
using Vael.Engine.Rendering;
using Vael.Engine.Storage;
using Vael.Engine.Ui;

namespace Vael.Engine;

/// <summary>The frame loop. A host calls <see cref="Frame"/> over and over, and <see cref="Reset"/> when the run is over.</summary>
public static class Runtime
{
    private static readonly List<Action> Resets = [];

    /// <summary>
    /// Registers what puts a class's static state back as it was at process start.
    /// Call it from the static constructor of anything that remembers something about the current run.
    /// </summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    /// <param name="realSeconds">The time since the last frame.</param>
    public static void Frame(float realSeconds)
    {
        SceneLoader.Advance();
        Time.BeginFrame(realSeconds);
        Inputs.BeginFrame();
        Lifecycle.RunFirstRuns();

        while (Time.BeginStep())
            Step();
        PhysicsWorld.EndSteps();

        UiEvents.Process();
        Lifecycle.Run(Callback.Frame);
        Routines.Resume(ResumePoint.Frame);
        Crowd.Advance();
        Animator.AdvanceAll();
        PhysicsWorld.SettleCharacters();
        Lifecycle.Run(Callback.LateFrame);
        Graveyard.Bury();

        Speakers.Update(Time.UnscaledDelta);
        RunInterfacePasses();
        Picture.Draw();
        Routines.Resume(ResumePoint.EndOfFrame);
        Graveyard.Bury();
        Preferences.Save();
    }

    /// <summary>Destroys everything, kept objects included, so that the process can start a fresh run.</summary>
    public static void Reset()
    {
        Scene.Clear(includingKept: true);
        Preferences.Save();
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];
        foreach (var reset in resets)
            reset();
    }

    private static void Step()
    {
        PhysicsWorld.BeginStep();
        Lifecycle.Run(Callback.Step);
        PhysicsWorld.Step();
        Routines.Resume(ResumePoint.Step);
    }

    private static void RunInterfacePasses()
    {
        foreach (var press in Keys.Presses)
        {
            Keys.CurrentPress = press;
            Lifecycle.Run(Callback.Interface);
        }

        // Only the last pass is seen, or a key press would draw everything twice.
        Overlay.Clear();
        Keys.CurrentPress = InputKey.None;
        Lifecycle.Run(Callback.Interface);
    }
}
