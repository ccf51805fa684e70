/*
 * Contract for notifications that are scheduled ahead. A channel is registered under its Id, and
 * Schedule refers to it by that Id. The answer to a permission request comes through an object
 * that the caller keeps and reads again, not through a callback.
 */
namespace Platform.Notifications;

public enum NotificationImportance
{
    Low,
    Default,
    High,
}

public enum PermissionStatus
{
    /// <summary>
    /// The zero value, so a new PermissionRequest is pending until its Status is set.
    /// </summary>
    RequestPending,
    Allowed,
    Denied,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <param name="FireTime">On the local clock.</param>
public sealed record Notification(string Title, string Text, DateTime FireTime)
{
    public TimeSpan? RepeatInterval { get; init; }
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
    public string? IntentData { get; init; }
}

public sealed class PermissionRequest
{
    public PermissionStatus Status { get; set; }
}

public interface INotifications
{
    /// <summary>The notification whose tap opened the application, if one did.</summary>
    Notification? OpenedFrom { get; }

    void RegisterChannel(NotificationChannel channel);

    void CancelAll();

    void Schedule(Notification notification, string channelId);

    PermissionRequest RequestPermission();
}
