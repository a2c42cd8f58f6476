using System.Runtime.ExceptionServices;

namespace Kestrane.SystemRuinox;

/// <summary>
/// The paths shown during a fling: a coarse run of gravity over copies of the bodies, taken one after another, with
/// longer steps for those farther from the heaviest. A path ends where it would hit something.
/// </summary>
/// <remarks>
/// A hundred bodies take a few milliseconds to forecast, and each body's run needs the ones before it, so the work
/// cannot be shared out. Instead a worker forecasts from the bodies as each held frame leaves them while that frame is
/// drawn, and the next held frame shows what it found: the paths trail the aim by one frame.
/// </remarks>
public static class OrbitForecast
{
    private static readonly Colour Flung = new(1, 0, 0);
    private static readonly Colour Others = new(0.5f, 0.5f, 0.5f);
    private static readonly ForecastRun Run = new();

    /// <summary>The frame whose bodies the run in hand was taken from, or -1 when there is none.</summary>
    private static long _takenOn = -1;

    public static void Show(Body flung, float lineWidth)
    {
        var bodies = GravityController._bodies;
        if (bodies.Count == 0)
            return;

        // A run taken before the frame just gone is stale: the press it followed has ended.
        Run.Await();
        if (_takenOn != Time.Frame - 1)
        {
            Run.Take(bodies);
            Run.Forecast();
        }
        Run.Show(flung, lineWidth);

        Run.Take(bodies);
        Run.Start();
        _takenOn = Time.Frame;
    }

    public static void Hide()
    {
        Run.Await();
        _takenOn = -1;
        foreach (var body in GravityController._bodies)
        {
            if (body.TryFind<LineRenderer>(out var line))
                line.Points.Clear();
        }
    }

    /// <summary>The bodies as a frame left them, and the paths forecast from them. One frame's thread at a time.</summary>
    private sealed class ForecastRun : IThreadPoolWorkItem
    {
        private const int Steps = 500;
        private const float SecondsPerStepPerUnit = 5f / 400;

        /// <summary>A body's reach in a forecast, per unit of its scale: a little more than its radius.</summary>
        private const float HitRadius = 6;

        private readonly Attractors _virtualBodies = new();
        private Body[] _bodies = [];
        private Vector3[] _positions = [];
        private Vector3[] _velocities = [];
        private float[] _masses = [];
        private float[] _radii = [];

        /// <summary>Each body's path, <see cref="Steps"/> places apart.</summary>
        private Vector3[] _paths = [];
        private int[] _lengths = [];
        private int _count;
        private Vector3 _centre;

        private volatile bool _done = true;
        private ExceptionDispatchInfo? _fault;

        public void Take(List<Body> bodies)
        {
            _count = bodies.Count;
            if (_bodies.Length < _count)
            {
                int room = _count * 2;
                (_bodies, _positions, _velocities) = (new Body[room], new Vector3[room], new Vector3[room]);
                (_masses, _radii, _lengths, _paths) = (
                    new float[room],
                    new float[room],
                    new int[room],
                    new Vector3[room * Steps]
                );
            }

            var heaviest = bodies[0];
            for (int i = 0; i < _count; i++)
            {
                var body = bodies[i];
                (_bodies[i], _positions[i], _velocities[i]) = (body, body.Transform.Position, body._velocity);
                (_masses[i], _radii[i]) = (body.Mass, HitRadius * body.Transform.LocalScale.X);
                heaviest = body.Mass > heaviest.Mass ? body : heaviest;
            }
            _centre = heaviest.Transform.Position;
        }

        public void Start()
        {
            _done = false;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        /// <summary>Waits by spinning: a blocking wait would allocate its lock on first use.</summary>
        public void Await()
        {
            for (var spinner = new SpinWait(); !_done; )
                spinner.SpinOnce(sleep1Threshold: -1);
            if (_fault is { } fault)
            {
                _fault = null;
                fault.Throw();
            }
        }

        public void Forecast()
        {
            _virtualBodies.Reset(_count);
            for (int i = 0; i < _count; i++)
                _virtualBodies.Set(i, _positions[i], _masses[i], _radii[i]);
            for (int i = 0; i < _count; i++)
                Trace(i);
        }

        /// <summary>Hands each body still there its path, and the look of the fling's.</summary>
        public void Show(Body flung, float lineWidth)
        {
            for (int i = 0; i < _count; i++)
            {
                Body body = _bodies[i];
                _bodies[i] = null!;
                if (!body.Exists() || !body.TryFind<LineRenderer>(out var line))
                    continue;

                line.Points.Clear();
                line.Points.AddRange(_paths.AsSpan(i * Steps, _lengths[i]));
                line.SetWidth(lineWidth);
                (line.StartColour, line.EndColour) = (body == flung ? Flung : Others, Colour.Clear);
            }
        }

        void IThreadPoolWorkItem.Execute()
        {
            try
            {
                Forecast();
            }
            catch (Exception fault)
            {
                _fault = ExceptionDispatchInfo.Capture(fault);
            }
            finally
            {
                _done = true;
            }
        }

        private void Trace(int index)
        {
            var (position, velocity) = (_positions[index], _velocities[index]);
            float seconds = Vector3.Distance(position, _centre) * SecondsPerStepPerUnit;
            Span<Vector3> path = _paths.AsSpan(index * Steps, Steps);

            _virtualBodies.Set(index, position, mass: 0, radius: 0);
            path[0] = position;
            int length = 1;
            while (length < Steps)
            {
                var kick = _virtualBodies.PullAt(position) * seconds;
                if (kick.LengthSquared() < 1e-10f)
                    break;
                velocity += kick;
                position += velocity * seconds;
                path[length++] = position;
            }
            _lengths[index] = length;
            _virtualBodies.Set(index, position, _masses[index], _radii[index]);
        }
    }
}
