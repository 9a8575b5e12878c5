namespace Vael.Game.World;

/// <summary>The puff and the sound where a blow lands. Without a template it shows and plays nothing.</summary>
public readonly struct HitEffect
{
    public static readonly Color PlayerBlood = new(0.7f, 0, 0);

    private readonly Entity? puff;

    /// <param name="source">What the particles fly towards, if it is still there.</param>
    public HitEffect(Entity? template, Vector3 at, Entity? source = null)
    {
        puff = template?.Spawn(at, Quaternion.Identity);
        if (source.Exists())
            puff?.Face(source.Position);
    }

    /// <summary>For a puff that is already in place.</summary>
    public HitEffect(Entity? puff) => this.puff = puff;

    public void Tint(Color color) => puff?.Get<ParticleEmitter>()?.StartColor = color;

    /// <summary>At a slightly different pitch each time, and at the template's volume unless one is given.</summary>
    public void Play(SoundClip? clip, float? volume = null)
    {
        if (clip is null || puff?.Get<SoundSource>() is not { } speaker)
            return;

        speaker.Volume = volume ?? speaker.Volume;
        speaker.Pitch = Rng.Range(0.85f, 1.15f);
        speaker.Play(clip);
    }

    /// <summary>Takes the colour and the sound of what was struck.</summary>
    public void Match(DestructibleObjectScript struck)
    {
        Tint(struck.damagecolor);
        Play(struck.damagesound);
    }
}
