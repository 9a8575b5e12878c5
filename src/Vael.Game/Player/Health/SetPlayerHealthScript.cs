/*
 * Overwrites the player's health and armour with the set values when sprung, without capping them
 * at Full.
 */
namespace Vael.Game.Player;

public sealed class SetPlayerHealthScript : OneShotTrigger
{
    public float health, armor;

    protected override void Spring(Entity player)
    {
        var body = player.Need<PlayerHealthManagement>();
        (body.myhealth, body.myarmor) = (health, armor);
    }
}
