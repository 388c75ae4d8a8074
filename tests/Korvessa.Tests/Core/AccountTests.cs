/*
 * Tests accounts against the backend that TestBackend hosts: logins by device, email and social
 * token, entering the game, display names, reported statistics and house players. Most steps send
 * a request as a client and check the reply or its error code; Backend.Run and OnBackend reach the
 * state that requests don't show or wouldn't let through. Reopen stands between writing and
 * reading where a value has to outlast the running backend. xUnit makes a new instance of the
 * class for each test, so no test sees another's accounts.
 */
using System.Text;
using Korvessa.Backend.Accounts;
using Korvessa.Backend.Core;
using Korvessa.Contracts;

namespace Korvessa.Tests.Core;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// The test of stored secrets searches the whole database file for it, so it must be a text
    /// that can't turn up there by chance.
    /// </summary>
    private const string Password = "correct horse battery";

    private static readonly SocialAccountInfo Member = new("77", "Ada Lane");

    private readonly TestBackend _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_device_keeps_its_account_and_nobody_gets_it_by_knowing_the_id()
    {
        var request = new DeviceLoginRequest("phone", TestClient.DeviceKey, CreateAccount: true);
        var thief = _host.Connect();
        // The key is right, but the account doesn't exist yet: without CreateAccount the login
        // must fail and make nothing, or the next login wouldn't be NewlyCreated.
        Assert.Equal(BackendError.AccountNotFound, thief.ServiceRefused(ServiceCalls.LoginWithDevice, request with { CreateAccount = false }).Code);

        var first = _host.Connect().LogIn(ServiceCalls.LoginWithDevice, request);
        _host.Reopen();

        Assert.True(first is { NewlyCreated: true, PlayfabId.Length: >= 15 });
        // Compares the whole result, so after the reopening the same id must come back, with only
        // NewlyCreated changed.
        Assert.Equal(first with { NewlyCreated = false }, _host.Connect().LogIn(ServiceCalls.LoginWithDevice, request));
        // The device id is the right one and only the key differs.
        Assert.Equal(BackendError.WrongCredentials, thief.ServiceRefused(ServiceCalls.LoginWithDevice, request with { DeviceKey = new('0', 32) }).Code);
        // Neither refused login may leave the connection logged in.
        Assert.Equal(BackendError.NotLoggedIn, thief.Refused("onGetProfile").Code);
    }

    [Fact]
    public void An_email_account_needs_its_password_and_a_social_one_an_issued_token_and_neither_is_stored()
    {
        var (client, email) = (_host.Connect(), new EmailLoginRequest("Ada@example.org", Password));
        var byEmail = client.LogIn(ServiceCalls.RegisterWithEmail, email).PlayfabId;
        // Issued on the backend itself, in a call without a player, as no client has logged in
        // with it yet.
        var token = _host.Backend.Run(null, call => SocialToken.Issue(call, Member));
        // The same connection logs in a second time, and from here on it acts for the social
        // account.
        var bySocial = client.LogIn(ServiceCalls.LoginWithSocialToken, new SocialLoginRequest(token, true)).PlayfabId;
        _host.Reopen();

        // Latin-1 makes one character of each byte, so a secret written as plain text is found
        // wherever it lies in the binary file.
        var disk = Encoding.Latin1.GetString(File.ReadAllBytes(_host.Backend.DatabasePath));
        Assert.All([Password, token], secret => Assert.DoesNotContain(secret, disk));
        Assert.Equal(Member, client.Service<AccountInfo>(ServiceCalls.GetAccountInfo, new AccountInfoRequest(bySocial)).SocialInfo);
        var known = client.Service<SocialIdsResult>(ServiceCalls.GetPlayerIdsOfSocialIds, new SocialIdsRequest(["76", "77"]));
        // The unknown id 76 is left out of the answer and doesn't make the request fail.
        Assert.Equal([new SocialIdPair("77", bySocial)], known.Data);

        (string Service, object Request, int Code)[] refused =
        [
            (ServiceCalls.LoginWithEmail, email with { Password = "guess" }, BackendError.WrongCredentials),
            (ServiceCalls.LoginWithEmail, email with { Email = "bob@example.org" }, BackendError.WrongCredentials),
            (ServiceCalls.RegisterWithEmail, new EmailLoginRequest("ada@EXAMPLE.org", "another one"), BackendError.EmailTaken),
            (ServiceCalls.RegisterWithEmail, email with { Email = "Bob <bob@example.org>" }, BackendError.BadRequest),
            (ServiceCalls.RegisterWithEmail, new EmailLoginRequest("bob@example.org", "12345"), BackendError.BadRequest),
            (ServiceCalls.LoginWithSocialToken, new SocialLoginRequest(Member.SocialId, true), BackendError.WrongCredentials),
        ];
        Assert.All(refused, attempt => Assert.Equal(attempt.Code, client.ServiceRefused(attempt.Service, attempt.Request).Code));
        // The failed attempts leave the connection with its last successful login, the social one.
        Assert.Equal(bySocial, client.Envelope("onGetProfile").Profile.PlayfabId);

        client.LogIn(ServiceCalls.LoginWithEmail, email with { Email = "ada@example.org" });
        Assert.Equal(byEmail, client.Envelope("onGetProfile").Profile.PlayfabId);
    }

    [Fact]
    public void Entering_is_refused_only_while_another_device_is_in_the_game()
    {
        var (first, restarted, other) = (_host.Connect().LogIn("phone"), _host.Connect(), _host.Connect());
        bool Enters(TestClient client, string device)
        {
            // The login names the account, here the same for each client; only the device sent
            // with onLogin tells a phone from a tablet.
            client.LogIn(ServiceCalls.LoginWithDevice, new DeviceLoginRequest("phone", TestClient.DeviceKey, false));
            return client.Call<PFCloud_OnLoginData>("onLogin", new OnLoginRequest(true, device)).Success;
        }

        // The first connection is still open, as after a crash: the same device gets in again
        // beside it.
        Assert.True(Enters(restarted, "phone"));
        Assert.False(Enters(other, "tablet"));
        // Both of the phone's connections have to close before the tablet may enter.
        first.Dispose();
        restarted.Dispose();
        Assert.True(Enters(other, "tablet"));
        Assert.Empty(other.Ledger);
    }

    [Theory]
    [InlineData("Zoë 🎰 O'Brien-李", null)]
    [InlineData(@"مهر\u200Cناز", null)]
    [InlineData(@"Ana 👩\u200D💻", null)]
    [InlineData(@"❤\uFE0F\u200D🔥 1\uFE0F\u20E3 👋🏽", null)]
    [InlineData(@"Ana 🏴\uDB40\uDC67\uDB40\uDC62\uDB40\uDC73\uDB40\uDC63\uDB40\uDC74\uDB40\uDC7F", null)]
    [InlineData(@"ℹ\uFE0F Ana", null)]
    [InlineData(@"അര്\u200Dജുന്\u200D", null)]
    [InlineData(@"ᠠ\u180Bᠮᠤᠷ", null)]
    [InlineData(@"葛\uDB40\uDD00城", null)]
    [InlineData(@"🙂\u200D↔\uFE0F 🐦\u200D⬛", null)]
    [InlineData(@"⠀⠀⠀", "unseen characters")]
    [InlineData(@"Ana⠀Lu", "unseen characters")]
    [InlineData(@"A\u034Fna", "unseen characters")]
    [InlineData(@"Ana\u180B", "unseen characters")]
    [InlineData(@"Ana\uDB40\uDD00", "unseen characters")]
    [InlineData(@"Bo\u200Db", "unseen characters")]
    [InlineData(@"Bo\u200Cb", "unseen characters")]
    [InlineData(@"\u3000\uFE00\u3000\uFE00", "unseen characters")]
    [InlineData(@"Ana\u00ADLu", "unseen characters")]
    [InlineData(@"Ana\uFE0F", "unseen characters")]
    [InlineData(@"Ana\u0301\u200D", "unseen characters")]
    [InlineData(@"Ana\u200D", "unseen characters")]
    [InlineData(@"Ana \u200CLu", "unseen characters")]
    [InlineData(@"Ana\uDB40\uDC67", "unseen characters")]
    [InlineData(@"\u061CMira", "unseen characters")]
    [InlineData(@"Mi\u2067ra", "unseen characters")]
    [InlineData(@"Mi\u200Fra", "unseen characters")]
    [InlineData(@"Mi\u3164ra", "unseen characters")]
    [InlineData(@"Mira\u202Egnp.exe", "unseen characters")]
    [InlineData(@"\uFEFFMira", "unseen characters")]
    [InlineData(@"Mi\u200Bra", "unseen characters")]
    [InlineData(@"Mira\u2028Two", "unseen characters")]
    [InlineData(@"Mira\u0007", "unseen characters")]
    [InlineData(@"Mira\uD83C", "without its other half")]
    [InlineData(@"\uDC00Mira", "without its other half")]
    public void A_name_that_shows_all_its_characters_is_kept_and_any_other_is_refused_saying_why(string escaped, string? why)
    {
        // As JSON escapes, as the JSON writer would mend a lone half of a pair.
        var player = _host.NewPlayer();
        // With three dollar signs only the triple braces are filled in, so the JSON's own braces
        // stand as written.
        var reply = player.Send(ServiceCalls.ExecuteScript, $$$"""{"FunctionName":"onUpdateDisplayName","FunctionParameter":{"DisplayName":"{{{escaped}}}"}}""");
        if (why == null)
            Assert.Equal(System.Text.RegularExpressions.Regex.Unescape(escaped), player.Stored.DisplayName);
        else
            Assert.Contains(why, reply.Error?.ErrorMessage);
        // A refusal is an ordinary answer: even a lone surrogate must not end as a fault in the
        // backend.
        Assert.Empty(_host.Faults);
    }

    [Theory]
    [InlineData("Mira\u202Egnp.exe\nTwo", "Miragnp.exe Two")]
    [InlineData("Ana\u00ADLu\u200D", "AnaLu")]
    [InlineData("مهر\u200Cناز", "مهر\u200Cناز")]
    [InlineData("\u2067\u200B\r\n", "")]
    [InlineData("⠀⠀⠀", "")]
    [InlineData("A\u034Fna Bo\u200Db\u180B", "Ana Bob")]
    [InlineData("\u2800\uFE0F \u180E\u200D\u180E \uFFA0\uFE00", "")]
    public void A_name_kept_before_names_were_checked_stays_as_it_is_and_is_shown_without_what_no_name_may_hold(string kept, string shown)
    {
        var (player, other) = (_host.NewPlayer(), _host.NewPlayer());
        // Written straight into the state, since onUpdateDisplayName would refuse most of these
        // names.
        player.OnBackend(call => call.Player.State<Identity>().DisplayName = kept);
        var seen = other.Bare<PublicProfileHolder>("onFetchPublicProfiles", new PublicProfilesRequest([player.Id])).ProfileList;
        Assert.Equal((shown, shown), (Assert.Single(seen).DisplayName, player.Stored.DisplayName));
        // The name is cleaned each time it is shown and the stored one is left alone.
        Assert.Equal(kept, player.OnBackend(call => call.Player.State<Identity>().DisplayName));
    }

    /// <summary>
    /// The limit counts UTF-16 units and includes the ellipsis. The first text keeps 24 of its 27
    /// and adds one, which makes 25. In the second, "Ana " and one joined emoji take 9; another 5
    /// would pass the limit of 12, so it is cut there and comes to 10. Braces and markup stay as
    /// plain text.
    /// </summary>
    [Theory]
    [InlineData("SECOND LINE {0} <b>bold</b>", 25, "SECOND LINE {0} <b>bold<…")]
    [InlineData("Ana 👩\u200D💻👩\u200D💻", 12, "Ana 👩\u200D💻…")]
    [InlineData("\u202Eevil\n\nline", 25, "evil line")]
    public void A_text_from_another_game_is_shown_on_one_line_in_its_own_order_and_cut_after_a_whole_character(string text, int longest, string shown) =>
        Assert.Equal(shown, NameRule.Shown(text, longest));

    [Fact]
    public void A_word_of_thousands_of_letters_is_shown_as_its_start()
    {
        var shown = NameRule.Shown(new string('W', 3_500));
        Assert.Equal((DisplayNameRequest.MaxLength, '…'), (shown.Length, shown[^1]));
    }

    [Fact]
    public void Names_terms_and_marks_are_kept_and_others_see_only_the_public_part()
    {
        var (player, other) = (_host.NewPlayer(), _host.NewPlayer());
        player.Envelope("onUpdateDisplayName", new DisplayNameRequest("Ada"));
        player.Envelope("wfOnTermsAccepted");
        player.Envelope("markAsTestAccount");
        // Sent after "Ada" was accepted, so the check after the reopening also shows that a
        // refused name doesn't replace the kept one.
        Assert.All(["", "two\nlines", new string('a', 26)], name => player.Refused("onUpdateDisplayName", new DisplayNameRequest(name)));
        player.ServiceRefused(ServiceCalls.UpdateAvatarUrl, new AvatarUrlRequest("file:///etc/passwd"));
        _host.Reopen();

        Assert.True(player.Stored is { DisplayName: "Ada", TestAccount: true });
        Assert.True(player.Call<PFCloud_OnLoginData>("onLogin", new OnLoginRequest(false, "x")).WelcomeFunnelData.HasAcceptedTermsAndConditions);
        other.ServiceRefused(ServiceCalls.GetAccountInfo, new AccountInfoRequest(player.Id));
        // Identity is asked for as well, but a single entry comes back, the one with the public
        // profile.
        var seen = other.Service<UserDataResult>(ServiceCalls.GetUserData, new UserDataRequest(player.Id, ["ProfileData", "Identity"])).Data;
        Assert.Equal("Ada", Json.Read<PlayerProfileData>(Assert.Single(seen).Value.Value).DisplayName);
    }

    [Fact]
    public void Reported_statistics_add_or_replace_and_never_touch_the_counted_ones()
    {
        var player = _host.NewPlayer();
        // The last value chooses between adding and replacing: spins of 2 and 3 add up to 5, while
        // the 4 replaces the 9. The rows go in separate requests, so their order decides the
        // result.
        PlayerStatObject[] rows = [new(PlayerStatKeys.TotalSpins, 2, true), new(PlayerStatKeys.TotalSpins, 3, true), new("Time", 9, true), new("Time", 4, false)];
        foreach (var row in rows)
            Assert.True(player.Envelope("addPlayerStats", new StatsRequest<PlayerStatObject>([row], "phone")).IsProfileNull);

        Assert.Equal("""{"TotalSpins":5,"Time":4}""", player.OnBackend(call => Json.Write(call.Player.State<ReportedStats>().General)));
        // The backend's own count has the same key but is kept apart, so a client can't raise it
        // by reporting spins.
        Assert.Equal(0, player.OnBackend(call => call.Player.State<Statistics>().Of(PlayerStatKeys.TotalSpins)));
    }

    [Fact]
    public void House_players_are_made_once_and_can_be_switched_off()
    {
        List<(string, long)> House() => _host.Backend.Run(null,
            call => call.Players.House.Select(player => (player.State<Identity>().DisplayName, player.Wallet.Coins)).ToList());
        // A list of names and coins copied out before the reopening; players made anew or twice
        // would differ from it.
        var before = House();
        _host.Reopen();
        Assert.Equal(before, House());
        Assert.Equal(25, before.DistinctBy(player => player.Item1).Count());

        _host.Reopen();
        var folder = Path.GetDirectoryName(_host.Backend.DatabasePath) ?? "";
        // A second backend on the same folder, whose database already holds the house players:
        // switched off, they are not listed even though they were made before.
        using var without = new Backend.GameBackend(new(folder, _host.Clock, new Random(1), _host.Faults.Add) { HasHousePlayers = false });
        Assert.Empty(without.Run(null, call => call.Players.House));
    }
}
