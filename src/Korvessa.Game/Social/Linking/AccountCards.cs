/*
 * Carries what the account choice cards show: a social member's name and id, or a game account's
 * details.
 */
namespace Korvessa.PlayfabLinkingPanels;

public sealed record FacebookPlayerData(string DisplayName, string FacebookId);

public sealed record PlayfabAccountData(string PlayfabId, Sprite ProfilePic, string DisplayName, long Coins, long Diamond, int Level)
{
    /// <summary>The account that is loaded at this moment.</summary>
    public static PlayfabAccountData OfLoadedAccount()
    {
        // The values are read once, so take them before another account is logged in.
        var latest = ProfileViewHandler.instance.LatestProfile;
        return new(PlayfabData.PlayfabId, ProfilePicManager.instance.GetMyFacebookProfilePic(), DisplayNameManager.instance.DisplayName,
            latest.Coin, latest.Diamond, latest.Level);
    }
}
