namespace Kestrane.Tests.Jobs;

public sealed class ParallelForTests
{
    [Fact]
    public void EveryIndexRunsExactlyOnceAndNothingIsAllocated()
    {
        var job = new CountJob(new int[1001]);
        ParallelFor.Run(job, job.Counts.Length, batchSize: 16);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int run = 1; run < 2000; run++)
            ParallelFor.Run(job, job.Counts.Length, batchSize: 1 + run % 300);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(job.Counts, count => Assert.Equal(2000, count));
    }

    [Fact]
    public void AnExceptionOnAWorkerReachesTheCaller() =>
        Assert.Throws<IndexOutOfRangeException>(() => ParallelFor.Run(new CountJob(new int[10]), 1000, batchSize: 4));

    private readonly record struct CountJob(int[] Counts) : IJob
    {
        public void Execute(int index) => Counts[index]++;
    }
}
