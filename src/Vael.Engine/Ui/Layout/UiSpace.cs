namespace Vael.Engine.Ui;

/// <summary>
/// Where an object of a canvas ends up: its size in canvas units, and how its points (from its bottom left) map to the screen.
/// </summary>
public readonly record struct UiSpace(Vector2 Size, Matrix3x2 ToScreen, float CanvasScale)
{
    /// <summary>The upright rectangle around it, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (across, up) = (new Vector2(ToScreen.M11, ToScreen.M12) * Size.X, new Vector2(ToScreen.M21, ToScreen.M22) * Size.Y);
            var reach = (Vector2.Abs(across) + Vector2.Abs(up)) / 2;
            var center = ToScreen.Translation + (across + up) / 2;
            return Rect.Between(center - reach, center + reach);
        }
    }

    /// <summary>An object without a <see cref="UiBox"/> fills its parent.</summary>
    public static UiSpace Of(Entity? entity)
    {
        if (entity is null)
            return OfScreen(1);
        if (entity.Get<UiCanvas>() is { IsOutermost: true } canvas)
            return OfScreen(canvas.Scale);

        var parent = Of(entity.Parent);
        return entity.Get<UiBox>()?.Within(parent) ?? parent;
    }

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : -Vector2.One;

    public bool Contains(Vector2 screenPoint) => Rect.Between(Vector2.Zero, Size).Contains(ToLocal(screenPoint));

    internal static UiSpace OfScreen(float scale) => new(UiCanvas.ScreenSize / scale, Matrix3x2.CreateScale(scale), scale);
}
