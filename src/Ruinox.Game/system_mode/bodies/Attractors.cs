namespace Kestrane.SystemRuinox;

/// <summary>Point masses, laid out so that the pull of several is worked out at once.</summary>
internal sealed class Attractors
{
    /// <summary>Nearer than this squared distance, the pull grows no further.</summary>
    private const float Softening = 1e-4f;

    private Batch[] _batches = [];
    private int _used;

    /// <summary>Makes room for so many, all weightless.</summary>
    public void Reset(int count)
    {
        _used = (count + Lanes - 1) / Lanes;
        if (_batches.Length < _used)
            _batches = new Batch[_used * 2];
        Array.Clear(_batches, 0, _used);
    }

    public void Set(int index, Vector3 position, float mass, float radius = 0)
    {
        ref var batch = ref _batches[index / Lanes];
        int lane = index % Lanes;
        batch = new(
            batch.X.WithElement(lane, position.X),
            batch.Y.WithElement(lane, position.Y),
            batch.Z.WithElement(lane, position.Z),
            batch.Mass.WithElement(lane, mass),
            batch.Radius.WithElement(lane, radius)
        );
    }

    /// <summary>The acceleration at a point: zero within the radius of any mass. One right on the point does not pull.</summary>
    public Vector3 PullAt(Vector3 point)
    {
        Vector<float> x = default,
            y = default,
            z = default;
        foreach (ref readonly var batch in _batches.AsSpan(0, _used))
        {
            var dx = batch.X - new Vector<float>(point.X);
            var dy = batch.Y - new Vector<float>(point.Y);
            var dz = batch.Z - new Vector<float>(point.Z);
            var squared = dx * dx + dy * dy + dz * dz;
            var distance = Vector.SquareRoot(squared);
            if (Vector.LessThanAny(distance, batch.Radius))
                return Vector3.Zero;

            var pull = Vector.ConditionalSelect(
                Vector.GreaterThan(distance, new Vector<float>(VectorMaths.Tiny)),
                batch.Mass / (distance * Vector.MaxNative(squared, new Vector<float>(Softening))),
                Vector<float>.Zero
            );
            (x, y, z) = (x + dx * pull, y + dy * pull, z + dz * pull);
        }
        return new Vector3(Vector.Sum(x), Vector.Sum(y), Vector.Sum(z)) * GravityController._gravitationalConstant;
    }

    private static int Lanes => Vector<float>.Count;

    private readonly record struct Batch(
        Vector<float> X,
        Vector<float> Y,
        Vector<float> Z,
        Vector<float> Mass,
        Vector<float> Radius
    );
}
