namespace Korvessa.MiniGames;

/// <summary>The live lobby game's name, and its names in analytics.</summary>
public static class KZ_Events
{
    public static string MiniGame => PlayfabManager.instance.generalGameData.CurrentLobbyGameName;
    public static string GAME_SHOWN => MiniGame + "_GAME_SHOWN";
    public static string GAME_PLAYED => MiniGame + "_GAME_PLAYED";
    public static string GAME_CLOSED => MiniGame + "_GAME_CLOSED";
}
