using Vael.Engine.Platform;

namespace Vael.Engine.Ui;

/// <summary>
/// Lays the graphics below it over the picture, in the order of the hierarchy. An outermost canvas fills the screen and scales
/// evenly with it. A canvas inside another one only lifts its part to another <see cref="Depth"/>, clear of any clipping.
/// </summary>
public sealed class UiCanvas : Component
{
    /// <summary>The canvas units that always fit on the screen. By default it is 720 high, and 1280 wide at 16:9.</summary>
    public Vector2 LeastSize { get; set; } = new(960, 720);

    /// <summary>Higher is drawn later. An inner canvas left at 0 is drawn in its place.</summary>
    public int Depth { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale => MathF.Min(ScreenSize.X / LeastSize.X, ScreenSize.Y / LeastSize.Y);

    internal static Vector2 ScreenSize => Vector2.Max(Display.Size, Vector2.One);

    internal bool IsOutermost => Entity.Parent?.GetInParents<UiCanvas>() is null;
}
