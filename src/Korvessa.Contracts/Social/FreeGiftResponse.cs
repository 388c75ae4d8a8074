/*
 * Claims a gift by its id and answers with the outcome, the gift's texts and its rewards.
 */
namespace Korvessa.Contracts;

public sealed record ClaimGiftRequest(string giftId);

/// <summary>The outcome of claiming the gift behind a link.</summary>
public sealed class FreeGiftResponse
{
    public bool Success;
    public ReasonEnum Reason;
    public string ErrorInfo = "";
    public GiftClass Gift = new();

    /// <summary>
    /// Travels as a number, and an absent Reason reads as 0, which is Sucess, so Success has to be
    /// checked as well.
    /// </summary>
    public enum ReasonEnum { Sucess, InvalidGiftId, AlreadyClaimed, GiftNotFound }

    public sealed class GiftClass
    {
        public string GiftId = "";
        public string Title = "";
        public string Description = "";
        public string ImageUrl = "";
        public List<Reward> Rewards = [];
        public bool ShowRewardsSeparately = true;
        public bool ShowHeader = true;
    }
}
