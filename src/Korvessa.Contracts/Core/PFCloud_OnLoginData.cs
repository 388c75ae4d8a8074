/*
 * Gathers what a login needs and what it answers: two small requests, and one reply that carries
 * the machines, the player's standing on them, challenges and live events. The reply holds its
 * data in public fields, which System.Text.Json skips unless fields are included in its options.
 * Every member starts non-null, so a reply that omits one leaves an empty object or list.
 */
namespace Korvessa.Contracts;

public sealed record OnLoginRequest(bool IsNewlyCreated, string DeviceIdentifier, string SegmentId = "");

public sealed record GetProfileRequest(bool IsMainMenu = false);

public sealed class PFCloud_OnLoginData
{
    /// <summary>False when the account is in use on another device.</summary>
    public bool Success;

    public string Reason = "";
    public bool IsNewlyCreated;
    public int DefaultBet;
    public List<PFCloud_ThemeData> ThemesData = [];
    public List<Challenge> ChallengeData = [];
    public List<Machine> Machines = [];
    public SpinathonData Spinathon = new();
    public EmailRewardsData EmailRewards = new();
    public LocationData Location = new();
    public PuzzleEventData PuzzleEvent = new();
    /// <summary>
    /// The player's own pieces and reward state, whereas PuzzleEvent describes the event itself.
    /// </summary>
    public PFCloud_OnSpinData.ProfilePuzzleEventData PuzzleEventData = new();
    public WelcomeFunnelClass WelcomeFunnelData = new();

    public sealed class EmailRewardsData
    {
        public bool IsActive;
        public bool ShowEmailPanel;
        public bool ShowRewardPanel;
        public long RewardAmount;
        public bool ShowRewardAnnouncement;
        public string Email = "";
    }

    public sealed class WelcomeFunnelClass
    {
        public bool HasAcceptedTermsAndConditions;
        public int Spins;
        public bool HasCompletedWelcome;
    }
}

public sealed class LocationData
{
    public string ContinentCode = "";
    public string CountryCode = "";
}
