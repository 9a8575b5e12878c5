namespace Vael.Game.Player;

/// <summary>Sends its body off the way that the player looks.</summary>
public sealed class InheritPlayerLookDirectionOnSpawn : Component
{
    public float vel;

    protected override void OnFirstRun() => Need<Body>().Velocity = Scene.Need(Names.MainCamera).Forward * vel;
}
