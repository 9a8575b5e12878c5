namespace Vael.Game.World;

/// <summary>A spawn point of an endless arena: one enemy per wave, of its own tier. The controller knows it by its tag.</summary>
public sealed class EndlessModeSpawnNodeScript : Component
{
    public const int NoTier = -1;

    // An enemy that has fallen out of the world would hold up the wave for ever.
    private const float LongestFall = 150;

    public Entity? indicator, spawnparts;
    public float spawndelay;
    public int firstwave;

    /// <summary>Tiers that do not suit this spot; it keeps to the last one that did.</summary>
    public int[] disallowedtypes = [];

    public int spawn = NoTier;
    public bool dospawn;

    private EndlessModeSpawnerControllerScript controller = null!;
    private Entity? spawnedenemy;
    private float spawntimer;
    private int lastallowed;

    public bool IsBusy => dospawn || spawnedenemy.Exists();

    public bool isallowed(int tier) => !disallowedtypes.Contains(tier);

    public void spawnenemy()
    {
        if (spawn == NoTier)
            return;

        if (isallowed(spawn))
            lastallowed = spawn;
        spawnedenemy = TimedSpawner.SpawnAwake(controller.spawns[lastallowed], Entity.Position, spawnparts);
        spawnedenemy.Get<Animator>()?.Fire(EnemyTriggers.Alerted);
        indicator?.Spawn(Entity.Position, Quaternion.Identity).Need<EnemyIndicatorObjectScript>().myenemy = spawnedenemy;
        dospawn = false;
    }

    protected override void OnCreated()
    {
        if (firstwave > 1)
            Entity.Tag = Entity.Untagged;
    }

    protected override void OnFirstRun() =>
        controller = Scene.Need<EndlessModeSpawnerControllerScript>(EndlessModeSpawnerControllerScript.EntityName);

    protected override void OnFrame()
    {
        if (controller.currentwave >= firstwave)
            Entity.Tag = Tags.EndlessNode;

        if (spawnedenemy.Exists() && spawnedenemy.Position.Y < Entity.Position.Y - LongestFall)
            spawnedenemy.Destroy();
        if (!dospawn || spawnedenemy.Exists() || (spawntimer += Time.Delta) <= spawndelay)
            return;

        spawnenemy();
        spawntimer = 0;
    }
}
