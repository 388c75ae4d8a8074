using System.Text.Json.Serialization;

namespace Korvessa.Facebook;

/// <summary>A member of the social network. Its public data also travels as JSON, as the sender of a chat message.</summary>
public sealed class FacebookPlayer(string socialId, string PlayerFacebookName)
{
    /// <summary>The avatar id that stands for the member's own picture.</summary>
    public const string SocialAvatar = "fb";

    [JsonIgnore] public readonly GameEvent onMySharedDetailsUpdate = new();
    [JsonIgnore] public readonly GameEvent<ChatStatus> onMyChatStatusUpdate = new();
    [JsonIgnore] public readonly GameEvent<Sprite> onMyProfilePicUpdate = new();

    public string Player_FacebookId = socialId;
    public string Player_PlayfabId = "";
    public ChatStatus playerStatus;
    public bool IsProfilePictureReady;
    [JsonIgnore] public Sprite? ProfilePicture;
    public bool IsPlayerDataReady;
    public PlayerProfileData? profile;

    /// <summary>
    /// A player read from JSON starts with empty names and is then filled from the data.
    /// </summary>
    [JsonConstructor]
    public FacebookPlayer() : this("", "")
    {
    }

    /// <summary>
    /// The network's name is used while there is no profile, or when its display name is empty.
    /// </summary>
    public string DisplayName => profile is { DisplayName: { Length: > 0 } chosen } ? chosen : PlayerFacebookName;

    public void Initialise()
    {
        IsPlayerDataReady = false;
        profile = new() { DisplayName = PlayerFacebookName, AvatarId = "1" };
        SetMyProfilePicture();
    }

    public void SetMyProfilePicture()
    {
        // This test must come first, because "fb" is also a non-empty id and would otherwise be
        // looked up among the built-in pictures. With no avatar id the present picture stays.
        if (profile?.AvatarId == SocialAvatar)
            FacebookManager.instance.StartRoutine(FBData.GetFacebookImage(Player_FacebookId, SetPicture));
        else if (profile is { AvatarId: { Length: > 0 } builtIn })
            SetPicture(ProfilePicManager.instance.GetProfilePicById(builtIn));
    }

    /// <summary>
    /// Profile data that is missing or unreadable leaves the old profile and IsPlayerDataReady as
    /// they were. The event and the picture update follow in every case.
    /// </summary>
    public void OnPlayerSharedInfoReceived(Dictionary<string, UserDataRecord> data, List<string> keys)
    {
        foreach (var key in keys)
        {
            if (!data.TryGetValue(key, out var record))
            {
                Log.Info("No key found: " + key);
            }
            else if (key == PlayerDataKeys.PlayerProfileData && Json.TryRead<PlayerProfileData>(record.Value, out var shared))
            {
                Log.Info("Found Key " + key);
                (profile, IsPlayerDataReady) = (shared, true);
            }
        }

        onMySharedDetailsUpdate.Raise();
        SetMyProfilePicture();
    }

    private void SetPicture(Sprite picture)
    {
        (ProfilePicture, IsProfilePictureReady) = (picture, true);
        onMyProfilePicUpdate.Raise(picture);
    }
}
