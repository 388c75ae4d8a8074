/*
 * Lets a player join a squad by entering its leader's id, and pays both sides. Enter checks the
 * code, links the two through LeaderId and Admit, and pays the new member at once. The leader is
 * paid later, when the game fetches the referral data and PayForNewMembers runs. HouseSquads
 * brings in its recruits through Admit too, so they count for the same reward and leaderboard.
 */
using Korvessa.Backend.Accounts;
using static Korvessa.Contracts.PFReferral_EnterReferralCodeResult;

namespace Korvessa.Backend.Social;

/// <summary>Joining a squad with its leader's code, which is their id, and the reward that both get for it.</summary>
public static class Referrals
{
    public static void Register(Functions functions)
    {
        functions.Bare<ReferralCodeRequest>("rsOnEnterReferralCode", Enter);
        functions.Bare("rsFetchReferralPlayerData", PayForNewMembers);
    }

    /// <summary>
    /// Adds without looking for a duplicate, so callers check that first.
    /// </summary>
    public static void Admit(Call call, Player leader, Squad.Member member)
    {
        leader.State<Squad>().Members.Add(member);
        SquadBoard.CountInvite(call, leader, call.Players.Find(member.Id)?.State<Identity>().MadeFrom ?? "");
    }

    private static PFReferral_EnterReferralCodeResult Enter(Call call, ReferralCodeRequest request)
    {
        var (player, leader) = (call.Player, call.Players.Find(request.ReferralCode.Trim()));
        if (leader == player)
            return new(Success: false, ResultReason.EnteredMyOwnId);
        // LeaderId is set here only while it is unset, so entering another code can't move a
        // player to a new squad.
        if (player.State<Squad>().LeaderId != "")
            return new(Success: false, ResultReason.AlreadEnteredReferralCode);
        // Two who led each other would each earn a share of their own wins.
        if (leader == null || player.State<Squad>().Find(leader.Id) != null || leader.State<Squad>().Members.Count >= SquadTuning.Of(call).MostMembers)
            return new(Success: false, ResultReason.ReferralCodeNotValid);

        player.State<Squad>().LeaderId = leader.Id;
        Admit(call, leader, new() { Id = player.Id });
        var coins = call.Tuning.General.ReferralTitleData.ReferReward;
        player.Wallet.Add(GameCurrency.coin, coins, "referral code");
        return new(Success: true, ResultReason.Success, coins);
    }

    // Paid here, since the game's collect button makes no call.
    private static PFReferral_RewardResult PayForNewMembers(Call call)
    {
        // Runs first so that house recruits who are due count in this payment.
        HouseSquads.CatchUp(call);
        var (squad, offer) = (call.Player.State<Squad>(), call.Tuning.General.ReferralTitleData);
        // The cap applies to the total, not to each call: with 7 members, a cap of 5 and 3 already
        // rewarded, 2 are paid now.
        var joined = Math.Min(squad.Members.Count, offer.MaxReferReward) - squad.Rewarded;
        if (joined <= 0)
            return new(IsRewardAvailable: false, PFReferral_RewardResult.ResultReason.Failed, 0, 0);

        squad.Rewarded += joined;
        call.Player.Wallet.Add(GameCurrency.coin, joined * offer.ReferReward, "invited friends");
        return new(IsRewardAvailable: true, PFReferral_RewardResult.ResultReason.Success, joined, joined * offer.ReferReward);
    }
}
