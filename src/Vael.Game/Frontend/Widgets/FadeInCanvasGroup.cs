namespace Vael.Game.Frontend;

/// <summary>Fades its group in, paused or not.</summary>
public sealed class FadeInCanvasGroup : Component
{
    public float fadespeed;

    protected override void OnFirstRun() => Need<UiGroup>().Alpha = 0;

    protected override void OnFrame() => Need<UiGroup>().Alpha += fadespeed * Time.UnscaledDelta;
}
