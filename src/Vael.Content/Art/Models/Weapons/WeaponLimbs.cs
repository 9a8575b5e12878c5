namespace Vael.Content.Art.Models;

/// <summary>The parts of a held weapon that move, or that something is hung on.</summary>
internal static class WeaponLimbs
{
    /// <summary>Everything, arms and all.</summary>
    public const string All = Shaping.Model.Root;

    /// <summary>The right hand, which turns at the wrist; the weapon, which twirls in it; the left hand with its arm.</summary>
    public const string Fist = "Fist", Held = "Held", Support = "Support";

    public const string Muzzle = Cues.Muzzle;

    /// <summary>What cycles after a shot: a slide, pump, bolt or piston.</summary>
    public const string Slide = "Slide";
    public const string Hammers = "Hammers", Barrels = "Barrels", Drum = "Drum", Needle = "Needle";

    /// <summary>What is put in by hand: a bolt, a pair of shells.</summary>
    public const string Load = "Load";

    /// <summary>Pairs, on the crossbow.</summary>
    public const string Bow = "Bow", Cord = "Cord";
}
