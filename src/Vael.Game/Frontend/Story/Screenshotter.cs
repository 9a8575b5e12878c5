namespace Vael.Game.Frontend;

/// <summary>Saves a picture of the screen into the data root, named after its object and the time.</summary>
public sealed class Screenshotter : Component
{
    public InputKey screenshotKey = InputKey.F12;

    protected override void OnFrame()
    {
        if (Keys.Pressed(screenshotKey))
            Run(Capture($"{Entity.Name} {DateTime.Now:yyyy-MM-dd hh-mm-ss}.png"));
    }

    private static IEnumerable<Wait> Capture(string name)
    {
        yield return Wait.EndOfFrame;
        ImageFile.Save(VaelGameData.GetPath(name), Picture.Capture());
        Log.Info($"Created Screenshot: {name}");
    }
}
