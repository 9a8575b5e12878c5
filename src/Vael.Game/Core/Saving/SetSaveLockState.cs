namespace Vael.Game.Core;

/// <summary>Forbids saving, or allows it again, from the moment the player passes.</summary>
public sealed class SetSaveLockState : PlayerTrigger
{
    public bool mystate = true;

    protected override void OnPlayerEntered(Entity player)
    {
        SaveManagerScript.Current?.disallowloading = mystate;
        Entity.Destroy();
    }
}
