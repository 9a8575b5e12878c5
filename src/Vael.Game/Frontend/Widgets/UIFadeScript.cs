namespace Vael.Game.Frontend;

/// <summary>Keeps moving its image's alpha towards a goal that others set.</summary>
public sealed class UIFadeScript : Component
{
    public float fadegoal;
    public float changespeed;

    protected override void OnFrame()
    {
        var image = Need<Image>();
        var (alpha, step) = (image.Color.A, changespeed * Time.Delta);
        if (alpha < fadegoal)
            alpha += step;
        if (alpha > fadegoal)
            alpha -= step;
        image.SetColorAlpha(alpha);
    }
}
