namespace Korvessa.MiniGames;

/// <summary>One chest of the dungeon: how it opens, with its sound, and the plate that tells what it held.</summary>
public sealed class ChestOpenSound(ChestMiniGame chestMiniGame, Vector2 home) : Component
{
    /// <summary>It is laid out as large as it opens, so that it is sharp then.</summary>
    public const float RestingScale = 0.55f;

    private static readonly Vector2 Centre = new(0, -70);

    public Node Body = null!;
    public Image Picture = null!;
    public Node Light = null!;
    public Particles Coins = null!;
    public Tag WinAmountText = null!;

    public void Open()
    {
        (Node.Name, Picture.Sprite, WinAmountText.Active) = ("Picked", new Chest(ChestLook.Closed), false);
        Node.BringToFront();
        Node.MoveTo(Centre, 0.5f).On(Body).ScaleTo(1, 0.5f, Ease.OutBack).Then().Wiggle(7, 0.6f).Call(MakeSound).Call(Spring).Punch(0.15f, 0.4f);
    }

    public void Return(string amount)
    {
        (Light.Active, Picture.Sprite, WinAmountText.Text) = (false, new Chest(ChestLook.Empty), amount);
        Node.MoveTo(home, 0.5f).On(Body).ScaleTo(RestingScale, 0.5f);
        WinAmountText.Appear();
    }

    protected override void OnCreate()
    {
        Node.Position = home;
        Node.Pointer.Down += _ => chestMiniGame.OnChestPressed(this);
    }

    private static void MakeSound() => AudioManager.instance.PlaySound(BonusSounds.ChestOpen);

    private void Spring()
    {
        Picture.Sprite = new Chest();
        Light.Appear();
        Coins.Burst(24);
    }
}
