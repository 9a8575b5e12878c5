namespace Vael.Game.Player;

/// <summary>A blast that hurts and throws whatever it reaches and can see, as much at its edge as at its heart.</summary>
public sealed class ExplosionScript : Component
{
    private const float ThrowSpeed = 20;
    private const float PlayerToughness = 25;
    private const float GroundReach = 1.1f;
    private const float PushReach = 2, LeastPush = 0.4f;

    public float mydamage;

    /// <summary>The range that its light loses each second.</summary>
    public float lightdecay;

    /// <summary>For how many real seconds it catches things.</summary>
    public float collidertime;
    public float rocketjumpamount;

    /// <summary>What a player can stand on and so not be thrown; what gives shelter.</summary>
    public LayerMask jumplayers, explosionblockinglayers;

    /// <summary>It sets things alight and does nothing else.</summary>
    public bool fireexplosion;
    public bool playerspawnedme;

    /// <summary>Hurting an enemy does not cost the player the pacifist award.</summary>
    public bool stillpacifist;

    private bool canhurtboss = true;

    protected override void OnFrame()
    {
        if (Get<Light>() is { Enabled: true } light)
            light.Enabled = (light.Range -= lightdecay * Time.Delta) > 0;
        if ((collidertime -= Time.UnscaledDelta) < 0)
            Get<SphereCollider>()?.Enabled = false;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        var caught = other.Entity;
        if (fireexplosion)
        {
            if (caught.Get<DestructibleObjectScript>() is { allowfire: true } fuel)
                fuel.onfire = true;
            return;
        }

        if (caught.Tag == Tags.ExplosionDestroyWall)
            caught.Need<ExplosionWallScript>().die();
        if (!Sees(caught))
            return;

        if (PlayerHits.TargetOf(caught, ref canhurtboss) is { } target)
            Hurt(target);
        caught.Get<Body>()?.Velocity = (caught.Position - Entity.Position).Normalized * ThrowSpeed;
        PlayerHits.ForfeitAwards(caught, pacifist: !stillpacifist, lowTech: playerspawnedme);
        if (other.IsPlayer)
            CatchPlayer(caught);
    }

    // Lent to another layer meanwhile, so that it cannot hide behind itself.
    private bool Sees(Entity caught)
    {
        var layer = caught.Layer;
        caught.Layer = Layers.Held;
        var isSheltered = Cast.Line(Entity.Position, caught.Position, explosionblockinglayers);
        caught.Layer = layer;
        return !isSheltered;
    }

    private void Hurt(DestructibleObjectScript target)
    {
        PlayerHits.Mark(target);
        if (target.ignoreenemyexplosion && !playerspawnedme)
            return;

        target.Hurt(mydamage, leavesRagdoll: false);
        target.candodamage = true;
    }

    private void CatchPlayer(Entity player)
    {
        if (!Cast.Ray(player.Position, -Vector3.Up, GroundReach, jumplayers))
            Launch(player);
        player.Need<PlayerHealthManagement>().takedamage(mydamage / PlayerToughness);
        player.Get<LadderUseScript>()?.ignoreladdertoggle = true;
    }

    private void Launch(Entity player)
    {
        var feet = player.Position - Vector3.Up * player.Need<CharacterBody>().Height / 2;
        var strength = MathF.Max((PushReach - Vector3.Distance(Entity.Position, feet)) * rocketjumpamount * 3, LeastPush);
        var push = (player.Position + Vector3.Up - Entity.Position).Normalized * strength;
        var mover = player.Need<MyControllerScript>();
        (mover.gravityforce, mover.CrouchState) = (push.Y, false);
        mover.realrocketjump += push.Flat;
    }
}
