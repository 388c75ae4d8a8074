/*
 * Fills one row of the friends list and keeps its presence picture up to date. SetUp stores the
 * friend, subscribes to their chat status and shows either the duel or the lock button. While the
 * row runs, a routine reads the status again at a fixed interval. A click on the duel button turns
 * the backend's friend into the social kind that the game invite takes.
 */
namespace Korvessa.Facebook.Core.Views;

/// <summary>One friend, with their presence and a button that invites them to a duel.</summary>
public sealed class FrieldListPrefabScript : Component
{
    private const float PresenceSeconds = 5;

    public PlayerProfilePicHolder profilePicHolder = null!;
    public Label FriendNameText = null!;
    public Label LevelText = null!;
    public Label CoinText = null!;
    public Label ChildCountText = null!;
    public Image IsOnlineImage = null!;
    public Button PlayButton = null!;
    public Button LockButton = null!;

    /// <summary>
    /// An empty friend rather than null, so playfabId can be read even before SetUp.
    /// </summary>
    private FriendInfo _friend = new("", null);

    public PublicProfile? CurrentPublicProfile { get; private set; }

    private string playfabId => _friend.FriendPlayfabId;

    private static int UnlockLevel => MultiplayerManager.Settings.DuelModeUnlockLevel;

    public void SetUp(FriendInfo friend, PublicProfile? publicProfile)
    {
        (_friend, CurrentPublicProfile, FriendNameText.Text) = (friend, publicProfile, friend.ShownName);
        UpdateProfileInfo();
        PhotonChatManager.instance.SubscribePlayersForStatus([playfabId]);
        ShowPresence();
        profilePicHolder.UpdateProfielPic(friend);
        // The two buttons share one place in the row, so just one may be active. With an unlock
        // level of 5, a player at level 4 sees the lock and one at level 5 sees the duel button.
        LockButton.Active = GameData.profile.Level < UnlockLevel;
        PlayButton.Active = !LockButton.Active;
    }

    public void UpdateProfileInfo()
    {
        // Without the friend's profile the labels stay as they are and the error is logged; a
        // missing public profile leaves them alone silently.
        if (_friend.Profile == null)
            Log.Error("Profile Info not loaded for " + playfabId);
        else if (CurrentPublicProfile is { } profile)
            (LevelText.Text, ChildCountText.Text, CoinText.Text) = ($"{profile.Level}", "-", NumberToString.GetString(profile.Coin));
    }

    /// <summary>
    /// Folds the statuses into three pictures: whatever ranks at or above Playing counts as
    /// Playing, and whatever is neither that nor Online counts as Offline.
    /// </summary>
    public void UpdateChatStatus(ChatStatus status) => IsOnlineImage.Sprite = ImageGetter.GetChatStatusImage(status switch
    {
        >= ChatStatus.Playing => ChatStatus.Playing,
        ChatStatus.Online => ChatStatus.Online,
        _ => ChatStatus.Offline,
    });

    public void OnPlayButtonClick()
    {
        UiSounds.Play(SoundEnum.Click);
        PlayerFriendGameStarter_Sender.instance.SendGameInvite(FacebookManager.instance.My_Fb_Player, AsSocialFriend());
    }

    public void DuelModeLockButtonPress()
    {
        UiSounds.Play(SoundEnum.LockedTheme);
        // Finishes a wiggle still under way, so that quick taps do not start the next one from a
        // tilted icon.
        LockButton.Icon?.KillTweens(complete: true);
        LockButton.Icon?.Wiggle(18, 0.5f);
        GeneralCanvasManager.instance.ShowGeneralTextInfoPanel("Unlocks at level " + UnlockLevel);
    }

    protected override void OnEnable() => StartRoutine(RefreshPresence());

    // The social list lacks whoever joined after this player logged in, and knows nobody's name or avatar in the game.
    private FacebookPlayer AsSocialFriend()
    {
        // A friend found in the list is changed in place by the next line; a newly made one stays
        // out of the list.
        var friend = FacebookManager.instance.FriendList.Find(each => each.Player_PlayfabId == playfabId) ?? new() { Player_PlayfabId = playfabId };
        friend.profile = new() { DisplayName = _friend.ShownName, AvatarId = _friend.Profile?.AvatarUrl ?? "" };
        return friend;
    }

    private void ShowPresence() => UpdateChatStatus(PhotonChatManager.instance.GetPlayerStatus(playfabId));

    private IEnumerator<Wait> RefreshPresence()
    {
        while (true)
        {
            // Waits first, because SetUp has already shown the status once.
            yield return Wait.Seconds(PresenceSeconds);
            Log.Info("Auto Refreshing chat status");
            ShowPresence();
        }
    }
}
