namespace Kestrane.Saves;

/// <summary>Tells the player, for a few seconds, that something could not be saved or was found damaged.</summary>
public sealed class StorageNotice : Component
{
    private const float SecondsShown = 8;
    private const float FadeSeconds = 0.3f;

    internal UiGroup _group = null!;
    internal SceneObject _notSavedText = null!;
    internal SceneObject _damagedText = null!;

    private float _secondsLeft;

    protected override void OnEnable() => DataFiles.ProblemFound += Show;

    protected override void OnDisable() => DataFiles.ProblemFound -= Show;

    protected override void OnUpdate()
    {
        // A scene's loading is one long frame, and no time for reading.
        _secondsLeft = MathF.Max(0, _secondsLeft - MathF.Min(Time.RealDelta, FadeSeconds));
        _group.Alpha = MathF.Min(_secondsLeft, SecondsShown - _secondsLeft) / FadeSeconds;
        _group.Object.Active = _secondsLeft > 0;
    }

    private void Show(StorageProblem problem)
    {
        _notSavedText.Active = problem.Kind == StorageProblemKind.NotSaved;
        _damagedText.Active = problem.Kind == StorageProblemKind.Damaged;
        _secondsLeft = SecondsShown;
    }
}
