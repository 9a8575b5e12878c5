/*
 * Describes a light together with its fitting, and offers ready-made lamps that are varied by
 * copying.
 */
namespace Vael.Content.Levels.Kit;

/// <summary>A light and the fitting that it comes from.</summary>
public sealed record Lamp(Fitting Fitting, Color Color, float Range = 12, float Intensity = 1)
{
    /// <summary>
    /// Multiplies what is there, so repeated calls compound and the shared lamp stays as it was:
    /// Lantern with range 2 reaches 22, still at 1.25.
    /// </summary>
    public Lamp Scaled(float range = 1, float intensity = 1) => this with { Range = Range * range, Intensity = Intensity * intensity };
}

public enum Fitting
{
    Lantern,
    Cage,

    /// <summary>A luminous growth.</summary>
    Polyp,
}

public static class Lamps
{
    public static readonly Lamp Lantern = new(Fitting.Lantern, Color.Hex(0xffbe78), 11, 1.25f);
    public static readonly Lamp Electric = new(Fitting.Cage, Color.Hex(0xe4f0d0), 11, 0.95f);
    public static readonly Lamp Alarm = new(Fitting.Cage, Color.Hex(0xff4830), 10, 1.3f);
    public static readonly Lamp Glow = new(Fitting.Polyp, Color.Hex(0x60f0d8), 12, 1.25f);
    public static readonly Lamp Ember = new(Fitting.Polyp, Color.Hex(0xff8468), 12, 1.5f);
}
