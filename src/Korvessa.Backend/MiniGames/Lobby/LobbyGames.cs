/*
 * Runs four lobby games on the player's one LobbyGameRound. Slicing, memory and hearts take two
 * calls: the first stores a unit and a deal, and the second checks that this game was started,
 * works out the coins and calls Finish. The chest game does it all in one call. Finish pays, wipes
 * the unit and the deal and sets the next due time, so handlers must read what they need from the
 * round before it runs.
 */
using Korvessa.Backend.Gameplay;
using Korvessa.KZ_Patrick;

namespace Korvessa.Backend.MiniGames;

/// <summary>A start call deals, and only the result call pays: never more than the stored deal allows.</summary>
internal static class LobbyGames
{
    private const int Pairs = 6;

    public static void Register(Functions functions)
    {
        functions.Bare("startPatrickMinigame", StartSlicing);
        functions.Flattened<SliceResultRequest>("onCollectRewardPatrickGame", FinishSlicing);
        functions.Enveloped<LobbyGameRequest>("kzOnAnyChestClick", OpenChest);
        functions.Bare("startMemoryMinigame", StartMemory);
        functions.Flattened<MemoryResultRequest>("onLastCardClickMemorygame", FinishMemory);
        functions.Bare<LobbyGameRequest>("startValentineMinigame", StartHearts);
        functions.Flattened<NoData>("onCollectRewardValentineGame", FinishHearts);
    }

    private static GameData StartSlicing(Call call)
    {
        var (round, tuning) = (LobbyGameRound.Available(call, LobbyGameNames.Slice), LobbyGameTuning.Of(call));
        // The unit is at least 1 because FinishSlicing divides by it; the cast drops fractions, so
        // 25 times 0.5 gives 12.
        round.Start(LobbyGameNames.Slice, Math.Max(1, (long)(call.DefaultBet * tuning.BetsPerSlice)), [tuning.SliceAmount]);
        return new(round.Unit, tuning.SliceAmount, LivesLeft: GameData.Lives);
    }

    private static GameData FinishSlicing(Call call, SliceResultRequest request)
    {
        var round = LobbyGameRound.Started(call, LobbyGameNames.Slice);
        var (reward, thrown) = (round.Unit, round.Deal[0]);
        // The claimed coins are turned back into whole slices and capped at the number thrown.
        // With a unit of 100 and 20 thrown, a claim of 1,750 counts as 17 cuts and one of 9,000 as
        // 20.
        var cuts = (int)Math.Clamp(request.Reward / reward, 0, thrown);

        // Whatever was not cut has cost a life.
        var lives = Math.Clamp(request.LivesLeft, 0, Math.Max(0, GameData.Lives - (thrown - cuts)));
        // Each life left adds the full value of the cuts once more: 17 cuts of 100 with 2 lives
        // pay 5,100.
        round.Finish(call, cuts * reward * (lives + 1));
        return new(reward, thrown, cuts * reward, lives);
    }

    private static PFCloud_KZ_ClickWin OpenChest(Call call, LobbyGameRequest request)
    {
        var (round, bets) = (LobbyGameRound.Available(call, LobbyGameNames.Chests), LobbyGameTuning.Of(call).ChestBets);
        return new(round.Finish(call, call.Random.Pick(bets) * call.DefaultBet));
    }

    private static PFCloud_MiniGame_Memory StartMemory(Call call)
    {
        var (round, tuning) = (LobbyGameRound.Available(call, LobbyGameNames.Memory), LobbyGameTuning.Of(call));
        // Halving the numbers 0 to 11 gives each of the values 0 to 5 twice, which makes the
        // pairs.
        var cards = call.Random.Shuffled(Enumerable.Range(0, 2 * Pairs).Select(card => card / 2));
        round.Start(LobbyGameNames.Memory, tuning.BetsPerPair * call.DefaultBet, cards);
        return new PFCloud_MiniGame_Memory { Reward = round.Unit, Turns = tuning.MemoryTurns }.Showing(cards);
    }

    private static PFCloud_MiniGame_Memory FinishMemory(Call call, MemoryResultRequest request)
    {
        var round = LobbyGameRound.Started(call, LobbyGameNames.Memory);
        var (cards, turns, found) = (round.Deal, LobbyGameTuning.Of(call).MemoryTurns, new HashSet<int>());
        Refusal.Unless(request.Clicks.TrueForAll(card => card >= 0 && card < cards.Length), "There is no such card.");
        // Clicks are read two at a time and an odd last one is ignored. TakeWhile looks at turns
        // before each pair, so play stops as soon as the loop has used them up.
        foreach (var turn in request.Clicks.Chunk(2).TakeWhile(turn => turn.Length == 2 && turns > 0))
        {
            // Clicking one card twice is no match and costs a turn. A pair found again costs none,
            // but the set counts it once.
            if (turn[0] != turn[1] && cards[turn[0]] == cards[turn[1]])
                found.Add(cards[turn[0]]);
            else
                turns--;
        }

        return new PFCloud_MiniGame_Memory { Reward = round.Finish(call, found.Count * round.Unit), Turns = turns }.Showing(cards);
    }

    private static RewardGame StartHearts(Call call, LobbyGameRequest request)
    {
        var (round, tuning) = (LobbyGameRound.Available(call, LobbyGameNames.Hearts), LobbyGameTuning.Of(call));

        // The deal is the prize, so leaving and coming back must not bring another.
        if (round.Game != LobbyGameNames.Hearts)
            round.Start(LobbyGameNames.Hearts, call.DefaultBet, call.Random.GetItems(tuning.HeartBets, tuning.HeartPrizes));
        return new(Amounts(round));
    }

    private static RewardGame FinishHearts(Call call, NoData request)
    {
        var round = LobbyGameRound.Started(call, LobbyGameNames.Hearts);
        // The amounts are worked out before Finish empties the deal they come from.
        var amounts = Amounts(round);
        return new(amounts, round.Finish(call, amounts.Sum()));
    }

    private static List<long> Amounts(LobbyGameRound round) => [.. round.Deal.Select(bets => bets * round.Unit)];
}
