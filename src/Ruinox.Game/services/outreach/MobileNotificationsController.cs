namespace Kestrane.Notifications;

/// <summary>A reminder to come back. Its texts are shown as they are written.</summary>
public readonly record struct PushNotification(
    string notificationTitle,
    string notificationDescription,
    int notificationPeriodInDays
);

/// <summary>Schedules the reminders afresh whenever its scene starts, so playing keeps pushing them back.</summary>
public sealed class MobileNotificationsController : Component
{
    internal PushNotification[] notificationData = [];

    protected override void OnStart()
    {
        var now = Device.Clock.GetLocalNow();
        Reminders.instance.CancelAll();
        foreach (var (title, text, days) in notificationData)
            Reminders.instance.Schedule(id: days * 100, new(title, text, now.AddDays(days)));
    }
}
