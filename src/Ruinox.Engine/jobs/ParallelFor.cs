using System.Runtime.ExceptionServices;

namespace Kestrane.Engine.Jobs;

/// <summary>Work on many independent items. A job's fields are its inputs; results go into the arrays it holds.</summary>
public interface IJob
{
    void Execute(int index);
}

/// <summary>Spreads a job over the processor's cores and returns when it is done, allocating nothing.</summary>
public static class ParallelFor
{
    private static readonly int WorkerCount = Math.Clamp(Environment.ProcessorCount - 1, 0, 7);
    private static readonly SemaphoreSlim Wake = new(0);
    private static volatile Batches? _current;
    private static int _busy;

    /// <summary>Runs every job on the caller's thread, to show that sharing the work changes nothing.</summary>
    internal static bool IsInline { get; set; }

    static ParallelFor()
    {
        for (int i = 0; i < WorkerCount; i++)
            new Thread(Serve) { IsBackground = true, Name = "Job worker" }.Start();
    }

    /// <param name="batchSize">
    /// Items that a thread takes at a time. Choose about 50 microseconds' worth: waking a worker costs that much, and a
    /// job of one batch runs inline.
    /// </param>
    public static void Run<TJob>(TJob job, int count, int batchSize)
        where TJob : struct, IJob
    {
        // The workers serve one job at a time; a job inside a job, or on another thread, runs where it is.
        if (count <= batchSize || IsInline || Interlocked.Exchange(ref _busy, 1) == 1)
        {
            for (int i = 0; i < count; i++)
                job.Execute(i);
            return;
        }

        var batches = Batches<TJob>.Instance;
        try
        {
            batches.Job = job;
            batches.Share(count, batchSize);
        }
        finally
        {
            batches.Job = default;
            Volatile.Write(ref _busy, 0);
        }
    }

    /// <summary>
    /// Takes batches of the job that is running, if one is, and returns when none is left to take. A thread that
    /// waits on work that shares itself among the cores can spend its wait on that work.
    /// </summary>
    internal static void Help()
    {
        if (Volatile.Read(ref _busy) == 1)
            _current?.Work();
    }

    /// <summary>The class whose loop a job's code is compiled into.</summary>
    internal static Type RunnerOf(Type job) => typeof(Batches<>).MakeGenericType(job);

    private static void Serve()
    {
        while (true)
        {
            Wake.Wait();
            _current?.Work();
        }
    }

    private abstract class Batches
    {
        private int _count;
        private int _size;
        private int _unclaimed;
        private int _unfinished;
        private Exception? _failure;

        public void Share(int count, int size)
        {
            int batches = (count + size - 1) / size;
            (_count, _size, _unfinished, _failure) = (count, size, batches, null);
            Volatile.Write(ref _unclaimed, batches);
            _current = this;
            if (Math.Min(WorkerCount, batches - 1) - Wake.CurrentCount is > 0 and var sleepers)
                Wake.Release(sleepers);

            // The caller works too, so a worker that wakes late delays nobody.
            Work();
            for (var spinner = new SpinWait(); Volatile.Read(ref _unfinished) > 0; )
                spinner.SpinOnce(sleep1Threshold: -1);
            if (_failure is not null)
                ExceptionDispatchInfo.Throw(_failure);
        }

        public void Work()
        {
            while (Interlocked.Decrement(ref _unclaimed) is >= 0 and var batch)
            {
                try
                {
                    Execute(batch * _size, Math.Min(_count, (batch + 1) * _size));
                }
                catch (Exception exception)
                {
                    _failure = exception;
                }
                Interlocked.Decrement(ref _unfinished);
            }
        }

        protected abstract void Execute(int first, int end);
    }

    private sealed class Batches<TJob> : Batches
        where TJob : struct, IJob
    {
        public static readonly Batches<TJob> Instance = new();

        public TJob Job;

        protected override void Execute(int first, int end)
        {
            var job = Job;
            for (int i = first; i < end; i++)
                job.Execute(i);
        }
    }
}
