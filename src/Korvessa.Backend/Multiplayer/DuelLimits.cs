namespace Korvessa.Backend.Multiplayer;

/// <summary>How far the backend trusts a duel's free spins. Times are seconds.</summary>
/// <param name="MarginSeconds">A timed duel's grace past its clock, for loading the machine and a slow line.</param>
/// <param name="LongestSeconds">Longer than any rule's duel takes, the robot's included; no duel spin is free after that.</param>
/// <param name="SearchSlackSeconds">How much sooner than its countdown a search may seem to end here, since the game's clock starts first.</param>
/// <param name="ShortestSeconds">The least time between the starts of two duels of one player, so that restarts can't be chained.</param>
/// <param name="HouseAnswerSeconds">The least and most time a house player takes to answer an invitation.</param>
/// <param name="FreeSpinSeconds">The least time between two free spins of one player: as long as the game's reels roll.</param>
/// <param name="FreeSpinsAhead">How many free spins may come early, for a line that has held some back and sends them at once.</param>
public sealed record DuelLimits(
    double MarginSeconds,
    double LongestSeconds,
    double SearchSlackSeconds,
    double ShortestSeconds,
    double[] HouseAnswerSeconds,
    int HouseAcceptsInFour,
    double FreeSpinSeconds,
    int FreeSpinsAhead)
{
    public static DuelLimits Of(Call call) => call.Tuning.Get<DuelLimits>();

    public static DuelModeCloudData Settings(Call call) => call.Tuning.Get<DuelModeCloudData>(TitleDataKeys.DuelModeInfo);

    public TimeSpan Margin => TimeSpan.FromSeconds(MarginSeconds);
    public TimeSpan Longest => TimeSpan.FromSeconds(LongestSeconds);
    public TimeSpan Shortest => TimeSpan.FromSeconds(ShortestSeconds);
}
