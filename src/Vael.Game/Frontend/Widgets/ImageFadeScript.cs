namespace Vael.Game.Frontend;

/// <summary>Fades its image out for as long as it is enabled.</summary>
public sealed class ImageFadeScript : Component
{
    public float fadespeed;

    internal static void FadeOut(Image image, float perSecond)
    {
        if (image.Color.A > 0)
            image.SetColorAlpha(image.Color.A - perSecond * Time.Delta);
    }

    protected override void OnFrame() => FadeOut(Need<Image>(), fadespeed);
}
