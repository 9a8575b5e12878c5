using static SDL.SDL3;

namespace Vael.Desktop.Platform;

/// <summary>The real clock: measures each frame, and waits out the rest of one that came in under the cap.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong frameStart = SDL_GetTicksNS();

    /// <returns>The seconds since the last call.</returns>
    public float WaitForNextFrame(int framesPerSecond)
    {
        var due = frameStart + (framesPerSecond > 0 ? NanosecondsPerSecond / (ulong)framesPerSecond : 0);
        var now = SDL_GetTicksNS();
        if (now < due)
        {
            SDL_DelayPrecise(due - now);
            now = SDL_GetTicksNS();
        }

        var seconds = (float)(now - frameStart) / NanosecondsPerSecond;
        frameStart = now;
        return seconds;
    }
}
