namespace Vael.Engine.Rendering;

/// <summary>The scene's fog, sky and ambient light. Every scene starts from the defaults and sets its own as it is built.</summary>
public static class Atmosphere
{
    static Atmosphere()
    {
        Reset();
        Runtime.OnReset(Reset);
    }

    public static bool Fog { get; set; }

    public static Color FogColor { get; set; }

    /// <summary>Fog thickens evenly from this distance to <see cref="FogEnd"/>, where it hides everything.</summary>
    public static float FogStart { get; set; }

    public static float FogEnd { get; set; }

    /// <summary>Lights whatever neither a lightmap nor <see cref="LightProbes"/> do.</summary>
    public static Color Ambient { get; set; }

    public static float AmbientIntensity { get; set; }

    /// <summary>A panorama: once around the horizon from left to right, and from straight up to straight down.</summary>
    public static Material? Sky { get; set; }

    /// <summary>The sky takes this entity's orientation. Without one it stands upright.</summary>
    public static Entity? SkyFrame { get; set; }

    public static void SetFog(Color color, float start, float end) => (Fog, FogColor, FogStart, FogEnd) = (true, color, start, end);

    internal static void Reset()
    {
        (Fog, FogColor, FogStart, FogEnd) = (false, Color.Gray(0.5f), 0, 300);
        (Ambient, AmbientIntensity, Sky, SkyFrame) = (Color.White, 1, null, null);
    }
}
