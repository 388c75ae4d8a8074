namespace Korvessa.MiniGames.Arcade;

/// <summary>Diamonds are counted, but never paid.</summary>
public sealed class MiniGame_2_DiamondScore
{
    public Tag scoreDiamondText = null!;

    private int scoreDiamond;

    public void IncreaseDiamonds() => scoreDiamondText.Text = $"{++scoreDiamond}";
}
