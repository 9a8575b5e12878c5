namespace Vael.Game.World;

/// <summary>Notes the enemies in its volume. A while after the last has died, it moves the player elsewhere, with a laugh.</summary>
public sealed class EnemyDeathSensorScript : Component
{
    /// <summary>The name of the object that laughs.</summary>
    public const string Laugh = "LaughSound";

    public Entity teleportlocation = null!;
    public float waitTime;

    /// <summary>As long as the number it can remember; any more take the last place.</summary>
    public Entity?[] enemies = [];

    private int populateIndex;

    public bool checkdead() => Array.TrueForAll(enemies, static enemy => !enemy.Exists());

    protected override void OnFirstRun() => teleportlocation.SetParent(null);

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Entity.Layer != Layers.Enemy)
            return;

        enemies[populateIndex] = other.Entity;
        populateIndex = Math.Min(populateIndex + 1, enemies.Length - 1);
    }

    protected override void OnFrame()
    {
        if (!checkdead() || (waitTime -= Time.Delta) >= 0)
            return;

        Scene.Need(Names.Player).Position = teleportlocation.Position;
        Scene.Find<SoundSource>(Laugh)?.Play();
        Entity.Active = false;
    }
}
