namespace Vael.Engine.Ui;

/// <summary>Makes its box as tall as the text inside it takes, so that a stack of them keeps even gaps however their lines wrap.</summary>
public sealed class UiFitToText : Component
{
    /// <summary>Room above and below the text, together.</summary>
    public float Padding { get; set; }

    /// <summary>The least height, for a text of one short line.</summary>
    public float Least { get; set; }

    protected override void OnLateFrame()
    {
        if (Entity.GetInChildren<Label>() is not { } label || label.Text.Length == 0)
            return;

        var box = Need<UiBox>();
        box.Size = box.Size with { Y = MathF.Max(Least, label.TextSize.Y + Padding) };
    }
}
