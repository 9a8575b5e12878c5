namespace Vael.Engine.Ui;

public enum NavigationMode
{
    /// <summary>A link where one is set, and otherwise the nearest control that way.</summary>
    Automatic,

    /// <summary>Links only.</summary>
    Explicit,

    /// <summary>For the pointer alone: never moved to, never selected by a press.</summary>
    Off,
}

public abstract partial class Control
{
    /// <summary>How much worse it is for a control to lie off to the side than to lie further on.</summary>
    private const float SidewaysPenalty = 3;

    /// <summary>Among controls that are all in line, this lets the one most squarely ahead win.</summary>
    private const float OffCentrePenalty = 0.01f;

    public NavigationMode Navigation { get; set; }

    public Control? Left { get; set; }

    public Control? Up { get; set; }

    public Control? Right { get; set; }

    public Control? Down { get; set; }

    public bool IsNavigable => Navigation != NavigationMode.Off;

    /// <summary>The first control at or below an object that can be moved to.</summary>
    public static Control? FirstIn(Entity? root) =>
        root?.GetAllInChildren<Control>().Find(control => control.IsNavigable && control.IsUsable);

    /// <summary>Where a move leads. Without a link, up and down wrap around at the ends.</summary>
    public Control? Neighbour(Heading heading)
    {
        var (link, direction) = heading switch
        {
            Heading.Left => (Left, -Vector2.UnitX),
            Heading.Up => (Up, Vector2.UnitY),
            Heading.Right => (Right, Vector2.UnitX),
            _ => (Down, -Vector2.UnitY),
        };
        if (IsNavigable && link is { IsUsable: true })
            return link;

        return Navigation == NavigationMode.Automatic ? Nearest(direction) : null;
    }

    private Control? Nearest(Vector2 direction)
    {
        var from = UiSpace.Of(Entity).ScreenRect;
        var across = Vector2.Abs(new Vector2(direction.Y, direction.X));
        var scope = FocusScope();
        (Control? Control, bool IsBehind, float Cost) best = (null, true, float.MaxValue);
        foreach (var other in Scene.All<Control>())
        {
            if (other == this || !other.IsNavigable || !other.IsUsable || other.FocusScope() != scope)
                continue;

            var to = UiSpace.Of(other.Entity).ScreenRect;
            var apart = to.Center - from.Center;
            var gap = Vector2.Abs(apart) - (from.Size + to.Size) / 2;
            var (ahead, aside) = (Vector2.Dot(apart, direction), Vector2.Dot(gap, across));
            var isBehind = ahead < 0;
            var isInTheWay = Vector2.Dot(gap, Vector2.Abs(direction)) > -1;
            if (!isInTheWay || (direction.X != 0 && (isBehind || aside > -1)))
                continue;

            // Behind, the furthest is the cheapest, which is what wraps around.
            var cost = ahead + SidewaysPenalty * MathF.Max(0, aside) + OffCentrePenalty * Vector2.Dot(Vector2.Abs(apart), across);
            if ((isBehind, cost).CompareTo((best.IsBehind, best.Cost)) < 0)
                best = (other, isBehind, cost);
        }

        return best.Control;
    }

    private Entity? FocusScope()
    {
        var entity = Entity;
        while (entity is not null && entity.Get<UiGroup>() is not { KeepsFocus: true })
            entity = entity.Parent;
        return entity;
    }
}
