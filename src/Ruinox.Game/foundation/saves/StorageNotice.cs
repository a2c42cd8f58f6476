namespace Kestrane.Saves;

/// <summary>Tells the player, for a few seconds, that something could not be saved or was found damaged.</summary>
public sealed class StorageNotice : Component
{
    private const float SecondsShown = 8;
    private const float FadeSeconds = 0.3f;

    internal UiGroup _group = null!;
    internal UILocalisedText _text = null!;

    /// <summary>Names the file in question, as it is in the data folder.</summary>
    internal Label _file = null!;

    private float _secondsLeft;

    private static event Action<string>? Told;

    /// <summary>What was told before there was a notice to show it, as the controllers read their records at start-up.</summary>
    private static readonly Queue<string> Untold = [];

    /// <summary>Reports trouble with a file that was read well enough but cannot be used.</summary>
    public static void Tell(string textKey)
    {
        if (Told is null)
            Untold.Enqueue(textKey);
        else
            Told(textKey);
    }

    protected override void OnEnable()
    {
        DataFiles.ProblemFound += Show;
        Told += Show;
        while (Untold.TryDequeue(out string? textKey))
            Show(textKey);
    }

    protected override void OnDisable()
    {
        DataFiles.ProblemFound -= Show;
        Told -= Show;
    }

    protected override void OnUpdate()
    {
        // A scene's loading is one long frame, and no time for reading.
        _secondsLeft = MathF.Max(0, _secondsLeft - MathF.Min(Time.RealDelta, FadeSeconds));
        _group.Alpha = MathF.Min(_secondsLeft, SecondsShown - _secondsLeft) / FadeSeconds;
        _group.Object.Active = _secondsLeft > 0;
    }

    private void Show(StorageProblem problem) =>
        Show(
            problem.Kind switch
            {
                StorageProblemKind.NotSaved => "STORAGE_NOT_SAVED",
                StorageProblemKind.Restored => "STORAGE_RESTORED",
                _ => "STORAGE_DAMAGED",
            },
            problem.File
        );

    private void Show(string textKey) => Show(textKey, file: "");

    private void Show(string textKey, string file)
    {
        _text.Show(textKey);
        (_file.Text, _file.Object.Active) = (file, file != "");
        _secondsLeft = SecondsShown;
    }
}
