/*
 * Covers the player's name, avatar and counted statistics, from the profile dialog down to the
 * backend that keeps them. Most journeys act on the dialog and then read the result in another
 * place, such as the top bar, the stored profile or the same screen after a restart. The name
 * rules are also checked directly, without a game around them. The picture tests serve images from
 * the player's simulated internet, so a fetch, a failed fetch and a picture from disk can be told
 * apart by the sprite that arrives.
 */
using Korvessa.Backend.Accounts;
using Korvessa.Backend.Core;
using Korvessa.Contracts;
using Korvessa.Core.Data;
using Korvessa.Core.Errors;
using Korvessa.Core.Scenes;
using Korvessa.Facebook;
using Korvessa.Lobby.Avatars;
using Korvessa.Lobby.PlayerProfile;
using Korvessa.Scenes.MainMenu;

namespace Korvessa.Tests.Lobby;

public class ProfileTests
{
    [Fact]
    public void A_new_name_and_avatar_reach_the_top_bar_and_survive_a_restart()
    {
        using var player = World.New().Join(level: 7).Tap("Profile").Tap("Change name");
        // Two refusals in a row with different reasons: "Al" is too short, "AdminAnna" holds a
        // reserved word. The dialog has to stay open after each, as the next name is typed into
        // the same field.
        player.Type("Name", "Al").Tap("SAVE").WaitFor("Invalid name").Type("Name", "AdminAnna").Tap("SAVE").WaitFor("Please use a different name.");
        // The tag in the name is ordinary text here. It has to appear letter for letter in the
        // lobby, so a label that took it for markup would fail the check below.
        player.Type("Name", "Zoë <b>Lucky").Snap("name", after: 3).Hit(Key.Enter).WaitUntilGone("YOUR NAME");

        // Picks one avatar and then another, so the change is also tried from a state that is not
        // the first one.
        player.Tap("Change avatar").Tap("Avatar 3").WaitUntilGone("Avatar 3").Tap("Change avatar").Snap("avatars");
        Assert.Single(player.Screen.Matching("Avatar 8"));
        player.Tap("Avatar 8").Wait(1);
        Assert.Equal((true, Pictures.Unicorn.Name), (player.Sees("Zoë <b>Lucky"), TopBarFace()));

        player.Restart().SettleInLobby().Tap("Profile").WaitFor("Zoë <b>Lucky");
        Assert.Equal(Pictures.Unicorn.Name, TopBarFace());

        // Gives null when the node is no image or has no sprite, which then fails the comparison
        // instead of throwing.
        string? TopBarFace() => (player.Find("TopBar").Find("Avatar") as Image)?.Sprite?.Name;
    }

    [Fact]
    public void Names_of_any_script_and_whole_emoji_are_saved_and_one_that_hides_a_character_is_refused_before_it_is_sent()
    {
        using var player = World.New().Join(level: 7).Tap("Profile").Tap("Change name");
        // The call can go out under either of two names, so both are counted. The sum is taken
        // before the refused name is typed and must be the same afterwards, which shows that
        // nothing was sent.
        var sent = player.Connection.CountOf("onUpdateDisplayName") + player.Connection.CountOf(ServiceCalls.UpdateDisplayName);
        player.Type("Name", "Ana\u00ADLu").Tap("SAVE").WaitFor(NameRules.Refused).Snap("refused", after: 0.3f).Wait(1);
        Assert.Equal(sent, player.Connection.CountOf("onUpdateDisplayName") + player.Connection.CountOf(ServiceCalls.UpdateDisplayName));

        // Two of these names hold invisible joining characters that their script or emoji needs.
        // The comparison with the backend's string is exact, so a clean-up that dropped one would
        // fail, although the name might look much the same on screen.
        foreach (var (name, moment) in new[] { ("مهر\u200Cناز", "persian"), ("علی ۱۲۳", "persian-digits"), ("Ana 👩\u200D💻", "emoji") })
        {
            player.Type("Name", name).Tap("SAVE").WaitUntilGone("YOUR NAME").WaitFor(name).Snap(moment);
            Assert.Equal(name, player.OnBackend(call => call.Player.State<Identity>().DisplayName));
            // Reopens the dialog that saving has closed, ready for the next round.
            player.Tap("Change name");
        }
    }

    [Fact]
    public void A_name_that_the_server_refuses_is_said_and_the_game_goes_on_with_the_name_it_kept()
    {
        using var player = World.New().Join(level: 7).Tap("Profile").Tap("Change name").Type("Name", "Ana Lu").Tap("SAVE").WaitUntilGone("YOUR NAME");

        // As a game whose panel knew an older rule would send it.
        player.Inside(() => { DisplayNameManager.instance.DisplayName = "Ana\u00ADLu"; }).WaitFor(NameRules.Refused).Wait(1);
        // A refusal by the server must not be reported as a lost connection.
        Assert.False(player.Sees(ErrorMessages.InternetError));
        Assert.Contains(player.AnalyticsEvents, name => name.StartsWith("Error_INT036", StringComparison.Ordinal));
        // The game had already been given the refused name, so it has to go back to the last
        // accepted one and agree with the backend again.
        Assert.Equal(("Ana Lu", "Ana Lu"), (player.Inside(() => GameData.DisplayName), player.Stored.DisplayName));
        player.Tap("Close").WaitUntilClosed(SceneNames.PlayerProfile);
    }

    [Fact]
    public void The_profile_shows_what_the_backend_counted()
    {
        // The counts are put in place before the player joins, so the dialog can only show them if
        // it reads the backend's figures. Spending is left unset and has to read as $0.
        using var player = World.New().Join(level: 7, setUp: call => call.Player.State<Statistics>().Counts = new()
        {
            [PlayerStatKeys.TotalSpins] = 1_234,
            [PlayerStatKeys.TotalWinAmount] = 56_700_000,
            [PlayerStatKeys.TotalBigWinCount] = 9,
        });

        player.Tap("Profile").WaitFor("Total Spins: 1,234").Snap();
        // The first argument is the allowed superset: the expected lines must be among the texts
        // on screen, which may hold others.
        Assert.Subset(player.Texts.ToHashSet(),
            new HashSet<string> { "Total Earned: $56,700,000", "Total Big Wins: 9", "Total Spent: $0", "Level: 7", player.PlayerId });
        player.Tap("SETTINGS").WaitUntilClosed(SceneNames.PlayerProfile).WaitFor("FOLLOW US");
    }

    [Fact]
    public void Tapping_the_version_over_and_over_is_harmless_on_a_machine()
    {
        using var player = World.New().Join(scene: "T1").Tap("Settings").Tap("PROFILE").WaitFor("Total Spins");
        for (var tap = 0; tap < 16; tap++)
            player.Tap("Version");
        player.Tap("Close").WaitUntilClosed(SceneNames.PlayerProfile);
    }

    /// <summary>
    /// A null objection means that the name is accepted. The rows sit on both sides of each limit:
    /// 25 letters pass and 26 fail, and four spaces fail although four letters would be long
    /// enough. Reserved words are not matched as bare substrings: "TheADMIN" is refused but
    /// "Badminton" passes, and "MOD" is refused but "Modesty" passes. The joiner within an emoji is
    /// allowed, while a soft hyphen or a direction override is not.
    /// </summary>
    [Theory]
    [InlineData("Ab", "Invalid name")]
    [InlineData("    ", "Invalid name")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "Invalid name")]
    [InlineData("abcdefghijklmnopqrstuvwxy", null)]
    [InlineData("MOD", "Please use a different name.")]
    [InlineData("Modesty", null)]
    [InlineData("TheADMIN", "Please use a different name.")]
    [InlineData("Badminton", null)]
    [InlineData("Ana 👩\u200D💻", null)]
    [InlineData("Ana\u00ADLu", "Please use a different name.")]
    [InlineData("Ana\u202ELu", "Please use a different name.")]
    public void Names_are_checked_for_length_and_words(string name, string? objection) => Assert.Equal(objection, NameRules.ObjectionTo(name));

    [Fact]
    public void An_avatar_text_is_fetched_only_if_it_is_a_web_address_and_then_only_once()
    {
        const string Address = "https://pictures.example/u/7/photo42.png";
        using var player = World.New().Join();
        var png = player.Internet[Address] = EncodedSprite.ToPng(Pictures.Owl, 64, 64);
        // A real picture whose file name contains "http" and "facebook". It exists and can be
        // read, so falling back to the fox shows that the path was turned down and not merely
        // missing.
        var local = Path.Combine(player.Folder, "http-facebook-9.png");
        File.WriteAllBytes(local, png);

        // The last entry is a proper web address at which nothing is served; a failed download
        // ends in the same fallback as a text that is no address.
        Assert.All([null, "", "99", "nonsense", local, "file://" + local, "ftp://facebook.example/5", "https://pictures.example/gone1.png"],
            id => Assert.Equal(Pictures.Fox.Name, Resolve(id)));
        // A built-in picture can be named by its number or by its own address, and both have to
        // give the same sprite.
        Assert.All(["3", ProfilePicManager.GetProfilePicUrl("3")], id => Assert.Equal(Pictures.Panda.Name, Resolve(id)));

        Assert.NotEqual(Pictures.Fox.Name, Resolve(Address));
        // With the internet emptied and the game restarted, the picture can come from nowhere but
        // the disk. The address ending in photo42.png was kept as 42.png, and the sprite bears
        // that name.
        player.Internet.Clear();
        player.Restart().WaitForScene(SceneNames.MainMenu);
        Assert.Equal("42", Resolve(Address));
        Assert.Equal(["42.png"], Directory.GetFiles(Path.Combine(player.Folder, "ProfileImages")).Select(Path.GetFileName));

        // The widget used for other players has to find the saved copy too, as the download is no
        // longer possible.
        player.Inside(() => MainMenu.instance.Node.Add(PlayerProfilePicHolder.Other(200, out var holder).Named("Friend")
            .Set(_ => holder.UpdateProfielPic(Address, "Ann"))));
        Assert.Equal("42", (player.Find("Friend") as Image)?.Sprite?.Name);

        string Resolve(string? id)
        {
            var pictures = new List<Sprite>();
            player.Inside(() => ProfilePicManager.instance.GetProfileImageById(id, pictures.Add, SaveImageLocally: true));
            player.WaitUntil(() => pictures.Count > 0);
            return Assert.Single(pictures).Name;
        }
    }

    [Fact]
    public void The_backend_keeps_no_avatar_that_is_neither_built_in_nor_on_the_social_network()
    {
        using var backend = new TestBackend();
        var client = backend.Join();
        // The last entry begins with the accepted prefix but is 600 characters longer, so the
        // right beginning alone does not get it through.
        foreach (var id in (string[])["", "../1", "file:///etc/passwd", "http://10.0.0.1/x", Addresses.SocialPictures + new string('x', 600)])
            client.Refused("onUpdateProfilePicture", new AvatarRequest(id));
        Assert.Equal("1", client.Stored.AvatarId);
    }

    [Fact]
    public void An_avatar_widget_downloads_without_keeping_and_waits_for_a_members_own_picture()
    {
        const string Address = "https://pictures.example/photo42.png";
        using var player = World.New().Join();
        player.Internet[Address] = EncodedSprite.ToPng(Pictures.Owl, 64, 64);
        var avatar = player.Inside(() => MainMenu.instance.Node.Add(PlayerProfilePicHolder.Other(200, out _)));

        Assert.Equal(Pictures.Panda.Name, Download("3"));
        Assert.Equal(Pictures.Fox.Name, Download("https://pictures.example/gone.png"));
        Assert.NotEqual(Pictures.Fox.Name, Download(Address));
        // The widget showed the picture without saving it, unlike the lookup that asks for a local
        // copy.
        Assert.False(player.Inside(() => ProfilePicManager.DoesImageExists("42")));

        var faces = player.Inside(() =>
        {
            var member = new FacebookPlayer("77", "Ann") { profile = new() { AvatarId = FacebookPlayer.SocialAvatar } };
            avatar.Get<PlayerProfilePicHolder>()?.UpdateProfielPic(member);
            var standIn = avatar.Sprite?.Name;
            member.onMyProfilePicUpdate.Raise(Pictures.Koala);
            return (standIn, avatar.Sprite?.Name);
        });
        Assert.Equal((Pictures.Fox.Name, Pictures.Koala.Name), faces);

        // Waits for the sprite to differ from the one before, so each call must ask for a picture
        // other than the one now showing. Panda, fox and owl follow each other for that reason;
        // the same result twice in a row would never end the wait.
        string? Download(string id)
        {
            var before = avatar.Sprite;
            player.Inside(() =>
            {
                var widget = avatar.Get<PlayerProfilePicHolder>();
                widget?.StartRoutine(widget.DownloadImage(id));
            });
            player.WaitUntil(() => !Equals(before, avatar.Sprite), "another picture");
            return avatar.Sprite?.Name;
        }
    }

    [Fact]
    public void Connecting_from_the_profile_closes_it_and_asks_to_sign_in()
    {
        using var player = World.New().Join().Tap("Profile").Tap("CONNECT");
        player.WaitUntilClosed(SceneNames.PlayerProfile).WaitFor("SIGN UP");
    }
}
