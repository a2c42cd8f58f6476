namespace Kestrane.Playtest;

/// <summary>Commands that listen.</summary>
internal static class SoundCommands
{
    private static AudioRecorder? _recorder;

    /// <summary>Starts keeping what the mixer plays, afresh.</summary>
    [Command("record")]
    public static void Record()
    {
        _recorder?.Dispose();
        _recorder = new AudioRecorder();
    }

    /// <summary>Writes what has been recorded so far.</summary>
    [Command("wav")]
    public static void Write(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        WavFile.Write(file, Recording);
    }

    /// <summary>The highest sample recorded so far: 1 would be clipping.</summary>
    [Value("peak")]
    public static float Peak() =>
        Recording
            .ToArray()
            .Select(Vector2.Abs)
            .Aggregate(0f, (peak, frame) => MathF.Max(peak, MathF.Max(frame.X, frame.Y)));

    private static ReadOnlySpan<Vector2> Recording =>
        (_recorder ?? throw new PlaytestFailure("nothing is being recorded: say 'record' first")).Frames;
}
