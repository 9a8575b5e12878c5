namespace Vael.Engine.Ui;

/// <summary>
/// The rectangle of an object on a canvas, tied to its parent's by two anchors. Y runs up. The object's local scale and roll apply
/// around the pivot; its 3D position means nothing here. A new box fills its parent.
/// </summary>
public sealed class UiBox : Component
{
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>How far the pivot is moved from its place between the anchors.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Added to the room between the anchors: where both are one point, simply the size.</summary>
    public Vector2 Size { get; set; }

    public UiSpace Space => UiSpace.Of(Entity);

    public UiSpace ParentSpace => UiSpace.Of(Entity.Parent);

    public Rect ScreenRect => Space.ScreenRect;

    /// <summary>The pivot, from the parent's bottom left corner.</summary>
    [NotCopied]
    public Vector2 PositionInParent
    {
        get => PivotIn(ParentSpace.Size);
        set => Offset += value - PositionInParent;
    }

    /// <summary>The pivot, in screen pixels.</summary>
    [NotCopied]
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(PositionInParent, ParentSpace.ToScreen);
        set => PositionInParent = ParentSpace.ToLocal(value);
    }

    public bool Contains(Vector2 screenPoint) => Space.Contains(screenPoint);

    /// <summary>Gives it a fixed size and pins the same point of it and of its parent together.</summary>
    public void Pin(Vector2 anchor, Vector2 offset, Vector2 size) =>
        (AnchorMin, AnchorMax, Pivot, Offset, Size) = (anchor, anchor, anchor, offset, size);

    /// <summary>Makes it fill its parent but for the margins.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        Size = -new Vector2(left + right, bottom + top);
        Offset = new Vector2(left, bottom) + Size * Pivot;
    }

    internal UiSpace Within(in UiSpace parent)
    {
        var size = Vector2.Max(Vector2.Zero, parent.Size * (AnchorMax - AnchorMin) + Size);
        var local = Matrix3x2.CreateTranslation(-size * Pivot) * Matrix3x2.CreateScale(Entity.LocalScale.X, Entity.LocalScale.Y);
        if (Entity.LocalRotation is { Z: not 0 } roll)
            local *= Matrix3x2.CreateRotation(2 * MathF.Atan2(roll.Z, roll.W));
        local.Translation += PivotIn(parent.Size);
        return parent with { Size = size, ToScreen = local * parent.ToScreen };
    }

    private Vector2 PivotIn(Vector2 room) => room * Vector2.Lerp(AnchorMin, AnchorMax, Pivot) + Offset;
}
