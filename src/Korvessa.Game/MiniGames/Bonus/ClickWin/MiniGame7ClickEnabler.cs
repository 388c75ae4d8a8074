namespace Korvessa.MiniGames;

/// <summary>One balloon: it takes the press, and shows what was inside.</summary>
public sealed class MiniGame7ClickEnabler(MiniGame7 miniGame7) : Component
{
    // Longer than the flight of the miss marker, so that the last miss has ended the game before a pick is allowed again.
    private const float FailSeconds = 1.2f;

    public Image Balloon = null!;
    public Image Content = null!;
    public Image darkenImage = null!;
    public Label Amount = null!;
    public Particles Shreds = null!;

    public bool IsPicked { get; set; }

    // Only a shade darker, so that the board keeps its colours while a pick is answered.
    public void DarkenImage(bool isDark) => Balloon.Colour = isDark ? Palette.Silver.Main : SKColors.White;

    public void Shine()
    {
        if (!IsPicked)
            Balloon.Wiggle(9, 0.7f);
    }

    public void Pop() => Burst(Pictures.Coin);

    public void Win() => Content.Punch(0.3f, 0.5f);

    public void Fail() => Burst(Pictures.Bomb).Then().Shake(new(16, 0), FailSeconds - 0.3f).OnComplete(miniGame7.EnableClick);

    public void ShowLostImage()
    {
        Uncover(Pictures.Bomb);
        (darkenImage.Colour, darkenImage.Active) = (SKColors.Red, true);
    }

    public void ShowAmount(string text)
    {
        Uncover(Pictures.Coin);
        if (long.TryParse(text, out var coins))
            Amount.ShowNumber(coins);
        else
            Amount.Text = text;
        Amount.Appear();
    }

    protected override void OnCreate() => Node.Pointer.Down += _ => miniGame7.CheckSprite(Node.SiblingIndex);

    private Tween Burst(Sprite content)
    {
        Balloon.ScaleTo(1.4f, 0.12f).FadeTo(0, 0.12f);
        Shreds.Burst(18);
        (Content.Sprite, Content.Scale) = (content, Vector2.Zero);
        return Content.ScaleTo(1, 0.3f, Ease.OutBack);
    }

    // What the player never picked stays pale.
    private void Uncover(Sprite content)
    {
        if (IsPicked)
            return;
        Burst(content);
        Node.Opacity = 0.6f;
    }
}
