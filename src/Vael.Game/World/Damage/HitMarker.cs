namespace Vael.Game.World;

/// <summary>The flash around the crosshair that tells the player that something was hurt.</summary>
public static class HitMarker
{
    private const float Opacity = 0.8f;

    public static void Show() => Scene.Find<Graphic>(Names.HitMarker)?.SetColorAlpha(Opacity);
}
