namespace Vael.Game.Player;

/// <summary>A volume that turns any woken enemy who walks in against the others.</summary>
public sealed class BerserkScript : Component
{
    protected override void OnOverlapBegin(Collider other) => other.Get<BasicAIScript>()?.GoBerserkIfAwake();
}
