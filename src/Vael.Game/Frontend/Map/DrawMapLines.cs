namespace Vael.Game.Frontend;

/// <summary>A dashed line from its own box to the previous level's. The dashes are its children, so dialogs cover them.</summary>
public sealed class DrawMapLines : Component
{
    private const float Thickness = 4;

    public Color clr = Color.White;

    /// <summary>The length of a dash and of a gap, in fractions of the screen.</summary>
    public float dashsize;
    public Entity previouslevel = null!;

    private (Vector2 Start, Vector2 Goal) drawn;

    protected override void OnFrame()
    {
        var (startVertex, goal) = (PlaceOf(Entity), PlaceOf(previouslevel));
        if (drawn == (startVertex, goal) || dashsize <= 0)
            return;

        drawn = (startVertex, goal);
        foreach (var old in Entity.Children)
            old.Destroy();

        var vertices = (int)MathF.Ceiling(Vector2.Distance(startVertex, goal) / dashsize);
        var step = Vector2.Normalize(goal - startVertex) * dashsize;
        for (var vertex = 0; vertex + 1 < vertices; vertex += 2)
            AddDash(startVertex + step * vertex, startVertex + step * (vertex + 1));
    }

    private static Vector2 PlaceOf(Entity spot) => spot.Need<UiBox>().ScreenPosition / Display.Size;

    private void AddDash(Vector2 fromOnScreen, Vector2 toOnScreen)
    {
        var space = Need<UiBox>().Space;
        var from = space.ToLocal(fromOnScreen * Display.Size);
        var along = space.ToLocal(toOnScreen * Display.Size) - from;
        var box = new UiBox { AnchorMax = Vector2.Zero, Pivot = Anchor.Left, Offset = from, Size = new(along.Length(), Thickness) };
        var roll = MathF.Atan2(along.Y, along.X) / Scalar.ToRadians;
        Entity.AddChild(new Entity("Dash") { LocalAngles = new(0, 0, roll) }.With(box, new Image { Color = clr }));
    }
}
