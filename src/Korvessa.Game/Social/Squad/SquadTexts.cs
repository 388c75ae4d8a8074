/*
 * Composes the invitation messages from the player's code and reward. Both are read from
 * ReferralData at each call, so a message carries their current values.
 */
namespace Korvessa.ReferralSystem;

internal static class SquadTexts
{
    public const string InvalidCode = "Please enter a valid code.";

    private static string Code => ReferralData.ReferralCode;
    private static string Reward => NumberToString.GetString(ReferralData.ReferralReward);
    private static string NewLine => Environment.NewLine;

    /// <summary>
    /// Used by the squad list's invite button; YouAreInvited serves the invite pop-up. Both take
    /// the link, as SquadInvite's compose requires.
    /// </summary>
    public static string JoinMe(string link) => $"Join Korvessa now using this link : {link}{NewLine} or with CODE: {Code} and we both earn {Reward} coins";

    public static string YouAreInvited(string link) =>
        $"You've been invited to Korvessa. Get {Reward} FREE coins & get spinning. {NewLine} Click here ---> {link}{NewLine} or with CODE: {Code}";

    public static string WithoutLink() => $"Play Korvessa Now : {AppLinks.AndroidStoreLink} {NewLine} Join with CODE : {Code} to get {Reward} COINS";
}
