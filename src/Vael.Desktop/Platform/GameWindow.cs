using SDL;
using Silk.NET.OpenGL;
using Vael.Content;
using Vael.Engine.Platform;
using static SDL.SDL3;

namespace Vael.Desktop.Platform;

/// <summary>A resizable window with a current OpenGL 3.3 core context.</summary>
public sealed unsafe partial class GameWindow : IDisplay, IDisposable
{
    private static readonly Resolution StartingSize = new(1280, 720);
    private static readonly Resolution SmallestSize = new(320, 200);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private GameWindow(Resolution size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The scene is drawn into render targets of its own, so the window needs no depth.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        // Hidden until it can be drawn in, so that a display without the right OpenGL shows no empty window.
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(VaelGame.Title, size.Width, size.Height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var why = SDL_GetError();
            SDL_DestroyWindow(window);
            throw GiveUp($"Vael needs OpenGL 3.3, which this display does not offer: {why}");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_ShowWindow(window);
        SDL_SetWindowMinimumSize(window, SmallestSize.Width, SmallestSize.Height);
        SDL_GL_SetSwapInterval(0);
        Measure();
    }

    public GL Gl { get; }

    internal SDL_Window* Handle => window;

    /// <exception cref="NoDisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public static GameWindow Open()
    {
        StartVideo();

        // Finding no display, SDL falls back on drivers that show nothing, and the game would run unseen for ever.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw GiveUp("Vael needs a display, and found none.");

        return new(StartingSize);
    }

    /// <summary>A window nobody sees, for drawing where there is no display.</summary>
    public static GameWindow OpenOffscreen(Resolution size)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return new(size);
    }

    /// <summary>Tells the player why the game cannot start, in a box of the platform's own. Where none can be shown, nothing.</summary>
    public static void Refuse(string why) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, VaelGame.Title, why, null);

    /// <summary>Shows what was drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(VaelGame.Title, App.Version, "vael");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw GiveUp($"Vael needs a display: {SDL_GetError()}");
    }

    private static NoDisplayException GiveUp(string why)
    {
        SDL_Quit();
        return new(why);
    }
}
