namespace Vael.Game.World;

/// <summary>Kicks its object's <see cref="RotateConstantlyLoading"/> up to speed on a beat, and lets it run down in between.</summary>
public sealed class RotationPulseScript : Component
{
    /// <summary>Above 60 it pulses once a second, from 31 to 60 twice, from 21 to 30 three times.</summary>
    public int bpm;
    public float maxrot, rotdecrease;

    private float timer;

    protected override void OnFrame()
    {
        var rot = Need<RotateConstantlyLoading>();
        timer += Time.Delta * (1 + (bpm == 0 ? 0 : 60 / bpm));
        if (timer > 1)
            (rot.rotationspeed, timer) = (maxrot, 0);
        rot.rotationspeed = MathF.Max(0, rot.rotationspeed / (Time.Delta * rotdecrease + 1));
    }
}
