namespace Kestrane.Voxels;

/// <summary>How a pass over voxels or vertices is run.</summary>
public enum WorkForm
{
    /// <summary>Shared out among the worker threads.</summary>
    Job,

    /// <summary>In an ordinary loop.</summary>
    Plain,
}

public static class WorkForms
{
    /// <summary>Surface passes do little for each vertex, so a thread needs this many to be worth waking.</summary>
    public const int VerticesPerBatch = 4096;

    extension(WorkForm form)
    {
        /// <summary>The form that the game is set to.</summary>
        public static WorkForm Selected =>
            BurstSettingController.instance.isBurstEnabled ? WorkForm.Job : WorkForm.Plain;

        public void Run<TJob>(TJob job, int count, int batch = VerticesPerBatch)
            where TJob : struct, IJob => ParallelFor.Run(job, count, form == WorkForm.Job ? batch : int.MaxValue);
    }
}
