using System.Globalization;
using System.Text.Json.Serialization;

namespace Korvessa.Backend.Meta;

/// <summary>Data/Challenges.json.</summary>
/// <param name="Rows">For each row of the board, the tasks that take turns in it.</param>
/// <param name="Quests">The tasks that take turns on every machine.</param>
public sealed record ChallengeTuning(TaskTuning[][] Rows, TaskTuning[] Quests)
{
    public static ChallengeTuning Of(Call call) => call.Tuning.Get<ChallengeTuning>(nameof(Challenges));
}

/// <param name="Target">For a deed that counts coins, in bets.</param>
/// <param name="Text">"#" stands for the target.</param>
/// <param name="Bets">The reward in coins, unless it is <paramref name="Diamonds"/>.</param>
/// <param name="Symbol">The id of the symbol to collect.</param>
public sealed record TaskTuning(
    string Id,
    [property: JsonConverter(typeof(JsonStringEnumConverter<Deed>))] Deed Deed,
    int Target,
    string Text,
    int Bets = 0,
    int Diamonds = 0,
    int Symbol = 0,
    int FromLevel = 1)
{
    public Challenge Assign(string id, long bet, DateTime now)
    {
        var target = Deed is Deed.CoinsBet or Deed.CoinsWon or Deed.BonusCoins ? Target * bet : Target;
        return new()
        {
            ChallengeId = Id,
            Id = id,
            stype = Deed.ToString(),
            type = Deed == Deed.Symbols ? ChallengeType.Collect : ChallengeType.nonCollect,
            targetData = Math.Max(Symbol - 1, 0),
            target = target,
            targetString = Text.Replace("#", target.ToString("N0", CultureInfo.InvariantCulture), StringComparison.Ordinal),
            rewardCurrency = Diamonds > 0 ? GameCurrency.diamond : GameCurrency.coin,
            rewardAmount = Diamonds > 0 ? Diamonds : int.CreateSaturating(Bets * bet),
            TimeWhenAssigned = DateText.From(now),
        };
    }
}
