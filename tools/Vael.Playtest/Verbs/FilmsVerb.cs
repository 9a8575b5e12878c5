/*
 * Renders the opening film of each chosen episode frame by frame and writes it, with one still
 * picture, into the output folder. Shoot stages the set in a headless game, moves the camera and
 * snaps each frame, and Encode packs the frames into a clip under a size limit. Each Shoot returns
 * the size of its clip, and Run passes when the largest is within that limit.
 */
using Vael.Content.Screens.Campaign;
using Vael.Engine.Platform;
using Vael.Engine.Rendering;
using Vael.Engine.Rendering.Effects;
using Vael.Engine.Storage;
using Vael.Engine.Video;
using Vael.Playtest.Films;

namespace Vael.Playtest.Verbs;

/// <summary>Shoots each episode's opening film and its still. They ship from src/Vael.Content, so that is where to write them.</summary>
public static class FilmsVerb
{
    public const string Usage = "--out DIR [--episode N]";

    private const int FramesPerSecond = 20, LargestClip = 1_900_000;
    private const int BestQuality = 85, WorstQuality = 30, StillQuality = 92;
    private const float FadeInSeconds = 0.7f;

    private static readonly (int Width, int Height) FilmSize = (476, 204), StillSize = (840, 360);

    public static Outcome Run(CommandLine command)
    {
        // 0 stands for every episode, so episode numbers have to start at 1, as the index into
        // Openings.All in Shoot also needs.
        var (folder, only) = (command.Required("--out"), command.Number("--episode", 0));
        var sizes = Episode.All.Where(episode => only == 0 || episode.Number == only).Select(episode => Shoot(episode, folder)).ToList();
        if (sizes.Count == 0)
            throw new UsageException($"There is no episode {only}.");
        return new(sizes.Max() <= LargestClip, ("films", sizes.Count), ("largest_bytes", sizes.Max()));
    }

    private static int Shoot(Episode episode, string folder)
    {
        const int Frames = (int)(Episode.FilmSeconds * FramesPerSecond);
        var film = Openings.All[episode.Number - 1];
        using var game = new HeadlessGame(new() { Fps = FramesPerSecond });
        using var studio = new Studio();
        var grading = new ColorGrading();
        var camera = new Entity("Camera").With(new Camera { FieldOfView = 46 }, new Bloom { Threshold = 0.85f, Intensity = 0.6f }, grading);
        game.Stage(() =>
        {
            film.Set().AddToScene();
            Scene.Add(camera);
        });

        List<Texture> frames = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            // Runs from exactly 0 on the first frame to exactly 1 on the last, hence the division
            // by one less than the count.
            var progress = frame / (Frames - 1f);
            var view = film.ViewAt(progress);
            camera.SetPose(view.Eye, Quaternion.Facing(view.Aim - view.Eye));
            // Fades in from black over 0.7 * 20 = 14 frames: frame 0 is black, frame 7 half
            // bright, and from frame 14 on the tint is full.
            grading.Tint = Color.Gray(Scalar.Saturate(frame / (FadeInSeconds * FramesPerSecond)));
            // Camera, tint and direction are all set before the game's frame runs, so that the
            // picture snapped after it shows them.
            film.Direct?.Invoke(progress);
            game.Frame();
            frames.Add(Snap(FilmSize));
            // The still is a second snap of the same moment at its own size. Snap resizes the
            // display before each picture, so the next film frame returns to the film's size.
            if (frame == (int)(film.StillAt * (Frames - 1)))
                Write(episode.StillResource, ImageFile.EncodeJpeg(Snap(StillSize), StillQuality));
        }

        var clip = Encode(frames);
        Write(episode.FilmResource, clip);
        return clip.Length;

        Texture Snap((int Width, int Height) size)
        {
            Display.Resize(size.Width, size.Height);
            return studio.Snap();
        }

        void Write(string resource, byte[] bytes) => SafeFile.Replace(Path.Combine(folder, resource), bytes);
    }

    /// <summary>As finely as will fit.</summary>
    private static byte[] Encode(List<Texture> frames)
    {
        // Tries 85, 80, 75 and so on down to 30, and takes the first clip that fits. At 30 the
        // clip is returned even when too large, so the loop always ends, and Run then reports the
        // failure.
        for (var quality = BestQuality; ; quality -= 5)
        {
            // The frames are compressed in parallel, and AsOrdered keeps them in film order.
            var clip = VideoClip.Encode(
                FramesPerSecond, [.. frames.AsParallel().AsOrdered().Select(frame => ImageFile.EncodeJpeg(frame, quality))]);
            if (clip.Length <= LargestClip || quality <= WorstQuality)
                return clip;
        }
    }
}
