/*
 * Registers the channel, asks for permission and schedules notifications on that channel.
 * NotificationManager calls Initialize first and then SendNotification for each day; the channel
 * has to be registered before anything is scheduled on it. The latest permission request is kept
 * so that IsPermissionGranted can answer from it.
 */
using Platform;
using Platform.Notifications;

namespace Game.Services.Notifications;

/// <summary>The game's one notification channel, and the permission to post on it.</summary>
public sealed class NotificationHelper : Service<NotificationHelper>
{
    private static readonly NotificationChannel channel = new(
        "channel_id",
        "Default Channel",
        "Generic notifications",
        NotificationImportance.High
    );

    private bool initialized;
    private PermissionRequest? request;

    public static NotificationHelper? Instance => Live;

    private static INotifications Center => PlatformServices.Current.Notifications;

    public void Initialize(bool cancelPendingNotifications)
    {
        if (!initialized)
            Center.RegisterChannel(channel);
        initialized = true;
        // Has to come before new notifications are scheduled, or it would remove them too.
        if (cancelPendingNotifications)
            Center.CancelAll();
        // Only starts a routine, so Initialize returns while the player may still be deciding.
        RequestPermision(completeMethod: null);
    }

    /// <summary>
    /// Turns the delay into a local clock time: 26 hours from 10:00 is 12:00 the next day. A large
    /// icon is dropped when there is no small one.
    /// </summary>
    public void SendNotification(
        string title,
        string text,
        TimeSpan timeDelayFromNow,
        string? smallIcon = null,
        string? largeIcon = null,
        string? customData = null,
        TimeSpan? repeatInterval = null
    ) =>
        Center.Schedule(
            new Notification(title, text, Time.LocalNow + timeDelayFromNow)
            {
                RepeatInterval = repeatInterval,
                SmallIcon = smallIcon,
                LargeIcon = smallIcon is null ? null : largeIcon,
                IntentData = customData,
            },
            channel.Id
        );

    public void RequestPermision(Action<PermissionStatus>? completeMethod) =>
        StartRoutine(IE_RequestPermission(completeMethod));

    /// <summary>
    /// False before the first request of this run and while one is pending.
    /// </summary>
    public bool IsPermissionGranted() => request?.Status == PermissionStatus.Allowed;

    /// <summary>The data of the notification that opened the game, or null.</summary>
    public string? AppWasOpenFromNotification() => Center.OpenedFrom?.IntentData;

    private IEnumerable<Wait> IE_RequestPermission(Action<PermissionStatus>? completeMethod)
    {
        // The local variable keeps this routine on its own request if a second call replaces the
        // field.
        var asked = request = Center.RequestPermission();
        while (asked.Status == PermissionStatus.RequestPending)
            yield return Wait.NextFrame;
        completeMethod?.Invoke(asked.Status);
    }
}
