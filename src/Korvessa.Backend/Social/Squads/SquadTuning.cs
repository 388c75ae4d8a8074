namespace Korvessa.Backend.Social;

/// <param name="MostOwedEachMember">
/// What one member's play may earn their leader until it is collected, so that throwaway accounts spinning their free coins are worth
/// little. House players' made-up play is not held to it.
/// </param>
public sealed record SquadTuning(
    int SharePercent, int GrandChildSharePercent, long MostOwedEachMember, double PayoutWaitHours, double NudgeWaitHours, int MostMembers,
    SquadTuning.CoplayRules Coplay, SquadTuning.BoardRules Board, SquadTuning.HouseRules House)
{
    public static SquadTuning Of(Call call) => call.Tuning.Get<SquadTuning>();

    public static long Percent(long coins, int percent) => (long)((Int128)coins * percent / 100);

    /// <param name="FreshSeconds">How long after their last spin a member still counts as playing.</param>
    public sealed record CoplayRules(int PercentEach, int MostPercent, int FreshSeconds)
    {
        public int PercentFor(int playing) => Math.Min(playing * PercentEach, MostPercent);
    }

    public sealed record BoardRules(int ResetDays, int WaitSeconds, List<int> Prizes);

    /// <param name="JoinAfterMinutes">One entry for each house player who joins, counted from a player's first look at their squad.</param>
    /// <param name="BetsWonEachHour">In the leader's default bets, so that the shares keep their worth at every level.</param>
    public sealed record HouseRules(List<double> JoinAfterMinutes, int BetsWonEachHour, int MostHoursAway, int MostInvites);
}
