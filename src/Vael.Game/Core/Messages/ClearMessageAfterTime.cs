namespace Vael.Game.Core;

/// <summary>Blanks the message line beside it once its time is up. A newer message simply replaces an older one.</summary>
public sealed class ClearMessageAfterTime : Component
{
    public float timer;
    public float defaulttime = 3;

    /// <summary>Without <paramref name="seconds"/> the message stays for the line's usual time.</summary>
    public void Show(string message, float? seconds = null)
    {
        Need<Label>().Text = message;
        timer = seconds ?? defaulttime;
    }

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer <= 0)
            Need<Label>().Text = "";
    }
}
