namespace Vael.Game.World;

/// <summary>For level designers: shows where the player is.</summary>
public sealed class DisplayPlayerCoors : Component
{
    protected override void OnFrame()
    {
        if (Scene.Find(Names.Player) is { Position: var at })
            Need<Label>().Text = $"x{at.X:000} y{at.Y:000} z{at.Z:000}";
    }
}
