namespace Korvessa.Core.Messages;

/// <summary>The announcements of the title data.</summary>
public sealed class GameAnnouncemenetHandler
{
    public List<GeneralGameMessage> announcements = [];

    /// <summary>They share the one pop-up, so the last stays; maintenance ends the run.</summary>
    public void CheckAndShow()
    {
        foreach (var message in announcements.Where(message => message.Show))
        {
            if (message.MessageType == CloudAnnouncementType.Announcement)
                GeneralCanvasManager.instance.ShowPopUp(message.MessageString, isError: false);
            else if (message.MessageType == CloudAnnouncementType.MaintainenceBreak)
                ErrorReporter.EndRun(ErrorCodes.MaintenenceBreak, message.MessageString);
        }
    }
}
