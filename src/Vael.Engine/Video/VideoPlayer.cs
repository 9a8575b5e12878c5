using Vael.Engine.Rendering;

namespace Vael.Engine.Video;

/// <summary>Plays a clip once, in real time, into a texture. The last frame stays.</summary>
public sealed class VideoPlayer : Component
{
    private VideoClip? clip;
    private VideoClip.Reel? reel;
    private float position;
    private int shown;

    public event Action? FrameReady;

    /// <summary>Raised with the reason when a clip turns out to be damaged. The player has stopped by then.</summary>
    public event Action<string>? Failed;

    /// <summary>Null until the first frame is ready.</summary>
    public Texture? Texture { get; private set; }

    public bool IsPlaying => clip is not null;

    public void Play(VideoClip next) => (clip, reel, position, shown) = (next, null, 0, -1);

    public void Stop() => (clip, reel) = (null, null);

    protected override void OnFrame()
    {
        if (clip is null)
            return;

        try
        {
            if (!Advance(reel ??= clip.Open()))
                return;
        }
        catch (InvalidDataException fault)
        {
            Stop();
            Failed?.Invoke(fault.Message);
            return;
        }
        FrameReady?.Invoke();
    }

    private bool Advance(VideoClip.Reel playing)
    {
        var last = playing.Frames.Count - 1;
        var due = Math.Min((int)(position * playing.FramesPerSecond), last);
        position += Time.UnscaledDelta;
        if (due == shown)
            return false;

        Show(playing.Decode(shown = due));
        if (due == last)
            Stop();
        return true;
    }

    // One texture for the whole clip, so that the renderer has one to upload into.
    private void Show(Texture frame)
    {
        if (Texture?.Width != frame.Width || Texture.Height != frame.Height)
        {
            Texture = frame;
            return;
        }

        frame.Pixels.CopyTo(Texture.Pixels, 0);
        Texture.MarkChanged();
    }
}
