using Vael.Engine.Rendering;

namespace Vael.Engine.Scenes;

/// <summary>The scene list, and the change from one scene to the next, which always happens between frames.</summary>
public static class SceneLoader
{
    private static readonly SortedList<int, SceneDefinition> Scenes = [];

    private static SceneDefinition? requested;
    private static BackgroundLoad? background;

    static SceneLoader() => Runtime.OnReset(() =>
    {
        background?.Poll(waitUntilReady: true);
        Scenes.Clear();
        (requested, background, Current, Loaded, WaitsForBackgroundWork) = (null, null, null, null, false);
    });

    /// <summary>The new scene's components have been created, and have not yet had their first run.</summary>
    public static event Action<SceneDefinition>? Loaded;

    public static IList<SceneDefinition> Listed => Scenes.Values;

    public static SceneDefinition? Current { get; private set; }

    public static int CurrentIndex => Current?.Index ?? -1;

    public static string CurrentName => Current?.Name ?? "";

    /// <summary>On a stepped clock a background load must take the same number of frames on every machine.</summary>
    public static bool WaitsForBackgroundWork { get; set; }

    /// <summary>Lists a scene, in place of any other at its index.</summary>
    public static void Register(SceneDefinition scene) => Scenes[scene.Index] = scene;

    public static SceneDefinition? Find(int index) => Scenes.GetValueOrDefault(index);

    public static SceneDefinition? Find(string name) => Scenes.Values.FirstOrDefault(scene => scene.Name == name);

    /// <summary>Changes scene once this frame is over. The last request of a frame wins.</summary>
    public static void Load(int index) => requested = Checked(Find(index), index) ?? requested;

    public static void Load(string name) => requested = Checked(Find(name), name) ?? requested;

    /// <returns>Null for a scene that is not listed.</returns>
    public static BackgroundLoad? LoadInBackground(int index) => Checked(Find(index), index) is { } scene ? background = new(scene) : null;

    public static BackgroundLoad? LoadInBackground(string name) => Checked(Find(name), name) is { } scene ? background = new(scene) : null;

    internal static void Advance()
    {
        background?.Poll(WaitsForBackgroundWork);
        if (requested is { } scene)
        {
            SwitchTo(scene, finished: null);
        }
        else if (background is { IsReady: true, MayActivate: true } load)
        {
            load.IsDone = true;
            SwitchTo(load.Scene, load);
        }
    }

    private static void SwitchTo(SceneDefinition scene, BackgroundLoad? finished)
    {
        (requested, background) = (null, null);
        try
        {
            if (finished is null)
                scene.Prepare?.Invoke(_ => { });
            else
                finished.ThrowIfFailed();

            Scene.Clear(includingKept: false);
            Graveyard.ForgetTheDestroyed();
            Current = scene;
            Time.BeginScene();
            Atmosphere.Reset();
            Scene.Build(scene.Build);
            Loaded?.Invoke(scene);
        }
        catch (Exception fault)
        {
            Log.Error($"The scene '{scene.Name}' could not be loaded: {fault}");
        }
    }

    private static SceneDefinition? Checked(SceneDefinition? scene, object askedFor)
    {
        if (scene is null)
            Log.Error($"The scene '{askedFor}' is not in the scene list.");
        return scene;
    }
}
