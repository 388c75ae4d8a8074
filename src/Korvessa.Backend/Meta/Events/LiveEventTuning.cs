namespace Korvessa.Backend.Meta;

/// <summary>Data/LiveEvents.json. Rewards are in default bets.</summary>
public sealed record LiveEventTuning(PuzzleTuning Puzzle, SpinathonTuning Spinathon)
{
    public static LiveEventTuning Of(Call call) => call.Tuning.Get<LiveEventTuning>("LiveEvents");
}

/// <param name="PieceChance">That a plain paid spin brings a piece.</param>
public sealed record PuzzleTuning(EventCalendar Calendar, double PieceChance, int RewardBets);

/// <param name="MostHouseSpins">Each house player scores anything up to this.</param>
public sealed record SpinathonTuning(EventCalendar Calendar, int Winners, int RewardBets, int MostHouseSpins);
