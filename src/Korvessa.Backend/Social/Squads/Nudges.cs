/*
 * Sends a leader's nudges to chosen members of their squad. Send picks the requested ids out of
 * the roster, so ids from elsewhere are ignored, and Nudge checks each member's setting and wait
 * before it marks them and hands the message to PushInbox.
 */
using Korvessa.Backend.Accounts;
using static Korvessa.Contracts.PFReferral_NudgeSentResult;

namespace Korvessa.Backend.Social;

/// <summary>A leader's push message that asks their own members back to the machines.</summary>
public static class Nudges
{
    public static void Register(Functions functions) => functions.Bare<NudgeRequest>("pushSendNudgeNotification", Send);

    /// <summary>Null when the member may be nudged now.</summary>
    public static DateTime? WaitEnd(Call call, Squad.Member member) =>
        member.LastNudged?.AddHours(SquadTuning.Of(call).NudgeWaitHours) is { } end && end > call.Now ? end : null;

    private static PFReferral_NudgeSentResult Send(Call call, NudgeRequest request)
    {
        var results = SquadRoster.MembersOf(call, call.Player).Where(each => request.PlayersToNudge.Contains(each.Player.Id))
            .Select(each => Nudge(call, each.Member, each.Player)).ToList();
        // One answer stands for all: a success wins over a refusal, and among equals the first is
        // taken. With no matching member there is no result, hence the fallback.
        return results.MaxBy(result => result.Success) ?? new(Success: false, ReasonEnum.PlayfabIdNotFound);
    }

    private static PFReferral_NudgeSentResult Nudge(Call call, Squad.Member member, Player player)
    {
        if (!player.State<NudgeSetting>().IsEnabled)
            return new(Success: false, ReasonEnum.NudgeDisabledForUser);
        if (WaitEnd(call, member) is { } end)
            return new(Success: false, ReasonEnum.NudgeTimerNotReady, DateText.From(end));

        // Must precede the status push: StatusOf counts a house player as playing because of this
        // time.
        member.LastNudged = call.Now;
        if (player.IsHouse)
            call.Push(call.Player.Id, ChatCalls.StatusUpdated, HouseSquads.StatusOf(call, player.Id));
        var name = call.Player.State<Identity>().ShownName;
        PushInbox.Send(call, player, new("Your squad misses you", $"{(name == "" ? "Your squad leader" : NameRule.Isolated(name))} nudged you. Come and spin!"));
        return new(Success: true, ReasonEnum.Success, DateText.From(WaitEnd(call, member) ?? call.Now));
    }
}
