namespace Game.Services.Notifications;

/// <summary>Replaces the schedule at each launch: one notification a day, near the hour of the launch.</summary>
public sealed class NotificationManager : Component
{
    private const int Days = 30;

    /// <summary>By the day's number, modulo four.</summary>
    private static readonly int[] hourOffsets = [-2, 1, -1, 2];

    public required NotificationConfig _data;

    protected override void Start()
    {
        NotificationHelper.Required.Initialize(cancelPendingNotifications: true);
        for (int day = 1; day <= Days; day++)
            Schedule(day);
    }

    private void Schedule(int day)
    {
        var now = Time.LocalNow;
        var target = now.AddDays(day);
        var fireTime = target.Date.AddHours(target.Hour + hourOffsets[day % hourOffsets.Length]);
        try
        {
            var content = Rng.Effects.Pick(_data.NotiContents);
            NotificationHelper.Required.SendNotification(content.Tittle, content.Des, fireTime - now, customData: "");
        }
        catch (Exception exception)
        {
            Log.Error($"Can't schedule the notification of day {day}: {exception.Message}");
        }
    }
}
