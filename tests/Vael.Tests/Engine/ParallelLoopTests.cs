/*
 * Checks that ParallelLoop does each item once before Run returns, hands a fault to the caller and
 * stays usable, and allocates nothing on the caller's thread once it has run.
 */
namespace Vael.Tests.Engine;

public class ParallelLoopTests
{
    private readonly ParallelLoop loop = new();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(1000, 1)]
    [InlineData(7, 8)]
    [InlineData(1000, 8)]
    public void EachItemIsDoneOnceAndAllBeforeItReturns(int items, int itemsPerThread)
    {
        var (done, loop) = (new int[items], new ParallelLoop(itemsPerThread));
        // The rounds reuse one loop, and Interlocked keeps simultaneous counts from getting lost,
        // so a skipped or repeated item moves its count away from 20.
        for (var round = 0; round < 20; round++)
            loop.Run(items, item => Interlocked.Increment(ref done[item]));

        Assert.All(done, times => Assert.Equal(20, times));
    }

    [Fact]
    public void AFaultIsThrownToTheCallerAndTheLoopGoesOnWorking()
    {
        var fault = Assert.Throws<InvalidOperationException>(() => loop.Run(500, item =>
        {
            if (item == 123)
                throw new InvalidOperationException("item 123");
        }));
        Assert.Equal("item 123", fault.Message);

        var done = 0;
        loop.Run(500, _ => Interlocked.Increment(ref done));
        Assert.Equal(500, done);
    }

    [Fact]
    public void ItAllocatesNothingOnTheCallersThread()
    {
        var sums = new long[64];
        // Made once and before measuring, because creating the delegate allocates. Items write to
        // slots of their own, so a plain += will do.
        Action<int> step = item => sums[item] += item;
        loop.Run(sums.Length, step);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < 100; round++)
            loop.Run(sums.Length, step);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
