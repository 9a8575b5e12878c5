namespace Vael.Game.Frontend;

/// <summary>Keeps something in the world level with a box on the canvas, as the cast keeps up with its names in the credits.</summary>
public sealed class RisesWithBox : Component
{
    public UiBox box = null!;
    public float worldUnitsPerCanvasUnit;

    protected override void OnLateFrame() =>
        Entity.LocalPosition = Entity.LocalPosition with { Y = box.Offset.Y * worldUnitsPerCanvasUnit };
}
