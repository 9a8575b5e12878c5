namespace Vael.Game.World;

/// <summary>Slides the pitch for as long as <see cref="changetime"/> lasts, then puts it back.</summary>
public sealed class ChangePitchOverTime : SoundHelper
{
    public float highest;
    public float lowest;

    /// <summary>In pitch per second.</summary>
    public float changespeed;

    public float changetime;

    private float orig;

    protected override void OnFirstRun() => orig = Source.Pitch;

    protected override void OnFrame()
    {
        changetime -= Time.Delta;
        if (changetime < 0)
            (changetime, Source.Pitch) = (0, orig);
        if (changetime > 0)
            Source.Pitch = Math.Clamp(Source.Pitch + changespeed * Time.Delta, lowest, highest);
    }
}
