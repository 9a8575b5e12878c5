namespace Vael.Game.World;

/// <summary>Is placed along with its parent, then lets go of it: the socket that a turret turns in, and that outlasts it.</summary>
public sealed class StaysBehind : Component
{
    protected override void OnFirstRun() => Entity.SetParent(Entity.Parent?.Parent);
}
