/*
 * Describes one reminder, with a default for each value the caller leaves out, such as 600
 * seconds.
 */
namespace Korvessa.Notifications;

public sealed class NotificationOptions
{
    public string Title = "Title Not Defined";
    public string Text = "Description Not Defined";
    public string Id = "Id";
    public int seconds = 600;
    public string data = "";
    public string NotificaionSoundFile = "Notification.wav";
    public string NotificaionImageFile = "Icon.png";
}
