namespace Vael.Tests.Game.Player;

/// <summary>A shooting range: the shipped rig, with targets that stand still and take what they are given.</summary>
public abstract class RangeTest : StageTest
{
    protected const float TargetHealth = 1000;
    protected const float Rounds = 20;

    protected static AttackScript Attack => Inventory.Entity.Need<AttackScript>();

    protected static float Lost(DestructibleObjectScript target) => TargetHealth - target.myhealth;

    /// <summary>A wide slab whose near face is that far ahead of the player.</summary>
    protected static DestructibleObjectScript Target(float distance, float x = 0, bool isEnemy = true)
    {
        var slab = Box(new(x, 1.5f, distance + 0.25f), new(2, 3, 0.5f), isEnemy ? Layers.Enemy : Layers.Prop);
        slab.Tag = isEnemy ? Tags.Enemy : Entity.Untagged;
        var health = slab.Add(new DestructibleObjectScript { myhealth = TargetHealth });
        Scene.Add(slab);
        return health;
    }

    protected static Entity Wall(float distance) => Scene.Add(Box(new(0, 5, distance + 0.5f), new(20, 10, 1)));

    /// <summary>Starts the level with every weapon and some rounds for each, and draws one by its key.</summary>
    protected void BeginWith(string weapon, params Entity[] things)
    {
        Begin(things);
        Array.Fill(Inventory.weaponinventory, true);
        Array.Fill(Inventory.ammoinventory, Rounds);
        Draw(weapon);
    }

    protected void Draw(string action)
    {
        game.Tap(action);
        game.Frames(2);
    }

    /// <summary>One attack, and time for it to land.</summary>
    protected void Shoot(float wait = 0.25f)
    {
        game.Tap("fire");
        game.Wait(wait);
    }
}
