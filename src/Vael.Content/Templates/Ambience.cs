namespace Vael.Content.Templates;

/// <summary>What a place sounds like: <c>Ambience.Bed(Sounds.HarbourLoop)</c>, then zones and sounds placed within it.</summary>
public static class Ambience
{
    /// <summary>In levels per second.</summary>
    private const float FadeRate = 0.5f;

    /// <summary>The loop a level starts in. A level with zones needs exactly one.</summary>
    public static Entity Bed(SoundClip loop)
    {
        var first = new Entity("Player1").With(Looping(loop));
        var second = new Entity("Player2").With(new SoundSource { Loop = true, Volume = 0 });
        return new Entity(AmbientSoundPlayerScript.EntityName)
            .With(new AmbientSoundPlayerScript { Player1 = first, Player2 = second, crossfadespeed = FadeRate, player1target = 1 })
            .Holding(first, second);
    }

    /// <summary>A box that changes the bed to this loop whenever the player walks into it.</summary>
    public static Entity Zone(SoundClip loop, Vector3 size, float level = 1) =>
        new Entity(loop.Name + "Zone").AsVolume(size).With(new AmbientSoundNodeScript { mysound = loop, myvolume = level });

    /// <summary>A loop that comes from one spot, like a fire or an engine.</summary>
    public static Entity Spot(SoundClip loop, float range = 30) => new Entity(loop.Name)
        .With(new SoundSource { Clip = loop, Loop = true, AutoPlay = true, SpatialBlend = 1, Near = range / 6, Far = range })
        .With(new PitcheBasedOnTimescale());

    /// <summary>A loop that is heard wherever there is sky overhead.</summary>
    public static Entity UnderSky(SoundClip loop) => new Entity(loop.Name)
        .With(Looping(loop), new DisableSoundIfNotOutside { volumefadeinmultiplier = FadeRate, blockinglayers = Masks.Level });

    /// <summary>One of these sounds from one spot, about this many seconds apart.</summary>
    public static Entity NowAndThen(float seconds, params SoundClip[] sounds) => new Entity("OccasionalSound").With(
        new SoundSource { SpatialBlend = 1 },
        new PlaySoundsRandomly { mysounds = sounds, mininterval = seconds * 0.5f, maxinterval = seconds * 1.5f });

    /// <summary>Heard once, when the player walks into a box of this size.</summary>
    public static Entity Stinger(SoundClip sound, Vector3 size) =>
        new Entity(sound.Name).AsVolume(size).With(new SoundSource { Clip = sound }, new StingerScript(), new SavePickupScript());

    private static SoundSource Looping(SoundClip loop) => new() { Clip = loop, Loop = true, AutoPlay = true };
}
