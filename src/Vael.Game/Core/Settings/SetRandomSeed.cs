namespace Vael.Game.Core;

/// <summary>Makes everything from some moment on repeatable: the boot screen starts every session's random numbers alike.</summary>
public sealed class SetRandomSeed : Component
{
    private const int Seed = 121093;

    public float timer;

    private bool stillneedsset = true;

    protected override void OnFrame()
    {
        timer = MathF.Max(0, timer - Time.Delta);
        if (timer > 0 || !stillneedsset)
            return;

        Rng.Seed(Seed);
        stillneedsset = false;
    }
}
