namespace Vael.Game.Frontend;

/// <summary>Lets a flash die away: whoever wants one raises the image's alpha.</summary>
public sealed class DecreaseUIAlphaOverTime : Component
{
    public float decreasespeed;

    protected override void OnFrame() => ImageFadeScript.FadeOut(Need<Image>(), decreasespeed);
}
