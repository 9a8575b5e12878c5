/*
 * Turns one shot or blow into its effects on the world. shootbullet casts the rays and hands each
 * hit to Deliver, which presses buttons, grapples, wounds, knocks bodies away and then leaves
 * marks. The rays of a call share one Volley by ref, so what one ray uses up is gone for the next.
 * throwprojectile spawns entities with a velocity instead. Rays start at hand, and both kinds aim
 * along locke, so these must be set before the first shot.
 */
namespace Vael.Game.Player;

public sealed partial class AttackScript
{
    private const float CrosshairKick = 0.7f;
    private const float KnockSpeed = 20, KnockLift = 10;
    private const float GrappleDistancePerSpeed = 15;

    /// <summary>Added to the aim of a mortar shell.</summary>
    private static readonly Vector3 Lob = new(0, 0.2f, 0);

    public LayerMask hitlayers;
    public Entity? grappletracerobject, grappleburst;

    /// <summary>Its orientation is the aim.</summary>
    private Entity locke = null!;
    private Entity hand = null!;

    /// <summary>Casts the rays of one shot or blow.</summary>
    /// <param name="doricnoise">Whether a plain surface is heard to be hit.</param>
    /// <param name="ignoretracer">A blow: it draws no tracer and keeps the low-tech award.</param>
    /// <returns>What the last ray to hit anything hit.</returns>
    public Entity? shootbullet(float inaccuracy, float range, int numberofbullets, float damage, DeathStyle deathstyle,
        float forwardpower, float uppower, bool doricnoise, bool ignoretracer)
    {
        AnnounceShot();
        var volley = new Volley
        {
            Damage = damage,
            Style = deathstyle,
            Fling = Entity.Forward * forwardpower + Entity.Up * uppower,
            Ricochets = doricnoise,
            IsBlow = ignoretracer,
        };

        Entity? last = null;
        for (var i = 0; i < numberofbullets; i++)
        {
            // Offsets per unit of distance, with half the scatter up and down: an inaccuracy of
            // 0.1 strays by up to 0.1 sideways and 0.05 vertically, and 0 goes straight along the
            // aim.
            var stray = new Vector3(Rng.Range(-inaccuracy, inaccuracy), Rng.Range(-inaccuracy / 2, inaccuracy / 2), 1);
            if (!Cast.Ray(hand.Position, locke.Rotation * stray, range, hitlayers, out var hit))
                continue;

            last = hit.Entity;
            Deliver(hit, ref volley);
        }

        return last;
    }

    public void throwprojectile(Entity? projectile, float speed, float numshots, float inaccuracy)
    {
        AnnounceShot();
        // numshots is a float, and a fraction counts as a whole shot: 2.5 spawns three.
        for (var i = 0; i < numshots && projectile is not null; i++)
        {
            var stray = new Vector3(Rng.Range(-inaccuracy, inaccuracy), Rng.Range(-inaccuracy, inaccuracy), 1);
            var shot = projectile.Spawn(Entity.Position, Entity.Rotation);
            if (inventory.weaponenhance)
            {
                shot.Get<RivetHitScript>()?.enhancedrivet = true;
                shot.Get<BuzzSawHitScript>()?.enhancedbuzzsaw = true;
            }

            var aim = locke.Forward + (shot.Has<BuzzSawHitScript>() ? Lob : Vector3.Zero);
            // The scatter is added after the speed is applied, so an inaccuracy of 2 adds up to 2
            // units a second sideways whatever the speed, and a faster shot strays by a smaller
            // angle.
            shot.Need<Body>().Velocity = aim * speed + shot.Rotation * stray;
        }
    }

    public void DoGrapple(Entity ob)
    {
        var toHook = ob.Position - look.Entity.Position;
        // The pull grows with distance but does not fall below 1: a hook 45 away gives 3, one 6
        // away gives 1.
        mover.GrappleVector = toHook.Normalized * MathF.Max(toHook.Length() / GrappleDistancePerSpeed, 1);
        mover.gravityforce = toHook.Normalized.Y / 5;
        if (grappletracerobject?.Spawn(Entity.Position).Get<Ribbon>() is { } line)
            (line.Points[0], line.Points[1]) = (mover.Entity.Position - Vector3.Up * 5, ob.Position);
        grappleburst?.Spawn(ob.Position);
    }

    /// <summary>Ends slow motion at once.</summary>
    public void superhotsuddenspeedup() => MyControllerScript.SnapToNormalTime();

    private void AnnounceShot()
    {
        Scene.Find<CrosshairSizeScript>(Names.Crosshair)?.plus = CrosshairKick;
        superhotsuddenspeedup();
    }

    private void Deliver(in Hit hit, ref Volley volley)
    {
        var struck = hit.Entity;
        var canhurtboss = true;
        var target = PlayerHits.TargetOf(struck, ref canhurtboss);
        if (!volley.IsBlow)
            DrawTracer(hit.Point);
        // Once a ray has pressed a button, the later rays of the volley no longer try, so a spread
        // of pellets does not press it repeatedly.
        if (!volley.HasPressed)
            volley.HasPressed = ButtonScript.Shoot(struck);
        if (struck.Tag == Tags.Grapple)
            DoGrapple(struck);
        if (target is not null)
            Wound(target, hit.Point, ref volley);
        // Replaces the body's motion instead of adding to it, so several rays push no harder than
        // one.
        if (hit.Body is { } body)
            (body.Velocity, body.Spin) = (Entity.Forward * KnockSpeed + Entity.Up * KnockLift, Entity.Forward * KnockSpeed);

        // An unseen wall still takes part in all of the above; it only goes without marks,
        // particles and sound.
        if (UnseenWalls.Stopped(hit))
            return;

        LeaveMarks(hit, target);
        ShowImpact(hit, target, ref volley);
    }

    private void Wound(DestructibleObjectScript target, Vector3 at, ref Volley volley)
    {
        // The draw is stored in the volley, so the pellets that follow use the same style as the
        // first.
        if (volley.Style == DeathStyle.Either)
            volley.Style = Rng.Chance(0.5f) ? DeathStyle.Ragdoll : DeathStyle.Gibs;
        target.doragdoll = volley.Style == DeathStyle.Ragdoll;
        // These flags and ragdollvelocity must be in place before checkhealth runs below. dampen
        // is only switched on here, while doragdoll follows the latest hit.
        target.dampen |= volley.Style == DeathStyle.GentleGibs;
        if (target.doragdoll)
            target.ragdollvelocity = volley.Fling;

        if (target.Entity.Tag == Tags.Enemy)
        {
            Provoke(target, at);
            PlayerHits.ForfeitAwards(target.Entity, lowTech: !volley.IsBlow);
        }

        target.myhealth -= volley.Damage;
        target.checkhealth();
    }

    private void Provoke(DestructibleObjectScript enemy, Vector3 at)
    {
        PlayerHits.TurnOnPlayer(enemy.Entity);
        if (!Bleeds(enemy.Entity))
            return;

        sprays.Place(at, Quaternion.Facing(look.Entity.Position - at));
        enemy.wasdamaged = true;
        enemy.Entity.Need<BasicAIScript>().BasicCheckDamage();
    }

    /// <summary>
    /// True only for an enemy with a BasicAIScript that is no turret, which is why Provoke can then
    /// Need that script. Turrets are still turned on the player but give no blood.
    /// </summary>
    private static bool Bleeds(Entity enemy) => enemy.Get<BasicAIScript>() is { mymovementtype: not MovementType.Turret };

    /// <summary>What the rays of one call have in common, and what they have used up so far.</summary>
    private struct Volley
    {
        public float Damage;
        public DeathStyle Style;
        public Vector3 Fling;
        public bool Ricochets, IsBlow, HasPressed;
        public int EnemiesHeard;
    }
}
