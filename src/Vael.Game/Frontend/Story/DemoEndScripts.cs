namespace Vael.Game.Frontend;

/// <summary>Once a switch in the level is on, fades an overlay in and goes to the menu.</summary>
public sealed class DemoEndScreenScript : Component
{
    public Entity mybutton = null!, myoverlay = null!;

    /// <summary>Seconds of the switch being on until the fade, and until the menu.</summary>
    public float delay, levelswitchtime;
    public float fadespeed;

    private float timer;
    private bool dofade;

    protected override void OnFrame()
    {
        if (ButtonScript.IsOn(mybutton))
        {
            timer += Time.Delta;
            dofade |= timer >= delay;
            if (timer >= levelswitchtime)
                SceneLoader.Load(SceneIds.Menu);
        }

        if (dofade && myoverlay.Need<Image>() is { Color.A: < 1 } overlay)
            overlay.SetColorAlpha(overlay.Color.A + Time.Delta * fadespeed);
    }
}

/// <summary>Goes to the menu at any key but the one that led here.</summary>
public sealed class DemoEndKeySenseScript : Component
{
    private bool isListening;

    protected override void OnFirstRun() => Inputs.ResetAxes();

    protected override void OnFrame()
    {
        if (isListening && Inputs.AnyPressed)
            SceneLoader.Load(SceneIds.MenuName);
        isListening = true;
    }
}
