/*
 * Gathers the marked objects once, in the first run, and switches them by dolowspecmode in the
 * first late frame and at each call of updatemode.
 */
namespace Vael.Game.Core;

/// <summary>Hides the scene's trimmings for slow machines.</summary>
public sealed class LowSpecModeScript : Component
{
    public bool dolowspecmode;

    private Entity[] obs = [];
    private bool didinitialupdate;

    /// <summary>
    /// After the first late frame, a changed dolowspecmode reaches the marked objects only through
    /// this call.
    /// </summary>
    public void updatemode()
    {
        foreach (var trimming in obs)
            trimming.IfExists()?.Active = !dolowspecmode;
    }

    protected override void OnFirstRun() => obs = [.. Scene.All<DisableForLowSpecModeScript>().Select(marker => marker.Entity)];

    protected override void OnLateFrame()
    {
        if (!didinitialupdate)
            updatemode();
        didinitialupdate = true;
    }
}

/// <summary>Marks an object that low-spec mode hides.</summary>
public sealed class DisableForLowSpecModeScript : Component;
