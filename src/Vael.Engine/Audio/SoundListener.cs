using Vael.Engine.Rendering;

namespace Vael.Engine.Audio;

/// <summary>The ears of the scene. The one enabled last hears; with none, every sound plays as if it had no place.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Listening = [];

    static SoundListener() => Runtime.OnReset(Listening.Clear);

    internal static SoundListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    /// <summary>
    /// Towards the right ear. On a camera that mirrors its picture the ears swap too, so a sound comes from where it is seen.
    /// </summary>
    internal Vector3 Right => Get<Camera>() is { Mirrored: true } ? -Entity.Right : Entity.Right;

    protected override void OnEnabled() => Listening.Add(this);

    protected override void OnDisabled() => Listening.Remove(this);
}
