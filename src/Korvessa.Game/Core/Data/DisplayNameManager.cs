namespace Korvessa.Core.Data;

/// <summary>Reads and changes the player's name. A change shows at once, without waiting for the backend.</summary>
public sealed class DisplayNameManager : Singleton<DisplayNameManager>
{
    public string DisplayName
    {
        get => GameData.DisplayName;
        set
        {
            Logger.Log("Setting Display name to " + value, LogColor.Yellow, GameLogCategory.PlayerProfile);
            GameData.profile.DisplayName = value;
            Logger.Log("Uploading Display name to " + value, LogColor.Yellow, GameLogCategory.PlayerProfile);
            PFCloudScriptController.CallScript(
                "onUpdateDisplayName", new DisplayNameRequest(value), null, CloudFailure.Quit(ErrorCodes.InternetError_OnUpdateDisplayName));
            PlayfabCloud.instance.UpdateDisplayName(value);
            GameEvents.onDisplayNameUpdate.Raise();
        }
    }

    /// <summary>Takes the social network's name in place of a guest name, or of any name when forced. Otherwise sends the current one again.</summary>
    public void CheckAndSetUserName(bool forceUpdateNewFbName) =>
        DisplayName = Choose(FacebookManager.instance.My_Fb_Player?.DisplayName, forceUpdateNewFbName);

    public static string Choose(string? socialName, bool isForced) =>
        string.IsNullOrEmpty(socialName) || !(isForced || GameData.IsUsingGuestName) ? GameData.DisplayName : Shorten(socialName);

    public static string Shorten(string name)
    {
        var start = name[..Math.Min(name.Length, DisplayNameRequest.MaxLength)];
        return start is [.., var last] && char.IsHighSurrogate(last) ? start[..^1] : start;
    }
}
