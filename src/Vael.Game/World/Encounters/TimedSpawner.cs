namespace Vael.Game.World;

/// <summary>Spawns one of its templates, chosen at random, each time its timer runs out.</summary>
public abstract class TimedSpawner : Component
{
    public Entity[] enemies = [];
    public Entity? spawnparts;
    public float spawnbegindelay, spawntime, spawntimer;

    protected virtual bool IsCounting => true;

    public abstract void spawnenemy();

    /// <summary>In the frame that loads a save, once what was spawned before it is back.</summary>
    protected virtual void OnLoaded()
    {
    }

    protected sealed override void OnFrame()
    {
        if (SaveManagerScript.Current is { doload: true })
            OnLoaded();
        spawnbegindelay = MathF.Max(0, spawnbegindelay - Time.Delta);
        if (spawnbegindelay > 0)
            return;

        if (IsCounting)
            spawntimer += Time.Delta;
        if (spawntimer <= spawntime)
            return;

        spawnenemy();
        spawntimer = 0;
    }

    /// <summary>Makes an enemy that is awake already and says so.</summary>
    internal static Entity SpawnAwake(Entity template, Vector3 at, Entity? effect)
    {
        var enemy = template.Spawn(at, Quaternion.Identity);
        if (enemy.Get<BasicAIScript>() is not { } ai)
            return enemy;

        ai.AMAWAKE = true;
        if (ai.alertsound is not null && enemy.Get<SoundSource>() is { } voice)
        {
            voice.Pitch = 1;
            voice.Play(ai.alertsound);
        }
        effect?.Spawn(at, Quaternion.Identity);
        return enemy;
    }
}

/// <summary>Sends in enemies for as long as the level lasts.</summary>
public sealed class EnemySpawnerScript : TimedSpawner
{
    public override void spawnenemy() => SpawnAwake(Rng.Pick(enemies), Entity.Position, spawnparts);
}

/// <summary>Puts out a new item a while after the last one was taken.</summary>
public sealed class ItemSpawnerScript : TimedSpawner
{
    private const float Reach = 1.5f;

    public bool immediatespawn, onlyspawnonce;

    private Entity? itemispawned;

    protected override bool IsCounting => !itemispawned.Exists();

    public override void spawnenemy()
    {
        itemispawned = Rng.Pick(enemies).Spawn(Entity.Position);
        spawnparts?.Spawn(Entity.Position, Quaternion.Identity);
        if (onlyspawnonce)
            Entity.Destroy();
    }

    protected override void OnLoaded() => (itemispawned, spawntimer) = (FindRestoredItem(), 0);

    protected override void OnFirstRun()
    {
        if (immediatespawn)
            spawntimer = spawntime;
    }

    // A load brings back the item that was out, but not the spawner's memory of it; each load would add one to the pile.
    private Entity? FindRestoredItem() => Scene.All<SavePickupScript>().Select(saver => saver.Entity).FirstOrDefault(item =>
        item.Position.DistanceTo(Entity.Position) < Reach && Array.Exists(enemies, kind => item.Name == kind.Name + Entity.CopySuffix));
}
