namespace Vael.Game.Core;

/// <summary>Makes everything from some moment on repeatable. For hunting bugs; no shipped level has one.</summary>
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
