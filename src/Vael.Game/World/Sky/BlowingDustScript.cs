namespace Vael.Game.World;

/// <summary>Now and then blows a gust of dust, with its sound.</summary>
public sealed class BlowingDustScript : Component
{
    /// <summary>While it is calm, a gust starts on about one physics step in this many.</summary>
    public float windfrequency = 300;

    protected override void OnStep()
    {
        if (Rng.Range(0, windfrequency) >= 1 || Need<ParticleEmitter>() is not { IsPlaying: false } dust)
            return;

        dust.Play();
        Get<SoundSource>()?.Play();
    }
}
