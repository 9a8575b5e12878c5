namespace Vael.Game.Player;

/// <summary>A mortar shell: it bounces until it meets an enemy, is set off, or its fuse runs out.</summary>
public sealed class BuzzSawHitScript : LaunchedProjectile
{
    /// <summary>Any slower and it is just lying there.</summary>
    private const float LiveSpeed = 1;

    /// <summary>It flies straight.</summary>
    public bool enhancedbuzzsaw;
    public Entity? explosion;
    public float alivetime;
    public bool detonate;

    private float speedBeforeStep;

    public void die() => End(explosion);

    protected override void OnFirstRun()
    {
        Rigid.HasGravity &= !enhancedbuzzsaw;
        if (Scene.Find<CharacterBody>(Names.Player) is { } player)
            Rigid.Velocity += player.Entity.Forward * MathF.Max(Vector3.Dot(player.Velocity, player.Entity.Forward), 0);
    }

    protected override void OnFrame()
    {
        if ((alivetime -= Time.Delta) < 0 || detonate)
            die();
    }

    protected override void OnStep() => speedBeforeStep = Rigid.Speed;

    protected override void OnContactBegin(in Contact contact)
    {
        if (speedBeforeStep < LiveSpeed)
            return;

        var struck = contact.Entity;
        if (struck.Tag == Tags.Enemy)
            die();
        if (struck.Get<DestructibleObjectScript>() is not { } target)
        {
            riccochet();
            return;
        }

        PlayerHits.Mark(target);
        PlayerHits.TurnOnPlayer(struck);
    }
}
