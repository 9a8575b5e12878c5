namespace Vael.Game.Core;

public sealed partial class SaveManagerScript
{
    /// <summary>No preview that this game writes is larger: a larger one is refused before it is decoded.</summary>
    public const int PreviewLongestSide = 2048;

    private const int PreviewHeight = 240;

    /// <summary>A preview has been written, under this save name.</summary>
    public event Action<string>? PreviewWritten;

    /// <summary>Photographs the frame that is about to be drawn, without the interface.</summary>
    private IEnumerable<Wait> savescreenshot(string name)
    {
        var canvas = Scene.Find<UiGroup>(Names.Canvas);
        canvas?.Alpha = 0;
        yield return Wait.EndOfFrame;

        Overlay.Clear();
        try
        {
            ImageFile.Save(SaveFiles.PreviewOf(name), Shrunk(Picture.Capture()));
        }
        finally
        {
            canvas?.Alpha = 1;
        }
        PreviewWritten?.Invoke(name);
    }

    // Encoding the whole screen would be felt as a stutter, and the list shows it no larger than this.
    private static Texture Shrunk(Texture screen)
    {
        var stride = Math.Max(1, screen.Height / PreviewHeight);
        var preview = new Texture(screen.Name, Math.Max(1, screen.Width / stride), screen.Height / stride);
        for (var y = 0; y < preview.Height; y++)
            for (var x = 0; x < preview.Width; x++)
                preview[x, y] = screen[x * stride, y * stride];
        return preview;
    }
}
