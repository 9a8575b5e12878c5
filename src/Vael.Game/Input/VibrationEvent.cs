namespace Vael.Game.Input;

/// <summary>A rumble that something on the same object can set off.</summary>
public sealed class VibrationEvent : Component
{
    public float vibrationLengthInSeconds;
    public Curve waveform = Curve.Constant(1);

    public void Activate() => PersistScript.Current?.VibrationController?.AddVibration(vibrationLengthInSeconds, waveform);
}
