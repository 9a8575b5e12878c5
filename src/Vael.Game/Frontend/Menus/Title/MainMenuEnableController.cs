namespace Vael.Game.Frontend;

/// <summary>Starts the title screen with nothing on its canvas but these three.</summary>
public sealed class MainMenuEnableController : Component
{
    public Entity mainmenu = null!, eventcontroller = null!, blackimage = null!;

    protected override void OnFirstRun()
    {
        foreach (var child in Scene.Need(Names.Canvas).Children)
            child.Active = child == mainmenu || child == blackimage;
        eventcontroller.Active = true;
    }
}
