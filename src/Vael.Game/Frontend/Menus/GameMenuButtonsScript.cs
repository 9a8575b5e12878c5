namespace Vael.Game.Frontend;

public sealed partial class GameMenuButtonsScript : Component
{
    protected override void OnCreated() => ReadConfig();
}
