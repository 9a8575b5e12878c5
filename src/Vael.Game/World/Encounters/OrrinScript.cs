namespace Vael.Game.World;

/// <summary>The keeper before you. Brought down to his health floor he calls for help, has his say, and stands rooted and raving.</summary>
public sealed class OrrinScript : Component
{
    public const int LastWords = 0, Greeting = 1;

    public int minhealth;

    /// <summary>Carries the warp-in of his reinforcements.</summary>
    public Entity? teleport;

    // One entry per line: the voice, and the object that carries its subtitles.
    public SoundClip[] myvoices = [];
    public Entity[] mysubs = [];
    public Entity voiceobject = null!;
    public Entity? roomnoises;

    private bool didinvincible;

    public void playvoice(int i)
    {
        if (i == Greeting && Need<BasicAIScript>().AMAWAKE)
            return;

        voiceobject.Need<SoundSource>().Play(myvoices[i]);
        mysubs[i].Need<TriggerSubtitleScript>().Speak();
    }

    protected override void OnFrame()
    {
        if (Need<DestructibleObjectScript>().myhealth > minhealth)
            return;

        if (!didinvincible)
        {
            didinvincible = true;
            teleport.IfExists()?.Need<TeleportEnemiesInScript>().teleportfoes();
            playvoice(LastWords);
            roomnoises?.Need<SoundSource>().Play();
        }

        var ai = Need<BasicAIScript>();
        (ai.myspeed, ai.berserkenemy) = (0, true);

        // Or the difficulty would hand him his pace back in the next frame.
        ai.changemovementspeedbasedondifficulty = false;
        Get<Animator>()?.Fire(EnemyTriggers.Frozen);
    }
}
