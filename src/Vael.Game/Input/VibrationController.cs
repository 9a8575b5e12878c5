/*
 * Add filters requests into one list, and OnFrame rebuilds Strength from zero by summing what each
 * entry gives, then sends it to the pad if the settings allow. Entries age only while Time.Scale
 * is above zero, so a stopped clock holds them without shaking, and they are dropped once no
 * player is found.
 */
namespace Vael.Game.Input;

/// <summary>Queues requests to shake the pad, and each frame hands their sum to its motors.</summary>
public sealed class VibrationController : Component
{
    private readonly List<VibrationData> activeVibrations = new(20);

    /// <summary>This frame's combined strength, from 0 to 1.</summary>
    public float Strength { get; private set; }

    /// <summary>
    /// The 1 only gets the request past the test in Add, since a curve takes the place of strength.
    /// </summary>
    public void AddVibration(float duration, Curve waveform) => Add(duration, 1, waveform);

    public void AddVibration(float duration, float strength) => Add(duration, strength, null);

    protected override void OnFrame()
    {
        Strength = 0;
        if (Scene.Find(Names.Player) is null)
            activeVibrations.Clear();
        else if (Time.Scale > 0)
            Advance();

        if (Strength > 0 && PersistScript.Current is { enablecontroller: true, controllerVibration: true })
            Pads.Rumble(Strength);
    }

    private void Add(float duration, float strength, Curve? waveform)
    {
        if (duration > 0 && strength > 0)
            activeVibrations.Add(new(duration, strength, waveform));
    }

    private void Advance()
    {
        foreach (var vibration in activeVibrations)
        {
            Strength = Scalar.Saturate(Strength + vibration.GetVibrationStrength());
            vibration.Timer -= Time.Delta;
        }

        // Entries go after the loop because a List cannot be changed while foreach walks it.
        activeVibrations.RemoveAll(static vibration => vibration.Timer < 0);
    }

    private sealed class VibrationData(float duration, float strength, Curve? waveform)
    {
        private readonly float duration = duration;

        public float Timer { get; set; } = duration;

        /// <summary>
        /// The curve is read at the share of time gone: a duration of 2 with 0.5 left reads it at
        /// 0.75.
        /// </summary>
        public float GetVibrationStrength() => waveform?.At(1 - Scalar.Saturate(Timer / duration)) ?? strength;
    }
}
