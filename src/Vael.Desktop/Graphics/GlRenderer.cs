/*
 * Owns the GPU resources of the picture and takes each frame through its passes. DrawInto gathers
 * the cameras and the recipe, draws the scene into an offscreen target, applies the effects,
 * copies the result to the chosen framebuffer at screen size and draws the interface last, so that
 * it is not covered. Draw aims this at the window, Capture at a target it can read back. The
 * passes share one texture cache, which is swept now and then together with the mesh cache.
 */
using Silk.NET.OpenGL;
using Vael.Engine.Platform;
using Vael.Engine.Rendering;
using Vael.Engine.Rendering.Drawing;
using Texture = Vael.Engine.Rendering.Texture;

namespace Vael.Desktop.Graphics;

/// <summary>
/// Draws the cameras at the reduced pixel size, applies the screen effects there, blows the result up and lays the interface over it.
/// What it makes lives as long as the context does.
/// </summary>
public sealed class GlRenderer : IRenderer
{
    private const uint WindowFramebuffer = 0;
    private const float SecondsBetweenSweeps = 20;

    private readonly CameraStack stack = new();
    private readonly GpuTextures textures;
    private readonly GpuMeshes meshes;
    private readonly CameraPass cameraPass;
    private readonly EffectsPass effectsPass;
    private readonly InterfacePass interfacePass;
    private readonly RenderTarget scene;
    private readonly RenderTarget screenshot;
    private float lastSweep;

    public GlRenderer(GL gl)
    {
        NativeHeap.KeepFreedMemory();
        textures = new(gl);
        meshes = new(gl);
        cameraPass = new(gl, textures, meshes);
        effectsPass = new(gl, textures);
        interfacePass = new(gl, textures);
        scene = new(gl, hasDepth: true);
        screenshot = new(gl);
    }

    /// <summary>What the last frame drew.</summary>
    public DrawTally Tally => cameraPass.Tally;

    private static (int Width, int Height) ScreenSize => (Display.Width, Display.Height);

    public void Draw() => DrawInto(WindowFramebuffer);

    public Texture Capture()
    {
        screenshot.Begin(ScreenSize);
        DrawInto(screenshot.Framebuffer);
        return screenshot.Read();
    }

    private void DrawInto(uint framebuffer)
    {
        stack.Gather();
        scene.Begin(stack.Recipe.Size);
        cameraPass.Draw(stack.Cameras, scene.Size);
        effectsPass.Apply(stack.Recipe, scene).CopyTo(framebuffer, ScreenSize);
        interfacePass.Draw(Display.Size);
        FreeUnusedAssets();
    }

    private void FreeUnusedAssets()
    {
        // The absolute difference also triggers a sweep when the clock has jumped back, say from
        // 500 to 0, instead of waiting until it passes 520. An asset goes at the first sweep that
        // finds it undrawn since the one before, so roughly 20 to 40 seconds after its last use.
        if (MathF.Abs(Time.UnscaledNow - lastSweep) < SecondsBetweenSweeps)
            return;

        lastSweep = Time.UnscaledNow;
        textures.Sweep();
        meshes.Sweep();
    }
}
