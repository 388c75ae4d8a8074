namespace Korvessa.Core.Ui;

/// <summary>The usual way to hand something over: a prize in rays, a line of text, the amounts and a button that collects once.</summary>
public sealed class RewardDialog
{
    /// <param name="onCollect">Is handed this dialog, whose amounts it flies to the balance once the backend has granted them.</param>
    public RewardDialog(string title, Sprite prize, string message, Action<RewardDialog> onCollect, Action? onClose = null, Tone? tone = null)
    {
        Dialog = Kit.Dialog(title, onClose,
        [
            Kit.Treasure(prize, 340).At(y: 130),
            Message = Kit.Body(message, 42, 860, 110).At(y: -100),
            Amounts = new RewardAmounts().At(14, -220),
            CollectButton = Buttons.Collect(() => onCollect(this)).At(Anchor.Bottom, y: 6),
        ], width: 1000, height: 760, tone);
        Dialog.Add(Kit.Picture(new Rays(), 1900).Tinted(Palette.Gold.Light.Alpha(0.3f))).SiblingIndex = 0;
    }

    public Dialog Dialog { get; }
    public Label Message { get; }
    public RewardAmounts Amounts { get; }
    public Button CollectButton { get; }

    /// <summary>Shows the amounts and makes the button ready again.</summary>
    public RewardDialog Offer(long coins, long diamonds = 0)
    {
        Amounts.Show(coins, diamonds);
        CollectButton.Interactable = true;
        return this;
    }
}
