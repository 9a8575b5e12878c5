namespace Vael.Content.Sound.Synthesis;

/// <summary>Chance for the sound being made on this thread. Seeded by its name, a sound comes out the same in every run.</summary>
internal static class Dice
{
    [ThreadStatic]
    private static Random? random;

    public static Random Current => random ??= new Random(0);

    public static void Seed(string name) => random = new Random(name.Aggregate(17, static (hash, letter) => hash * 31 + letter));

    public static float Between(float low, float high) => low + (high - low) * Current.NextSingle();
}
