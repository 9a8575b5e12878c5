namespace Vael.Game.Core;

/// <summary>Makes everything from some moment on repeatable, as the credits are from their start.</summary>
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
