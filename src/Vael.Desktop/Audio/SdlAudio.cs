using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vael.Engine.Audio;
using static SDL.SDL3;

namespace Vael.Desktop.Audio;

/// <summary>The system's default playback device, fed from SDL's audio thread.</summary>
public sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    /// <summary>About 11 ms: short enough that a shot is heard with its flash.</summary>
    private const int BlockFrames = 512;

    private GCHandle self;
    private SDL_AudioStream* stream;
    private Mixer? mixer;

    private SdlAudio() => self = GCHandle.Alloc(this);

    /// <summary>
    /// Opens the device and connects the game's sound to it. Without one the game plays on in silence and this gives null.
    /// </summary>
    public static SdlAudio? Connect()
    {
        var audio = new SdlAudio();
        if (audio.Open())
        {
            Speakers.Connect(audio);
            return audio;
        }

        Log.Warning($"No audio device, so there will be no sound: {SDL_GetError()}");
        audio.Dispose();
        return null;
    }

    public void Start(Mixer mixer)
    {
        this.mixer = mixer;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        if (self.IsAllocated)
            self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint owner, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = ((SdlAudio)GCHandle.FromIntPtr(owner).Target!).mixer!;
        var block = stackalloc Vector2[BlockFrames];
        for (var left = bytesWanted / sizeof(Vector2); left > 0; left -= BlockFrames)
        {
            var frames = Math.Min(left, BlockFrames);
            mixer.Mix(new Span<Vector2>(block, frames));
            SDL_PutAudioStreamData(stream, (nint)block, frames * sizeof(Vector2));
        }
    }

    private bool Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BlockFrames.ToString());
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(self));
        return stream is not null;
    }
}
