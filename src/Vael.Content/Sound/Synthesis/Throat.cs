using static Vael.Content.Sound.Synthesis.Synth;

namespace Vael.Content.Sound.Synthesis;

/// <summary>A wordless voice: buzzing cords behind a mouth that moves from vowel to vowel.</summary>
/// <param name="Pitch">At rest, in hertz.</param>
/// <param name="Size">1 is a man's; a larger throat resonates lower.</param>
/// <param name="Rasp">From 0, sung, to 1, all growl.</param>
/// <param name="Breath">How much air is heard beside the tone.</param>
/// <param name="Gargle">From 0 to 1: how much water is in it.</param>
internal sealed record Throat(float Pitch, float Size = 1, float Rasp = 0.3f, float Breath = 0.2f, float Gargle = 0)
{
    private const string Vowels = "aeioum";

    /// <summary>The first three resonances of the mouth for each vowel; the last is a closed hum.</summary>
    private static readonly Vector3[] Formants =
        [new(750, 1180, 2600), new(520, 1800, 2500), new(300, 2200, 2950), new(470, 820, 2550), new(320, 720, 2350), new(240, 950, 2200)];

    /// <summary>Passes a sound through a mouth that says these vowels over its length.</summary>
    public static Wave Mouth(Wave source, string vowels, float size = 1)
    {
        Resonator first = new(), second = new(), third = new();
        for (var i = 0; i < source.Count; i++)
        {
            if (i % Wave.ControlStep == 0)
            {
                var formants = FormantsAt(vowels, (float)i / source.Count) / size;
                first.Tune(formants.X, 5);
                second.Tune(formants.Y, 8);
                third.Tune(formants.Z, 10);
            }

            ref var sample = ref source.Samples[i];
            sample = first.Next(sample).Y - 1.1f * second.Next(sample).Y + 0.8f * third.Next(sample).Y;
        }

        return source.Level(1);
    }

    /// <summary>One cry. The <paramref name="tune"/> is in multiples of the resting pitch.</summary>
    public Wave Say(float seconds, string vowels, Glide tune)
    {
        var cords = RoughSaw(seconds, tune * Pitch, 0.012f + Rasp * 0.11f, 20 + Rasp * 70).Pulse(tune * (Pitch * 0.37f), Rasp * 0.8f);
        var voiced = Mouth(cords.Add(Noise(seconds), gain: Breath), vowels, Size).Flutter(34, Gargle);
        return voiced.Fade(seconds * 0.08f, seconds * 0.45f).Drive(1.2f + Rasp * 2.5f);
    }

    /// <summary>Syllables in falling phrases, like speech heard through a door. An <paramref name="urgency"/> above 1 shouts.</summary>
    public Wave Talk(float seconds, float urgency = 1)
    {
        var speech = new Wave(seconds);
        var (time, syllablesLeft) = (0f, 0);
        while (seconds - time > 0.2f)
        {
            syllablesLeft = syllablesLeft > 0 ? syllablesLeft - 1 : Dice.Current.Next(3, 7);
            var endsPhrase = syllablesLeft == 0;
            var length = MathF.Min(seconds - time, Dice.Between(0.12f, 0.24f) * Size * (endsPhrase ? 2 : 1));
            var pitch = urgency * Dice.Between(0.9f, 1.1f) * (1 + syllablesLeft * 0.035f);
            var syllable = Say(length, new(Dice.Current.GetItems(Vowels.AsSpan(), 2)), (pitch, pitch * (endsPhrase ? 0.75f : 0.95f)));
            speech.Add(syllable, (int)(time * Wave.Rate), Dice.Between(0.6f, 1));
            time += endsPhrase ? length + 0.25f : length * 0.9f;
        }

        return speech;
    }

    public Wave Laugh(int barks, float gap) =>
        Repeat(barks, gap, i => Say(gap * (i == barks - 1 ? 2.5f : 0.85f), "ao", (1.6f - 0.6f * i / barks, 1.2f - 0.5f * i / barks)));

    private static Vector3 FormantsAt(string vowels, float progress)
    {
        var place = progress * (vowels.Length - 1);
        var index = (int)place;
        return Vector3.Lerp(Of(index), Of(Math.Min(index + 1, vowels.Length - 1)), place - index);

        Vector3 Of(int i) => Formants[Vowels.IndexOf(vowels[i])];
    }
}
