namespace Vael.Content.Levels.Kit;

/// <summary>A level's weather and surroundings. Vary one with <c>Outlooks.Nightfall with { FogEnd = 80 }</c>.</summary>
/// <param name="Fog">Best left as it is, since the sky's horizon is painted to match.</param>
/// <param name="Ground">The land beyond the level.</param>
/// <param name="Rock">Its hills and crags.</param>
public sealed record Outlook(Texture Sky, Color Fog, Surface Ground, Surface Rock, Skyline Skyline)
{
    public float FogStart { get; init; } = 15;

    public float FogEnd { get; init; } = 190;

    /// <summary>The light in the darkest corner.</summary>
    public Color Ambient { get; init; }

    /// <summary>Added wherever the sky can be seen.</summary>
    public Color Skylight { get; init; }

    /// <summary>Or the moon; black for neither.</summary>
    public Color Sun { get; init; }

    /// <summary>Where the sun stands: degrees round from north, and degrees up.</summary>
    public (float Bearing, float Height) SunAt { get; init; }

    /// <summary>Degrees a second that the sky turns by; for one with no sun or moon in it.</summary>
    public float SkyDrift { get; init; }

    /// <summary>How far the land lies below the lowest outdoor floor.</summary>
    public float GroundDrop { get; init; } = 0.5f;

    internal LightSource Sunlight => LightSource.Sun(Quaternion.FromAngles(-SunAt.Height, SunAt.Bearing, 0) * Vector3.Back, Sun);
}

/// <summary>What is scattered over the land around a level.</summary>
public enum Skyline
{
    None,
    Town,
    Hills,
    Wrecks,
    Spires,
}

public static class Outlooks
{
    public static Outlook Nightfall => new(Skies.Nightfall, Skies.NightfallHaze, Textures.Mud, Textures.Cliff, Skyline.Town)
    {
        Ambient = new(0.29f, 0.29f, 0.36f),
        Skylight = new(0.13f, 0.17f, 0.24f),
        Sun = new(0.3f, 0.35f, 0.44f),
        SunAt = Skies.Moon,
        GroundDrop = 4,
    };

    public static Outlook WhiteDawn => new(Skies.WhiteDawn, Skies.DawnHaze, Textures.SaltCrust, Textures.Sandstone, Skyline.Wrecks)
    {
        FogStart = 25,
        FogEnd = 240,
        Ambient = new(0.32f, 0.32f, 0.34f),
        Skylight = new(0.52f, 0.54f, 0.58f),
        Sun = new(0.56f, 0.47f, 0.33f),
        SunAt = Skies.DawnSun,
    };

    public static Outlook Abyss => new(Skies.Abyss, Skies.AbyssHaze, Textures.Ooze, Textures.Basalt, Skyline.Spires)
    {
        FogEnd = 150,
        Ambient = new(0.4f, 0.34f, 0.46f),
        Skylight = new(0.1f, 0.2f, 0.24f),
        Sun = new(0.16f, 0.36f, 0.38f),
        SunAt = (20, 65),
        GroundDrop = 10,
    };
}
