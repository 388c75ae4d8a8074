using System.Net.Mail;

namespace Korvessa.Contracts;

public sealed record EmailRequest(string Email)
{
    public const int MaxLength = 120;

    public bool IsValidEmail => MailAddress.TryCreate(Email, out var address) && address.Host.Contains('.');
}

/// <summary>The reply of every function of the e-mail reward. Only a claim has an amount.</summary>
public sealed record EmailRewardResult(bool Success, PFCloud_OnLoginData.EmailRewardsData rewardsData, long RewardedAmount = 0);
