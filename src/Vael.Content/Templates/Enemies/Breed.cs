using Vael.Content.Art.Shaping;

namespace Vael.Content.Templates;

/// <summary>
/// Describes a kind of enemy: a body, one way of moving, its attacks, and what it leaves behind. Numbers are those of the
/// middle difficulty. The entity's origin is the middle of the body, and the template stands on a floor at height 0.
/// </summary>
public sealed partial class Breed
{
    private const float BossVoiceRange = 160;

    private readonly Model figure;
    private readonly CreatureSounds voice;
    private readonly float height, radius;
    private readonly Entity entity;
    private readonly DestructibleObjectScript flesh;
    private readonly BasicAIScript mind;

    /// <param name="lift">How far the figure's origin is below its middle; half its height if it stands on its feet.</param>
    public Breed(Model figure, CreatureSounds voice, float health, float height, float radius, Gore? gore = null, float? lift = null)
    {
        (this.figure, this.voice, this.height, this.radius) = (figure, voice, height, radius);
        gore ??= Gore.Drowned;
        entity = new(figure.Name) { Tag = Tags.Enemy, Layer = Layers.Enemy, LocalPosition = Vector3.Up * height / 2 };
        figure.AddTo(entity, Vector3.Down * (lift ?? height / 2));
        entity.With(new CapsuleCollider { Height = height, Radius = MathF.Min(radius, height / 2) }, new SoundSource { SpatialBlend = 1 });

        flesh = entity.Add(new DestructibleObjectScript
        {
            myhealth = health,
            damagecolor = gore.Blood,
            damagesound = gore.HitSound,
            gibs = gore.Burst(voice.Death, size: MathF.Sqrt(height * radius)),
            dampenvelocity = Gore.GentleSpeed,
            allowfire = true,
            firedamagepersecond = 20,
            fire = EnemyEffects.Flames,
            ignoreenemyexplosion = true,
        });
        mind = entity.Add(new BasicAIScript
        {
            visionyoffset = MathF.Min(height * 0.15f, 0.3f),
            alertsound = voice.Wake,
            dootherawakesounds = true,
            otherawakesounds = [voice.Wake, voice.OtherWake],
            idlesound = entity.AddChild("IdleSound").With(new SoundSource { Clip = voice.Idle, SpatialBlend = 1, Far = 45 }),
            idlesoundactivatetimerange = new(4, 10),
            hitparticles = EnemyEffects.Hit,
            damagehalttime = 0.35f,
            initialmovedelay = 0.5f,
            AIUpdateSpeed = 0.5f,
        });
        if (figure.Limbs.Any(limb => limb.Name == Corpse.Hips))
            (flesh.allowragdoll, flesh.ragdoll) = (true, Corpse.Of(figure, height / 2, voice.Death, gore));
    }

    public static implicit operator Entity(Breed breed) => breed.entity;

    /// <summary>It flinches at only one hit in this many.</summary>
    public Breed Stoic(float hitsPerFlinch) => With(mind => mind.flinchignorechance = hitsPerFlinch);

    /// <summary>It drops one of these at random; a null is a chance of nothing.</summary>
    public Breed Drops(params Entity?[] items)
    {
        (flesh.spawnitems, flesh.itemstospawn, flesh.spawnoffset) = (true, items, 0.5f - height / 2);
        return this;
    }

    public Breed Releases(int count, Entity young)
    {
        (flesh.spawnenemies, flesh.numenemies, flesh.enemytospawn) = (true, count, young);
        flesh.maxenemyoffset = new(radius * 0.6f, 0.2f, radius * 0.6f);
        return this;
    }

    /// <summary>It shows on the boss bar, is heard from far off, hardly flinches, and has eyes for the player alone.</summary>
    public Breed Boss(string name)
    {
        (mind.isboss, mind.bossname, mind.infighting, mind.ignorefov) = (true, name, false, true);
        foreach (var speaker in entity.GetAllInChildren<SoundSource>())
            (speaker.Near, speaker.Far) = (BossVoiceRange / 6, BossVoiceRange);
        return Stoic(hitsPerFlinch: 200);
    }

    /// <summary>Nothing shows of it but wet footprints until it is first hurt.</summary>
    public Breed Unseen()
    {
        (mind.invisibru, mind.mymesh, mind.flickertimeonawake) = (true, entity.Child(Model.Root), 2.5f);
        mind.mymesh!.Active = false;
        mind.bloodprints = entity.AddChild(EnemyEffects.Footprints(Vector3.Down * height / 2));
        entity.AddChild(BasicAIScript.RevealSound).Add(new SoundSource { Clip = Sounds.GlasslingReveal });
        return this;
    }

    /// <summary>For whatever the other words do not say.</summary>
    public Breed With(Action<BasicAIScript> adjust)
    {
        adjust(mind);
        return this;
    }

    public Breed With(params ReadOnlySpan<Component> parts)
    {
        entity.With(parts);
        return this;
    }

    public Breed Holding(params ReadOnlySpan<Entity> parts)
    {
        entity.Holding(parts);
        return this;
    }
}
