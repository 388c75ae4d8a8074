/*
 * Lets a player claim a tuned gift by its id, once. Claim looks the id up in SocialTuning, then
 * notes it in the player's LinkGifts state and pays the rewards into the wallet, so a repeated
 * request is refused.
 */
using static Korvessa.Contracts.FreeGiftResponse;

namespace Korvessa.Backend.Social;

/// <summary>The gifts behind links and push messages that a player has claimed.</summary>
public sealed class LinkGifts
{
    /// <summary>
    /// Claim only adds to this, so an id used again in the tuning stays refused to those who
    /// claimed it before.
    /// </summary>
    public List<string> Claimed = [];

    public static void Register(Functions functions) => functions.Bare<ClaimGiftRequest>("giftsClaimGift", Claim);

    private static FreeGiftResponse Claim(Call call, ClaimGiftRequest request)
    {
        var claimed = call.Player.State<LinkGifts>().Claimed;
        if (string.IsNullOrWhiteSpace(request.giftId))
            return new() { Reason = ReasonEnum.InvalidGiftId, ErrorInfo = "The gift has no id." };
        if (SocialTuning.Of(call).LinkGifts.Find(gift => gift.GiftId == request.giftId) is not { } gift)
            return new() { Reason = ReasonEnum.GiftNotFound, ErrorInfo = "There is no such gift." };
        if (claimed.Contains(gift.GiftId))
            return new() { Reason = ReasonEnum.AlreadyClaimed, ErrorInfo = "The gift has been claimed." };

        claimed.Add(gift.GiftId);
        gift.Rewards.ForEach(reward => call.Player.Wallet.Add(reward.rewardCurrency, reward.amount, "gift link"));
        return new() { Success = true, Gift = gift };
    }
}
