namespace Korvessa.MiniGames;

/// <summary>A card of the grid. Its prize waits under the cover until the large card has been scratched.</summary>
public sealed class Mini_Game_1_Image : Component
{
    public Node TopImage = null!;
    public Image RewardImage = null!;
    public Tag WinAmountPlate = null!;

    public void SetWinAmount(Sprite picture, long amount)
    {
        (Node.Name, TopImage.Active, WinAmountPlate.Active) = ("Picked", true, false);
        (RewardImage.Sprite, WinAmountPlate.Text) = (picture, NumberToString.GetString(amount));
    }

    public void ShowWinAmount()
    {
        TopImage.Active = false;
        WinAmountPlate.Appear();
    }
}
