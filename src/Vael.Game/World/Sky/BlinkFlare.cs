/*
 * Counts frame time up to blinktime, then swaps the flare between clear and the colour it had at
 * first run. Any other colour found there returns to that first one.
 */
namespace Vael.Game.World;

/// <summary>A beacon: its flare is on and off by turns.</summary>
public sealed class BlinkFlare : Component
{
    public float blinktime = 1;
    public float blinktimer;

    private Flare flarecomp = null!;
    private Color origcolor;

    protected override void OnFirstRun()
    {
        flarecomp = Need<Flare>();
        origcolor = flarecomp.Color;
    }

    protected override void OnFrame()
    {
        blinktimer += Time.Delta;
        if (blinktimer >= blinktime)
            (flarecomp.Color, blinktimer) = (flarecomp.Color == origcolor ? Color.Clear : origcolor, 0);
    }
}
