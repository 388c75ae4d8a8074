namespace Korvessa.Contracts;

// The game also names its machine and its bet, but only the stored round's count.
public sealed record ItemPickRequest(int ClickIndex, string ThemeId = "", long BetAmount = 0);

public sealed record ScratchPickRequest(int ClickIndex, string ThemeId = "");

public sealed record CardPickRequest(int cardIndex, string ThemeId = "", long BetAmount = 0);

public sealed record ChestPickRequest(int ChestIndex, string ThemeId = "", long BetAmount = 0);

/// <summary>What the reply to every pick of a bonus game has.</summary>
public abstract record PickReply
{
    public long CoinsEarned { get; set; }
    public PFCloud_ThemeData themeData { get; set; } = new();
    public List<Challenge> ChallengeData { get; set; } = [];
}

/// <summary>Its <see cref="PickReply.CoinsEarned"/> is the game's total so far; <see cref="RewardAmount"/> is this card's.</summary>
public sealed record PFCloud_MiniGame_Scratch : PickReply
{
    public int ClickIndex { get; set; }
    public long RewardAmount { get; set; }

    /// <summary>The picture under the cover, counted from 1.</summary>
    public int CurrentItem { get; set; }

    public bool IsGameEnd { get; set; }
    public List<int> Picks { get; set; } = [];
}

/// <param name="color">0 clubs, 1 diamonds, 2 hearts, 3 spades.</param>
/// <param name="number">From 0, the two, to 12, the ace.</param>
public record Card(int color = 0, int number = 0);

public sealed record MiniGameGamble_Card(int color = 0, int number = 0) : Card(color, number);

public sealed record PFCloud_MiniGame_GambleStart(MiniGameGamble_Card OpenCard);

public sealed record PFCloud_MiniGame_GambleCardClick : PickReply
{
    public MiniGameGamble_Card Card { get; set; } = new();
    public int CardIndex { get; set; }

    /// <summary>By slot: the open card, then the four that lay face down.</summary>
    public List<Card> CardList { get; set; } = [];
}

public sealed record PFCloud_MiniGame_ClickWin : PickReply
{
    /// <summary>In <see cref="Items"/>, an item that the player picked.</summary>
    public const int Picked = -2;

    /// <summary>In <see cref="Items"/>, a losing item; also what a wrong pick earns.</summary>
    public const int Losing = -1;

    public int ClickIndex { get; set; }
    public bool IsWrongPick { get; set; }
    public bool IsGameEnd { get; set; }

    /// <summary>The whole board, once the game has ended.</summary>
    public List<int> Items { get; set; } = [];
}

public sealed record PFCloud_MiniGame_DungeonClick : PickReply;
