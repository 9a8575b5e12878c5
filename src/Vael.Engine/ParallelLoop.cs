using System.Runtime.ExceptionServices;

namespace Vael.Engine;

/// <summary>
/// Runs a step for each of many items on the thread pool and the calling thread together. Unlike <see cref="Parallel.For(int, int,
/// Action{int})"/> it allocates nothing once made, so a frame may use it. One loop runs at a time.
/// </summary>
public sealed class ParallelLoop
{
    /// <summary>More rarely pays on a frame's work, and leaves the renderer's threads their cores.</summary>
    private const int MostHelpers = 7;

    private readonly Helper[] helpers;
    private readonly int itemsPerThread;
    private readonly ManualResetEventSlim allDone = new();
    private Action<int>? step;
    private int count, next, running;
    private ExceptionDispatchInfo? fault;

    /// <param name="itemsPerThread">The fewest items worth waking a thread for.</param>
    public ParallelLoop(int itemsPerThread = 1)
    {
        helpers = [.. Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount - 1, 0, MostHelpers)).Select(_ => new Helper(this))];
        this.itemsPerThread = Math.Max(itemsPerThread, 1);
    }

    /// <summary>Calls <paramref name="forEach"/> once with each number below <paramref name="items"/>, in no set order.</summary>
    /// <remarks>The first exception is thrown here once every thread has stopped; the items no thread had begun are skipped.</remarks>
    public void Run(int items, Action<int> forEach)
    {
        var helping = Math.Min(helpers.Length, items / itemsPerThread - 1);
        if (helping <= 0)
        {
            for (var item = 0; item < items; item++)
                forEach(item);
            return;
        }

        (step, count, next, running, fault) = (forEach, items, 0, helping, null);
        allDone.Reset();
        for (var i = 0; i < helping; i++)
            ThreadPool.UnsafeQueueUserWorkItem(helpers[i], preferLocal: false);
        Work();
        allDone.Wait();
        step = null;
        fault?.Throw();
    }

    private void Work()
    {
        try
        {
            for (var item = Interlocked.Increment(ref next) - 1; item < count; item = Interlocked.Increment(ref next) - 1)
                step!(item);
        }
        catch (Exception thrown)
        {
            Interlocked.CompareExchange(ref fault, ExceptionDispatchInfo.Capture(thrown), null);
            Volatile.Write(ref next, count);
        }
    }

    private sealed class Helper(ParallelLoop loop) : IThreadPoolWorkItem
    {
        public void Execute()
        {
            loop.Work();
            if (Interlocked.Decrement(ref loop.running) == 0)
                loop.allDone.Set();
        }
    }
}
