using Korvessa.Lobby.PlayerProfile;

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
            var kept = GameData.profile.DisplayName;
            GameData.profile.DisplayName = value;
            Logger.Log("Uploading Display name to " + value, LogColor.Yellow, GameLogCategory.PlayerProfile);
            var (lost, refused) = (CloudFailure.Quit(ErrorCodes.InternetError_OnUpdateDisplayName),
                CloudFailure.Silent(ErrorCodes.InternetError_OnUpdateDisplayName, first: () => Refused(kept)));
            PFCloudScriptController.CallScript("onUpdateDisplayName", new DisplayNameRequest(value), null,
                error => (error.Code == BackendError.BadRequest ? refused : lost)(error));
            PlayfabCloud.instance.UpdateDisplayName(value);
            GameEvents.onDisplayNameUpdate.Raise();
        }
    }

    /// <summary>Takes the social network's name in place of a guest name, or of any name when forced. Otherwise sends the current one again.</summary>
    public void CheckAndSetUserName(bool forceUpdateNewFbName) =>
        DisplayName = Choose(FacebookManager.instance.My_Fb_Player?.DisplayName, forceUpdateNewFbName);

    public static string Choose(string? socialName, bool isForced) =>
        string.IsNullOrEmpty(socialName) || !(isForced || GameData.IsUsingGuestName) ? GameData.DisplayName : Shorten(socialName);

    /// <summary>The start of a name from elsewhere, without what no name may hold.</summary>
    public static string Shorten(string name) => NameRule.Cut(NameRule.Shown(name, int.MaxValue), DisplayNameRequest.MaxLength).TrimEnd();

    // The server read the name and would not keep it, as a newer rule than the game's may: that is no lost connection, so the game
    // goes on, with the name that the server still has. It is counted as any failed call is.
    private static void Refused(string kept)
    {
        Logger.Log("Display name refused, keeping " + kept, LogColor.Red, GameLogCategory.PlayerProfile);
        GameData.profile.DisplayName = kept;
        GeneralCanvasManager.instance.ShowGeneralTextInfoPanel(NameRules.Refused);
        GameEvents.onDisplayNameUpdate.Raise();
    }
}
