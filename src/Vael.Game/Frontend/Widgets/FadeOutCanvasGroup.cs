namespace Vael.Game.Frontend;

/// <summary>Fades its group out after a wait. A pause holds the wait, but not the fade.</summary>
public sealed class FadeOutCanvasGroup : Component
{
    public float fadespeed;
    public float waitimer;

    protected override void OnFirstRun() => Need<UiGroup>().Alpha = 1;

    protected override void OnFrame()
    {
        waitimer = MathF.Max(0, waitimer - Time.Delta);
        if (waitimer == 0)
            Need<UiGroup>().Alpha -= fadespeed * Time.UnscaledDelta;
    }
}
