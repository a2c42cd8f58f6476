namespace Kestrane.SceneManagement;

/// <summary>
/// The sweep between scenes: columns of hexagons grow until they cover the screen, and shrink away once the new scene
/// has loaded. It runs in real time. Its object's first child is the canvas that shows them.
/// </summary>
public sealed class ScreenTransition : Component
{
    private const float ColumnsPerSecond = 20;
    private const float BlendRate = 8;
    private const float PauseWhileCovered = 0.25f;

    /// <summary>Each column aims this far past its end, so that an exponential approach really gets there.</summary>
    private const float Overshoot = 0.01f;

    /// <summary>In sweep order. A column's children are its hexagons.</summary>
    internal Transform[] _hexColumn = [];

    private float[] _columnTransition = [];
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
    }

    protected override void OnEnable() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => Stage.SceneLoaded -= OnSceneLoaded;

    protected override void OnUpdate()
    {
        if (IsSweeping && transitionWait > 0)
            transitionWait -= Time.RealDelta;
        else if (IsSweeping)
            Sweep();
        else if (_sceneTransition)
            StartTransition();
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
