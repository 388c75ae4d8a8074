/*
 * Checks how wrong passwords are slowed down. The first tests drive the Guesses table directly and
 * hand it the time of each guess, so pauses of an hour need no waiting. The others go through a
 * loopback server, to see that failed logins add no rows to the database and that one address's
 * password checks do not hold up another's.
 */
using System.Diagnostics;
using System.Net;
using Korvessa.Backend;
using Korvessa.Backend.Accounts;
using Korvessa.Contracts;
using Korvessa.Server;
using Korvessa.Tools.Attack;
using static Korvessa.Contracts.ServiceCalls;

namespace Korvessa.Tests.Server;

/// <summary>Wrong passwords slow down whoever guesses them, where they guess from, and leave nothing behind.</summary>
public sealed class GuessingTests : LoopbackServer
{
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Numbers are seconds after Start, and a bar moves on to another household. In the second row
    /// the guess at 60 is let through and the pause becomes 120 seconds: 61 and 179 are refused,
    /// 180 passes, and the next may come at 420. In the third row the steps grow to 1920 seconds,
    /// from 1860 to 3780, and then stay at 3600.
    /// </summary>
    [Theory]
    // Five at once, then a minute's pause, which doubles with each guess after.
    [InlineData("0 0 0 0 0 59 | 59", "ok ok ok ok ok no | ok")]
    [InlineData("0 0 0 0 0 60 61 179 180 419 420", "ok ok ok ok ok ok no no ok no ok")]
    // The pause never grows past an hour.
    [InlineData("0 0 0 0 0 60 180 420 900 1860 3780 7380 10980 10981", "ok ok ok ok ok ok ok ok ok ok ok ok ok no")]
    public void A_household_that_keeps_guessing_waits_ever_longer_and_others_not_at_all(string seconds, string answers)
    {
        var guesses = new Guesses();
        var (times, expected) = (seconds.Split(' '), answers.Split(' '));
        var household = "203.0.113.9";
        List<string> given = [];
        foreach (var time in times)
        {
            if (time == "|")
            {
                household = "198.51.100.7";
                // The bar is repeated in the answers so that both lists keep the same places.
                given.Add("|");
                continue;
            }

            try
            {
                guesses.Count("mira@example.com", household, hasAccount: true, Start.AddSeconds(int.Parse(time)));
                given.Add("ok");
            }
            catch (Refusal refusal) when (refusal.Error.Code == BackendError.TooManyAttempts)
            {
                // Only this refusal counts as an answer; any other escapes the filter and fails
                // the test.
                given.Add("no");
            }
        }

        Assert.Equal(expected, given);
    }

    [Fact]
    public void The_right_password_forgets_only_its_own_households_guesses()
    {
        var guesses = new Guesses();
        // Five guesses bring both households to the point where the next one at the same moment is
        // refused.
        for (var guess = 0; guess < 5; guess++)
        {
            guesses.Count("mira@example.com", "home", hasAccount: true, Start);
            guesses.Count("mira@example.com", "away", hasAccount: true, Start);
        }

        guesses.Forget("mira@example.com", "home");
        // Would throw had the guesses from home not been forgotten; those from away still stand,
        // as the next line shows.
        guesses.Count("mira@example.com", "home", hasAccount: true, Start);
        Assert.Throws<Refusal>(() => guesses.Count("mira@example.com", "away", hasAccount: true, Start));
    }

    [Fact]
    public void Guesses_at_addresses_without_accounts_never_make_the_table_forget_an_accounts()
    {
        var guesses = new Guesses();
        for (var guess = 0; guess < 5; guess++)
            guesses.Count("mira@example.com", "away", hasAccount: true, Start);

        // More made-up addresses than the table keeps, each guessed later than the account was.
        for (var n = 0; n < 150_000; n++)
            guesses.Count($"nobody-{n}@example.com", "away", hasAccount: false, Start.AddSeconds(1));
        // Two seconds are well inside the minute's pause, so this guess could pass only if the
        // account's entry had been dropped.
        Assert.Throws<Refusal>(() => guesses.Count("mira@example.com", "away", hasAccount: true, Start.AddSeconds(2)));
    }

    [Fact]
    public async Task Guesses_at_addresses_with_and_without_accounts_keep_no_rows()
    {
        await Connect().Get<LoginResult>(RegisterWithEmail, new EmailRegistration("mira@example.com", "open-sesame-42"));
        // Counted after the registration, whose own rows are thus not held against the guesses.
        var rows = Rows();
        var line = Server.Backend.Connect("203.0.113.9");
        for (var guess = 0; guess < 30; guess++)
        {
            await line.ErrorOf(LoginWithEmail, new EmailLoginRequest($"nobody-{guess}@example.com", "a guess"));
            await line.ErrorOf(SocialSignIn, new EmailLoginRequest($"nobody-{guess}@example.com", "a guess"));
            await line.ErrorOf(LoginWithEmail, new EmailLoginRequest("mira@example.com", "a guess"));
        }

        Assert.Equal(rows, Rows());
    }

    [Fact]
    public async Task A_household_shares_its_passwords_over_all_its_lines_made_up_addresses_too_and_its_neighbour_never_waits_for_them()
    {
        // Two guesses on each of 16 lines make 32, well over the twenty that may be weighed at
        // once.
        const int Lines = 16;
        var household = Enumerable.Range(0, Lines).Select(_ => Connect()).ToList();
        await using var neighbour = await RawLine.Open(Server.Addresses[0], IPAddress.Parse("127.0.0.2"));
        _ = neighbour.Read();

        // Two guesses on each line, all sent at once: the household's are hashed one after another, the neighbour's beside them.
        var started = Stopwatch.GetTimestamp();
        // Each guess names an address of its own, so the pause for repeated guesses at one address
        // plays no part. ToList sends them all before the neighbour asks.
        var guesses = household.SelectMany(line => Enumerable.Range(0, 2).Select(n =>
            line.Request(LoginWithEmail, new EmailLoginRequest($"nobody-{household.IndexOf(line)}.{n}@example.com", "a guess")))).ToList();
        var neighbours = neighbour.Request(LoginWithEmail, new EmailLoginRequest("somebody@example.com", "a guess"));
        Assert.Equal(BackendError.WrongCredentials, (await neighbours)?.Error?.Code);
        // Some of the household's guesses are still open when the neighbour has its answer, so it
        // did not wait behind them all.
        Assert.Contains(guesses, guess => !guess.IsCompleted);
        var errors = (await Task.WhenAll(guesses)).Select(reply => reply.Error?.Code).ToList();
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        // Those weighed had their password checked, and the rest were turned away unchecked. After
        // 7 seconds, for example, at most 20 + 2 + 1 = 23 may have been weighed.
        var weighed = errors.Count(code => code == BackendError.WrongCredentials);
        Assert.Equal(errors.Count, weighed + errors.Count(code => code == BackendError.TooMany.Code));

        // Twenty at once, then one every three seconds.
        Assert.InRange(weighed, 20, 20 + (int)(seconds / 3) + 1);
    }

    // Lines that wait their household's turn to have a password hashed may wait, on a busy machine, longer than a game is given to log in.
    protected override ServerOptions Configure(ServerOptions options) => options with { LoginDeadline = TimeSpan.FromMinutes(10) };

    /// <summary>
    /// The count is cast to text because it is read through Texts, and then parsed back to a
    /// number.
    /// </summary>
    private long Rows() => Server.Backend.Run(null, _ => long.Parse(Server.Backend.Database.Sql.Texts("SELECT CAST(count(*) AS TEXT) FROM states")[0]));
}
