using Vael.Engine.Physics;
using Vael.Engine.Rendering.Drawing;

namespace Vael.Engine.Rendering;

/// <summary>The glare around a lamp. It is drawn over everything, and fades out while the lamp itself is hidden.</summary>
public sealed class Flare : Drawable
{
    private const float FadeSeconds = 0.12f;

    /// <summary>Nothing this close to the flare hides it, so it may sit inside its lamp.</summary>
    private const float FittingRadius = 0.7f;

    /// <summary>
    /// Glare is in the eye, so it shrinks more slowly than its lamp: by this share of its size for each unit of distance.
    /// </summary>
    private const float GrowthWithDistance = 0.025f;

    private static readonly Material Glare = new(PaintGlare()) { Blending = Blending.Additive };

    private float visibility;
    private int lastDrawnFrame = int.MinValue;

    public Color Color { get; set; } = Color.White;

    /// <summary>Scales both its size and, below 1, its strength.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>Its width from close by, in units.</summary>
    public float Size { get; set; } = 3;

    protected internal override void Draw(DrawList list)
    {
        var (view, position) = (list.View, Entity.Position);
        var distance = position.DistanceTo(view.Eye);
        var radius = Size / 2 * Brightness * (1 + distance * GrowthWithDistance);
        if (!view.Camera.ShowsFlares || radius <= 0 || !view.Sees(position, radius))
            return;

        var target = IsHidden(view, position) ? 0 : 1;
        var wasInView = lastDrawnFrame == Time.FrameCount - 1;
        visibility = wasInView ? Scalar.MoveTowards(visibility, target, Time.UnscaledDelta / FadeSeconds) : target;
        lastDrawnFrame = Time.FrameCount;

        var color = Color.WithAlpha(Color.A * visibility * MathF.Min(Brightness, 1));
        if (color.A > 0)
            list.Sprites(Glare, DrawStage.Overlay).AddSprite(position, view.Right * radius, view.Up * radius, color, new(0, 0, 1, 1));
    }

    private static bool IsHidden(View view, Vector3 position)
    {
        var edge = position.MoveTowards(view.Eye, FittingRadius);
        return Scene.First<LightProbes>()?.IsBetween(view.Eye, edge) == true || Cast.Line(view.Eye, edge, view.Camera.FlaresHiddenBy);
    }

    /// <summary>A hot core in a soft halo, crossed by a thin level streak.</summary>
    private static Texture PaintGlare()
    {
        const int Side = 64;
        var texture = new Texture("Glare", Side, Side) { Filter = TextureFilter.Bilinear, Repeats = false };
        for (var y = 0; y < Side; y++)
            for (var x = 0; x < Side; x++)
            {
                var offset = new Vector2(x, y) * 2 / (Side - 1) - Vector2.One;
                var nearness = Scalar.Saturate(1 - offset.Length());
                var streak = nearness * MathF.Exp(-MathF.Abs(offset.Y) * 28);
                texture[x, y] = Color.White.WithAlpha(0.35f * nearness * nearness + 0.6f * MathF.Pow(nearness, 8) + 0.3f * streak);
            }

        return texture;
    }
}
