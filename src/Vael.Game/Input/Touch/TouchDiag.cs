/*
 * Logs changes in the mouse button, the mouse simulation and the edit mode, as well as touches
 * that begin, end or are canceled, with the frame number. Install hooks scene loading and adds one
 * logger that survives scene changes. From then on OnFrame compares each state with the last one
 * seen. The layout classes also write through Log, and On silences them all.
 */
namespace Vael.Game.Input;

/// <summary>Writes what fingers and the mouse do to the log, for finding out why a touch went astray.</summary>
public sealed class TouchDiag : Component
{
    private const int MostHitsNamed = 4;
    private const string EventSystemName = "EventSystem";

    /// <summary>
    /// Starting from the current simulation setting keeps the first frame from logging a change
    /// that did not happen.
    /// </summary>
    private bool mouseDown, drivesMouse = Touches.DriveMouse, editing;

    public static bool On { get; set; } = true;

    /// <summary>Has the logger made once the first scene has loaded, on every platform.</summary>
    public static void Install() => SceneLoader.Loaded += _ =>
    {
        // The handler runs for later scenes as well, and the logger kept from an earlier one must
        // not be doubled.
        if (!On || Scene.First<TouchDiag>() is not null)
            return;

        Scene.Add(new Entity(nameof(TouchDiag)) { KeptAcrossScenes = true }.With(new TouchDiag()));
        Log("started");
    };

    public static void Log(string message)
    {
        if (On)
            Engine.Log.Info($"[TouchDiag] f{Time.FrameCount} {message}");
    }

    protected override void OnFrame()
    {
        if (Changed(ref mouseDown, Keys.Held(InputKey.Mouse0)))
            Log($"mouse0 {(mouseDown ? "DOWN" : "up")} at {Mouse.Position} sim={Touches.DriveMouse} touches={Touches.Count}");
        if (Changed(ref drivesMouse, Touches.DriveMouse))
            Log($"simulateMouseWithTouches -> {drivesMouse} touches={Touches.Count}");
        if (Changed(ref editing, Scene.First<TouchLayoutEditor>() is { Editing: true }))
            Log($"editing -> {editing}");

        // Moved and stationary touches are left out because they can come every frame and would
        // flood the log.
        foreach (var (finger, at, phase) in Touches.All)
            if (phase is not (FingerPhase.Moved or FingerPhase.Stationary))
                Log($"touch {finger} {phase} at {at}{WhatLiesUnder(at)}");
    }

    private static string WhatLiesUnder(Vector2 point)
    {
        if (Scene.Find(EventSystemName) is not { } events)
            return " (no EventSystem)";

        var module = events.Get<DPadNavigator>() is { } navigator ? navigator.GetType().Name : "none";
        return $" module={module} hits={HitsAt(point)}";
    }

    private static string HitsAt(Vector2 point) =>
        string.Join(", ", UiEvents.HitsAt(point).Take(MostHitsNamed).Select(hit => hit.Name).DefaultIfEmpty("none"));

    /// <summary>
    /// The stored value is updated before returning, so a message built right after the call shows
    /// the new state.
    /// </summary>
    private static bool Changed(ref bool last, bool now)
    {
        var changed = last != now;
        last = now;
        return changed;
    }
}
