namespace Korvessa.Contracts;

/// <summary>The games that take turns in the lobby.</summary>
public static class LobbyGameNames
{
    public const string Slice = "Patrick";
    public const string Chests = "ClickWin";
    public const string Memory = "Memory";
    public const string Hearts = "Valentine";

    public static string SceneOf(string game) => "LobbyMiniGame_" + game;
}

public sealed record LobbyGameRequest(string KZ_Name);

public sealed record PFCloud_KZ_ClickWin(long CoinsEarned);

public sealed record SliceResultRequest(int LivesLeft, long Reward);

/// <param name="Clicks">Every card that was turned, in order.</param>
public sealed record MemoryResultRequest(List<int> Clicks);

public sealed record PFCloud_MiniGame_Memory
{
    /// <summary>For one pair when the game starts, and the whole prize when it ends.</summary>
    public long Reward;
    public int Turns;
    public int card_0, card_1, card_2, card_3, card_4, card_5, card_6, card_7, card_8, card_9, card_10, card_11;

    public int[] Pictures() => [card_0, card_1, card_2, card_3, card_4, card_5, card_6, card_7, card_8, card_9, card_10, card_11];

    public PFCloud_MiniGame_Memory Showing(int[] deal)
    {
        (card_0, card_1, card_2, card_3, card_4, card_5) = (deal[0], deal[1], deal[2], deal[3], deal[4], deal[5]);
        (card_6, card_7, card_8, card_9, card_10, card_11) = (deal[6], deal[7], deal[8], deal[9], deal[10], deal[11]);
        return this;
    }
}

/// <param name="Rewards">The amounts to hide behind the hearts.</param>
/// <param name="Reward">The whole prize, when the game ends.</param>
public sealed record RewardGame(List<long> Rewards, long Reward = 0);
