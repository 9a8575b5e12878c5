using Vael.Engine.Rendering;

namespace Vael.Engine.Ui;

/// <summary>Something seen on a canvas, in its object's box. An object carries one at most; disabling it hides it.</summary>
public abstract class Graphic : Component
{
    private Color fadeFrom = Color.White, fadeTo = Color.White;
    private float fadeStart, fadeLength;

    public Color Color { get; set; } = Color.White;

    /// <summary>What it is drawn with. On a canvas only the blending counts: an additive one brightens what lies behind.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops here instead of reaching what lies behind. A clear graphic stops it too.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Multiplies <see cref="Color"/>. This is what cross-fades change.</summary>
    public Color Tint => fadeLength > 0 ? Color.Lerp(fadeFrom, fadeTo, (Time.UnscaledNow - fadeStart) / fadeLength) : fadeTo;

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public void CrossFade(Color tint, float seconds) => (fadeFrom, fadeTo, fadeStart, fadeLength) = (Tint, tint, Time.UnscaledNow, seconds);

    public void CrossFadeAlpha(float alpha, float seconds) => CrossFade(fadeTo.WithAlpha(alpha), seconds);

    internal abstract void Draw(QuadList quads, in UiSpace space, Color colour);
}
