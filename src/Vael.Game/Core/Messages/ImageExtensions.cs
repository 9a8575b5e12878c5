namespace Vael.Game.Core;

/// <summary>Changes how opaque something is and keeps its red, green and blue.</summary>
public static class ImageExtensions
{
    public static void SetColorAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    public static void SetColorAlpha(this WorldText text, float alpha) => text.Color = text.Color.WithAlpha(alpha);
}
