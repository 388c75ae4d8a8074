/*
 * Keeps one avatar image in step with a player's picture, which arrives either as a finished
 * sprite or as an id still to be resolved. A holder for the local player listens to the global
 * events and reloads on each enable. Other holders are driven through the UpdateProfielPic
 * overloads: a Facebook player yields a sprite at once, while friends and gifts supply an id that
 * waits in _wantedId. Resolve turns that id into a routine of ProfilePicManager, whose result
 * comes back through UpdateProfilePic_Sprite.
 */
namespace Korvessa.Lobby.Avatars;

/// <summary>A round avatar: the player's own, which follows their choice, or one that is told whom to show.</summary>
public sealed class PlayerProfilePicHolder : Component
{
    public bool ForMyPlayer = true;
    public Image ProfileImage = null!;
    public Label? UserNamePlate;

    /// <summary>
    /// The id still to be shown, or null once a sprite is in place. It outlives a disabled spell,
    /// so OnEnable can take up a request made off screen.
    /// </summary>
    private string? _wantedId;
    private Routine? _resolving;

    public static Image Mine(float size, Label? namePlate = null) => Create(size, new() { UserNamePlate = namePlate });

    public static Image Other(float size, out PlayerProfilePicHolder holder) => Create(size, holder = new() { ForMyPlayer = false });

    public void UpdateProfielPic(FacebookPlayer player)
    {
        Log.Info($"My Name {Node.Name} Showing profile picture of {player.DisplayName}");
        var pictures = ProfilePicManager.instance;
        // The callback runs before the sprite is returned. On false the holder subscribes to the
        // player, shows the default for now, and is updated when the real picture arrives.
        UpdateProfilePic_Sprite(ForMyPlayer ? pictures.GetMyProfilePic() : pictures.GetProfilePicUsingFPblayer(player, isFinal =>
        {
            if (!isFinal)
                ConnectToFbPlayer(player);
        }));
    }

    public void ConnectToFbPlayer(FacebookPlayer player) => player.onMyProfilePicUpdate.Listen(this, UpdateProfilePic_Sprite, evenWhenDisabled: true);

    public void UpdateProfielPic(FriendInfo friend) => UpdateProfielPic(friend.Profile?.AvatarUrl ?? "", friend.ShownName);

    public void UpdateProfielPic(Gift gift) => UpdateProfielPic(gift.AvatarId, gift.DisplayName);

    /// <summary>May be called before the widget is on screen.</summary>
    public void UpdateProfielPic(string avatarId, string displayName)
    {
        Log.Info($"My Name {Node.Name} Showing profile picture of {displayName}");
        _wantedId = avatarId;
        Resolve();
    }

    public void UpdateProfilePic_Sprite(Sprite picture)
    {
        // Marks the request as met; otherwise the next OnEnable would fetch the same id again.
        _wantedId = null;
        ProfileImage.Sprite = new Medallion(picture);
    }

    /// <summary>Shows the picture at an address without the cache, or else the built-in avatar of that id.</summary>
    public IEnumerator<Wait> DownloadImage(string avatarId) => ProfilePicManager.DownloadImage(avatarId, picture =>
        UpdateProfilePic_Sprite(picture ?? ProfilePicManager.instance.GetProfilePicById(avatarId)));

    protected override void OnCreate()
    {
        if (!ForMyPlayer)
            return;
        GameEvents.onPlayerProfilePicUpdate.Listen(this, UpdateProfilePic_Sprite);
        GameEvents.onDisplayNameUpdate.Listen(this, ShowName);
    }

    protected override void OnEnable()
    {
        if (ForMyPlayer)
        {
            // This also clears _wantedId, so for the local player the Resolve below starts
            // nothing.
            UpdateProfilePic_Sprite(ProfilePicManager.instance.GetMyProfilePic());
            ShowName();
        }

        Resolve();
    }

    private static Image Create(float size, PlayerProfilePicHolder holder) =>
        holder.ProfileImage = Kit.Avatar(Pictures.People, Palette.Silver, size).Named("Avatar").With(holder);

    private void ShowName() => UserNamePlate?.Text = GameData.DisplayName;

    private void Resolve()
    {
        // Stops the earlier routine first, so that its late result can't replace the picture of a
        // newer id.
        _resolving?.Stop();
        if (_wantedId != null && IsActiveAndEnabled)
            _resolving = StartRoutine(ProfilePicManager.instance.GetProfileImage(_wantedId, UpdateProfilePic_Sprite, SaveImageLocally: true));
    }
}
