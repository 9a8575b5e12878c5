/*
 * Flatten walks down from each outermost canvas, and Visit hands every active child its own copy
 * of the space, clip, alpha and depth gathered so far. Hit tests flatten afresh on each call and
 * take the last matching graphic as the frontmost. The list is shared, so a span from Flatten
 * holds only until the next call.
 */
using System.Runtime.InteropServices;

namespace Vael.Engine.Ui;

/// <summary>A graphic with all that it takes from the objects above it.</summary>
internal readonly record struct PlacedGraphic(Graphic Graphic, UiSpace Space, Rect Clip, float Alpha, bool BlocksPointer, int Depth);

/// <summary>Flattens the canvases into one list from back to front, for drawing and for finding what is under a pointer.</summary>
internal static class UiTree
{
    private static readonly List<PlacedGraphic> Placed = [];

    private static Rect WholeScreen => Rect.Between(Vector2.Zero, UiCanvas.ScreenSize);

    public static ReadOnlySpan<PlacedGraphic> Flatten()
    {
        Placed.Clear();
        foreach (var canvas in Scene.All<UiCanvas>())
        {
            if (canvas.IsOutermost)
                Visit(canvas.Entity, new PlacedGraphic(null!, UiSpace.OfScreen(canvas.Scale), WholeScreen, 1, true, canvas.Depth), true);
        }

        return CollectionsMarshal.AsSpan(Placed);
    }

    public static Entity? TopmostAt(Vector2 screenPoint)
    {
        var graphics = Flatten();
        for (var i = graphics.Length - 1; i >= 0; i--)
        {
            if (IsHit(graphics[i], screenPoint))
                return graphics[i].Graphic.Entity;
        }

        return null;
    }

    /// <summary>
    /// Copied at once, because the query runs lazily and the shared list may be refilled before it
    /// is read.
    /// </summary>
    public static IEnumerable<Entity> AllAt(Vector2 screenPoint) =>
        Flatten().ToArray().Where(placed => IsHit(placed, screenPoint)).Select(placed => placed.Graphic.Entity).Reverse();

    private static bool IsHit(in PlacedGraphic placed, Vector2 screenPoint) =>
        placed.BlocksPointer && placed.Graphic.BlocksPointer && placed.Clip.Contains(screenPoint) && placed.Space.Contains(screenPoint);

    private static void Visit(Entity entity, PlacedGraphic state, bool isRoot = false)
    {
        // Comes before the box is read, since it sets this entity's height and its children's
        // offsets.
        entity.Get<UiStack>()?.Arrange();
        if (!isRoot && entity.Get<UiBox>() is { } box)
            state = state with { Space = box.Within(state.Space) };
        if (entity.Get<UiGroup>() is { } group)
            state = state with { Alpha = state.Alpha * group.Alpha, BlocksPointer = state.BlocksPointer && group.BlocksPointer };
        if (entity.Get<UiCanvas>() is { } canvas)
        {
            if (!canvas.Enabled)
                return;
            if (canvas.Depth != 0)
                state = state with { Depth = canvas.Depth, Clip = WholeScreen };
        }

        // Added before the entity's own UiClip narrows the area, so that clipping applies to what
        // is below it and not to its own graphic.
        if (entity.Get<Graphic>() is { Enabled: true } graphic)
            Insert(state with { Graphic = graphic });
        if (entity.Get<UiClip>() is not null)
            state = state with { Clip = state.Clip.Intersect(state.Space.ScreenRect) };

        foreach (var child in entity.Children)
        {
            if (child.Active)
                Visit(child, state);
        }
    }

    private static void Insert(in PlacedGraphic graphic)
    {
        // Goes after graphics of equal depth, which keeps the hierarchy's order: with depths 0, 0,
        // 5 a new 0 lands at index 2.
        var index = Placed.Count;
        while (index > 0 && Placed[index - 1].Depth > graphic.Depth)
            index--;
        Placed.Insert(index, graphic);
    }
}
