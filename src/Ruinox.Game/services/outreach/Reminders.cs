using System.Text.Json;

namespace Kestrane.Notifications;

/// <summary>
/// Keeps scheduled notifications in the data folder, and hands each to the desktop's notifier if it falls due while the
/// game is running.
/// </summary>
public sealed class Reminders : Singleton<Reminders>
{
    public const string FileName = "reminders.json";

    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private Dictionary<int, Reminder> _scheduled = [];
    private bool _changed;

    /// <summary>Replaces any earlier one with the same id.</summary>
    public void Schedule(int id, Reminder reminder) => (_scheduled[id], _changed) = (reminder, true);

    public void CancelAll() => (_scheduled, _changed) = ([], true);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (DataFiles.TryRead(FileName, Parse, out var saved))
            _scheduled = saved;
    }

    /// <summary>A reminder that lacks a field is damage, like any other, and the file is set aside.</summary>
    private static Dictionary<int, Reminder> Parse(byte[] file) =>
        JsonSerializer.Deserialize<Dictionary<int, Reminder>>(file, Strict) is { } reminders
        && !reminders.ContainsValue(null!)
            ? reminders
            : throw new JsonException("It holds something other than reminders.");

    // After the starts, so that a scene which cancels everything does so before anything old is shown.
    protected override void OnAfterFrame()
    {
        foreach (var (id, reminder) in _scheduled)
        {
            if (reminder.Due > Device.Clock.GetUtcNow())
                continue;
            _changed = _scheduled.Remove(id);
            if (!Device.Desktop.Notify(reminder.Title, reminder.Text))
                Log.Warning($"This desktop has no notifier to show the reminder '{reminder.Title}'.");
        }
        if (_changed)
            DataFiles.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(_scheduled));
        _changed = false;
    }

    public sealed record Reminder(string Title, string Text, DateTimeOffset Due);
}
