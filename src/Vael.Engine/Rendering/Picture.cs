using Vael.Engine.Platform;

namespace Vael.Engine.Rendering;

/// <summary>Turns the scene and the interface into pixels.</summary>
public interface IRenderer
{
    void Draw();

    /// <summary>Draws, and returns what was drawn.</summary>
    Texture Capture();
}

/// <summary>What is on the screen.</summary>
public static class Picture
{
    static Picture() => Runtime.OnReset(() => Renderer = null);

    /// <summary>None when running headless.</summary>
    public static IRenderer? Renderer { get; set; }

    /// <summary>The whole screen as it stands, interface included. Headless, it is a screenful of the fog's colour.</summary>
    public static Texture Capture()
    {
        if (Renderer is not null && Display.Width > 0 && Display.Height > 0)
            return Renderer.Capture();

        var blank = new Texture("Screenshot", Math.Max(Display.Width, 1), Math.Max(Display.Height, 1)) { Repeats = false };
        Array.Fill(blank.Pixels, Atmosphere.FogColor.WithAlpha(1));
        return blank;
    }

    internal static void Draw()
    {
        if (Display.Width > 0 && Display.Height > 0)
            Renderer?.Draw();
    }
}
