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
        var coins = Coins(bets);
        Won += coins;
        return coins;
    }

    public long Coins(int bets) => checked(bets * Bet);

    /// <summary>Gives a pick the next turn, whether or not the same was picked before.</summary>
    public int Next(int pick)
    {
        Picks.Add(pick);
        return Picks.Count - 1;
    }

    /// <summary>Finds the turn on which something was picked, and gives a new pick the next turn.</summary>
    /// <returns>False for a pick made before, which is answered as it was then and pays nothing more.</returns>
    public bool Take(int pick, out int turn)
    {
        turn = Picks.IndexOf(pick);
        if (turn >= 0)
            return false;
        turn = Picks.Count;
        Picks.Add(pick);
        return true;
    }

    public void End() => Game = "";
}
