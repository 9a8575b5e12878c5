/*
 * Carries an enemy's place and waking state through a save and a load. Store writes the values
 * under fixed tags; Restore reads them back and, for an enemy that was awake, sets up its
 * animation, sound and boss display again.
 */
namespace Vael.Game.World;

public sealed partial class BasicAIScript
{
    /// <summary>
    /// Store and Restore share these keys; a changed one no longer finds its value in older saves.
    /// </summary>
    private const string AwakeTag = "4w4k3";
    private const string AwakeDelayTag = "4w4k3d3l4y";
    private const string BossHealthTag = "bawssh341th";
    private const string BerserkTag = "craycray";

    private SaveSlot save;

    // One that was made during play comes back from its template, with nothing but its place.
    private bool isspawned;

    public void dosavestuff()
    {
        if (isspawned)
            return;

        if (save.Saving)
            Store();
        else if (save.Loading && save.HasTransform)
            Restore();
    }

    private void Store()
    {
        save.WriteTransform();
        save.Write(AwakeTag, AMAWAKE);
        save.Write(AwakeDelayTag, awakedelay);
        save.Write(BossHealthTag, ThisStoresBossStartingHealth);
        save.Write(BerserkTag, berserkenemy);
    }

    private void Restore()
    {
        save.ReadTransform();
        // The agent tracks its own position, so it has to be moved along with the entity.
        nav?.Warp(Position);
        AMAWAKE = save.ReadBool(AwakeTag);
        awakedelay = save.ReadFloat(AwakeDelayTag);
        ThisStoresBossStartingHealth = save.ReadFloat(BossHealthTag);
        berserkenemy = save.ReadBool(BerserkTag);
        if (!AMAWAKE)
            return;

        animator?.Fire(EnemyTriggers.Alerted);
        // The clip is set but not played here.
        aud?.Clip = alertsound;
        FillBossBar();
        if (isboss)
            disbeplayer?.Get<BossControllerScript>()?.addtolist(Entity);
    }
}
