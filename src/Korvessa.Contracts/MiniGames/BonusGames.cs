namespace Korvessa.Contracts;

/// <summary>The scenes of the games that a spin can award.</summary>
public static class BonusGames
{
    public const string Scratch = "MiniGame_Scratch";
    public const string Gamble = "MiniGame_Gamble";
    public const string ClickWin = "MiniGame_ClickWin";
    public const string Dungeon = "MiniGame_Dungeon";
    public const string HiLow = "MiniGame_HiLow";

    public static IReadOnlyList<string> All { get; } = [Scratch, Gamble, ClickWin, Dungeon, HiLow];
}
