namespace Vael.Game.Core;

/// <summary>Keeps something that was taken or used up before a save from coming back with the load.</summary>
public sealed class SavePickupScript : Component
{
    private SaveSlot save;

    protected override void OnFirstRun() => save = SaveSlot.For(Entity);

    protected override void OnFrame() => save.KeepTransform();
}
