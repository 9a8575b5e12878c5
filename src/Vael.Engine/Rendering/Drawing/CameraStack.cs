/*
 * Collects the running cameras whose viewport has an area, sorts them and builds one recipe from
 * the running screen effects beside the last. Gather rebuilds both in place, so a span taken from
 * Cameras must not be kept across a call to it. CallHooks uses none of this state.
 */
using System.Runtime.InteropServices;
using Vael.Engine.Rendering.Effects;

namespace Vael.Engine.Rendering.Drawing;

/// <summary>The scene's cameras in drawing order, and what is to be done to their picture.</summary>
public sealed class CameraStack
{
    private readonly List<Camera> cameras = [];

    public ReadOnlySpan<Camera> Cameras => CollectionsMarshal.AsSpan(cameras);

    public PictureRecipe Recipe { get; } = new();

    /// <summary>Tells the hooks beside a camera that it is about to draw, or has drawn.</summary>
    public static void CallHooks(Camera camera, bool drawn)
    {
        foreach (var component in camera.Entity.Components)
        {
            if (component is not ICameraHook hook || !component.IsRunning)
                continue;

            try
            {
                // Inside the try, so a fault in the first run is reported like one in the hook,
                // and the remaining hooks are still called.
                component.EnsureFirstRun();
                if (drawn)
                    hook.AfterDrawing(camera);
                else
                    hook.BeforeDrawing(camera);
            }
            catch (Exception fault)
            {
                component.ReportFault(fault);
            }
        }
    }

    public void Gather()
    {
        cameras.Clear();
        foreach (var camera in Scene.All<Camera>())
            if (camera is { IsRunning: true, Viewport: { Width: > 0, Height: > 0 } })
                cameras.Add(camera);
        // List.Sort is not stable, so Order settles equal DrawOrder values.
        cameras.Sort(static (a, b) => (a.DrawOrder, a.Order).CompareTo((b.DrawOrder, b.Order)));

        Recipe.Reset();
        if (cameras is [.., var last])
            foreach (var component in last.Entity.Components)
                if (component is ScreenEffect { IsRunning: true } effect)
                    effect.AddTo(Recipe);
    }
}
