namespace Korvessa.Backend.MiniGames;

/// <summary>The bonus game that a player's latest spin won, if any. All its luck is dealt when it opens.</summary>
public sealed class BonusRound
{
    /// <summary>One of <see cref="BonusGames"/>; empty when there is nothing to play.</summary>
    public string Game = "";

    public string MachineId = "";
    public long Bet;

    /// <summary>What is hidden from the player, in a form that is each game's own.</summary>
    public List<int> Deal = [];

    public List<int> Picks = [];
    public long Won;

    public bool IsOver => Game == "";

    /// <returns>The coins that it comes to.</returns>
    public long Win(int bets)
    {
        var coins = checked(bets * Bet);
        Won += coins;
        return coins;
    }

    public void End() => Game = "";
}
