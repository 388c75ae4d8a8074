/*
 * Applies an avatar choice and keeps the tick on the chosen entry. A click stores the id in the
 * profile, raises the picture event, informs the backend and closes the chooser. Each entry
 * listens to that same event, so the old tick goes as the new one appears.
 */
namespace Korvessa.Lobby.Avatars;

/// <summary>One avatar in the chooser.</summary>
public sealed class ProfilePicPrefab(string profilePicId, ProfilePicChangePanel chooser) : Component
{
    public Node HighlightImage = null!;

    public void OnThisImageSelect()
    {
        Logger.Log("Chaing profile picture to " + profilePicId, LogColor.Blue, GameLogCategory.PlayerProfile);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ChangingProfilePic);
        // Must precede the event, as GetMyProfilePic and the listeners' UpdateImageStatus both
        // read the id from the profile.
        GameData.profile.AvatarId = profilePicId;
        GameEvents.onPlayerProfilePicUpdate.Raise(ProfilePicManager.instance.GetMyProfilePic());
        // An empty id is not sent to the backend, and UpdateImageStatus never highlights it.
        if (profilePicId != "")
        {
            PFCloudScriptController.CallScript("onUpdateProfilePicture", new AvatarRequest(profilePicId), null,
                CloudFailure.Quit(ErrorCodes.InternetError_UpdateProfilePicture));
            PlayfabCloud.instance.UpdateProfileImgUrl(ProfilePicManager.GetProfilePicUrl(profilePicId));
        }

        chooser.CloseProfilePicChangePanel();
    }

    protected override void OnCreate() => GameEvents.onPlayerProfilePicUpdate.Listen(this, _ => UpdateImageStatus());

    protected override void OnEnable() => UpdateImageStatus();

    private void UpdateImageStatus() => HighlightImage.Active = profilePicId != "" && GameData.profile.AvatarId == profilePicId;
}
