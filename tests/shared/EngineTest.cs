using System.Collections.Concurrent;

namespace Kestrane.Tests;

/// <summary>Gives a test an empty engine and a data folder of its own, and fails it if the game logs an error.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly ConcurrentQueue<string> _errors = [];
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("ruinox-test-").FullName;

    protected EngineTest()
    {
        Log.Written += Record;
        Device.DataFolder = _dataFolder;
        Screen.SetSize(1280, 720);
        Rng.Shared.Reseed(1);
    }

    public virtual void Dispose()
    {
        GameLoop.ShutDown();
        AssetLibrary.Clear();
        Log.Written -= Record;
        Directory.Delete(_dataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(_errors.IsEmpty, string.Join('\n', _errors));
    }

    protected static void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            GameLoop.Tick();
    }

    /// <summary>Lets real time pass, at sixty frames a second.</summary>
    protected static void Seconds(float seconds) => Frames(Scalar.Round(seconds * 60));

    /// <summary>Puts a component on a new live object.</summary>
    protected static T Spawn<T>(T component)
        where T : Component => SceneObject.Spawn(typeof(T).Name).Add(component);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>Collects the storage problems raised from now on.</summary>
    protected static List<StorageProblem> Listen()
    {
        List<StorageProblem> problems = [];
        DataFiles.ProblemFound += problems.Add;
        return problems;
    }

    /// <summary>The errors logged so far, which no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            _errors.Enqueue(message);
    }
}
