/*
 * Writes the opened flag in frames when the slot is saving. On loading, a chest with a record
 * takes its flag back, and one without is destroyed.
 */
namespace Vael.Game.World;

/// <summary>What a chest holds, and whether it has been opened.</summary>
public sealed class TreasureChestScript : Component
{
    private const string UsedTag = "alr3dyu53d";

    public Entity? myitem;

    /// <summary>1 once opened.</summary>
    public int alreadyused;

    private SaveSlot save;

    protected override void OnFirstRun() => save = SaveSlot.For(Entity);

    protected override void OnFrame()
    {
        if (save.Saving)
            save.Write(UsedTag, alreadyused);
        else if (save.Loading && save.Has(UsedTag))
            Restore(save.ReadInt(UsedTag));
        else if (save.Loading)
            Entity.Destroy();
    }

    private void Restore(int used)
    {
        // A saved 0 stops here; only 1 clears the tag and fires the opening animation.
        alreadyused = used;
        if (used != 1)
            return;

        Entity.Tag = Entity.Untagged;
        Get<Animator>()?.Fire(PropTriggers.Open);
    }
}
