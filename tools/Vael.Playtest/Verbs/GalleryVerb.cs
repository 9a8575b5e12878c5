/*
 * Passes one name filter to the picture writer and then the sound writer, and succeeds only if
 * nothing was logged at error level while they ran.
 */
using Vael.Playtest.Gallery;

namespace Vael.Playtest.Verbs;

/// <summary>Writes out all the game's art and sound, to be looked at and listened to.</summary>
internal static class GalleryVerb
{
    public static Outcome Run(CommandLine command)
    {
        var folder = command.Required("--out");
        var filter = new NameFilter(command.Option("--filter"));
        var errors = 0;
        Log.Written += Report;
        var (textures, models) = PictureGallery.Write(folder, filter);
        var (sounds, tracks) = SoundGallery.Write(folder, filter);
        Log.Written -= Report;
        return new(errors == 0, ("textures", textures), ("models", models), ("sounds", sounds), ("tracks", tracks));

        void Report(LogLevel level, string message)
        {
            Console.Error.WriteLine(message);
            // Messages of every level are echoed, but only errors count towards failure.
            errors += level == LogLevel.Error ? 1 : 0;
        }
    }
}
