namespace Vael.Engine.Rendering.Effects;

/// <summary>The player's colour settings. Zeros and a white tint change nothing.</summary>
public sealed class ColorGrading : ScreenEffect
{
    /// <summary>-1 is grey.</summary>
    public float Saturation { get; set; }

    /// <summary>-1 is black, 1 is twice as bright.</summary>
    public float Brightness { get; set; }

    /// <summary>-1 is an even grey.</summary>
    public float Contrast { get; set; }

    /// <summary>Degrees around the colour wheel, from red towards green.</summary>
    public float Hue { get; set; }

    public Color Tint { get; set; } = Color.White;

    public override void AddTo(PictureRecipe recipe)
    {
        var grey = Matrix4x4.Create(GreyOf(new(1, 0, 0)), GreyOf(new(0, 1, 0)), GreyOf(new(0, 0, 1)), Vector4.UnitW);
        recipe.Grading *= Matrix4x4.CreateScale(1 + Brightness)
            * Matrix4x4.CreateScale(1 + Contrast, centerPoint: new(0.5f))
            * Matrix4x4.CreateFromQuaternion(Quaternion.Around(Vector3.One, Hue))
            * Matrix4x4.Lerp(Matrix4x4.Identity, grey, -Saturation)
            * Matrix4x4.CreateScale(Tint.Rgb);
    }

    private static Vector4 GreyOf(Color primary) => new(new Vector3(primary.Luminance), 0);
}
