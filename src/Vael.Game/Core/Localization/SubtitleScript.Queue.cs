namespace Vael.Game.Core;

public sealed partial class SubtitleScript
{
    private const int Idle = -1;

    public bool SubtitlesOn;

    private string[] Queue = [];
    private float[] Times = [];
    private bool[] Priority = [];
    private float SwitchTimer;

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

        SwitchTimer -= Time.Delta;
        if (SwitchTimer <= 0)
            ShowLine(QueueIndex + 1);
    }

    private void ShowLine(int index)
    {
        var isOver = index >= Queue.Length;
        (QueueIndex, SwitchTimer) = isOver ? (Idle, 0) : (index, Times[index]);
        SubText?.Text = isOver ? "" : ReturnText(Language, Queue[index]);
    }
}
