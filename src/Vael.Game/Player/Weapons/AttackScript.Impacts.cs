/*
 * Shows where a hit landed: tracer, dust, bullet hole, blood, and an impact effect with its sound.
 * PrepareHits has to run before any shot, since it finds the aim and hand entities and builds the
 * pools. DrawTracer runs for each ray that hits and is no blow, then LeaveMarks picks the marks by
 * what was struck, and ShowImpact chooses colour, pool and sound. Marks come from shared emitters
 * that EmitFrom moves from hit to hit, while tracers and impacts come from EffectPools.
 */
namespace Vael.Game.Player;

public sealed partial class AttackScript
{
    private const int MostEnemiesHeard = 4;
    private const float DecalLift = 0.02f;
    private const int SplatsPerHit = 3;
    private const float SplatSpread = 0.05f, SplatReach = 12;

    public bool spawndecals = true, spawndust = true;
    public LayerMask bloodsplatlayers;

    /// <summary>Templates.</summary>
    public Entity? tracerobject, hitparticles, bloodarcs, bossparts, bulletholes, dynamicbloodsplats;

    public Color defaultparticlecolor = Color.White, ragdollbloodcolor = Color.White;
    public SoundClip? defaulthitsound;

    private EffectPool tracers = null!, impacts = null!, sprays = null!, bossImpacts = null!;
    private ParticleEmitter? bulletholesystem, bloodsplatsystem, smoke;

    /// <summary>Spatters whatever lies behind <paramref name="origin"/>, as seen along <paramref name="ob"/>.</summary>
    public void spawnbloodsplat(Vector3 origin, Entity ob)
    {
        for (var i = 0; i < SplatsPerHit; i++)
        {
            var direction = ob.Rotation * (Rng.InBox(new(SplatSpread, SplatSpread, 0)) + Vector3.Forward);
            if (Cast.Ray(origin, direction, SplatReach, bloodsplatlayers, out var hit) && IsPlain(hit.Entity)
                && !hit.Entity.Has<DoorScript>() && !UnseenWalls.Stopped(hit))
                EmitFrom(hit, bloodsplatsystem);
        }
    }

    private static bool IsPlain(Entity surface) => surface.Tag == Entity.Untagged && !surface.Has<DestructibleObjectScript>();

    private static void EmitFrom(in Hit hit, ParticleEmitter? emitter, int count = 1)
    {
        // One emitter serves many hits, so it is moved first and then emits. The lift along the
        // normal keeps the mark out of the plane of the surface.
        emitter?.Entity.SetPose(hit.Point + hit.Normal * DecalLift, Quaternion.Facing(hit.Normal));
        emitter?.Emit(count);
    }

    private void PrepareHits()
    {
        (hand, locke) = (Scene.Need(Names.PlayerHand), Scene.Need(Names.LockonAimer));
        (tracers, impacts, sprays, bossImpacts) = (new(tracerobject), new(hitparticles), new(bloodarcs), new(bossparts));
        smoke = Scene.Find<ParticleEmitter>(Names.SmokeSystem);
        // Stays null without a template, and EmitFrom then does nothing.
        bulletholesystem = bulletholes?.Spawn(Entity.Position).Get<ParticleEmitter>();
        bloodsplatsystem = dynamicbloodsplats?.Spawn(Entity.Position).Get<ParticleEmitter>();
    }

    private void DrawTracer(Vector3 to)
    {
        var from = Entity.Position + Entity.Right * traceroffset;
        Scene.Find(Names.TracerAnchor)?.Position = from;
        if (tracers.Place(Entity.Position, Quaternion.Identity)?.Get<Ribbon>() is { } line)
            (line.Points[0], line.Points[1]) = (from, to);
    }

    private void LeaveMarks(in Hit hit, DestructibleObjectScript? target)
    {
        var struck = hit.Entity;
        if (spawndust && target is null)
            EmitFrom(hit, smoke, Rng.Range(3, 10));
        if (spawndecals && struck.Layer is Layers.World or Layers.Fixture && IsPlain(struck))
            EmitFrom(hit, bulletholesystem);
        if (spawndecals && struck.Layer == Layers.Enemy && Bleeds(struck))
            spawnbloodsplat(hit.Point, locke);
    }

    private void ShowImpact(in Hit hit, DestructibleObjectScript? target, ref Volley volley)
    {
        var struck = hit.Entity;
        var isBoss = struck.Tag is Tags.Vovava or Tags.VovavaHitbox;
        // While greybar is set, the boss gets the ordinary effect in a fully transparent tint, and
        // not the boss one.
        var isShielded = isBoss && target?.Get<BossAIScript>() is { greybar: true };
        var colour = isShielded ? Color.Clear : struck.Layer == Layers.FreshRagdoll ? ragdollbloodcolor : target?.damagecolor;
        // Without a target, a sound comes only from a volley that ricochets. A blow from Cut does
        // not, and PlayBlow supplies its sound instead.
        var sound = target is null && volley.Ricochets ? defaulthitsound : target?.damagesound;

        var effect = new HitEffect((isBoss && !isShielded ? bossImpacts : impacts).Place(hit.Point, Quaternion.Facing(hit.Normal)));
        effect.Tint(colour ?? defaultparticlecolor);
        // The count goes up only for enemies, and only the sound is limited: of twelve pellets
        // that hit enemies, the first four are heard and the other eight still show their effect.
        if (struck.Tag != Tags.Enemy || volley.EnemiesHeard++ < MostEnemiesHeard)
            effect.Play(sound);
    }
}
