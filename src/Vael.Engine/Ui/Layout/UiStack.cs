namespace Vael.Engine.Ui;

/// <summary>Lines up its active children from the top down, and makes its own box just as tall as they are.</summary>
public sealed class UiStack : Component
{
    public float Spacing { get; set; }

    /// <summary>Happens by itself before drawing; call it to measure sooner.</summary>
    public void Arrange()
    {
        var height = 0f;
        foreach (var child in Entity.Children)
        {
            if (!child.Active || child.Get<UiBox>() is not { } box)
                continue;

            (box.AnchorMin, box.AnchorMax) = (box.AnchorMin with { Y = 1 }, box.AnchorMax with { Y = 1 });
            box.Offset = box.Offset with { Y = -height - box.Size.Y * (1 - box.Pivot.Y) };
            height += box.Size.Y + Spacing;
        }

        var own = Entity.Need<UiBox>();
        own.Size = own.Size with { Y = MathF.Max(0, height - Spacing) };
    }

    protected override void OnEnabled() => Arrange();
}
