/*
 * Answers a player who enters the game, and records the steps taken once, such as accepting the
 * terms. LogIn turns away a second device, then makes its changes, and only after them gathers the
 * profile and the other features' shares into one reply. SetUp is also run by HeadStart, so it
 * must bear being called again for the same player.
 */
using Korvessa.Backend.Accounts;
using Korvessa.Backend.Gameplay;
using Korvessa.Backend.Meta;
using Korvessa.Backend.MiniGames;
using Korvessa.Backend.Monetisation;
using Korvessa.Backend.Social;

namespace Korvessa.Backend.Core;

/// <summary>What a player is told on entering the game, and on coming back to the lobby or a machine.</summary>
public static class Arrival
{
    public static void Register(Functions functions, string countryCode)
    {
        functions.Enveloped<OnLoginRequest>("onLogin", (call, request) => LogIn(call, request, countryCode));
        functions.Enveloped<GetProfileRequest>("onGetProfile", GetProfile);
        functions.Enveloped("wfOnTermsAccepted", AcceptTerms);
        functions.Enveloped("onTutorialFinish", FinishTutorial);
    }

    /// <summary>Readies an account for play. Only the first time does anything, whatever the game says about being new.</summary>
    public static void SetUp(Call call)
    {
        var onboarding = call.Player.State<Onboarding>();
        if (onboarding.IsSetUp)
            return;
        onboarding.IsSetUp = true;
        Castles.GrantEarnedItems(call);

        // The first visit has enough to show without it.
        LobbyGameRound.PutOff(call, TimeSpan.FromMinutes(LobbyGameTuning.Of(call).FirstWaitMinutes));
    }

    private static PFCloud_OnLoginData LogIn(Call call, OnLoginRequest request, string countryCode)
    {
        var device = request.DeviceIdentifier;
        // Only another line that has entered the game blocks this one; one without a Device does
        // not. While "A" is in the game, "B" is turned away but a second line from "A" gets in.
        // The answer is an ordinary reply without Success, given before anything is changed.
        if (call.Sessions.Of(call.Player.Id).Exists(other => other != call.Session && other.Device != null && other.Device != device))
            return new() { Reason = "Logged in on another device" };
        // From the commit on, this line is one that can block other devices; the next login on it
        // clears Device again.
        call.AfterCommit(() => call.Session?.Device = device);
        call.Player.State<Identity>().LastLogin = call.Now;
        SetUp(call);
        // One that was paid for just before the game was closed.
        PiggyBank.Break(call.Player);

        // Read after the set-up and the piggy bank, so that the reply shows what they changed.
        var profile = Profiles.Of(call);
        var reply = new PFCloud_OnLoginData
        {
            Success = true,
            IsNewlyCreated = request.IsNewlyCreated,
            Location = new() { CountryCode = countryCode },
            DefaultBet = int.CreateSaturating(profile.EconomyData.DefaultBet),
            WelcomeFunnelData = new()
            {
                HasAcceptedTermsAndConditions = call.Player.State<Onboarding>().HasAcceptedTerms,
                Spins = profile.TotalSpins,
                HasCompletedWelcome = profile.HasSeenTutorial,
            },
        };
        (reply.Machines, reply.ThemesData) = (MachineList.For(call), MachineStates.AllThemeData(call));

        reply.ChallengeData = Challenges.Of(call);
        reply.Spinathon = Spinathons.Describe(call);
        Puzzles.Describe(call, reply);

        reply.EmailRewards = EmailContact.RewardOf(call);
        return reply;
    }

    /// <summary>
    /// Carries no profile, whatever its name: Data is an empty object, and only the jackpots and
    /// the notifications are filled in.
    /// </summary>
    private static PFCloud_RequestResult GetProfile(Call call, GetProfileRequest request) =>
        new() { Data = "{}", JackpotJson = Json.Write(Jackpots.Current(call)), NotificationJson = AllowedNotifications.JsonOf(call) };

    private static void AcceptTerms(Call call) => call.Player.State<Onboarding>().HasAcceptedTerms = true;

    private static void FinishTutorial(Call call) => call.Player.State<Onboarding>().HasSeenTutorial = true;
}
