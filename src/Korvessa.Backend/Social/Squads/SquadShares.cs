/*
 * Credits part of a win to the winner's leader and to that leader's own leader, and lets leaders
 * collect it. Accrue follows LeaderId up two steps at most, adding to Share on the first and
 * GrandChildShares on the second. The coins stay on the member records until Collect clears them
 * and pays the wallet.
 */
using Korvessa.Backend.Core;
using Korvessa.Backend.Gameplay;
using static Korvessa.Contracts.PFReferral_CollectChildShareResult;

namespace Korvessa.Backend.Social;

/// <summary>A leader's share of what their members and their members' members win. It costs the winner nothing.</summary>
public static class SquadShares
{
    public static void Register(Functions functions)
    {
        functions.Bare("rsCollectAllChildrenShare", call => Collect(call, _ => true));
        functions.Bare<ChildRequest>("rsCollectOneChildrenShare", (call, request) => Collect(call, member => member.Id == request.ChildId));
    }

    public static void Accrue(Spin spin)
    {
        var (call, win) = (spin.Call, spin.Outcome.LineWin + spin.Outcome.MultiplierWin);
        if (win == 0 || LeaderOf(call, spin.Player) is not { } leader)
            return;
        var tuning = SquadTuning.Of(call);
        // Room limits what is added: with a cap of 1,000 and 950 owed, a share of 80 adds only 50.
        if (leader.State<Squad>().Find(spin.Player.Id) is { } member)
            member.Share += Math.Min(SquadTuning.Percent(win, tuning.SharePercent), member.Room(tuning.MostOwedEachMember));
        // Here the winner's leader is the member, so this uses up the same room as that leader's
        // own wins, and is kept under the winner's id.
        if (LeaderOf(call, leader)?.State<Squad>().Find(leader.Id) is { } child)
            child.AddFrom(spin.Player.Id, Math.Min(SquadTuning.Percent(win, tuning.GrandChildSharePercent), child.Room(tuning.MostOwedEachMember)));
    }

    private static Player? LeaderOf(Call call, Player player) => player.State<Squad>().LeaderId is { Length: > 0 } id ? call.Players.Find(id) : null;

    private static PFReferral_CollectChildShareResult Collect(Call call, Predicate<Squad.Member> isChosen)
    {
        var squad = call.Player.State<Squad>();
        // The whole squad is listed, not just the chosen, for the check below on whether anyone is
        // still owed.
        var members = SquadRoster.MembersOf(call, call.Player).Select(each => each.Member).ToList();
        var chosen = members.FindAll(isChosen);
        var coins = chosen.Sum(member => member.Owed());
        // A refusal during the wait clears nothing, so the shares remain for later.
        if (coins == 0 || call.Now < squad.NextPayout)
            return Answer(chosen.Count == 0 ? ResultReason.NoChildAvailable : ResultReason.NoNewCoinsToCollect, 0);

        foreach (var member in chosen)
            (member.Share, member.GrandChildShares, member.LastCollect) = (0, [], call.Now);
        call.Player.Wallet.Add(GameCurrency.coin, coins, "squad share");
        // The wait begins with the last share, so collecting one member doesn't lock the others away.
        if (members.TrueForAll(member => member.Owed() == 0))
            squad.NextPayout = call.Now.AddHours(SquadTuning.Of(call).PayoutWaitHours);
        // Built after the shares are cleared, so the roster it carries shows them as collected.
        return Answer(ResultReason.SuccessWithAmount, coins);

        PFReferral_CollectChildShareResult Answer(ResultReason reason, long paid) => new(paid > 0, reason, paid, Profiles.Of(call), SquadRoster.Of(call));
    }
}
