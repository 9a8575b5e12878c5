namespace Vael.Game.World;

/// <summary>One wave of an arena: from a time on the master's clock, it spawns each of its types a number of times, side by side.</summary>
public sealed class SeriousSpawnerObjectScript : Component
{
    public Entity mymaster = null!;
    public float startattime;

    /// <summary>Holds the master's clock until this wave is out and every enemy is dead.</summary>
    public bool pausetimer;

    // One entry per type: its template, how many, the seconds before each.
    public Entity[] enemytypes = [];
    public float[] enemycounts = [], spawndelays = [];

    /// <summary>The places to choose from.</summary>
    public Entity[] nodes = [];
    public Entity? spawnparts;
    public bool faceplayer = true;

    public bool spawningbackpack;
    public float[] backpackinventory = [];

    public Entity? mymusicnode;

    /// <summary>Spawns nothing; it is only there to fire its music node.</summary>
    public bool dummynode;

    private float[] spawntimers = [], enemiesspawned = [];
    private SaveSlot save;

    public void spawnenemy(Entity template)
    {
        var place = Rng.Pick(nodes).Position;
        var spawned = template.Spawn(place, faceplayer ? Quaternion.Identity : Quaternion.Skyward);
        spawnparts?.Spawn(place, Quaternion.Identity);
        if (faceplayer)
            spawned.Face(Scene.Need(Names.Player).Position);

        if (spawningbackpack)
            backpackinventory.CopyTo(spawned.Need<BackpackScript>().contents, 0);
        spawned.Get<DestructibleObjectScript>()?.seriousenemy = true;
        if (spawned.Get<BasicAIScript>() is { isboss: true })
            SaveManagerScript.Current?.AddSpawnedObj(spawned);
    }

    protected override void OnFirstRun()
    {
        save = SaveSlot.For(Entity);
        (spawntimers, enemiesspawned) = (new float[enemytypes.Length], new float[enemytypes.Length]);
    }

    protected override void OnFrame()
    {
        dosavestuff();
        var master = mymaster.Need<SeriousSpawnerMasterScript>();
        if (master.mastertimer < startattime)
            return;

        mymusicnode.IfExists()?.Need<MusicNodeScript>().FireOnce();
        for (var type = 0; type < enemytypes.Length && !dummynode; type++)
        {
            if (enemiesspawned[type] >= enemycounts[type])
                continue;

            master.pausetriggered |= pausetimer;
            if ((spawntimers[type] += Time.Delta) < spawndelays[type])
                continue;

            (spawntimers[type], enemiesspawned[type]) = (0, enemiesspawned[type] + 1);
            spawnenemy(enemytypes[type]);
        }
    }

    private void dosavestuff()
    {
        Keep("spawntimers", spawntimers);
        Keep("enemiesspawned", enemiesspawned);
    }

    private void Keep(string suffix, float[] values)
    {
        for (var k = 0; k < values.Length; k++)
        {
            if (save.Saving)
                save.Write($"{suffix}{k}", values[k]);
            else if (save.Loading)
                values[k] = save.ReadFloat($"{suffix}{k}");
        }
    }
}
