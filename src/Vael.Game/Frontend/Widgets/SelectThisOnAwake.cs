namespace Vael.Game.Frontend;

/// <summary>Takes the selection when it first shows.</summary>
public sealed class SelectThisOnAwake : Component
{
    protected override void OnFirstRun() => UiEvents.Selected = Entity;
}
