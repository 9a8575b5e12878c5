namespace Vael.Game.World;

/// <summary>A lamp that follows a switch: its lights, its flare and the look of its glass.</summary>
public sealed class ToggleLightScript : Component
{
    public Entity mybutton = null!;
    public Material? litmat;
    public Material? unlitmat;
    public Entity[] mylights = [];

    private bool laststate;

    private bool SwitchIsOn => ButtonScript.IsOn(mybutton);

    protected override void OnFirstRun() => laststate = !SwitchIsOn;

    protected override void OnFrame()
    {
        if (SwitchIsOn == laststate)
            return;

        var on = laststate = SwitchIsOn;
        foreach (var light in mylights)
            light.Need<Light>().Enabled = on;
        Get<Flare>()?.Enabled = on;
        Get<MeshRenderer>()?.Material = on ? litmat : unlitmat;
    }
}
