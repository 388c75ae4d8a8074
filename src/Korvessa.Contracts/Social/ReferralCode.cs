/*
 * Submits a referral code and answers with a reason and a reward, 0 unless given.
 */
namespace Korvessa.Contracts;

public sealed record ReferralCodeRequest(string ReferralCode);

public sealed record PFReferral_EnterReferralCodeResult(bool Success, PFReferral_EnterReferralCodeResult.ResultReason Reason, long RewardAmount = 0)
{
    /// <summary>
    /// Travels as a number, so a value inserted before EnteredMyOwnId would shift its 3.
    /// </summary>
    public enum ResultReason { Success, AlreadEnteredReferralCode, ReferralCodeNotValid, EnteredMyOwnId }
}
