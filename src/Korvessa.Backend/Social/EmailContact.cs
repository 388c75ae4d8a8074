using Korvessa.Backend.Accounts;
using static Korvessa.Contracts.PFCloud_OnLoginData;

namespace Korvessa.Backend.Social;

/// <summary>Where a player can be written to, and the reward for signing up. Receiving an address is enough: no mail is sent.</summary>
public sealed class EmailContact
{
    /// <summary>Given for the reward. An address given to support or by the social network is no consent to news.</summary>
    public string SignedUpEmail = "";
    public bool IsRewardPaid;

    public static void Register(Functions functions)
    {
        functions.Enveloped<EmailRequest>("onEmailUpdate", Update);
        functions.Bare<EmailRequest>("erEmailReceived", SignUp);
        functions.Bare("erGetEmailRewardData", call => new EmailRewardResult(Success: true, RewardOf(call)));
        functions.Bare("erClaimEmailReward", Claim);
    }

    // ShowRewardPanel is never set here: that panel flies coins, so the game sets it itself after a claim that paid.
    public static EmailRewardsData RewardOf(Call call)
    {
        var (contact, tuning) = (call.Player.State<EmailContact>(), SocialTuning.Of(call));
        var isOnOffer = tuning.EmailRewardIsActive && !contact.IsRewardPaid;
        return new()
        {
            IsActive = tuning.EmailRewardIsActive,
            ShowEmailPanel = isOnOffer && contact.SignedUpEmail == "",
            ShowRewardAnnouncement = isOnOffer && contact.SignedUpEmail != "",
            RewardAmount = isOnOffer ? tuning.EmailRewardCoins : 0,
            Email = contact.SignedUpEmail,
        };
    }

    private static void Update(Call call, EmailRequest request)
    {
        Refusal.Unless(request.Email.Length <= EmailRequest.MaxLength && request.Email.Contains('@') && !request.Email.Any(char.IsControl),
            "That is not an e-mail address.", BackendError.BadRequest);
        call.Player.State<Identity>().ContactEmail = request.Email;
    }

    private static EmailRewardResult SignUp(Call call, EmailRequest request)
    {
        Refusal.Unless(request.IsValidEmail, "That is not an e-mail address.", BackendError.BadRequest);
        Update(call, request);
        call.Player.State<EmailContact>().SignedUpEmail = request.Email;
        return new(Success: true, RewardOf(call));
    }

    private static EmailRewardResult Claim(Call call)
    {
        var reward = RewardOf(call);
        if (reward.Email == "" || reward.RewardAmount == 0)
            return new(Success: false, reward);
        call.Player.State<EmailContact>().IsRewardPaid = true;
        call.Player.Wallet.Add(GameCurrency.coin, reward.RewardAmount, "e-mail reward");
        return new(Success: true, RewardOf(call), reward.RewardAmount);
    }
}
