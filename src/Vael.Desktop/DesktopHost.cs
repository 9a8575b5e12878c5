/*
 * Starts the game in the window it is given and drives it frame by frame until it quits. Run first
 * hands the engine its platform, arguments, display, renderer and input, then connects the sound,
 * and only after that sets up the game and asks for its first scene, so start-up steps find those
 * services in place. RunFrames repeats pacing, game frame, cursor and presentation, and logs scene
 * changes on the way. Two environment variables alter a run: one forces the platform, the other
 * logs key presses.
 */
using Vael.Content;
using Vael.Desktop.Audio;
using Vael.Desktop.Graphics;
using Vael.Desktop.Input;
using Vael.Desktop.Platform;
using Vael.Engine.Input;
using Vael.Engine.Platform;
using Vael.Engine.Rendering;

namespace Vael.Desktop;

/// <summary>Runs the game in a window until it quits.</summary>
internal static class DesktopHost
{
    private const string PlatformVariable = "VAEL_PLATFORM";
    private const string LogKeysVariable = "VAEL_LOG_KEYS";

    // A window left in the background has no business running flat out.
    private const int BackgroundFrameCap = 60;

    public static void Run(GameWindow window, string dataRoot, string[] arguments)
    {
        var forced = ForcedPlatform();
        // The mouse stands in for a finger only when a platform other than Desktop is forced; a
        // touch screen that is merely detected leaves it a mouse.
        var input = new SdlInput(window) { MouseIsFinger = forced is not (null or PlatformKind.Desktop) };
        App.Platform = forced ?? (SdlInput.HasTouchScreen ? PlatformKind.TouchDesktop : PlatformKind.Desktop);
        App.Arguments = arguments;
        Display.Device = window;
        Picture.Renderer = new GlRenderer(window.Gl);
        Inputs.Source = input;
        Log.Info($"{VaelGame.Title} {App.Version} on {App.Platform}, data in {dataRoot}");

        // Null when there is no device, which using accepts. It is disposed as Run ends, after
        // ShutDown.
        using var audio = SdlAudio.Connect();
        VaelGame.SetUp(dataRoot);
        VaelGame.Boot();
        RunFrames(window, input);
        ShutDown();
    }

    private static void RunFrames(GameWindow window, SdlInput input)
    {
        var pacer = new FramePacer();
        var logsKeys = Environment.GetEnvironmentVariable(LogKeysVariable) is "1";
        // A scene loaded again, as a quick load in the same level does, is announced again.
        var (loads, announced, shown) = (0, 0, (SceneDefinition?)null);
        // Comparing scenes alone would miss a reload of the same one, so loads are counted as
        // well.
        SceneLoader.Loaded += _ => loads++;
        while (!App.IsQuitting)
        {
            // Only an uncapped game is slowed in the background: 0 becomes 60 there, while a cap
            // of 144 stays 144.
            var cap = App.FrameCap <= 0 && !window.HasFocus ? BackgroundFrameCap : App.FrameCap;
            Runtime.Frame(pacer.WaitForNextFrame(cap));
            window.ApplyCursor(pointerIsNeeded: input.MouseIsFinger);
            window.Present();
            if (shown != SceneLoader.Current || announced != loads)
                Log.Info($"Showing {(shown = SceneLoader.Current)?.Name}");
            announced = loads;
            if (logsKeys)
                LogKeys();
        }
    }

    private static void LogKeys()
    {
        foreach (var key in Keys.Presses)
            Log.Info($"Pressed {key}");
        if (Keys.Typed.Length > 0)
            Log.Info($"Typed {Keys.Typed}");
    }

    private static void ShutDown()
    {
        Log.Info($"Closing after {Time.FrameCount} frames");
        Runtime.Reset();
    }

    private static PlatformKind? ForcedPlatform()
    {
        if (Environment.GetEnvironmentVariable(PlatformVariable) is not { Length: > 0 } name)
            return null;
        // TryParse also accepts numbers, so "99" would pass as a platform without the IsDefined
        // check.
        if (Enum.TryParse(name, ignoreCase: true, out PlatformKind platform) && Enum.IsDefined(platform))
            return platform;

        Log.Warning($"{PlatformVariable} is \"{name}\", not one of {string.Join(", ", Enum.GetNames<PlatformKind>())}; ignoring it.");
        return null;
    }
}
