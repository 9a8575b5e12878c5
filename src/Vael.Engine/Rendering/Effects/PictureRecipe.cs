using Vael.Engine.Platform;

namespace Vael.Engine.Rendering.Effects;

/// <summary>What the screen effects ask for in one frame. They are applied in the order listed here.</summary>
public sealed class PictureRecipe
{
    /// <summary>The size at which the cameras draw; it is then blown up to the screen in hard blocks.</summary>
    public (int Width, int Height) Size { get; set; }

    /// <summary>The share of the last frame that stays in this one.</summary>
    public float Afterimage { get; set; }

    public Bloom? Bloom { get; set; }

    /// <summary>One row of pixels: each channel of a colour is looked up along it.</summary>
    public Texture? Ramp { get; set; }

    /// <summary>Multiplies (red, green, blue, 1).</summary>
    public Matrix4x4 Grading { get; set; }

    /// <summary>Thresholds, in the red channel, that scatter each colour between the two nearest entries of the table.</summary>
    public Texture? Dither { get; set; }

    /// <summary>How many dither texels span the picture.</summary>
    public (int Width, int Height) DitherGrid { get; set; }

    /// <summary>A strip laid out as <see cref="ColorTable"/> describes, blended between entries if its filter is bilinear.</summary>
    public Texture? Table { get; set; }

    public bool ChangesColors => Bloom is not null || Ramp is not null || Table is not null || !Grading.IsIdentity;

    internal void Reset()
    {
        Size = DitherGrid = (Display.Width, Display.Height);
        (Afterimage, Bloom, Ramp, Grading, Dither, Table) = (0, null, null, Matrix4x4.Identity, null, null);
    }
}
