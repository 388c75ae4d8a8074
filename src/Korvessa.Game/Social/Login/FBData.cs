namespace Korvessa.Facebook;

/// <summary>How the rest of the game sees the social login, and the members' pictures, each of which is downloaded once.</summary>
public static class FBData
{
    private const int LongestId = 64;
    private const int PictureSide = 256;

    /// <summary>The picture of the linked member, once it is loaded.</summary>
    public static Sprite? FacebookProfileImage { get; set; }

    public static bool IsInitialised => KorvessaGame.Platform.SocialNetwork.IsInitialised;
    public static bool IsLoggedIn => KorvessaGame.Platform.SocialNetwork.IsLoggedIn;

    /// <summary>The member who was linked to the game account when it was last loaded; empty when there was none.</summary>
    public static string Playfab_FbPlayerId => Linked?.SocialId ?? "";

    public static string PlayfabFbName => Linked?.FullName ?? "";
    public static bool IsPlayfabFacebookLinked => Playfab_FbPlayerId != "";
    public static string ProfileImageUrl => FBImageUrl(Playfab_FbPlayerId);
    public static bool IsCurrentPlayerFacebookImageDownloaded => IsLoggedIn && IsFacebookImageDownloaded(Playfab_FbPlayerId);

    public static bool IsFacebookImageReadyToUse
    {
        get
        {
            var lack = !IsCurrentPlayerFacebookImageDownloaded ? "Profile pic is not yet available on Disk"
                : FacebookProfileImage == null ? "Profile pic is not loaded in game"
                : null;
            if (lack != null)
                Note(lack);
            return lack == null;
        }
    }

    private static SocialAccountInfo? Linked => PlayfabManager.instance.playerAccountInfo?.SocialInfo;

    public static string FBImageUrl(string id) => id == "" ? "" : $"{Addresses.SocialPictures}{id}/picture?type=large";

    public static bool IsFacebookImageDownloaded(string id) => File.Exists(FileOf(id));

    /// <summary>The kept picture, or else a download. When neither is to be had, the callback is not called.</summary>
    public static IEnumerator<Wait> GetFacebookImage(string FacebookId, Action<Sprite>? Callback)
    {
        if (!LoadFacebookImageFromDisk(FacebookId, Callback))
            yield return Wait.For(Download(FacebookId, Callback));
    }

    /// <returns>False when the file is missing or unreadable.</returns>
    public static bool LoadFacebookImageFromDisk(string id, Action<Sprite>? callback)
    {
        if (FileOf(id) is not { } path || !File.Exists(path))
            return false;
        Note("Getting profile picture from : " + path);
        Sprite? picture = null;
        Attempt(() => picture = EncodedSprite.Decode(id, File.ReadAllBytes(path)));
        if (picture != null)
            Deliver(id, picture, callback);
        return picture != null;
    }

    /// <inheritdoc cref="LoadFacebookImageFromDisk"/>
    public static bool LoadCurrentPlayerProfilePictureInGame() => LoadFacebookImageFromDisk(Playfab_FbPlayerId, null);

    /// <summary>Has the player's own avatar views show what their avatar now stands for.</summary>
    public static void ShowMyPicture()
    {
        if (ProfilePicManager.instanceOrNull is { } pictures && ProfileViewHandler.instanceOrNull != null)
            GameEvents.onPlayerProfilePicUpdate.Raise(pictures.GetMyProfilePic());
    }

    internal static void Note(string message) => Logger.Log(message, LogColor.Cyan, GameLogCategory.Facebook);

    // Ids come from other players too, and must not be able to name a path.
    private static string? FileOf(string id) => id.Length is > 0 and <= LongestId && id.All(char.IsAsciiLetterOrDigit)
        ? KorvessaGame.Platform.Data[$"{FacebookVariables.FacebookImagePathRelative}{id}.png"]
        : null;

    private static async Task Download(string id, Action<Sprite>? callback)
    {
        Note("Downloading profile picture for user : " + id);
        var path = FileOf(id);
        var (picture, error) = await KorvessaGame.Platform.WebPictures.Fetch(path == null ? "" : FBImageUrl(id));
        if (picture == null || path == null)
        {
            Log.Info(error ?? "The reply was not a picture");
            return;
        }

        Note("Saving profile picture at location : " + path);
        Attempt(() => AtomicFile.Write(path, EncodedSprite.ToPng(picture, PictureSide, PictureSide)));
        Deliver(id, picture, callback);
    }

    private static void Deliver(string id, Sprite picture, Action<Sprite>? callback)
    {
        callback?.Invoke(picture);
        if (id != Playfab_FbPlayerId)
            return;
        FacebookProfileImage = picture;
        ShowMyPicture();
    }

    private static void Attempt(Action useFile)
    {
        try
        {
            useFile();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not use a kept picture: {exception.Message}");
        }
    }

    public static class FacebookVariables
    {
        public const string FacebookImagePathRelative = "Images/Fb/";

        public static IReadOnlyList<string> LoginPermissions { get; } = ["public_profile", "email", "user_friends"];
    }
}
