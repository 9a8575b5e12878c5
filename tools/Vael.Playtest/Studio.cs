using Vael.Desktop.Graphics;
using Vael.Desktop.Platform;
using Vael.Engine.Rendering;
using Vael.Engine.Rendering.Drawing;
using Vael.Engine.Storage;
using Vael.Game.Core;

namespace Vael.Playtest;

/// <summary>
/// Photographs the running game with the real renderer, with no display, at the size of the game's screen.
/// It must be used on the thread that made it.
/// </summary>
public sealed class Studio : IDisposable
{
    private readonly GameWindow window = GameWindow.OpenOffscreen(new(1280, 720));
    private readonly GlRenderer renderer;

    public Studio() => renderer = new GlRenderer(window.Gl);

    /// <summary>Make it <see cref="Picture.Renderer"/> to have every frame drawn, and the game's own screenshots real.</summary>
    public IRenderer Renderer => renderer;

    /// <inheritdoc cref="GlRenderer.Tally"/>
    public DrawTally Tally => renderer.Tally;

    /// <summary>Puts the view somewhere until the rules next move it. The sky turns with it; the player stays where he is.</summary>
    public static void LookFrom(Vector3 eye, float yaw, float pitch)
    {
        var main = Scene.Find<Camera>(Names.MainCamera) ?? Scene.First<Camera>() ?? throw new PlaytestException("The scene has no camera.");
        main.Entity.SetPose(eye, Quaternion.FromAngles(pitch, yaw, 0));
        Scene.Find(Names.SkyCamera)?.Rotation = main.Entity.Rotation;
    }

    public Texture Snap() => Renderer.Capture();

    public Texture Save(string path)
    {
        var picture = Snap();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        ImageFile.Save(path, picture);
        return picture;
    }

    /// <summary>Waits until everything drawn so far has really been drawn, for timing frames.</summary>
    public void Finish() => window.Gl.Finish();

    public void Dispose()
    {
        if (Picture.Renderer == Renderer)
            Picture.Renderer = null;
        window.Dispose();
    }
}
