/*
 * Steps through a list of video clips on one image while a coroutine loads the level named by the
 * current PersistScript. Once initialtimer runs out, OnFrame calls switchtext to start a clip, the
 * player's first frame clears waitingForVideo, and HoldAndFade then counts down until it calls
 * switchtext again. A missing, failed or late clip passes through OnVideoError, which moves on the
 * same way. Setting logosdone ends both the frame work and the WaitForTheEnd routine handed to the
 * loader.
 */
using Vael.Engine.Rendering.Effects;

namespace Vael.Game.Core;

/// <summary>An episode's intro: plays its clips, with fades between them, while the first level loads.</summary>
public sealed class LogoStuffScript : Component
{
    public const string CameraName = "Main Camera";

    private const float FirstFrameTimeout = 15;

    public float initialtimer;

    // One entry per clip: seconds at full strength, opacity lost per second after that, seconds of black, bloom.
    public VideoClip?[] myimages = [];
    public float[] myholdtimes = [], myfadetimes = [], mybetweentimes = [], bloomamount = [];

    /// <summary>The first is the soundtrack, which runs on across the clips.</summary>
    public SoundClip[] mysounds = [];

    /// <summary>Carries the image that shows the frames.</summary>
    public Entity image = null!;

    private VideoPlayer videoPlayer = null!;
    /// <summary>
    /// Stays at -1 until the first clip; switchtext increments before it reads, so its first call
    /// lands on 0.
    /// </summary>
    private int i = -1;
    private float holdtimer, betweentimer, videoWaitTimer;
    private bool waitingForVideo, soundtrackStarted;

    public bool logosdone { get; private set; }

    private Image Screen => image.Need<Image>();

    /// <summary>
    /// Sets logosdone once the index reaches myimages.Length, so an empty list is done on the first
    /// call. The hold and black arrays need an entry for every clip.
    /// </summary>
    public void switchtext()
    {
        videoPlayer.Stop();
        waitingForVideo = false;
        logosdone = ++i >= myimages.Length;
        if (logosdone)
            return;

        (holdtimer, betweentimer) = (myholdtimes[i], mybetweentimes[i]);
        Scene.Find<Bloom>(CameraName)?.Intensity = bloomamount[i];
        PlayMovie(myimages[i]);
    }

    public void PlayMovie(VideoClip? clip)
    {
        Screen.SetColorAlpha(0);
        (Screen.Texture, videoWaitTimer, waitingForVideo) = (null, 0, true);
        // A null clip moves on through OnVideoError and switchtext, so several in a row are passed
        // within one call.
        if (clip is null)
            OnVideoError("Missing logo VideoClip.");
        else
            videoPlayer.Play(clip);
    }

    protected override void OnCreated()
    {
        videoPlayer = Entity.Add(new VideoPlayer());
        videoPlayer.FrameReady += OnVideoFrame;
        videoPlayer.Failed += OnVideoError;
    }

    // Whichever of the two goes first, the player must not call back into a screen that is gone.
    protected override void OnDestroyed()
    {
        videoPlayer.FrameReady -= OnVideoFrame;
        videoPlayer.Failed -= OnVideoError;
        videoPlayer.Stop();
    }

    protected override void OnFirstRun()
    {
        if (PersistScript.Current is { } run)
            Run(LoadAsync(run.leveltoload));
    }

    /// <summary>
    /// The wait for a first frame counts unscaled time, so a changed time scale does not alter the
    /// timeout.
    /// </summary>
    protected override void OnFrame()
    {
        initialtimer = MathF.Max(0, initialtimer - Time.Delta);
        if (logosdone || initialtimer > 0)
            return;

        if (i < 0)
            switchtext();
        else if (!waitingForVideo)
            HoldAndFade();
        else if ((videoWaitTimer += Time.UnscaledDelta) >= FirstFrameTimeout)
            OnVideoError("Timed out waiting for the first video frame.");
    }

    private IEnumerable<Wait> LoadAsync(int level) => LevelLoad.Run(level, WaitForTheEnd());

    private IEnumerable<Wait> WaitForTheEnd()
    {
        while (!logosdone)
        {
            Inputs.ResetAxes();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// With a hold of 2, a fade of 0.5 and a black of 1, a clip stays full for 2 seconds, fades for
    /// 1 / 0.5 = 2 more, and leaves 1 second of black.
    /// </summary>
    private void HoldAndFade()
    {
        holdtimer = MathF.Max(0, holdtimer - Time.Delta);
        if (holdtimer == 0 && i < myfadetimes.Length)
            Screen.SetColorAlpha(MathF.Max(0, Screen.Color.A - Time.Delta * myfadetimes[i]));
        if (Screen.Color.A <= 0)
            betweentimer -= Time.Delta;
        if (betweentimer <= 0)
            switchtext();
    }

    private void OnVideoFrame()
    {
        Screen.Texture = videoPlayer.Texture;
        // Full opacity is restored just for a clip's first frame; doing it on later frames would
        // undo the fade.
        if (waitingForVideo)
            Screen.SetColorAlpha(1);
        if (!soundtrackStarted && mysounds is [var soundtrack, ..])
            Get<SoundSource>()?.Play(soundtrack);
        (waitingForVideo, soundtrackStarted) = (false, true);
    }

    private void OnVideoError(string message)
    {
        Log.Error($"Logo video playback failed: {message}");
        switchtext();
    }
}
