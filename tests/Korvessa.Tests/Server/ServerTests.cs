/*
 * Runs the server on loopback and checks what one player can learn of or do to another, the order
 * of replies and pushes, the limits on guessing, and the errors a client is given. Guest yields a
 * player's connection with its account id, while Connect yields a line that has not logged in.
 * Requests mostly go over such lines, but some tests reach into Server.Backend to add a service,
 * read stored state or connect under another address. Guesses are counted across lines, so the
 * order of the login attempts within a test matters.
 */
using System.Collections.Concurrent;
using Korvessa.Backend;
using Korvessa.Backend.Accounts;
using Korvessa.Contracts;
using Korvessa.Server;
using static Korvessa.Contracts.ServiceCalls;

namespace Korvessa.Tests.Server;

public sealed class ServerTests : LoopbackServer
{
    private const string Email = "mira@example.com";
    private const string Password = "open-sesame-42";

    // These open more lines at once than a household would.
    protected override ServerOptions Configure(ServerOptions options) => options with { ConnectionsPerAddress = 64 };

    [Fact]
    public async Task Nobody_reads_what_is_anothers_or_acts_as_them_and_no_secret_is_written_down()
    {
        var (mira, miraId) = await Guest("mira");
        var token = await mira.Get<AccessToken>(ServiceCalls.SocialSignUp, new SocialSignUp("Mira", Email, Password));
        await mira.Get<NoData>(LinkSocialAccount, new LinkSocialRequest(token.Text, Force: false));
        await mira.Get<NoData>(SetContactEmail, new ContactEmailRequest(Email));
        // The same address and password go through the e-mail login too, so the search at the end
        // covers what both sign-ups left behind.
        await Connect().Get<LoginResult>(RegisterWithEmail, new EmailRegistration(Email, Password));
        var (thief, thiefId) = await Guest("thief");
        var own = await thief.Get<AccessToken>(ServiceCalls.SocialSignUp, new SocialSignUp("Mira", "thief@example.com", Password));

        (string Name, object Request, int Error)[] attempts =
        [
            (GetAccountInfo, new AccountInfoRequest(miraId), BackendError.Refused),
            (LoginWithDevice, new DeviceLoginRequest("mira", KeyOf("thief"), true), BackendError.WrongCredentials),
            (LinkDevice, new LinkDeviceRequest("mira", KeyOf("thief"), true), BackendError.WrongCredentials),
            (LoginWithSocialToken, new SocialLoginRequest(token.UserId, true), BackendError.WrongCredentials),
            (LinkSocialAccount, new LinkSocialRequest(token.UserId, true), BackendError.WrongCredentials),
            (GetSocialProfile, new SocialRequest(token.UserId), BackendError.WrongCredentials),
            (SocialSignIn, new EmailLoginRequest(Email, "a guess"), BackendError.WrongCredentials),
            (ServiceCalls.SocialSignUp, new SocialSignUp("Mira", Email.ToUpperInvariant(), "my own password"), BackendError.EmailTaken),
            (LoginWithEmail, new { Email, Password = new[] { Password } }, BackendError.BadRequest),
        ];
        // The name stands in both tuples so that a failure tells which call it was.
        foreach (var (name, request, error) in attempts)
            Assert.Equal((name, error), (name, await thief.ErrorOf(name, request)));
        Assert.Equal(BackendError.NotLoggedIn, await Connect().ErrorOf(GetUserData, new UserDataRequest(miraId, [])));

        // The request names mira's id, but the change lands on the account of the line that sent
        // it: mira's name stays empty and the thief's becomes Robbed.
        await thief.Get<ScriptResult>(ExecuteScript, TestClient.Script("onUpdateDisplayName", new { DisplayName = "Robbed", PlayfabId = miraId }));
        Assert.Equal(("", "Robbed"), (NameOf(miraId), NameOf(thiefId)));
        var friends = await thief.Request(GetSocialFriends, new SocialRequest(own.Text));
        Assert.Equal([new(token.UserId, "Mira")], Json.Read<SocialFriends>(friends.Json).Data);
        Assert.DoesNotContain(Email, friends.Json + (await thief.Request(GetUserData, new UserDataRequest(miraId, []))).Json);

        // Signing out ends the token: the very text that linked mira's account is refused
        // afterwards.
        await mira.Get<NoData>(SocialSignOut, new SocialRequest(token.Text));
        Assert.Equal(BackendError.WrongCredentials, await thief.ErrorOf(LoginWithSocialToken, new SocialLoginRequest(token.Text, true)));
        // The server is stopped first, so that the folder and the log are searched in their final
        // state.
        await Stop();
        Secrets.AssertNowhere(Folder, Log, Password, token.Text, own.Text, KeyOf("mira"));

        string NameOf(string id) => Server.Backend.Run(id, call => call.Player.State<Identity>().DisplayName);
    }

    [Fact]
    public async Task Replies_and_pushes_arrive_in_order_and_only_where_they_belong()
    {
        var ((mira, id), (other, _)) = (await Guest("mira"), await Guest("other"));
        // One queue takes what both players hear, so a push that strays to the other becomes an
        // extra entry and breaks the comparison at the end.
        ConcurrentQueue<string> heard = [];
        mira.Pushed += (_, json) => heard.Enqueue(json);
        other.Pushed += (_, _) => heard.Enqueue("overheard");
        Server.Backend.Functions.Service<int>("Echo", (call, number) =>
        {
            // The push goes out before the service returns, so request n must be heard as -n and
            // then n: -1, 1, -2, 2 and so on up to 200.
            call.Push(id, "Echoed", -number);
            return number;
        });

        var numbers = Enumerable.Range(1, 200).ToList();
        // All 200 are sent without waiting for replies, so the order heard is the server's doing
        // and not the test's pacing.
        numbers.ForEach(number => mira.Send("Echo", $"{number}", reply => heard.Enqueue(reply.Json == $"{number}" ? reply.Json : "mismatched")));
        // An answered request on each line serves as a fence: what the server sent on that line
        // before it has arrived by then.
        await mira.Request(GetTitleData, new NoData());
        await other.Request(GetTitleData, new NoData());
        Assert.Equal(numbers.SelectMany(number => new[] { $"{-number}", $"{number}" }), heard);
    }

    [Fact]
    public async Task Guessing_is_limited_for_each_account_and_for_each_address()
    {
        await Connect().Get<LoginResult>(RegisterWithEmail, new EmailRegistration(Email, Password));
        // Five wrong guesses use up the allowance, so even the right password is turned away on
        // the sixth try. Each guess comes on a new line, which shows that the count outlives a
        // connection.
        for (var guess = 0; guess < 5; guess++)
            Assert.Equal(BackendError.WrongCredentials, await Connect().ErrorOf(LoginWithEmail, new EmailLoginRequest(Email, $"guess {guess}")));
        Assert.Equal(BackendError.TooManyAttempts, await Connect().ErrorOf(LoginWithEmail, new EmailLoginRequest(Email, Password)));

        // The owner, at home, is let in meanwhile, and its own earlier slips are forgotten then.
        var home = Server.Backend.Connect("203.0.113.9");
        // Connecting straight to the backend lets the test name a remote address that no loopback
        // socket could have.
        Assert.Equal(BackendError.WrongCredentials, await home.ErrorOf(LoginWithEmail, new EmailLoginRequest(Email, "a slip")));
        Assert.Null(await home.ErrorOf(LoginWithEmail, new EmailLoginRequest(Email, Password)));
        // The owner's success clears only the slips from its own address; the five guesses from
        // loopback still count against that one.
        Assert.Equal(BackendError.TooManyAttempts, await Connect().ErrorOf(LoginWithEmail, new EmailLoginRequest(Email, Password)));

        // Each of the 21 accounts gets a single guess, so a refusal can only come from the limit
        // on the sender's address. They run at once, which leaves open who is refused, so the test
        // asks only that both answers occur.
        var errors = await Task.WhenAll(Enumerable.Range(0, 21).Select(n => Connect().ErrorOf(SocialSignIn, new EmailLoginRequest($"{n}@example.com", "x"))));
        Assert.Contains(BackendError.WrongCredentials, errors);
        Assert.Contains(BackendError.TooManyAttempts, errors);
    }

    [Fact]
    public async Task An_address_without_an_account_is_answered_as_a_wrong_password_is_and_as_slowly()
    {
        await Connect().Get<LoginResult>(RegisterWithEmail, new EmailRegistration(Email, Password));
        var (known, unknown) = (new Guesses(), new Guesses());
        // Six in a row: the address's own limit is the same for both. Taken in turns, so that both are timed on an equally busy machine.
        for (var guess = 0; guess < 6; guess++)
        {
            await known.Make(Connect(), Email, guess);
            await unknown.Make(Connect(), "nobody@example.com", guess);
        }

        Assert.Equal(known.Answers, unknown.Answers);
        // Two equally wrong lists would also be equal, so the content is pinned too: five guesses
        // weighed, then one refusal.
        Assert.Equal([.. Enumerable.Repeat("The e-mail address or the password is wrong.", 5), BackendError.TooMany.ErrorMessage], known.Answers);
        // The fastest of each, as a busy machine only ever adds to a time; an answer that skipped the hash would take a hundredth.
        Assert.InRange(unknown.Fastest, known.Fastest / 4, known.Fastest * 4);
    }

    /// <summary>
    /// Collects the answers and the times of the login attempts on one address, in the order they
    /// were made.
    /// </summary>
    private sealed class Guesses
    {
        /// <summary>
        /// Needs five entries before Fastest is read, as the slice [..5] throws on a shorter list.
        /// </summary>
        private readonly List<double> _milliseconds = [];

        public List<string?> Answers { get; } = [];

        // Of the guesses that were weighed, not the one that the limit turned away.
        public double Fastest => _milliseconds[..5].Min();

        public async Task Make(IConnection line, string address, int guess)
        {
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            Answers.Add((await line.Request(LoginWithEmail, new EmailLoginRequest(address, $"guess {guess}"))).Error?.ErrorMessage);
            _milliseconds.Add(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    [Fact]
    public async Task Oversized_requests_and_lost_lines_end_in_errors_and_harm_nobody_else()
    {
        var ((mira, _), (other, _), address) = (await Guest("mira"), await Guest("other"), Server.Addresses[0]);
        Assert.Null(await mira.ErrorOf(GetTitleData, new { Padding = new string('x', GameServer.LargestMessage / 2) }));
        // The padding alone fills the limit, so the JSON around it puts the message over. The
        // second request is sent without awaiting the first and is lost together with the line.
        var (huge, next) = (mira.ErrorOf(GetTitleData, new { Padding = new string('x', GameServer.LargestMessage) }), mira.ErrorOf(GetTitleData, new NoData()));
        Assert.Equal([BackendError.ConnectionLost, BackendError.ConnectionLost], await Task.WhenAll(huge, next));
        Assert.Null(await other.ErrorOf(GetTitleData, new NoData()));

        await Stop();
        // A line that was open when the server stopped reports ConnectionLost, while a new one to
        // the same address never opens and reports Unreachable.
        Assert.Equal(BackendError.ConnectionLost, await other.ErrorOf(GetTitleData, new NoData()));
        Assert.Equal(BackendError.Unreachable, await Connect(address).ErrorOf(GetTitleData, new NoData()));
    }

    [Fact]
    public async Task A_remote_player_is_not_told_where_a_damaged_database_lies()
    {
        var (mira, _) = await Guest("mira");
        // The backend is disposed before its file is overwritten, while the server and mira's line
        // stay up, so the next request is the one that meets the damage.
        Server.Backend.Dispose();
        await File.WriteAllTextAsync(Server.Backend.DatabasePath, "not a database at all");
        var error = (await mira.Request(GetTitleData, new NoData())).Error;
        // Checking the code first also proves that there is an error whose text can be searched
        // for the folder.
        Assert.Equal(BackendError.StorageDamaged, error?.Code);
        Assert.DoesNotContain(Folder, error?.ErrorMessage);
    }
}
