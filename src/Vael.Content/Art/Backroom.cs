namespace Vael.Content.Art;

/// <summary>Paints ahead of need on half of the cores, so that the thread a load is waiting for never has to queue for one.</summary>
internal static class Backroom
{
    private static readonly TaskFactory Painters =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(Environment.ProcessorCount / 2, 1)).ConcurrentScheduler);

    /// <param name="paint">Must keep its result, or its failure, for whoever asks later.</param>
    public static void Begin(Func<object?> paint) => _ = Painters.StartNew(paint, TaskCreationOptions.HideScheduler);
}
