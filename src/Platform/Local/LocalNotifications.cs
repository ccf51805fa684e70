/*
 * Keeps notification channels and scheduled notifications in memory and writes them together to
 * one JSON file. RegisterChannel, Schedule and CancelAll change the lists and call MarkDirty,
 * which books Write for the end of the frame. The lists start empty and the file is not read back,
 * so a run's first write replaces what an earlier run left.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Storage;
using Platform.Notifications;

namespace Platform.Local;

/// <summary>Writes the schedule to a file. Nothing is ever delivered.</summary>
internal sealed class LocalNotifications(string folder, ServiceLoop loop) : INotifications
{
    private const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly List<NotificationChannel> channels = [];
    private readonly List<Entry> scheduled = [];
    private bool isDirty;

    public Notification? OpenedFrom => null;

    public void RegisterChannel(NotificationChannel channel)
    {
        channels.Add(channel);
        MarkDirty();
    }

    public void CancelAll()
    {
        scheduled.Clear();
        MarkDirty();
    }

    public void Schedule(Notification notification, string channelId)
    {
        scheduled.Add(new Entry(channelId, notification));
        MarkDirty();
    }

    public PermissionRequest RequestPermission()
    {
        var request = new PermissionRequest();
        // Granted through the loop, so the caller gets the request before its status changes.
        loop.Later(() => request.Status = PermissionStatus.Allowed);
        return request;
    }

    private void MarkDirty()
    {
        // Books one write per batch: CancelAll and two Schedule calls in a frame give a single
        // write holding two entries.
        if (!isDirty)
            loop.AtEndOfFrame(Write);
        isDirty = true;
    }

    private void Write()
    {
        // Cleared before the attempt, so a failed write is only logged and the next change books
        // another.
        isDirty = false;
        try
        {
            SafeFile.WriteAllText(
                Path.Combine(folder, FileName),
                JsonSerializer.Serialize(new { channels, scheduled }, format)
            );
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Can't write {FileName}: {exception.Message}");
        }
    }

    private sealed record Entry(string Channel, Notification Notification);
}
