namespace Vael.Content.Screens.Kit;

/// <summary>Words that place and adjust a widget, and return it. Lengths are canvas units and Y runs up.</summary>
public static class Placing
{
    /// <summary>Pins the same point of the widget and of its parent together, then shifts it.</summary>
    public static Entity At(this Entity widget, Vector2 anchor, float x, float y, float width, float height) =>
        widget.Adjust<UiBox>(box => box.Pin(anchor, new Vector2(x, y), new Vector2(width, height)));

    /// <summary>Fills the parent but for these margins.</summary>
    public static Entity Inset(this Entity widget, float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        widget.Adjust<UiBox>(box => box.Stretch(left, bottom, right, top));

    /// <summary>As wide as the parent less a margin on each side, at its top, middle or bottom.</summary>
    public static Entity Across(this Entity widget, Vector2 anchor, float y, float height, float margin = 0) =>
        widget.At(anchor, 0, y, -2 * margin, height)
            .Adjust<UiBox>(box => (box.AnchorMin, box.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 }));

    /// <summary>As tall as the parent, at its left, middle or right.</summary>
    public static Entity Along(this Entity widget, Vector2 anchor, float x, float width) =>
        widget.At(anchor, x, 0, width, 0)
            .Adjust<UiBox>(box => (box.AnchorMin, box.AnchorMax) = (anchor with { Y = 0 }, anchor with { Y = 1 }));

    public static Entity Tinted(this Entity widget, Color colour) => widget.Adjust<Graphic>(graphic => graphic.Color = colour);

    /// <summary>Stops the pointer from reaching what lies behind.</summary>
    public static Entity Solid(this Entity widget) => widget.Adjust<Graphic>(graphic => graphic.BlocksPointer = true);

    public static Entity Aligned(this Entity text, Vector2 anchor) => text.Adjust<Label>(label => label.Align = anchor);

    public static Entity Hidden(this Entity widget)
    {
        widget.Active = false;
        return widget;
    }

    public static Entity Adjust<T>(this Entity widget, Action<T> change)
        where T : Component
    {
        change(widget.Need<T>());
        return widget;
    }

    /// <summary>Hands a widget to a variable from the middle of a description.</summary>
    public static Entity As(this Entity widget, out Entity itself) => itself = widget;

    public static Entity As<T>(this Entity widget, out T component)
        where T : Component
    {
        component = widget.Need<T>();
        return widget;
    }
}
