/*
 * Resolves avatar ids by two routes. The Get...Pic methods return a sprite at once from the
 * built-in list or from Facebook data already in memory. GetProfileImage is a routine for ids that
 * may need a download: it tries the built-in list, then the disk, then the web, and hands the
 * sprite to a callback. Both routes fall back to the default avatar, so their callers receive a
 * sprite even when an id is unknown.
 */
namespace Korvessa.Lobby.Avatars;

/// <summary>Turns an avatar id (a built-in one, or a web address) into a picture, and keeps downloaded ones on disk.</summary>
public sealed class ProfilePicManager : Singleton<ProfilePicManager>
{
    private const string Bucket = Addresses.Pictures + "/Images/AvatarImages";
    private const string SocialHostMark = "facebook";
    private const string SocialPictureId = FacebookPlayer.SocialAvatar;
    /// <summary>
    /// Ids of one to five characters go to the built-in list and are not tried as addresses.
    /// </summary>
    private const int LongestBuiltInId = 5;
    private const int SavedSide = 256;

    public readonly ProfilePicturesSpriteList_SO profilePicListData = new();

    public static string ImagePath => KorvessaGame.Platform.Data["ProfileImages"];

    private Sprite Default => profilePicListData.GetDefaultSprite();

    /// <summary>
    /// Ids under four characters are built-in ones: "7" becomes an address ending in /PP7.png,
    /// while a full address passes unchanged. GetProfileImage reverses this.
    /// </summary>
    public static string GetProfilePicUrl(string Id) => Id.Length < 4 ? $"{Bucket}/PP{Id}.png" : Id;

    public static bool DoesImageExists(string Name) => File.Exists(FileOf(Name));

    public static void SaveImage(string Name, Sprite image)
    {
        var aspect = image.Aspect ?? 1;
        // Scales the longer side to 256 and keeps the proportions: an aspect of 2 gives 256 by
        // 128, and 0.5 gives 128 by 256. The Math.Max(1, ...) below keeps a very thin picture from
        // rounding down to no pixels.
        var size = new Vector2(aspect, 1) * SavedSide / Math.Max(aspect, 1);
        try
        {
            AtomicFile.Write(FileOf(Name), EncodedSprite.ToPng(image, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y)));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A failed write costs only the cached copy; Deliver still passes the picture on.
            Log.Warning($"Could not keep an avatar picture: {exception.Message}");
        }
    }

    /// <summary>
    /// A missing file and one that does not decode both give the default avatar.
    /// </summary>
    public Sprite LoadImage(string Name) =>
        (DoesImageExists(Name) ? EncodedSprite.Decode(Name, File.ReadAllBytes(FileOf(Name))) : null) ?? Default;

    /// <summary>
    /// The profile holds either a built-in id or the address of the Facebook picture, told apart by
    /// the mark in the text.
    /// </summary>
    public Sprite GetMyProfilePic() => GameData.profile.AvatarId is var id && id.Contains(SocialHostMark, StringComparison.Ordinal)
        ? GetMyFacebookProfilePic()
        : profilePicListData.GetProfilePicture(id);

    public Sprite GetMyFacebookProfilePic() => (FBData.IsFacebookImageReadyToUse ? FBData.FacebookProfileImage : null) ?? Default;

    /// <param name="onResult">Told false when the default avatar stands in.</param>
    public Sprite GetProfilePicUsingFPblayer(FacebookPlayer fbPlayer, Action<bool>? onResult = null)
    {
        // An id other than the social one is settled by the built-in list, without looking at the
        // Facebook picture.
        if (fbPlayer.profile is { AvatarId: not SocialPictureId and var builtIn })
            return GetProfilePicById(builtIn, onResult);
        // Reached with the social id or with no profile. Without a profile the default is returned
        // and false reported, but no warning is logged.
        var picture = fbPlayer is { profile: not null, IsProfilePictureReady: true } ? fbPlayer.ProfilePicture : null;
        if (picture == null && fbPlayer.profile != null)
            Log.Warning($"Could not find the profile picture for player {fbPlayer.Player_FacebookId} {fbPlayer.Player_PlayfabId} {fbPlayer.DisplayName}");
        onResult?.Invoke(picture != null);
        return picture ?? Default;
    }

    public Sprite GetProfilePicById(string id, Action<bool>? onResult = null)
    {
        if (id == SocialPictureId)
            Log.Error("Cannot get the Facebook profile picture for other then the current player.");
        // Reports on the id, not on the list: an unknown id gives true, though GetProfilePicture
        // then supplies the default sprite.
        onResult?.Invoke(id != SocialPictureId);
        return id == SocialPictureId ? Default : profilePicListData.GetProfilePicture(id);
    }

    public void GetProfileImageById(string? Avatarid, Action<Sprite> onReady, bool SaveImageLocally) =>
        StartRoutine(GetProfileImage(Avatarid, onReady, SaveImageLocally));

    /// <summary>Calls <paramref name="onReady"/> once; with the default avatar when the id leads nowhere.</summary>
    public IEnumerator<Wait> GetProfileImage(string? Avatarid, Action<Sprite> onReady, bool SaveImageLocally)
    {
        Logger.Log($"Fetching Profile Pic for {Avatarid}", LogColor.Yellow, GameLogCategory.PlayerProfile);
        var id = Avatarid ?? "";
        var isSocial = id.Contains(SocialHostMark, StringComparison.OrdinalIgnoreCase);
        // The cache name is a run of ASCII digits, taken from the whole text for a social address
        // and otherwise from what follows the last slash. "PP7.png" gives "7".
        var name = FirstDigits(isSocial ? id : id[(id.LastIndexOf('/') + 1)..]);
        // An address made by GetProfilePicUrl shrinks back to its built-in id, so it is served
        // from the list instead of being downloaded.
        if (!isSocial && id.Contains(Bucket, StringComparison.Ordinal))
            id = name;

        // The order matters: short ids must be caught before the address test, which they would
        // fail, and the disk is tried before the network. Only the last branch waits.
        if (id.Length is > 0 and <= LongestBuiltInId)
            onReady(profilePicListData.GetProfilePicture(id));
        else if (!IsWebAddress(id))
            onReady(Default);
        else if (DoesImageExists(name))
            onReady(LoadImage(name));
        else
            yield return Wait.For(DownloadImage(id, Deliver));

        void Deliver(Sprite? picture)
        {
            if (picture != null && SaveImageLocally)
                SaveImage(name, picture);
            onReady(picture ?? Default);
        }
    }

    /// <param name="onDone">Given null when there is no picture to be had.</param>
    public static IEnumerator<Wait> DownloadImage(string url, Action<Sprite?> onDone)
    {
        // Fetch fills this captured variable before the wait ends. It stays null when the text is
        // no web address or nothing came back, and onDone runs in either case.
        Sprite? picture = null;
        if (IsWebAddress(url))
            yield return Wait.For(Fetch());
        onDone(picture);

        async Task Fetch()
        {
            (picture, var error) = await KorvessaGame.Platform.WebPictures.Fetch(url);
            if (picture == null)
                Log.Info(error ?? $"There is no picture at {url}");
        }
    }

    // Another player chose this text, so it must not be able to name a file or any other kind of resource.
    private static bool IsWebAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private static string FileOf(string name) => Path.Combine(ImagePath, name + ".png");

    /// <summary>
    /// Skips to the first digit and stops at the next other character, so "a12b34" gives "12"; text
    /// without digits gives an empty string.
    /// </summary>
    private static string FirstDigits(string text) => string.Concat(text.SkipWhile(c => !char.IsAsciiDigit(c)).TakeWhile(char.IsAsciiDigit));
}
