namespace Vael.Game.World;

/// <summary>Something thrown, spat or fired at the player. It hurts whatever it meets, unless the sword sends it back.</summary>
public sealed class BasicEnemyProjectileScript : Component
{
    private const float ReflectedSpeed = 50;

    /// <summary>What it takes from the player, and from anything else.</summary>
    public float mydamage;
    public float mygooddamage;

    /// <summary>It also lowers the health floor of what it strikes, and so can kill what nothing else can.</summary>
    public bool decreaseminimumhealth;

    /// <summary>None once it has been reflected.</summary>
    public Entity? whospawnedme;

    /// <summary>It turns towards its target at <see cref="guidedturnspeed"/> radians a second, keeping its launch speed.</summary>
    public bool isguided;
    public float guidedturnspeed;
    public float origspeed;
    public Entity? myguidedtarget;
    public Vector3 mytarget;
    public float minimumvelocity;

    /// <summary>The contact that ends it sets off <see cref="explosion"/>.</summary>
    public bool isexplosive;
    public Entity? explosion;

    /// <summary>It bounces off the world, and explodes after <see cref="mortartime"/> seconds.</summary>
    public bool ismortar;
    public float mortartime;

    public Entity? hitparticles;
    public Color defaultparticlecolor = Color.White;
    public SoundClip? defaultsound;

    /// <summary><see cref="defaultsound"/> plays even when what is struck has a sound of its own.</summary>
    public bool damageisdefaultsound;

    private bool isSpent;

    private Body Rigid => Need<Body>();

    /// <summary>Sends a copy of a template on its way. One without this component flies too, but is harmless.</summary>
    public static BasicEnemyProjectileScript? Launch(Entity? template, Entity shooter, Vector3 from, Quaternion heading, float speed)
    {
        if (template?.Spawn(from, heading) is not { } projectile)
            return null;

        projectile.Layer = Layers.EnemyProjectile;
        var body = projectile.Need<Body>();
        (body.Velocity, body.PassesThrough) = (projectile.Forward * speed, shooter);
        var script = projectile.Get<BasicEnemyProjectileScript>();
        script?.whospawnedme = shooter;
        return script;
    }

    /// <summary>Makes it the player's: it flies off that way, twice as deadly, and hunts its shooter if it can.</summary>
    public void Reflect(Vector3 direction)
    {
        Entity.Layer = Layers.ReflectedProjectile;
        Entity.Rotation = Quaternion.Facing(direction);
        (Rigid.Velocity, Rigid.PassesThrough) = (direction * ReflectedSpeed, null);
        (myguidedtarget, whospawnedme) = (whospawnedme, null);
        minimumvelocity = ReflectedSpeed;
        mygooddamage *= 2;
    }

    protected override void OnFrame()
    {
        if (isguided)
            Steer();
        if (minimumvelocity > 0 && Rigid.Speed < minimumvelocity)
            Rigid.Velocity = Rigid.Velocity.Normalized * minimumvelocity;
        if (ismortar && (mortartime -= Time.Delta) < 0)
            End(explodes: true);
    }

    protected override void OnContactBegin(in Contact contact)
    {
        var struck = contact.Entity;
        if (isSpent || struck == whospawnedme)
            return;

        if (struck.Name == Names.Player)
        {
            StrikePlayer(struck);
            return;
        }

        Strike(struck);
        if (!ismortar || struck.Tag == Tags.Enemy)
            End(isexplosive);
    }

    private void Steer()
    {
        var isAfterPlayer = !myguidedtarget.Exists() || myguidedtarget.Name == Names.Player;
        mytarget = (isAfterPlayer ? Scene.Find(Names.MainCamera) : myguidedtarget)?.Position ?? mytarget;
        Entity.TurnTowards(mytarget, guidedturnspeed * Time.Delta);
        Rigid.Velocity = Entity.Forward * origspeed;
    }

    private void StrikePlayer(Entity player)
    {
        var camera = Scene.Find(Names.MainCamera) ?? player;
        var isCovered = SwordBlock.Covers(camera, Entity);
        var isBlocked = isCovered && SwordBlock.StopsProjectile(player);
        if (isBlocked)
            Reflect(camera.Forward);
        else
            player.Need<PlayerHealthManagement>().takedamage(mydamage);

        new HitEffect(hitparticles, Entity.Position, whospawnedme).Tint(isBlocked ? Color.Clear : HitEffect.PlayerBlood);

        // Only a block with armour to spare sends it back; the one that uses the last of it lowers the sword, and ends it.
        if (!isCovered || !SwordBlock.IsHeld)
            End(isexplosive);
    }

    private void Strike(Entity struck)
    {
        var wounded = struck.Get<DestructibleObjectScript>();
        wounded?.Hurt(mygooddamage, leavesRagdoll: true);
        if (decreaseminimumhealth)
            wounded?.minhealth = (int)(wounded.minhealth - mygooddamage);
        if (struck.Tag == Tags.Enemy)
            struck.Get<BasicAIScript>()?.MyTarget = whospawnedme;

        var effect = new HitEffect(hitparticles, Entity.Position, whospawnedme);
        effect.Tint(wounded?.damagecolor ?? defaultparticlecolor);
        if (wounded?.damagesound is { } sound && !damageisdefaultsound)
            effect.Play(sound);
        else
            effect.Play(defaultsound, volume: 1);
    }

    // It may touch several things in the step that ends it, but only the first counts.
    private void End(bool explodes)
    {
        if (isSpent)
            return;

        isSpent = true;
        Entity.Destroy();
        if (explodes && explosion?.Spawn(Entity.Position, Quaternion.Identity).Get<ExplosionScript>() is { } blast)
            (blast.playerspawnedme, blast.stillpacifist) = (false, true);
    }
}
