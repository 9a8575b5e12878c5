namespace Vael.Game.Frontend;

/// <summary>Lights its group up at a steady beat. Something else, like <see cref="FadeOutCanvasGroup"/>, dims it in between.</summary>
public sealed class ImagePulseScript : Component
{
    public int bpm;

    private float timer;

    protected override void OnFrame()
    {
        var rate = 1 + (bpm == 0 ? 0 : 60 / bpm);
        timer += Time.Delta * rate;
        if (timer > 1)
            (Need<UiGroup>().Alpha, timer) = (1, 0);
    }
}
