/*
 * Plays out the boss's defeat. Fight calls GiveUp once health is 1 or less, and the bossdone it
 * sets makes OnFrame call Die from the next frame on. Die works as a timeline: last words,
 * enddelay, end effect, endtime, end of level, with a flag for each step that must happen once.
 */
namespace Vael.Game.World;

public sealed partial class BossAIScript
{
    private const float FrozenForGood = 1000;
    private const float FinalShake = 2;

    /// <summary>Seconds from the defeat to <see cref="endparticles"/>, and from there to the end of the level.</summary>
    public float enddelay, endtime;
    public Entity? finalimpactparticles, endparticles;

    /// <summary>Carries the subtitles of its last words.</summary>
    public Entity? EndSub;
    public Entity? lowervolumemusicnode, veryendblocker;

    private bool didlastvo, didendparts, levelEnded;

    public bool bossdone { get; private set; }

    private void GiveUp()
    {
        (greybar, attackintervaltimer, attackhappening) = (true, 0, false);
        // Fight comes here each frame while health stays this low, so the rest timer is zeroed
        // before RunAttackCycle can fill it; what follows is for the first time only.
        if (bossdone)
            return;

        resettriggers();
        Anim.Fire("Idle");
        bossdone = true;
    }

    private void Die()
    {
        SaveManagerScript.Current?.disallowloading = true;
        if (!didlastvo)
            SpeakLastWords();

        var player = Scene.Need<MyControllerScript>(Names.Player);
        // Written anew each frame, so no countdown can use it up.
        player.freezetimer = FrozenForGood;
        player.Need<PlayerHealthManagement>().godmode = true;
        veryendblocker?.Active = true;

        enddelay = MathF.Max(0, enddelay - Time.Delta);
        if (enddelay > 0)
            return;

        // Set each frame, or the decay in Shake would wear it down.
        shakeamount = FinalShake;
        if (!didendparts)
            PlayEndEffect();
        // endtime stays at or below 0 while Die keeps running, so levelEnded holds this to one
        // call.
        if ((endtime -= Time.Delta) <= 0 && !levelEnded)
            EndTheGame(player);
    }

    private void SpeakLastWords()
    {
        didlastvo = true;
        playvo(0);
        EndSub?.Need<TriggerSubtitleScript>().Speak();
        PlayEffect(finalimpactparticles);
        lowervolumemusicnode.IfExists()?.Need<MusicNodeScript>().trackstuffdangerous();
    }

    // It stays as it stood when it gave up, idling, until the level is over.
    private void PlayEndEffect()
    {
        didendparts = true;
        PlayEffect(endparticles);
    }

    private void EndTheGame(MyControllerScript player)
    {
        (levelEnded, Time.Scale, player.superhot) = (true, 1, false);
        var run = PersistScript.FindOrCreate();
        (run.pacifistaward, run.altlevel) = (true, SceneIds.EndStory);
        Run(Scene.Need<InteractScript>(Names.MainCamera).endlevel(SceneLoader.CurrentIndex, -1));
    }
}
