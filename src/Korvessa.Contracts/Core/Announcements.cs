namespace Korvessa.Contracts;

public enum CloudAnnouncementType { Announcement, VersionUpdate, MaintainenceBreak }

/// <summary>Something the operators tell every player at start-up.</summary>
public sealed class GeneralGameMessage
{
    public bool Show;
    public string MessageString = "";
    public string Data = "";
    public CloudAnnouncementType MessageType;
    public bool IsImage;
    public string ImageLink = "";
}
