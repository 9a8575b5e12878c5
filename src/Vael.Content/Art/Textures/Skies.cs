/*
 * Paints sky panoramas by working out a colour for each direction above the horizon. A property
 * gives its haze and a colour function to Paint, which turns a pixel into a bearing and a height
 * in degrees, calls the function, fades the result into the haze near the horizon and dithers it.
 * The functions build their colour in layers: a ramp read by height and by closeness to sun, moon
 * or daylight, then clouds, stars or land. Towards, Ridge and Clouds give them directions,
 * skylines and cloud cover.
 */
using System.Runtime.CompilerServices;

namespace Vael.Content.Art;

/// <summary>One panorama for each episode. Below the horizon each is plain haze, the colour of its fog.</summary>
public static class Skies
{
    public static readonly Color NightfallHaze = Color.Hex(0x2a3148), DawnHaze = Color.Hex(0xdcd5c6), AbyssHaze = Color.Hex(0x16112b);
    public static readonly Color CloudHaze = Color.Hex(0x7482b0);

    /// <summary>Degrees round from north, and degrees up.</summary>
    public static readonly (float Bearing, float Height) Moon = (140, 33), DawnSun = (70, 32);

    /// <summary>
    /// Spans 360 degrees, and the picture is half as high, so a pixel covers about 0.35 degrees
    /// both ways. The top Width / 4 rows lie above the horizon.
    /// </summary>
    private const int Width = 1024;
    private const float SunsetBearing = 235;

    public static Texture Nightfall => Memo.Of(static () =>
    {
        Ramp dusk = new(0x0a0e20, 0x1a2544, 0x36426a, 0x7a5468, 0xd07c4c, 0xffc274), clouds = new(0x141828, 0x2a3048, 0x5c5670, 0xb06c58);
        var toMoon = Towards(Moon);
        return Paint(NightfallHaze, (direction, bearing, height) =>
        {
            // Runs from 1 at the sunset bearing to 0 opposite it. The power narrows the glow: 90
            // degrees away it is already down to about 0.18.
            var west = MathF.Pow(0.5f + MathF.Cos((bearing - SunsetBearing) * Scalar.ToRadians) / 2, 2.5f);
            var afterglow = west * MathF.Exp(-height / 17);
            var moon = direction.AngleTo(toMoon);
            var color = dusk[0.1f + MathF.Exp(-height / 38) * 0.32f + afterglow * 0.72f + MathF.Exp(-moon / 9) * 0.2f];
            // Stars are tried only outside the moon's disc. Their threshold shrinks with the
            // direction's flat length, because cells a third of a degree wide crowd together
            // towards the zenith.
            if (moon < 3.2f)
                color = Palette.Bone[1.05f - Noise.Smooth(bearing * 0.8f, height, 3) * 0.4f];
            else if (Noise.Hash((int)(bearing * 3), (int)(height * 3), 7) < 0.0035f * Scalar.Progress(
                12, 45, height) * direction.Flat.Length())
                color = Color.Lerp(color, Color.White, 0.6f);

            var (cover, rim) = Clouds(direction, 11);
            color = Color.Lerp(
                color, clouds[0.2f + rim * (0.3f + afterglow * 1.6f + MathF.Exp(-moon / 14) * 0.5f)], cover * (moon < 5 ? 0.35f : 0.9f));
            // Hills stand only to the north: they are full where the cosine passes 0.6 and gone
            // below -0.3. Above 9 degrees the noise is skipped.
            var hills = height > 9 ? 0 : Ridge(bearing, 14, 5) * 9 * Scalar.Progress(-0.3f, 0.6f, MathF.Cos(bearing * Scalar.ToRadians));
            return height < hills ? NightfallHaze : color;
        });
    });

    public static Texture WhiteDawn => Memo.Of(static () =>
    {
        Ramp morning = new(0x6f8c98, 0x9fb2b2, 0xcfd0c2, 0xefe2c4, 0xfffaf0), clouds = new(0xa09c9c, 0xd0c6ba, 0xfff2dc);
        var toSun = Towards(DawnSun);
        return Paint(DawnHaze, (direction, bearing, height) =>
        {
            var sun = direction.AngleTo(toSun);
            // A faint ring 22 degrees from the sun, 0.1 at its peak and about 0.04 by 1.2 degrees
            // to either side.
            var halo = MathF.Exp(-MathF.Abs(sun - 22) / 1.2f) * 0.1f;
            var color = sun < 3.5f ? Color.White : morning[MathF.Exp(-height / 32) * 0.62f + MathF.Exp(-sun / 20) * 0.62f + halo];
            var (cover, rim) = Clouds(direction, 23);
            color = Color.Lerp(color, clouds[0.3f + rim * 0.7f], cover * 0.7f * Scalar.Progress(4, 14, sun));
            // The cap at 3.6 cuts the ridges off flat. Where Ridge is under 0.375 the result is
            // negative and no mesa shows.
            var mesas = height > 4 ? 0 : MathF.Min(Ridge(bearing, 20, 9) * 12 - 4.5f, 3.6f);
            return height < mesas ? Color.Lerp(DawnHaze, Color.Hex(0xaca49c), height / 3.6f) : color;
        });
    });

    /// <summary>From the trench the sky is a crack, far overhead, between its walls.</summary>
    public static Texture Abyss => Memo.Of(static () => Deep(walled: true));

    /// <summary>The same where the trench is too wide for its walls to be seen, so that it may drift.</summary>
    public static Texture OpenAbyss => Memo.Of(static () => Deep(walled: false));

    /// <summary>
    /// Takes the caller's name and hands it on to Paint, which would otherwise name both skies
    /// "Deep".
    /// </summary>
    private static Texture Deep(bool walled, [CallerMemberName] string name = "")
    {
        Ramp deep = new(0x16112b, 0x231a44, 0x21365a, 0x1a6470, 0x54c4b4);
        return Paint(AbyssHaze, (direction, bearing, height) =>
        {
            var (cover, rim) = Clouds(direction, 31);
            var color = deep[Scalar.Progress(0, 95, height) * (0.72f + cover * rim * 0.4f)
                + Ridge(bearing, 30, 4) * 0.14f * direction.Flat.Length()];
            var across = MathF.Abs(MathF.Sin(bearing * Scalar.ToRadians));
            // The walls are lowest due north and south, where the sine is 0, and 26 degrees higher
            // to east and west, so the crack runs from north to south.
            if (walled && height < 6 + across * 26 + Ridge(bearing, 26, 2) * 20)
                color = Color.Lerp(AbyssHaze, Color.Hex(0x0b0818), height / 30);
            var mote = Noise.Hash((int)(bearing * 3), (int)(height * 3), 13) / direction.Flat.Length();
            var glint = mote < 0.0007f ? Palette.Coral.Light : Palette.Teal.Light;
            return mote < 0.004f ? Color.Lerp(color, glint, Scalar.Progress(2, 40, height) * 0.7f) : color;
        }, name);
    }

    /// <summary>From the lip of the trench: night in the north, and what is left of the day behind.</summary>
    public static Texture LastDaylight => Memo.Of(static () =>
    {
        Ramp dusk = new(0x16112b, 0x231a44, 0x43305e, 0x8c5470, 0xdc9070, 0xffe0b0), clouds = new(0x120e24, 0x2c2248, 0x74466a, 0xe09478);
        return Paint(AbyssHaze, (direction, bearing, height) =>
        {
            // Goes from 0 where Z is 1 to 1 where Z is -1; sideways on, it is about 0.22.
            var day = MathF.Pow(0.5f - direction.Z / 2, 2.2f);
            var (cover, rim) = Clouds(direction, 37);
            var color = dusk[day * (0.5f + MathF.Exp(-height / 30) * 0.6f) + Scalar.Progress(0, 50, height) * 0.2f];
            return Color.Lerp(color, clouds[0.1f + day * 0.3f + rim * (0.25f + day)], cover * 0.75f * Scalar.Progress(2, 14, height));
        });
    });

    /// <summary>A clear night over a moonlit sea of cloud.</summary>
    public static Texture AboveTheClouds => Memo.Of(static () =>
    {
        Ramp night = new(0x060920, 0x121a44, 0x28346c, 0x56609c, 0xb0b4dc);
        var toMoon = Towards(Moon);
        return Paint(CloudHaze, (direction, bearing, height) =>
        {
            // Halving the count gives that many humps in a full circle, since the absolute sine
            // repeats every 180 degrees. The root rounds their tops and sharpens the creases
            // between.
            float Billows(int count) => MathF.Sqrt(MathF.Abs(MathF.Sin(bearing * count / 2 * Scalar.ToRadians)));
            var moon = direction.AngleTo(toMoon);
            var bank = Noise.Smooth(bearing / 30, 0, 6, periodX: 12) * 5 + Billows(23) * 2.4f + Billows(61) * 1.1f - 3;
            // Paint passes only heights above 0, so a bank that gets here is above 0 too and the
            // division holds.
            if (height < bank)
                return Color.Lerp(CloudHaze, night[1], MathF.Pow(height / bank, 2) * 0.5f);
            if (moon < 4.5f)
                return Palette.Bone[1.1f - Noise.Smooth(bearing * 0.6f, height * 0.7f, 3) * 0.35f];

            var color = night[MathF.Exp(-height / 22) * 0.7f + MathF.Exp(-moon / 10) * 0.5f];
            var star = Noise.Hash((int)(bearing * 3), (int)(height * 3), 17) / direction.Flat.Length();
            // The lower the value, the whiter the star: 0 is pure white, and 0.008 has sunk into
            // the sky.
            return star < 0.008f ? Color.Lerp(Color.White, color, star / 0.008f) : color;
        });
    });

    private static Vector3 Towards((float Bearing, float Height) place) =>
        Quaternion.FromAngles(-place.Height, place.Bearing, 0) * Vector3.Forward;

    /// <summary>
    /// The bearing is scaled to run from 0 to peaks, and peaks is passed again as the period, so
    /// the skyline meets itself at north.
    /// </summary>
    private static float Ridge(float bearing, int peaks, int seed) => Noise.Fractal(bearing / 360 * peaks, 0, seed, 4, peaks);

    /// <summary>A flat layer overhead, which crowds together towards the horizon, and how much its near edge catches the light.</summary>
    private static (float Cover, float Rim) Clouds(Vector3 direction, int seed)
    {
        // Dividing by Y projects the direction onto a level layer. The lift keeps the divisor
        // above 0 at the horizon, and adding 50 keeps the coordinates positive.
        float Density(float lift) =>
            Noise.Fractal(direction.X / (direction.Y + lift) * 1.3f + 50, direction.Z / (direction.Y + lift) * 2 + 50, seed, 5);
        var density = Density(0.16f);
        // The rim compares this density with one sampled slightly farther out. Equal densities
        // give 0.35, and 0.05 more here gives 0.65.
        return density < 0.5f ? (0, 0) : (Scalar.Progress(0.5f, 0.6f, density), Scalar.Saturate(0.35f + (density - Density(0.148f)) * 6));
    }

    /// <summary>
    /// Rows run in parallel, so colorAt is called from several threads at once and must not change
    /// anything shared.
    /// </summary>
    private static Texture Paint(Color haze, Func<Vector3, float, float, Color> colorAt, [CallerMemberName] string name = "")
    {
        const float Shades = 64;
        var sky = new Texture(name, Width, Width / 2);
        Array.Fill(sky.Pixels, haze);
        Parallel.For(0, Width / 4, y =>
        {
            for (var x = 0; x < Width; x++)
            {
                var (bearing, height) = ((x + 0.5f) * 360 / Width, 90 - (y + 0.5f) * 360 / Width);
                var color = Color.Lerp(haze, colorAt(Towards((bearing, height)), bearing, height), height / 2.5f);
                var stepped = Vector3.Round(color.Rgb * Shades + new Vector3(Canvas.Dither(x, y))) / Shades;
                // A colour equal to the haze skips the rounding, which could shift it and leave a
                // seam against the plain lower half.
                sky[x, y] = color == haze ? haze : new Color(stepped.X, stepped.Y, stepped.Z);
            }
        });
        return sky;
    }
}
