namespace Vael.Game.Core;

/// <summary>The level's title: it fades in, holds, and fades out, when the level begins but not when a save is loaded.</summary>
public sealed class LevelNameScript : Component
{
    public float initialdelay, solidtime = 1, fadespeed = 1;

    private Label textmesh = null!;
    private bool fadingout;
    private float holdtimer;

    protected override void OnFirstRun()
    {
        textmesh = Need<Label>();
        textmesh.SetColorAlpha(0);
        textmesh.Text = Texts.Level(StatScript.Current?.episodeandlevel ?? "");
        if (SaveManagerScript.Current is { IsReceivingLoad: true })
            Enabled = false;
    }

    protected override void OnFrame()
    {
        initialdelay = MathF.Max(0, initialdelay - Time.Delta);
        if (initialdelay > 0 || (fadingout && (holdtimer += Time.Delta) < solidtime))
            return;

        textmesh.SetColorAlpha(Scalar.MoveTowards(textmesh.Color.A, fadingout ? 0 : 1, Time.Delta * fadespeed));
        fadingout |= textmesh.Color.A >= 1;
    }
}
