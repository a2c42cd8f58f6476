using System.Collections.Concurrent;
using SDL;
using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>
/// Threads with contexts of their own, apart from the window's, that draw what a scene will warm before the frame's thread
/// does. A software driver compiles a program for each way it is drawn at the first such draw, on the thread that draws
/// and one program at a time, and keeps what it compiled on disk; here the cores share that work, and the frame's thread,
/// drawing the same way afterwards, finds it done. The contexts are made on the first request, from the frame's thread.
/// </summary>
internal sealed unsafe class ProgramForge : IDisposable
{
    /// <summary>A thread that has had nothing to draw for this long lets go of what it compiled and uploaded.</summary>
    private static readonly TimeSpan IdleAfter = TimeSpan.FromSeconds(1);

    private readonly GameWindow _window;
    private readonly int _threadCount;
    private readonly Action _filled;

    /// <summary>What a scene readying now waits for comes first, then what is readied ahead of time.</summary>
    private readonly BlockingCollection<Order>[] _orders =
    [
        [],
        [],
    ];
    private readonly ConcurrentDictionary<DrawKind, bool> _pending = [];

    /// <summary>Kinds ordered already. The driver keeps what it readied for them, so a scene handing them again costs nothing.</summary>
    private readonly ConcurrentDictionary<DrawKind, bool> _ordered = [];
    private readonly ManualResetEventSlim _idle = new(true);
    private readonly List<Thread> _threads = [];
    private volatile bool _stopping;

    /// <summary>Something handed to it was not drawn, so the driver's cache may lack it.</summary>
    private volatile bool _missedSome;
    private int _outstanding;
    private int _working;

    /// <param name="threads">How many contexts to make; fewer if the driver refuses some.</param>
    /// <param name="filled">Called, on one of its threads, each time it has drawn all it was handed.</param>
    public ProgramForge(GameWindow window, int threads, Action filled) =>
        (_window, _threadCount, _filled) = (window, threads, filled);

    /// <summary>One draw, with the globals it is to see and the samples a pixel of the scene has.</summary>
    private readonly record struct Order(WarmDraw Draw, DrawKind Kind, ShaderValues Globals, int Samples);

    /// <summary>
    /// Starts drawing each, as it comes, into a target of <paramref name="samples"/> samples a pixel. Draws handed as a
    /// collection are needed now and come before those gathered on a worker. Call it from the frame's thread.
    /// </summary>
    public void Add(IEnumerable<WarmDraw> draws, ShaderValues globals, int samples)
    {
        if (!Started())
            return;

        // Draws already made are needed now, and are known to be pending before the frame's thread next asks.
        if (draws is IReadOnlyCollection<WarmDraw>)
        {
            foreach (WarmDraw draw in draws)
                Enqueue(_orders[0], draw, globals, samples);
            return;
        }
        Begin();
        Task.Factory.StartNew(
            () =>
            {
                try
                {
                    foreach (WarmDraw draw in draws)
                    {
                        if (_orders[1].IsAddingCompleted)
                            break;
                        Enqueue(_orders[1], draw, globals, samples);
                    }
                }
                catch (Exception exception)
                {
                    _missedSome = true;
                    Log.Exception(exception, "Gathering what to ready ahead");
                }
                finally
                {
                    End();
                }
            },
            TaskCreationOptions.LongRunning
        );
    }

    /// <summary>Orders a draw, unless one of its kind has been ordered before.</summary>
    private void Enqueue(BlockingCollection<Order> orders, WarmDraw draw, ShaderValues globals, int samples)
    {
        DrawKind kind = Warmup.KindOf(draw);
        if (!_ordered.TryAdd(kind, true))
            return;
        _pending[kind] = true;
        Begin();
        orders.Add(new Order(draw, kind, globals, samples));
    }

    /// <summary>
    /// Notes kinds that the frame's thread is about to draw itself, which it does only when none of them is pending, so
    /// that none of the threads is handed one later and compiles it a second time beside it.
    /// </summary>
    public void DrawnHere(IReadOnlyList<WarmDraw> draws)
    {
        foreach (WarmDraw draw in draws)
            _ordered.TryAdd(Warmup.KindOf(draw), true);
    }

    /// <summary>Whether one of that kind has yet to be drawn.</summary>
    public bool IsPending(in DrawKind kind) => _pending.ContainsKey(kind) && Volatile.Read(ref _working) > 0;

    public void Await(TimeSpan longest) => _idle.Wait(longest);

    /// <summary>Stops the threads after the draws they are making, leaving the rest undrawn.</summary>
    public void Dispose()
    {
        _stopping = true;
        foreach (BlockingCollection<Order> orders in _orders)
            orders.CompleteAdding();
        foreach (Thread thread in _threads)
            thread.Join();
    }

    /// <summary>Makes the contexts and their threads the first time. False if there are none.</summary>
    private bool Started()
    {
        for (int i = _threads.Count; i < _threadCount; i++)
        {
            SDL_GLContextState* context = _window.NewContext();
            if (context == null)
            {
                Log.Warning($"The driver made {i} of {_threadCount} contexts to ready shaders on.");
                break;
            }
            var thread = new Thread(() => Work((nint)context)) { IsBackground = true, Name = "Shader forge" };
            _threads.Add(thread);
            Interlocked.Increment(ref _working);
            thread.Start();
        }
        return _threads.Count > 0;
    }

    private void Begin()
    {
        if (Interlocked.Increment(ref _outstanding) == 1)
            _idle.Reset();
    }

    private void End()
    {
        if (Interlocked.Decrement(ref _outstanding) != 0)
            return;
        _idle.Set();
        if (!_missedSome)
            _filled();
    }

    private void Work(nint handle)
    {
        var context = (SDL_GLContextState*)handle;
        try
        {
            if (_window.MakeCurrent(context))
                Draw(GameWindow.LoadOpenGl());
            else
                Log.Warning("A context to ready shaders on could not be made current.");
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Readying shaders ahead");
        }
        finally
        {
            _window.MakeCurrent(null);
            GameWindow.Destroy(context);

            // With no thread left, nothing is waited for: the frame's thread readies each draw itself.
            if (Interlocked.Decrement(ref _working) == 0)
            {
                _missedSome = true;
                while (BlockingCollection<Order>.TryTakeFromAny(_orders, out _) >= 0)
                    End();
            }
        }
    }

    private void Draw(GL gl)
    {
        var pipeline = new Pipeline(gl);
        var painter = new ScenePainter(gl, pipeline, handsOnInParts: false);
        using var target = new RenderTarget(gl, GlDevice.LightFormat, hasDepth: true);
        while (!_stopping && !Array.TrueForAll(_orders, orders => orders.IsCompleted))
        {
            if (BlockingCollection<Order>.TryTakeFromAny(_orders, out Order order, IdleAfter) < 0)
            {
                pipeline.Assets.Free();
                continue;
            }
            try
            {
                painter.Warm([order.Draw], target, order.Samples, null, new ShaderValues(order.Globals));
                gl.Finish();
            }
            catch (Exception exception)
            {
                _missedSome = true;
                Log.Exception(exception, "Readying a shader ahead");
            }
            finally
            {
                _pending.TryRemove(order.Kind, out _);
                End();
            }
        }
        pipeline.Assets.Free();
    }
}
