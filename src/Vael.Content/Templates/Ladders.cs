using System.Collections.Concurrent;
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Templates;

/// <summary>Ladders have their foot at the origin and their back to a wall there. They face +Z, where the climber stands.</summary>
public static class Ladders
{
    private const float Width = 1.3f, Depth = 0.24f, RungGap = 0.45f, Handhold = 0.7f;

    // Wider than it looks, so that a player who comes at a run does not slip past.
    private const float GripWidth = 1.8f;

    private static readonly ConcurrentDictionary<(int Rungs, Finish Finish), Model> Models = [];

    /// <param name="height">Up to the floor that it leads to.</param>
    public static Entity Wooden(float height) => Ladder(height, Finishes.Timber);

    /// <inheritdoc cref="Wooden"/>
    public static Entity Iron(float height) => Ladder(height, Finishes.RustyIron);

    /// <summary>Only the surface to climb, for nets, weed and the like that the level draws itself.</summary>
    public static Entity Unseen(float height, float width = GripWidth) => new Entity("Ladder") { Layer = Layers.Ladder }
        .With(new BoxCollider { Center = new(0, height / 2, Depth / 2), Size = new(width, height, Depth) });

    private static Entity Ladder(float height, Finish finish) =>
        Unseen(height).Holding(Models.GetOrAdd(((int)(height / RungGap), finish), key => Shaped(key.Rungs, key.Finish)).CreateRigid());

    private static Model Shaped(int rungs, Finish finish)
    {
        var rail = Beam((Width / 2, 0, Depth / 2), (Width / 2, rungs * RungGap + Handhold, Depth / 2), 0.13, 0.2);
        var rung = Rod((-Width / 2, RungGap, Depth * 0.6), (Width / 2, RungGap, Depth * 0.6), 0.055, sides: 5);
        return new("Rungs", root => root.Add(rail.Paired(), finish).Add(rung.Repeated(rungs, (0, RungGap, 0)), finish), density: 24);
    }
}
