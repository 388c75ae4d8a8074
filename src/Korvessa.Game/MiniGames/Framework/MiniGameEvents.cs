namespace Korvessa.MiniGames;

public static class MiniGameEvents
{
    public static readonly GameEvent onMiniGameStart = new();

    /// <summary>A game has closed: its coins, its diamonds and its root.</summary>
    public static readonly GameEvent<long, int, Node> onMiniGameEnd = new();

    /// <summary>A game has its final coins and diamonds, for its supervisor to keep.</summary>
    public static readonly GameEvent<long, int> onMiniGameover = new();
}

/// <summary>The answers to picks. A reply without data is raised as null, and each game has its own way with that.</summary>
public static class PlayfabCloud_MiniGame_Events
{
    public static readonly GameEvent<PFCloud_MiniGame_Scratch?> scratch_MiniGame_ClickResult = new();
    public static readonly GameEvent<PFCloud_MiniGame_GambleCardClick?> gamble_MiniGame_ClickResponse = new();
    public static readonly GameEvent<PFCloud_MiniGame_ClickWin?> clickWIn_MiniGame_ClickResult = new();
}
