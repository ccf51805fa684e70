namespace Game.Services.Notifications;

/// <param name="Tittle">The notification's title.</param>
/// <param name="Des">Its body.</param>
public readonly record struct NotiContent(string Tittle, string Des);

public sealed class NotificationConfig(params NotiContent[] _notiContents)
{
    public IReadOnlyList<NotiContent> NotiContents => _notiContents;
}
