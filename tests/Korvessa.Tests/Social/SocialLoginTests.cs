/*
 * Covers linking a game account to a member of the social network, and logging in by e-mail. The
 * recurring question is which account or member wins: the tests compare PlayerId before and after
 * a choice, a failure or a restart, and Linked tells which member the backend holds. SignUp
 * creates a member and SignIn uses one that exists, so their order within a test matters. Logging
 * out of the network does not undo the link on the backend, which is how several tests reach the
 * ALREADY LINKED choice. A failure is set on the Connection just before the step it should hit.
 */
using Korvessa.Backend.Accounts;
using Korvessa.Contracts;
using Korvessa.Core.Data;
using Korvessa.Core.Scenes;
using Korvessa.Facebook;
using Korvessa.Facebook.Core.Controllers;
using Korvessa.Facebook.Core.Logs;
using Korvessa.Facebook.PlayfabLinking;
using Korvessa.Lobby.Avatars;
using Korvessa.Login.Email;

namespace Korvessa.Tests.Social;

public sealed class SocialLoginTests
{
    /// <summary>
    /// Counting ledger entries with this reason shows whether the reward was paid only once.
    /// </summary>
    private const string RewardReason = "social login reward";

    [Fact]
    public void A_guest_is_asked_links_is_rewarded_once_and_is_remembered()
    {
        using var player = World.New().AskingToConnect().NewDevice().WithAccount().Launch().LogIn();
        var id = player.PlayerId;
        player.WaitInLobbyFor("PLAY WITH FRIENDS").Snap("ask-to-connect").Tap("CONNECT NOW").Tap("CANCEL");
        // Mira does not exist yet, so signing in is refused first and the account is then made
        // from the same form.
        player.Tap("CONNECT NOW").SignIn("Mira").WaitFor("The e-mail address or the password is wrong.").Snap("refused").Tap("SIGN UP").Snap("sign-up");
        Assert.Contains(nameof(SoundEnum.LockedTheme), player.Sounds);
        Assert.Same(player.Find("Name"), player.Tap("Password").Hit(Key.Tab).Engine.Input.Focus);
        player.SignUp("Mira").WaitInLobbyFor("CONNECTED!").Snap("login-reward").DoubleTap("COLLECT").SettleInLobby().AssertShownBalanceIsStored();
        // Linking must add the member to the guest's account, not open another: the id stays and
        // the name becomes the member's.
        Assert.Equal((id, "Mira"), (player.PlayerId, player.Stored.DisplayName));
        Assert.StartsWith(Addresses.SocialPictures, player.Stored.AvatarId, StringComparison.Ordinal);
        Assert.False(player.Inside(() => FacebookManager.instance.FriendList.Exists(friend => friend.Player_PlayfabId == "")));
        var avatar = player.Find("Profile");
        Assert.True(player.Inside(() => FBData.FacebookProfileImage is { } picture && OwnAvatar(avatar) == picture));

        // A name the player chose must survive the next login and not be replaced by the member's
        // name.
        player.Inside(() => { DisplayNameManager.instance.DisplayName = "Queen Mira"; }).Wait(0.2);
        // Kept now because logging out below ends the session, while the check at the end still
        // needs the token to look for.
        var token = player.Platform.SocialNetwork.Token?.Text ?? "";
        player.Restart().LogIn().SettleInLobby();
        Assert.Equal((id, "Queen Mira"), (player.PlayerId, player.Stored.DisplayName));
        Assert.True(player.Inside(() => FBData.IsFacebookImageReadyToUse));
        Assert.Single(player.Ledger, entry => entry.Reason == RewardReason);

        player.Inside(() => SceneLoadManager.instance.LoadSceneOnTop(LogFacebookManager.SceneName)).WaitFor("SOCIAL STATE").Snap();
        Assert.Contains("Player_FacebookId", player.TextOf("State"));
        player.Tap("Close").Tap("Menu").Tap("PROFILE").Snap("connected").Tap("LOG OUT").WaitFor("CONNECT");
        Assert.False(player.Inside(() => FBData.IsFacebookImageReadyToUse));
        Secrets.AssertNowhere(player.Quit(), token, DrivenPlayer.Password);
    }

    [Theory]
    [InlineData("ON YOUR PROFILE", true)]
    [InlineData("ON THIS DEVICE", false)]
    public void A_second_device_chooses_between_two_accounts_for_good(string choice, bool takesFirst)
    {
        var world = World.New();
        // Levels, coins and diamonds differ between the two accounts, so the texts on the choice
        // screen show that both were loaded.
        using var first = world.Join(level: 12, coins: 777_000, diamonds: 31).ConnectAs("Mira");
        // The coins are read back instead of taken as 777,000, because connecting can change them.
        var (firstId, firstCoins) = (first.PlayerId, first.Stored.Coin);
        first.Quit();
        using var second = world.Join(level: 3, coins: 45_600);
        var kept = takesFirst ? firstId : second.PlayerId;

        second.OpenSignIn().SignIn("Mira").WaitFor("CHOOSE YOUR GAME").Snap("choose-account");
        // Subset takes the larger set first: the five expected texts must all be among those on
        // the screen.
        Assert.Subset(second.Texts.ToHashSet(), new HashSet<string> { "45,600", "3", $"{firstCoins:N0}", "31", "12" });
        // The two choices depend on different calls. Taking the first account moves the device to
        // it, while keeping the second must first free the member from the other account. Each
        // fails once and has to be repeatable from the same screen.
        second.Connection.Fail(takesFirst ? ServiceCalls.LinkDevice : ServiceCalls.UnlinkSocialAccount, times: 1);
        second.Tap(choice).WaitFor("Try again later").Tap(choice);
        // The login reward is paid once for an account. The first account already has it, so only
        // the second one is offered it here.
        if (!takesFirst)
            second.CollectLoginReward();
        second.WaitUntilGone("CHOOSE YOUR GAME").SettleInLobby().AssertShownBalanceIsStored();
        Assert.Equal(kept, second.PlayerId);

        Assert.Equal(kept, second.Restart().LogIn().PlayerId);
        Assert.True(second.Platform.SocialNetwork.IsLoggedIn);
        // Logging out of the network must not send the device back to its former account.
        Assert.Equal(kept, second.Inside(() => FacebookActions.instance.DoLogout()).Restart().LogIn().PlayerId);
        // The member belongs to exactly one account. When the second is kept, the first must have
        // lost its link.
        Assert.Equal(takesFirst, first.OnBackend(call => call.Player.State<Identity>().Social != null));
    }

    [Fact]
    public void An_account_that_is_linked_already_keeps_its_member_or_takes_the_new_one()
    {
        using var player = World.New().Join().ConnectAs("Mira");
        var id = player.PlayerId;
        // Only the session ends here. The account stays linked to Mira, so a new member leads to
        // the choice between members.
        player.Inside(() => FacebookActions.instance.DoLogout());
        player.OpenSignIn().SignUp("Noor").WaitForScene("LinkingErrorScene").WaitFor("ALREADY LINKED").Snap("choose-member");
        // NO keeps Mira on the backend and also ends Noor's session, so that the game is not
        // logged in as someone the account does not belong to.
        player.Tap("NO").Wait(1).SettleInLobby();
        Assert.Equal(("Mira", false), (Linked(player), player.Platform.SocialNetwork.IsLoggedIn));

        // Noor was created by the sign-up above although the link was declined, so this time it is
        // a sign-in. The new member brings no second reward.
        player.OpenSignIn().SignIn("Noor").Tap("LINK").Wait(1).SettleInLobby();
        Assert.Equal(("Noor", "Noor", id), (Linked(player), player.Shown.DisplayName, player.PlayerId));
        Assert.Single(player.Ledger, entry => entry.Reason == RewardReason);
    }

    [Fact]
    public void Quitting_at_either_choice_leaves_the_device_with_its_own_account()
    {
        var world = World.New();
        using var other = world.Join().ConnectAs("Mira").Quit();
        using var player = world.Join().ConnectAs("Noor");
        var id = player.PlayerId;

        // Restarting with the choice still open counts as making none, and the device must return
        // to its own account.
        player.Inside(() => FacebookActions.instance.DoLogout()).OpenSignIn().SignUp("Olu").WaitFor("ALREADY LINKED");
        Assert.Equal(id, player.Restart().LogIn().SettleInLobby().PlayerId);

        // Unlinking first changes the situation: with no member of its own, the account now meets
        // Mira's other account, and the choice is between accounts instead of members.
        player.Inside(() => FacebookPlayfabLinkHandler.instance.UnLinkFacebookAccount(() => { }, () => { }));
        player.OpenSignIn().SignIn("Mira").WaitFor("CHOOSE YOUR GAME");
        Assert.Equal(id, player.Restart().LogIn().PlayerId);
    }

    [Fact]
    public void A_login_that_fails_half_way_ends_logged_out_in_a_usable_lobby()
    {
        using var player = World.New().Join();
        // The member is created before the profile is asked for, so the login breaks off in the
        // middle.
        player.Connection.Fail(ServiceCalls.GetSocialProfile);
        player.OpenSignIn().SignUp("Mira").WaitFor("FB001").Tap("Okay").SettleInLobby();

        player.Connection.Heal();
        // Heal has to come first, since the earlier failure would otherwise stop the login before
        // it reached the linking. Mira exists by now, hence the sign-in.
        player.Connection.Fail(ServiceCalls.LinkSocialAccount);
        player.OpenSignIn().SignIn("Mira").WaitFor("Try again later").SettleInLobby();
        Assert.Equal((null, false), (Linked(player), player.Platform.SocialNetwork.IsLoggedIn));
    }

    [Fact]
    public void A_reward_whose_claim_fails_is_offered_again_and_a_failed_change_of_member_can_be_retried()
    {
        using var player = World.New().Join();
        // The first claim fails, so nothing is paid and the offer must return after the restart.
        // The ledger then holds exactly one reward.
        player.Connection.Fail("flCollectFacebookReward", times: 1);
        player.OpenSignIn().SignUp("Mira").WaitInLobbyFor("CONNECTED!").Tap("COLLECT").WaitFor("FC001").Tap("Okay");
        player.Restart().LogIn().CollectLoginReward().SettleInLobby().AssertShownBalanceIsStored();
        Assert.Single(player.Ledger, entry => entry.Reason == RewardReason);

        // Changing members begins by unlinking the old one. When that fails Mira must remain
        // linked, and a second tap on LINK completes the change.
        player.Connection.Fail(ServiceCalls.UnlinkSocialAccount, times: 1);
        player.Inside(() => FacebookActions.instance.DoLogout()).OpenSignIn().SignUp("Noor").Tap("LINK").WaitFor("Try again later.");
        Assert.Equal("Mira", Linked(player));
        Assert.Equal("Noor", Linked(player.Tap("LINK").Wait(1).SettleInLobby()));
    }

    [Fact]
    public void A_game_login_that_fails_after_the_lobbys_offer_is_reported()
    {
        using var player = World.New().AskingToConnect().NewDevice().WithAccount().Launch().LogIn();
        // Set only after the player's own login, so that the failure strikes the social login
        // started from the lobby's offer.
        player.Connection.Fail(ServiceCalls.LoginWithSocialToken);
        player.WaitInLobbyFor("PLAY WITH FRIENDS").Tap("CONNECT NOW").SignUp("Mira").Wait(2);
        Assert.Contains("FBLoginPanel_LoginClicked_Failed", player.AnalyticsEvents);
        Assert.True(player.Sees("Quit"));
    }

    [Fact]
    public void A_member_takes_name_and_picture_from_their_shared_profile()
    {
        using var player = World.New().Join();
        Assert.Equal(("Mira", "Queen", true), player.Inside(() =>
        {
            var member = new FacebookPlayer("42", "Mira");
            var before = member.DisplayName;
            // The list of keys names one that the data lacks. It must be passed over without
            // stopping the profile from being read, and both parts must be marked ready.
            member.OnPlayerSharedInfoReceived(new() { ["ProfileData"] = new("""{"DisplayName":"Queen","AvatarId":"3"}""", "") }, ["absent", "ProfileData"]);
            return (before, member.DisplayName, member.IsPlayerDataReady && member.IsProfilePictureReady);
        }));
    }

    [Fact]
    public void An_ordered_unlink_is_confirmed_only_once_it_has_happened()
    {
        // The order is placed on the backend while the game runs and is carried out at the next
        // start.
        using var player = World.New().Join().ConnectAs("Mira").OnBackend(call => { call.Player.State<Identity>().MustUnlink = true; });
        var id = player.PlayerId;
        player.Connection.Fail(ServiceCalls.UnlinkSocialAccount, times: 1);
        player.Restart().WaitFor("Can't unlogin").Wait(1);
        // A confirmation sent now would clear the order although the member is still linked, so
        // the failed unlink must send none.
        Assert.Equal(0, player.Connection.CountOf("unlinkFacebookDone"));

        player.Restart().LogIn().Wait(3).SettleInLobby();
        // With the unlink done, both the link and the order are gone. The account itself stays, as
        // the restart below shows.
        Assert.Equal((null, false), (Linked(player), player.Stored.UnlinkFacebook));
        Assert.Equal(id, player.Restart().LogIn().PlayerId);
    }

    [Fact]
    public void Pictures_are_kept_under_plain_ids_only_and_a_damaged_one_is_fetched_again()
    {
        using var player = World.New().Join();
        var folder = Directory.CreateDirectory(Path.Combine(player.Folder, "Images", "Fb")).FullName;
        // A file under the right name but with the wrong content must not be used as a stored
        // picture.
        File.WriteAllText(Path.Combine(folder, "42.png"), "not a picture");
        player.Inside(() =>
        {
            // The second id would climb out of the picture folder if it were used as a file name,
            // and the last one is empty. Neither may leave a file, so 42.png has to be the only
            // one.
            foreach (var id in new[] { "42", "7/../../../escaped", "" })
                FacebookManager.instance.StartRoutine(FBData.GetFacebookImage(id, null));
        }).Wait(0.5);

        var kept = Assert.Single(Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
        Assert.NotNull(EncodedSprite.Decode("42", File.ReadAllBytes(kept)));
        Assert.Empty(Directory.GetFiles(player.Folder, "escaped*", SearchOption.AllDirectories));
        // Fetching other members' pictures must not set the player's own.
        Assert.True(player.Inside(() => FBData.FacebookProfileImage == null));
    }

    [Fact]
    public void An_account_made_by_email_is_shown_at_once_and_logs_in_elsewhere_with_its_password_only()
    {
        var world = World.New();
        using var first = world.Join();
        var guest = first.PlayerId;
        // The name field is the player's to fill, but a new account is named after its address.
        OpenEmailLogin(first, DrivenPlayer.Password).Type("Name", "Zed").Snap("email-login").Tap("LOG IN").Tap("ACCEPT").WaitFor("WELCOME GIFT").WaitUntilLoaded();
        var id = first.Tap("COLLECT").Wait(1).PlayerId;
        // Logging in by e-mail leaves the guest account for a new one, unlike the social login,
        // which keeps the id.
        Assert.NotEqual(guest, id);
        Assert.Equal("mira", first.Shown.DisplayName);
        Assert.Equal(DrivenPlayer.Password, first.Restart().LogIn().Inside(() => EmailLoginManager.UserPassword));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(first.Platform.Data["Credentials"]) & (UnixFileMode.GroupExecute | UnixFileMode.OtherExecute));
        first.Quit();

        using var second = world.Join();
        guest = second.PlayerId;
        // A wrong password must leave the second device with its guest account. The right one then
        // moves it to the account made on the first device.
        OpenEmailLogin(second, "a wrong guess").Tap("LOG IN").WaitFor("password is wrong").SettleInLobby();
        Assert.Equal(guest, second.PlayerId);
        OpenEmailLogin(second, DrivenPlayer.Password).Tap("LOG IN").Wait(1).WaitUntilLoaded().AssertShownBalanceIsStored();
        Assert.Equal((id, "mira"), (second.PlayerId, second.Shown.DisplayName));
        Secrets.AssertNowhere(second.Quit(), DrivenPlayer.Password);
    }

    /// <summary>
    /// Leaves the form filled in but not sent, so that each test can add to it and tap LOG IN
    /// itself.
    /// </summary>
    private static DrivenPlayer OpenEmailLogin(DrivenPlayer player, string password) =>
        player.Tap("Gifts").Tap("Log in with e-mail").Type("Email", DrivenPlayer.EmailOf("Mira")).Type("Password", password);

    /// <summary>
    /// Null when the account has no member. The answer comes from the backend, not from what the
    /// game believes.
    /// </summary>
    private static string? Linked(DrivenPlayer player) => player.OnBackend(call => call.Player.State<Identity>().Social?.FullName);

    // The lobby's own avatar, which was drawn before the member's picture was the account's.
    private static Sprite? OwnAvatar(Node avatar) =>
        (avatar.Tree().Select(node => node.Get<PlayerProfilePicHolder>()).OfType<PlayerProfilePicHolder>().First().ProfileImage.Sprite as Medallion)?.Picture;
}
