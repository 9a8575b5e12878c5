using System.Collections.Concurrent;

namespace Vael.Engine.Audio;

/// <summary>
/// Makes clips' samples on threads of its own. The thread pool can be busy baking light for seconds, and there are two queues
/// so that a gunshot never waits behind a minute of music.
/// </summary>
internal static class ClipWorkshop
{
    private const float LongClipSeconds = 5;

    private static readonly BlockingCollection<SoundClip> ShortClips = StartWorker("Sound effects");
    private static readonly BlockingCollection<SoundClip> LongClips = StartWorker("Music");

    public static void Enqueue(SoundClip clip) => (clip.Length > LongClipSeconds ? LongClips : ShortClips).Add(clip);

    private static BlockingCollection<SoundClip> StartWorker(string name)
    {
        var queue = new BlockingCollection<SoundClip>();
        new Thread(Work) { Name = name, IsBackground = true }.Start();
        return queue;

        void Work()
        {
            foreach (var clip in queue.GetConsumingEnumerable())
                _ = clip.Samples;
        }
    }
}
