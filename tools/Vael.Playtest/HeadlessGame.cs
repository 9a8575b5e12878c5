using System.Diagnostics;
using System.Runtime.CompilerServices;
using Vael.Content;
using Vael.Engine.Input;
using Vael.Engine.Platform;
using Vael.Game.Core;

namespace Vael.Playtest;

/// <summary>
/// The whole game with no window: a stepped clock, scripted input and a data root of its own.
/// It starts on an empty stage with the packaged data installed. One runs at a time.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private const int StageIndex = 1000;

    private static HeadlessGame? running;

    private readonly GameOptions options;
    private int stagesBuilt;

    public HeadlessGame(GameOptions? options = null)
    {
        running?.Stop();
        running = this;
        this.options = options ?? new();
        Fps = this.options.Fps;
        DataRoot = this.options.DataRoot ?? Directory.CreateTempSubdirectory("vael-").FullName;
        Log.Written += Record;
        Start();
    }

    public string DataRoot { get; }

    public int Fps { get; set; }

    /// <summary>In real time, for benchmarks.</summary>
    public TimeSpan LastFrameCost { get; private set; }

    public VirtualDisplay Screen { get; private set; } = new();

    public ScriptedInput Input { get; private set; } = new();

    /// <summary>Starts as the shipped program does.</summary>
    public void Boot()
    {
        VaelGame.Boot();
        Frame();
    }

    /// <summary>Goes straight to a listed scene, with the persistent objects it expects, and runs its first frame.</summary>
    public void Load(string scene) =>
        Load(SceneLoader.Find(scene)?.Index ?? throw new PlaytestException($"There is no scene named {scene}."));

    /// <inheritdoc cref="Load(string)"/>
    public void Load(int scene)
    {
        if (scene > SceneIds.Persistent && PersistScript.Current is null)
            Enter(SceneIds.Persistent);
        Enter(scene);
    }

    /// <summary>Lists a scene made for the occasion, loads it with no persistent objects and runs its first frame.</summary>
    public void Stage(Action build, string name = "Stage")
    {
        var index = StageIndex + stagesBuilt++;
        SceneLoader.Register(new(index, name, build));
        Enter(index);
    }

    public void Frame()
    {
        var start = Stopwatch.GetTimestamp();
        Runtime.Frame(1f / Fps);
        LastFrameCost = Stopwatch.GetElapsedTime(start);
        ThrowIfErrorsWereLogged();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Lets real time pass, whatever the time scale.</summary>
    public void Wait(float seconds) => Frames(FramesIn(seconds));

    /// <returns>The seconds it took.</returns>
    public float Until(Func<bool> done, float within = 10, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        var frames = 0;
        for (; !done(); frames++)
        {
            if (frames >= FramesIn(within))
                throw new PlaytestException($"Waited {within} s in vain for {what}.");
            Frame();
        }

        return (float)frames / Fps;
    }

    /// <summary>Quits and starts again on the same data root, back on an empty stage.</summary>
    public void Restart() => Start();

    public void Dispose()
    {
        if (running != this)
            return;

        Stop();
        ThrowIfErrorsWereLogged();
    }

    private int FramesIn(float seconds) => (int)MathF.Ceiling(seconds * Fps - 1e-3f);

    private void Enter(int scene)
    {
        SceneLoader.Load(scene);
        Frame();
    }

    private void Start()
    {
        Runtime.Reset();
        Rng.Seed(options.Seed);
        SceneLoader.WaitsForBackgroundWork = true;
        (App.Platform, App.Arguments) = (options.Platform, options.Arguments);
        Display.Device = Screen = new();
        Inputs.Source = Input = new();
        Storefronts.Galaxy = options.Storefront;
        VaelGame.SetUp(DataRoot);
    }

    private void Stop()
    {
        Runtime.Reset();
        Log.Written -= Record;
        running = null;
        if (options.DataRoot is null)
            Directory.Delete(DataRoot, recursive: true);
    }
}
