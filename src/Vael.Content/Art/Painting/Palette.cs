/*
 * Defines shared colour ramps, each as five hex stops ordered from shadow to highlight. Ramp
 * spaces the stops evenly, so they sit at tones 0, 0.25, 0.5, 0.75 and 1, and blends between
 * neighbours. Changing one stop therefore shifts only the tones up to the stops beside it, while
 * swapping two breaks the climb from dark to light. The ramps are static and shared, so an edit
 * shows wherever that ramp is painted.
 */
namespace Vael.Content.Art.Painting;

/// <summary>The game's materials. Painting from these keeps levels, figures and props in one world.</summary>
public static class Palette
{
    // The harbour town.
    public static readonly Ramp Slate = new(0x14181f, 0x2f3a4a, 0x4d5d72, 0x74869a, 0xa9b7c2);
    /// <summary>
    /// Stays dim at full tone: each channel of the last stop is below 0x80, half of the range.
    /// </summary>
    public static readonly Ramp Tar = new(0x0b0a0d, 0x1f1c20, 0x37322f, 0x544c45, 0x7d7366);
    public static readonly Ramp Brick = new(0x231114, 0x52261f, 0x82402c, 0xa8623e, 0xcc9464);
    public static readonly Ramp Amber = new(0x5a2408, 0xb05a12, 0xf09a2a, 0xffcf66, 0xfff4c4);
    public static readonly Ramp Stone = new(0x1b1b20, 0x44433f, 0x6f6c62, 0x999483, 0xc7c2ac);
    public static readonly Ramp Plaster = new(0x4a463f, 0x837c6b, 0xb3ab94, 0xd3ccb4, 0xece7d4);
    public static readonly Ramp Wood = new(0x1c120e, 0x422a1a, 0x6b4728, 0x926a3c, 0xbd975e);
    public static readonly Ramp Driftwood = new(0x1b1a1a, 0x403b35, 0x686053, 0x8f8672, 0xbab29a);
    public static readonly Ramp Rope = new(0x2a1f12, 0x5e4a2a, 0x937a48, 0xbfa66c, 0xe2d29e);
    public static readonly Ramp Weed = new(0x0d160e, 0x21351b, 0x3d5528, 0x647a38, 0x98a458);
    public static readonly Ramp Sea = new(0x07141c, 0x12323f, 0x20545e, 0x41838a, 0xa2d2cc);

    // The sea floor and its wrecks.
    public static readonly Ramp Bone = new(0x3d3226, 0x7d6c50, 0xb8a783, 0xddd1af, 0xf7f1dc);
    public static readonly Ramp Rust = new(0x1f0f0c, 0x4f2214, 0x86401c, 0xb3672a, 0xd89a52);
    public static readonly Ramp Verdigris = new(0x10221f, 0x24493f, 0x3f7a66, 0x69a88c, 0xaad6b8);
    /// <summary>
    /// Its first stop is brighter in every channel than that of the other ramps, so tone 0 gives a
    /// grey and not a near black.
    /// </summary>
    public static readonly Ramp Salt = new(0x5e5a58, 0x9b968c, 0xc8c3b4, 0xe4e0d2, 0xfcfaf2);
    public static readonly Ramp Sand = new(0x40321f, 0x7a6440, 0xa88f60, 0xcbb583, 0xe9dbb0);
    public static readonly Ramp Iron = new(0x101216, 0x2e3339, 0x52595f, 0x7f878a, 0xbcc3c0);
    /// <summary>
    /// Mid is exactly 0xa07828: tone 0.5 times 4 gives 2, the third stop, with nothing left to
    /// blend.
    /// </summary>
    public static readonly Ramp Brass = new(0x2a1a08, 0x634314, 0xa07828, 0xd2ae4c, 0xf8e9a0);
    /// <summary>
    /// Dark lies 60% of the way from the first stop to the second, since 0.15 * 4 = 0.6.
    /// </summary>
    public static readonly Ramp Fire = new(0x1c0806, 0x7a1408, 0xdc440c, 0xff9c1e, 0xfff09a);

    // The trench.
    public static readonly Ramp Violet = new(0x0d0916, 0x28203f, 0x473a68, 0x6d5c92, 0xa392c0);
    public static readonly Ramp Teal = new(0x052226, 0x0b5558, 0x14998f, 0x45e0c6, 0xc6fff0);
    public static readonly Ramp Coral = new(0x2a0a16, 0x6c1828, 0xb23538, 0xe0664f, 0xffb08a);
    public static readonly Ramp Flesh = new(0x24101a, 0x562636, 0x8c4a56, 0xb97a7a, 0xe2b8aa);
    public static readonly Ramp Pearl = new(0x36344e, 0x6c7096, 0xa0aec2, 0xd6d0de, 0xfaf6f0);

    // The three keys and their locks.
    public static readonly Ramp Red = new(0x2c0709, 0x741214, 0xbc2420, 0xe85438, 0xffa080);
    public static readonly Ramp Blue = new(0x080f30, 0x142c7c, 0x2656c4, 0x508cf0, 0xa8d0ff);
    /// <summary>
    /// Light lies 40% of the way from the fourth stop to the fifth, since 0.85 * 4 = 3.4.
    /// </summary>
    public static readonly Ramp Yellow = new(0x3a2604, 0x8c660a, 0xd8aa16, 0xf6d840, 0xfff6a8);
}
