/*
 * Covers four small foundations: the game's speed, singletons, the message broker and the
 * dispatcher that brings work to the game's thread. Each test spawns what it needs and steps
 * frames where an effect is due only in the next one.
 */
namespace Kestrane.Tests.Foundation;

public sealed class ControllerTests : EngineTest
{
    /// <summary>
    /// The physics step fits 0.02 times the speed held between 0.02 and 0.05, so speed 3 gives 0.05
    /// and not 0.06. The cap grows from 0.1 only above normal speed.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.02f, 0.1f)]
    [InlineData(2, 0.04f, 0.2f)]
    [InlineData(3, 0.05f, 0.3f)]
    public void ASpeedSetsTheClocksAndAskingAgainReturnsToNormal(float speed, float step, float cap)
    {
        var game = Spawn(new GameController());
        game.SetSpeed(speed);
        AssertNear(new(speed, step, cap), new(Time.Scale, Time.PhysicsStep, Time.MaxDelta), 1e-6f);
        game.SetSpeed(speed);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ADuplicateSingletonRemovesItselfAndLeavesTheFirst()
    {
        var (first, second) = (Spawn(new PoolManager()), Spawn(new PoolManager()));
        Frames();
        Assert.False(second.Exists());
        Assert.Same(first, PoolManager.instance);
    }

    /// <summary>
    /// Destroying B drops its subscription, but disabling A does not, so only C and then A hear the
    /// message.
    /// </summary>
    [Fact]
    public void MessagesReachTheNewestLivingSubscriberFirst()
    {
        string heard = "";
        var owners = "ABC".ToDictionary(name => name, _ => Spawn(new Listener()));
        foreach (var (name, owner) in owners)
            MessageBroker<int>.Subscribe(number => heard += $"{name}{number}", owner);
        owners['B'].Object.DestroyNow();
        owners['A'].Enabled = false;

        MessageBroker<int>.Publish(1);
        Assert.Equal("C1A1", heard);
    }

    /// <summary>
    /// The null entry must be skipped without stopping the queue, and work queued by running work
    /// still runs in the same update.
    /// </summary>
    [Fact]
    public void WorkPostedFromAnotherThreadRunsOnTheGamesThreadInOrderInTheNextUpdate()
    {
        var dispatcher = Spawn(new MainThreadDispatcher());
        int gameThread = Environment.CurrentManagedThreadId;
        var ran = new List<(string What, int Thread)>();
        void Note(string what) => ran.Add((what, Environment.CurrentManagedThreadId));

        var worker = new Thread(() =>
        {
            dispatcher.Enqueue(() => Note("first"));
            dispatcher.Enqueue(null);
            dispatcher.Enqueue(() =>
            {
                Note("second");
                dispatcher.Enqueue(() => Note("queued by the second"));
            });
        });
        worker.Start();
        worker.Join();
        Assert.Empty(ran);

        Frames();
        Assert.Equal(["first", "second", "queued by the second"], ran.Select(entry => entry.What));
        Assert.All(ran, entry => Assert.Equal(gameThread, entry.Thread));
    }

    private sealed class Listener : Component;
}
