namespace Vael.Game.World;

/// <summary>Keeps an object active from when one switch is on until another is. Either may be left out.</summary>
public sealed class SwitchedObject : Component
{
    public Entity Target = null!;
    public Entity? From, Until;

    protected override void OnFrame() => Target.Active = (From is null || ButtonScript.IsOn(From)) && !ButtonScript.IsOn(Until);
}
