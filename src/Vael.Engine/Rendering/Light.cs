namespace Vael.Engine.Rendering;

/// <summary>
/// A light at its entity, shining along the forward axis. Unless baked it is worked out every frame and casts no shadows.
/// </summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 10;

    /// <summary>The full width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 45;

    /// <summary>Already in the lightmap: it adds nothing to the picture, and is in the scene for the rules to find.</summary>
    public bool Baked { get; set; }

    public LightSource Source => new(Kind, Entity.Position, Entity.Forward, Color, Intensity, Range, SpotAngle);

    /// <summary>A dormant entity that stands for a light given to the baker.</summary>
    public static Entity MarkerFor(LightSource source) =>
        new Entity("Baked Light") { LocalPosition = source.Position, LocalRotation = Quaternion.Facing(source.Direction) }.With(new Light
        {
            Kind = source.Kind,
            Color = source.Color,
            Intensity = source.Intensity,
            Range = source.Range,
            SpotAngle = source.SpotAngle,
            Baked = true,
        });
}
