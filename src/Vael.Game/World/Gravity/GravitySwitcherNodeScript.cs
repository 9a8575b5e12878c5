namespace Vael.Game.World;

/// <summary>Using it makes the surface that it sits on the floor.</summary>
public sealed class GravitySwitcherNodeScript : Component
{
    public bool showtext;

    private Vector3 ogcoors;
    private GravitySwitcherRotaterScript? masterscript;

    /// <param name="pos">The player's eye, which the world turns about.</param>
    public void DoSwitch(Vector3 pos) => masterscript.IfExists()?.Switch(pos, ogcoors);

    protected override void OnFirstRun()
    {
        ogcoors = Entity.Angles;
        masterscript = Scene.Find<GravitySwitcherRotaterScript>(Names.GravityRotater);
        if (masterscript is null)
            Log.Warning("you need a gravity switcher roater in the scene!");
    }
}

/// <summary>Marks an object that turns with the world.</summary>
public sealed class GravitySwitchingObjectScript : Component;
