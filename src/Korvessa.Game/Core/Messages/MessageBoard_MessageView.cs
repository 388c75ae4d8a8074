/*
 * Puts a message's title, text, gift and state into the controls that MessageBoardScene assigned.
 * It serves as a row with shortened text, and the expanded view derives from it to show the text
 * whole.
 */
namespace Korvessa.Core.Messages;

/// <summary>One message with its gift, as a row of the board.</summary>
public class MessageBoard_MessageView : Component
{
    private const int PreviewLength = 86;

    public Image Picture = null!;
    public Label HeaderText = null!;
    public Label DescText = null!;
    public RewardAmounts Amounts = null!;
    public Button CollectButton = null!;

    public Announcement_Message Message { get; private set; } = new();

    public virtual void ShowMessage(Announcement_Message message, bool isCollected)
    {
        (Message, HeaderText.Text, DescText.Text) = (message, message.Title, Shorten(message.Desc));
        // A collected gift counts as zero, so the amounts, the button and the picture below all
        // follow from these two numbers.
        var (coins, diamonds) = isCollected ? (0, 0) : (message.GiftOf(GameCurrency.coin), message.GiftOf(GameCurrency.diamond));
        Amounts.Show(coins, diamonds);
        CollectButton.Interactable = coins > 0 || diamonds > 0;
        CollectButton.Text = isCollected ? "COLLECTED" : "COLLECT";
        Picture.Sprite = CollectButton.Interactable ? Pictures.Gift : Pictures.Envelope;
    }

    protected virtual string Shorten(string text)
    {
        if (text.Length <= PreviewLength)
            return text;
        // Looks backwards from index 86 for a blank, so as not to cut a word. With blanks at 80
        // and 90 the first 80 characters stay, and the dots make it 83. Without a blank, or with
        // one only at the very start, it cuts at 86.
        var lastBlank = text.LastIndexOf(' ', PreviewLength);
        return text[..(lastBlank > 0 ? lastBlank : PreviewLength)].TrimEnd(',', '.', ':') + "...";
    }
}
