/*
 * Holds the texts shown or reported when something fails, as constants. Some names are aliases of
 * another constant, so that different failures share one wording while callers keep a name for
 * each case. Editing a shared text changes its aliases too; to reword one case alone, give that
 * constant its own literal. Being constants, the values are built into the code that uses them, so
 * other assemblies must be rebuilt after a change.
 */
namespace Korvessa.Core.Errors;

public static class ErrorMessages
{
    public const string SomethingWentWrong = "Something went wrong";
    /// <summary>
    /// Asks for a restart, where TryAgainMessage below suggests a later attempt; choose by whether
    /// the game can go on.
    /// </summary>
    public const string RestartMessage = "Something went wrong. Please restart the game and try again.";
    public const string TryAgainMessage = "Something went wrong. Please try again later.";
    public const string UpdateFailedmessage = "Something went wrong while updating the game. Please restart the game and try again.";
    public const string UpdateVersionMessage = "Your app is out of date. Please update to the latest version.";
    /// <summary>
    /// TitleDataHandler passes this to ErrorReporter.EndRun, which is why it asks for a restart and
    /// not just another try.
    /// </summary>
    public const string TitleDataFetchFailed = "Could not fetch Title Data, Please check your internet connection and restart the game.";
    public const string AlreadyLoggedInError = "Cannot login because you are logged in on another device.";
    /// <summary>
    /// Also the text of TooLongToLoginError, so it has to make sense for a login that takes too
    /// long.
    /// </summary>
    public const string InternetError = "Could not connect to our servers. Please check your internet connection and try again.";
    public const string AccountInfoReceivingError =
        "Could not get User Account Info, Please make sure you are connected to internet and restart the app.";
    /// <summary>
    /// Shared with PlayfabLoginFailed.
    /// </summary>
    public const string LoginRequestFailed = "Could not login to our servers. Please restart the game.";
    /// <summary>
    /// Also used for jackpots and challenges through the aliases below, so the wording should not
    /// mention purchases.
    /// </summary>
    public const string PurchaseInitialisationFailed = "Failed to fetch data from our servers. Please restart the game";
    public const string TooLongToLoginError = InternetError;
    public const string PlayfabLoginFailed = LoginRequestFailed;
    public const string JackpotInitialisationFailed = PurchaseInitialisationFailed;
    public const string ChallengeNullError = PurchaseInitialisationFailed;
    public const string SlotSpinFailed = "Something went wrong when spinning. Please try again";
    public const string CastleDataFetchFailed = "Could not get castle items data. Please try again later.";
    public const string CollectionDataFetchFailed = "Could not get collections data. Please try again later.";
    /// <summary>
    /// Three more reward claims take this text through their aliases, so it should name no
    /// particular reward.
    /// </summary>
    public const string CoplayRewardClaimFailed = "Could not claim the reward. Please try again later.";
    public const string FaceboookDataFetchError = "Error getting facebook information. Please try again.";
    public const string FacebookGiftFetchError = "Error getting the gifts list from fb";
    public const string FacebookFriendListFetchFailed = "Error getting the friends list from fb";
    public const string FacebookFriendsShowFailed = "Could not load friends data. Please try again later.";
    public const string MachineDownloadError = "Could not download the new theme. Please try again later.";
    public const string PurchaseValidationFailed = "Could not validate your purchase. Pleasey try again later";
    public const string TorvanSquadChildRewardClaimFailed = CoplayRewardClaimFailed;
    public const string TorvanSquadChildRewardFromChildPanelClaimFailed = CoplayRewardClaimFailed;
    public const string ZTFetchChildrenFailed = "Could not load referral data. Please try again later.";
    public const string ZTCollectAllChildShareFailed = CoplayRewardClaimFailed;
    public const string FortuneWheelSpinError = "Something wrong with the wheel, Please try again.";
    /// <summary>
    /// This text and the next state a cause that repeating won't change, so unlike
    /// LiveLinkReferralCodeEnterFailed they don't suggest trying again.
    /// </summary>
    public const string LiveLinkAlreadyClaimedReferral = "You have already claimed referral reward.";
    public const string LiveLinkInvalidReferralLink = "Invalid referral link";
    public const string LiveLinkReferralCodeEnterFailed = "Could not process the referral. Please try again later.";
    public const string VideoAdRewardFailed = "Could not claim the video reward. Please try again later.";
}
