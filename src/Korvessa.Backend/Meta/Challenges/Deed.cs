namespace Korvessa.Backend.Meta;

/// <summary>What challenges and quests count. The names are stored with them.</summary>
public enum Deed
{
    Spins,
    Wins,
    BigWins,
    CoinsBet,
    CoinsWon,
    FreeSpins,
    WinningLines,
    Wilds,

    /// <summary>Landed copies of the paying symbol that the task names.</summary>
    Symbols,

    BonusGames,
    BonusCoins,

    LobbyGames,
    WheelSpins,
}
