namespace Vael.Game.World;

public sealed partial class DestructibleObjectScript
{
    private const float HarmlessSpeed = 10;
    private const float SilentSpeed = 0.7f;
    private const float ImpactSoundPause = 0.5f;

    /// <summary>It has been thrown, and will hurt the first damageable thing it strikes.</summary>
    public bool candodamage;

    /// <summary>What it takes from the thing it strikes when thrown.</summary>
    public float throwdamage;

    /// <summary>What it loses itself at each contact when thrown.</summary>
    public float impactdamage;

    // Starts high, so that props settling into a new level keep quiet.
    private float impactsoundtimer = 1;
    private bool playimpactsound, stopvelocity;

    protected override void OnStep()
    {
        if (playimpactsound && rigid is { Speed: > SilentSpeed } && Time.Scale == 1)
            Get<SoundSource>()?.Play();
        if (stopvelocity)
            rigid?.Velocity = Vector3.Zero;
        playimpactsound = stopvelocity = false;
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (candodamage)
            TakeImpact();
        if (!(candodamage || onfire) || contact.Entity.Get<DestructibleObjectScript>() is not { } other)
            return;

        if (candodamage)
            Strike(other);
        if (onfire && other.allowfire)
            other.onfire = true;
    }

    private void TakeImpact()
    {
        myhealth -= impactdamage;
        playimpactsound |= impactsoundtimer <= 0 && Entity.Layer != Layers.Debris;
        impactsoundtimer = ImpactSoundPause;
    }

    private void Strike(DestructibleObjectScript other)
    {
        if (!other.invincible)
            HitMarker.Show();
        other.doragdoll = false;
        other.myhealth -= throwdamage;
        if (rigid is not null)
            (stopvelocity, other.ragdollvelocity) = (true, rigid.Velocity / 2);
        if (other.Entity.Tag == Tags.Enemy)
            PersistScript.Current?.pacifistaward = false;
        candodamage = false;
    }

    private void FollowThrow()
    {
        impactsoundtimer = MathF.Max(impactsoundtimer - Time.Delta, 0);
        if (candodamage && rigid is { Speed: < HarmlessSpeed })
            candodamage = false;
    }
}
