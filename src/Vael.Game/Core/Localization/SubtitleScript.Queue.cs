namespace Vael.Game.Core;

public sealed partial class SubtitleScript
{
    private const int Idle = -1;

    public bool SubtitlesOn;

    private string[] Queue = [];
    private float[] Times = [];
    private bool[] Priority = [];
    private float SwitchTimer;

    // A sequence may start before the line that shows it has been found, as at a level's first frame.
    private bool isLineWritten;

    public int QueueIndex { get; private set; } = Idle;

    public Label? SubText { get => field.IfExists(); private set; }

    /// <summary>Starts a sequence in place of the running one, unless that is on a line with priority.</summary>
    public void Play(string[] keys, float[] times, bool[] priority)
    {
        if (QueueIndex != Idle && Priority.ElementAtOrDefault(QueueIndex))
            return;

        (Queue, Times, Priority) = ([.. keys], [.. times], [.. priority]);
        ShowLine(0);
    }

    protected override void OnFrame()
    {
        SubText ??= Scene.Find<Label>(Names.SubtitleText);
        if (QueueIndex == Idle || SubText is null)
            return;

        if (!isLineWritten)
            WriteLine(QueueIndex);

        SwitchTimer -= Time.Delta;
        if (SwitchTimer <= 0)
            ShowLine(QueueIndex + 1);
    }

    private void ShowLine(int index)
    {
        var isOver = index >= Queue.Length;
        (QueueIndex, SwitchTimer) = isOver ? (Idle, 0) : (index, Times[index]);
        WriteLine(index);
    }

    private void WriteLine(int index)
    {
        isLineWritten = SubText is not null;
        SubText?.Text = index >= Queue.Length ? "" : ReturnText(Language, Queue[index]);
    }
}
