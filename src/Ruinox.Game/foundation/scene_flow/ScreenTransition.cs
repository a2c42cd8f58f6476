namespace Kestrane.SceneManagement;

/// <summary>
/// The sweep between scenes: columns of hexagons grow until they cover the screen, and shrink away once the new scene
/// has loaded. While they cover it, a band of light runs across them, so that a long load is seen to be under way. It
/// runs in real time. Its object's first child is the canvas that shows them.
/// </summary>
public sealed class ScreenTransition : Component
{
    private const float ColumnsPerSecond = 20;
    private const float BlendRate = 8;
    private const float PauseWhileCovered = 0.25f;

    /// <summary>Each column aims this far past its end, so that an exponential approach really gets there.</summary>
    private const float Overshoot = 0.01f;

    /// <summary>In columns a second, with how many columns wide it is and how much it brightens at its middle.</summary>
    private const float ShimmerSpeed = 7;
    private const float ShimmerWidth = 1.5f;
    private const float ShimmerGlow = 0.9f;

    /// <summary>How far it leans: each hexagon up a column is reached this much of a column later.</summary>
    private const float ShimmerLean = 0.3f;

    /// <summary>In sweep order. A column's children are its hexagons, each an image.</summary>
    internal Transform[] _hexColumn = [];

    private float[] _columnTransition = [];
    private (Image Face, Colour Resting)[][] _hexagons = [];
    private float _shimmerFront = float.NaN;
    private bool _swipeOn;
    private float _time;
    private float transitionWait;

    public static ScreenTransition Instance { get; private set; } = null!;

    /// <summary>Set to ask for a covering sweep, and cleared when a sweep ends. A load waits on it.</summary>
    public static bool _sceneTransition { get; set; }

    public bool IsSweeping { get; private set; }

    private SceneObject Canvas => Transform.Children[0].Object;

    /// <summary>Starts a sweep in the opposite direction to the last.</summary>
    public void StartTransition()
    {
        (IsSweeping, _time, _swipeOn) = (true, 0, !_swipeOn);
        Canvas.Active = true;
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Object.Destroy();
            return;
        }
        (Instance, _sceneTransition) = (this, false);
        Object.Persistent = true;
        _columnTransition = new float[_hexColumn.Length];
        _hexagons = Array.ConvertAll(_hexColumn, column => Array.ConvertAll(column.Children.ToArray(), AtRest));
    }

    protected override void OnEnable() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => Stage.SceneLoaded -= OnSceneLoaded;

    protected override void OnUpdate()
    {
        if (IsSweeping && transitionWait > 0)
        {
            transitionWait -= Time.RealDelta;
            Shimmer();
        }
        else if (IsSweeping)
        {
            Sweep();
        }
        else if (_sceneTransition)
        {
            StartTransition();
        }
        else if (_swipeOn)
        {
            Shimmer();
        }
    }

    /// <summary>
    /// Moves the band on, which starts at the first column whenever the screen has just been covered. It comes round
    /// again at the first column as it leaves the last, so that the honeycomb is never still for a whole pass.
    /// </summary>
    private void Shimmer()
    {
        // From the first hexagon to the highest of the last column, and half a band either side of them.
        float pass = _hexagons.Length - 1 + ShimmerLean * (_hexagons[0].Length - 1) + ShimmerWidth;
        _shimmerFront = float.IsNaN(_shimmerFront) ? 0 : (_shimmerFront + ShimmerSpeed * Time.RealDelta) % pass;
        float front = _shimmerFront - ShimmerWidth / 2;
        for (int x = 0; x < _hexagons.Length; x++)
        {
            for (int y = 0; y < _hexagons[x].Length; y++)
            {
                float along = x + ShimmerLean * y - front;
                float off = (along - pass * MathF.Round(along / pass)) / ShimmerWidth;
                var (face, resting) = _hexagons[x][y];
                face.Colour = resting.Brightened(1 + ShimmerGlow * MathF.Exp(-off * off));
            }
        }
    }

    private static (Image Face, Colour Resting) AtRest(Transform hexagon)
    {
        var face = hexagon.Object.Get<Image>();
        return (face, face.Colour);
    }

    private void StopShimmering()
    {
        if (float.IsNaN(_shimmerFront))
            return;
        _shimmerFront = float.NaN;
        foreach (var column in _hexagons)
        {
            foreach (var (face, resting) in column)
                face.Colour = resting;
        }
    }

    private void OnSceneLoaded(SceneDefinition scene)
    {
        // The first scene, and one reloaded without a sweep, have nothing to uncover.
        if (_swipeOn)
        {
            transitionWait = PauseWhileCovered;
            StartTransition();
        }
    }

    private void Sweep()
    {
        StopShimmering();
        float target = _swipeOn ? 1 + Overshoot : -Overshoot;
        for (int i = 0; i < _hexColumn.Length && _time > i; i++)
        {
            _columnTransition[i] = Scalar.Clamp01(Scalar.Mix(_columnTransition[i], target, BlendRate * Time.RealDelta));
            foreach (var hexagon in _hexColumn[i].Children)
                hexagon.LocalScale = new(_columnTransition[i]);
        }
        _time += ColumnsPerSecond * Time.RealDelta;

        if (_columnTransition[^1] != Scalar.Clamp01(target))
            return;
        IsSweeping = _sceneTransition = false;
        Canvas.Active = _swipeOn;
    }
}
