/*
 * Drives its entity between upcoor and downcoor, writing one shared coordinate to the chosen local
 * axes. OnFrame reverses it at either end, through Slam at the crushing one. OnOverlapBegin reads
 * IsRising, so only an overlap that begins on the way down does damage.
 */
namespace Vael.Game.World;

/// <summary>A crusher. It is harmless on its way up.</summary>
public sealed class ThumperScript : Component
{
    private const float Damage = 1000;

    // Coordinates on the chosen axes of its parent. "Down" is the crushing end, whichever way that lies.
    public float startcoor, upcoor, downcoor;
    public float upspeed, downspeed;
    public bool dox, doy, doz;

    private float dascoor;

    public bool IsRising { get; private set; }

    /// <summary>
    /// With upcoor 2 and downcoor 5 this is -1, so rising lowers dascoor and the same end tests
    /// still hold.
    /// </summary>
    private int UpDirection => upcoor > downcoor ? 1 : -1;

    protected override void OnFirstRun() => dascoor = startcoor;

    protected override void OnFrame()
    {
        dascoor += (IsRising ? upspeed : -downspeed) * UpDirection * Time.Delta;
        if (IsRising && (dascoor - upcoor) * UpDirection > 0)
            IsRising = false;
        if (!IsRising && (dascoor - downcoor) * UpDirection < 0)
            Slam();

        var at = Entity.LocalPosition;
        Entity.LocalPosition = new(dox ? dascoor : at.X, doy ? dascoor : at.Y, doz ? dascoor : at.Z);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (IsRising)
            return;

        other.Get<PlayerHealthManagement>()?.takedamage(Damage);
        other.Get<DestructibleObjectScript>()?.Mangle();
    }

    private void Slam()
    {
        // Set before the sound check, so a crusher without a sound still rises.
        IsRising = true;
        if (Get<SoundSource>() is not { } sound)
            return;

        sound.Pitch = Rng.Range(0.9f, 1.1f);
        sound.Play();
    }
}
