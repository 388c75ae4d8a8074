/*
 * Holds the settings of the lobby games, which Of reads from the tuning entry named LobbyGames.
 */
namespace Korvessa.Backend.MiniGames;

/// <summary>Prizes are in default bets.</summary>
public sealed record LobbyGameTuning(
    string[] Rotation, int FirstWaitMinutes, int WaitMinutes, int SliceAmount, double BetsPerSlice, int[] ChestBets, int MemoryTurns, int BetsPerPair,
    int HeartPrizes, int[] HeartBets)
{
    public static LobbyGameTuning Of(Call call) => call.Tuning.Get<LobbyGameTuning>("LobbyGames");
}
