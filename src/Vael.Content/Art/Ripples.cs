/*
 * Bends a still texture into a looping set of frames by reading each pixel from a place displaced
 * along a sine wave, and keeps the set for as long as the source texture lives.
 */
using System.Runtime.CompilerServices;

namespace Vael.Content.Art;

/// <summary>The pictures of one swell passing over a liquid's texture.</summary>
internal static class Ripples
{
    public const float SecondsPerFrame = 0.12f;

    /// <summary>
    /// At 0.12 seconds a frame, 16 frames make a loop of 1.92 seconds.
    /// </summary>
    private const int Frames = 16;
    private const float Sway = 2;

    /// <summary>
    /// Keyed weakly by the texture object, so the cache doesn't keep an unused texture alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Texture, Texture[]> Made = [];

    public static Texture[] Of(Texture calm) =>
        Made.GetValue(calm, _ => [.. Enumerable.Range(0, Frames).Select(frame => Frame(calm, frame))]);

    private static Texture Frame(Texture calm, int frame)
    {
        // Adding size before the remainder keeps a place shifted below 0 positive: 0 - 2 in 64
        // reads pixel 62. The phase gains 1/16 turn a frame, so the last frame leads back into the
        // first.
        int Swayed(int place, int across, int size) =>
            (place + size + (int)MathF.Round(Sway * MathF.Sin(MathF.Tau * (2f * across / size + (float)frame / Frames)))) % size;

        var picture = new Texture(calm.Name, calm.Width, calm.Height);
        for (var y = 0; y < calm.Height; y++)
            for (var x = 0; x < calm.Width; x++)
                picture[x, y] = calm[Swayed(x, y, calm.Width), Swayed(y, x, calm.Height)];
        return picture;
    }
}
