namespace Vael.Engine.Input;

/// <summary>Where input comes from: real devices, or a script.</summary>
public interface IInputSource
{
    /// <summary>Reports everything that happened since the last frame, in order.</summary>
    void Poll(InputSink sink);

    /// <summary>Runs the motors of every pad at 0 to 1. They stop by themselves soon after the last call.</summary>
    void Rumble(float strength);
}
