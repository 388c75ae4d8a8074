/*
 * Carries ratings and support messages to the backend and their outcomes back; the records only
 * state their length limits and do not apply them.
 */
namespace Korvessa.Contracts;

public sealed record RateUsRequest(bool LikedGame, string ReasonForUnlike)
{
    public const int MaxLength = 300;
}

public sealed record RateUs_Result(RateUs_Result.ResultReason Reason, int RewardAmount)
{
    public enum ResultReason { Success, Failed }
}

public sealed record SupportRequest(string Topic, string Message)
{
    public const int MaxLength = 500;
}

public sealed record SupportReceipt(int Number);
