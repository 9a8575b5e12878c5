namespace Vael.Game.World;

/// <summary>Breaks an object, even an invincible one, when the player walks in.</summary>
public sealed class DestroyObjectOnTriggerEnter : PlayerTrigger
{
    public Entity ob = null!;

    protected override void OnPlayerEntered(Entity player)
    {
        var victim = ob.Need<DestructibleObjectScript>();
        (victim.myhealth, victim.invincible) = (0, false);
        Entity.Destroy();
    }
}
