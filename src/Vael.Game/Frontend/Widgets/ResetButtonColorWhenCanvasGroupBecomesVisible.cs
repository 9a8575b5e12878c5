namespace Vael.Game.Frontend;

/// <summary>Keeps a button from reappearing with the highlight that it had when its group faded out.</summary>
public sealed class ResetButtonColorWhenCanvasGroupBecomesVisible : Component
{
    public UiGroup canvasGroup = null!;

    private float lastAlpha;

    public void ResetColor()
    {
        if (Need<Button>() is { IsSelected: false } button)
            button.Target?.CrossFade(button.Colours.Normal, 0);
    }

    protected override void OnFrame()
    {
        if (lastAlpha == 0 && canvasGroup.Alpha > 0)
            ResetColor();
        lastAlpha = canvasGroup.Alpha;
    }
}
