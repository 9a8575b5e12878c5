namespace Vael.Engine.Audio;

/// <summary>The ears of the scene. The one enabled last hears; with none, every sound plays as if it had no place.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Listening = [];

    static SoundListener() => Runtime.OnReset(Listening.Clear);

    internal static Entity? Ears => Listening.Count > 0 ? Listening[^1].Entity : null;

    protected override void OnEnabled() => Listening.Add(this);

    protected override void OnDisabled() => Listening.Remove(this);
}
