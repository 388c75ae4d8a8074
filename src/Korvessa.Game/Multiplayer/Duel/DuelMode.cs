namespace Korvessa.Multiplayer;

/// <summary>Tells the next machine whether it opens as a duel, and as which.</summary>
public sealed class DuelMode
{
    public bool IsActive;
    public DuelModeType duelModeType;
    public bool IsPlayingAI;

    /// <summary>The house player whose side the robot plays, under their name and picture; null for the robot itself.</summary>
    public RoomPlayer? HouseOpponent;

    /// <summary>Coins, seconds or spins, by the rule.</summary>
    public long Target;
    public string ThemeSceneName = "";
}
