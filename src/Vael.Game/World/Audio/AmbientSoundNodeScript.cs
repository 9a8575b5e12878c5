/*
 * Hands its clip and level to the level's AmbientSoundPlayerScript when the player enters, then
 * stays disarmed until the player leaves, so further overlaps in between change nothing.
 */
namespace Vael.Game.World;

/// <summary>A zone that changes the level's ambience each time the player walks into it.</summary>
public sealed class AmbientSoundNodeScript : Component
{
    public SoundClip? mysound;
    public float myvolume;

    private AmbientSoundPlayerScript soundplayer = null!;
    private bool activationtoggle = true;

    protected override void OnFirstRun()
    {
        soundplayer = Scene.Need<AmbientSoundPlayerScript>(AmbientSoundPlayerScript.EntityName);
        Speakers.Prepare(mysound);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Entity.Name != Names.Player || !activationtoggle)
            return;

        soundplayer.setsound(mysound, myvolume);
        activationtoggle = false;
    }

    /// <summary>
    /// Or-ing leaves the toggle as it is when some other body leaves; only the player's exit rearms
    /// it.
    /// </summary>
    protected override void OnOverlapEnd(Collider other) => activationtoggle |= other.Entity.Name == Names.Player;
}
