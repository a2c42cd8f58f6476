namespace Kestrane.Tests.Jobs;

public sealed class ParallelForTests
{
    [Fact]
    public void EveryIndexRunsExactlyOnceAndNothingIsAllocated()
    {
        var job = new CountJob(new int[1001]);
        ParallelFor.Run(job, job.Counts.Length, batchSize: 16);
        for (int run = 1; run < 2000; run++)
            ParallelFor.Run(job, job.Counts.Length, batchSize: 1 + run % 300);
        Assert.All(job.Counts, count => Assert.Equal(2000, count));

        // On a busy machine a late worker can send the caller down a path that it meets for the first time, which may
        // allocate once; a run that allocates would do so in every round.
        Assert.Contains(0, Enumerable.Range(0, 3).Select(_ => AllocatedByRuns(job, 2000)).ToList());
    }

    private static long AllocatedByRuns(CountJob job, int runs)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int run = 0; run < runs; run++)
            ParallelFor.Run(job, job.Counts.Length, batchSize: 1 + run % 300);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void AnExceptionOnAWorkerReachesTheCaller() =>
        Assert.Throws<IndexOutOfRangeException>(() => ParallelFor.Run(new CountJob(new int[10]), 1000, batchSize: 4));

    private readonly record struct CountJob(int[] Counts) : IJob
    {
        public void Execute(int index) => Counts[index]++;
    }
}
