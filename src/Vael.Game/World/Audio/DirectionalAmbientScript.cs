namespace Vael.Game.World;

/// <summary>Fades a sound that stands elsewhere to a level when the player walks in.</summary>
public sealed class DirectionalAmbientScript : PlayerTrigger
{
    public Entity mysource = null!;
    public float vol;

    /// <summary>In levels per second.</summary>
    public float fadespeed;

    private SoundSource aud = null!;
    private bool dofade;

    protected override void OnFirstRun() => aud = mysource.Need<SoundSource>();

    protected override void OnFrame()
    {
        if (!dofade)
            return;

        aud.Volume = Scalar.MoveTowards(aud.Volume, vol, fadespeed * Time.Delta);
        dofade = aud.Volume != vol;
    }

    protected override void OnPlayerEntered(Entity player) => dofade = true;
}
