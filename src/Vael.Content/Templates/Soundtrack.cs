using Vael.Engine.Storage;

namespace Vael.Content.Templates;

/// <summary>
/// The two music players, and the cues by which a level asks them for a track: <c>Soundtrack.Theme(Music.LowWaterCalm)</c>.
/// A cue for one of <see cref="Sounds.Ambiences"/> goes to the ambient player. Each cue fires once.
/// </summary>
public static class Soundtrack
{
    /// <summary>In levels per second: quick enough for an ambush, slow enough not to jar.</summary>
    private const float CrossfadeRate = 0.6f;

    private static Entity TrackSource => Memo.Of(static () => new Entity("Track").With(new SoundSource { Volume = 0 }));

    /// <summary>For the scene that creates the persistent objects.</summary>
    public static Entity[] Players() => [Player(Names.MusicPlayer, Music.LevelTracks), Player(Names.AmbientPlayer, Sounds.Ambiences)];

    /// <summary>What a level opens with; every level needs one. A restored game plays what was saved instead.</summary>
    public static Entity Theme(SoundClip track) =>
        Node(track, node => node.dotriggerwhenobjectsdead = true).With(new RestartMusic());

    /// <summary>Does nothing until a boss or a spawner that was given it fires it.</summary>
    public static Entity Cue(SoundClip track, float level = 1) => Node(track, node => node.myvolume = [level]);

    /// <summary>Fires when the player walks into a box of this size.</summary>
    public static Entity OnEntering(SoundClip track, Vector3 size) => Node(track).AsVolume(size).With(new SavePickupScript());

    public static Entity OnSwitch(SoundClip track, Entity button) =>
        Node(track, node => (node.buttontrigger, node.mybutton) = (true, button)).With(new SavePickupScript());

    /// <summary>Fires at the first shot.</summary>
    public static Entity OnGunfire(SoundClip track) => Node(track, node => node.dobasedonalertfloat = true).With(new SavePickupScript());

    /// <summary>Fires once all of these are dead or gone.</summary>
    public static Entity AfterAll(SoundClip track, params Entity[] watched) =>
        Node(track, node => (node.dotriggerwhenobjectsdead, node.objects) = (true, watched)).With(new SavePickupScript());

    private static Entity Player(string name, SoundClip[] tracks) => new Entity(name) { KeptAcrossScenes = true }
        .With(new MusicPlayerScript { musicsource = TrackSource, tracks = [.. tracks.Select(Package)] });

    private static LazyLoadAudioClipFromResources Package(SoundClip track)
    {
        var path = "Music/" + track.Name;
        Resources.Register(path, () => track);
        return new(path);
    }

    private static Entity Node(SoundClip track, Action<MusicNodeScript>? setUp = null)
    {
        var isMusic = Music.LevelTracks.Contains(track);
        var number = Array.IndexOf(isMusic ? Music.LevelTracks : Sounds.Ambiences, track);
        var node = new MusicNodeScript
        {
            mymastername = isMusic ? Names.MusicPlayer : Names.AmbientPlayer,
            mytrack = [number >= 0 ? number : throw new ArgumentException($"Neither music player has the track \"{track}\".")],
            myvolume = [1],
            fadeinmultiplier = [CrossfadeRate],
            looping = [track.IsLoop],
        };
        setUp?.Invoke(node);
        return new Entity(track.Name + "Cue").With(node);
    }
}
