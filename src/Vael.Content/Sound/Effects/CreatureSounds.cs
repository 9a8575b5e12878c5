using System.Runtime.CompilerServices;
using Vael.Content.Sound.Synthesis;
using static Vael.Content.Sound.Synthesis.Mastering;
using static Vael.Content.Sound.Synthesis.Synth;

namespace Vael.Content.Sound;

/// <summary>
/// Everything one kind of enemy is heard to do. The cries share a throat and the noise of a body, which tell it from the rest.
/// </summary>
public sealed class CreatureSounds
{
    /// <param name="vowels">What it cries; the same for all its cries.</param>
    /// <param name="pace">Stretches the cries: small things squeak briefly and great ones take their time.</param>
    /// <param name="body">Makes this many seconds of what its body sounds like, to lie under the voice.</param>
    /// <param name="windUp">The warning before an attack, about half a second long.</param>
    /// <param name="colour">What is done to each whole cry, such as shutting it in a helmet.</param>
    internal CreatureSounds(
        Throat throat,
        string vowels,
        float pace,
        Func<float, Wave> body,
        Func<Wave> windUp,
        Func<Wave> attack,
        Func<Wave, Wave>? colour = null,
        bool isBoss = false,
        [CallerMemberName] string name = "")
    {
        var full = isBoss ? Loudness.Loud : Loudness.Firm;
        Wake = Cry(nameof(Wake), 0.8f, full, t => throat.Say(t, vowels, (0.9f, 1.55f, 1.15f)));
        OtherWake = Cry(nameof(OtherWake), 0.9f, full, t => Repeat(2, t * 0.4f, i => throat.Say(t * 0.55f, vowels, (1.2f + i * 0.3f, 1))));
        Idle = Cry(nameof(Idle), 1.3f, isBoss ? Loudness.Plain : Loudness.Soft, t => throat.Talk(t, urgency: 0.8f));
        Death = Cry(nameof(Death), 1.3f, full, t => (throat with { Gargle = 0.8f }).Say(t, vowels + "um", (1.9f, 1.3f, 0.45f)));
        WindUp = Effect(isBoss ? 1.2f : 0.7f, full, windUp, name + nameof(WindUp));
        Attack = Effect(isBoss ? 1.5f : 0.8f, isBoss ? Loudness.Loud : Loudness.Firm, attack, name + nameof(Attack));

        SoundClip Cry(string cry, float usualSeconds, Loudness loudness, Func<float, Wave> voice)
        {
            var seconds = usualSeconds * pace;
            var ring = 0.4f * pace;
            return Effect(seconds + ring, loudness, Recipe, name + cry);

            Wave Recipe()
            {
                var whole = Mix(voice(seconds), body(seconds).Fade(0.01f, seconds * 0.4f));
                return (colour?.Invoke(whole) ?? whole).Room(ring * 1.5f, 0.25f);
            }
        }
    }

    public SoundClip Wake { get; }

    /// <summary>A second wake cry, so that a crowd does not shout as one.</summary>
    public SoundClip OtherWake { get; }

    public SoundClip Idle { get; }

    public SoundClip WindUp { get; }

    public SoundClip Attack { get; }

    public SoundClip Death { get; }

    public SoundClip[] All => [Wake, OtherWake, Idle, WindUp, Attack, Death];
}
