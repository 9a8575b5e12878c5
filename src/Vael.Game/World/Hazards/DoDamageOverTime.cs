namespace Vael.Game.World;

/// <summary>Hurts the player who stands in it, once per <see cref="hurtime"/>.</summary>
public sealed class DoDamageOverTime : Component
{
    private const float LavaDamage = 20, LavaInterval = 0.75f;

    public float hurtamount, hurtime;

    /// <summary>All lava hurts alike, and not at all through the suit.</summary>
    public bool islava;

    /// <summary>Armed: the next touch hurts.</summary>
    public bool dohurt;
    public float hurtimer;

    /// <summary>On and armed at once, or off and harmless.</summary>
    public void Switch(bool on) => (Enabled, dohurt, hurtimer) = (on, on, 0);

    protected override void OnFirstRun()
    {
        if (islava)
            (hurtamount, hurtime) = (LavaDamage, LavaInterval);
    }

    protected override void OnFrame()
    {
        if (!dohurt && (hurtimer += Time.Delta) >= hurtime)
            (hurtimer, dohurt) = (0, true);
    }

    protected override void OnOverlap(Collider other)
    {
        if (!dohurt || other.Get<PlayerHealthManagement>() is not { } player)
            return;
        if (islava && Scene.Find<SelectionScript>(Names.WeaponAnimator) is { ignorelava: true })
            return;

        player.takedamage(hurtamount);
        dohurt = false;
    }
}
