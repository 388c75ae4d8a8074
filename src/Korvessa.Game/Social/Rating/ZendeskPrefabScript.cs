/*
 * Runs the support form from opening to receipt. The hint line has two uses, the reply address and
 * errors, and ShowAddress puts the address back. A sent message either swaps the form for the
 * receipt or unlocks the form again with the error.
 */
namespace Korvessa.Social.Support;

/// <summary>The support form. The backend keeps each message as a numbered ticket, with the address to answer to.</summary>
public sealed class ZendeskPrefabScript : Component
{
    /// <summary>
    /// The selected tab's index picks the topic to send, so the tabs must be built from this same
    /// array.
    /// </summary>
    public static readonly string[] Topics = ["ACCOUNT", "PURCHASE", "BUG", "OTHER"];

    public Node Form = null!;
    public Node Receipt = null!;
    public Tabs TopicTabs = null!;
    public TextField MessageField = null!;
    public Label Hint = null!;
    public Label ReceiptText = null!;

    public void ShowAddress() => Hint.Text = "We will answer to " + GameData.profile.Email;

    public void OnSendClick()
    {
        if (string.IsNullOrWhiteSpace(MessageField.Text))
        {
            Hint.Text = "Please write a message first.";
            return;
        }

        // Locked until the answer, or a second tap would send the message twice. Only an error
        // unlocks it.
        Form.Interactable = false;
        BackendClient.Send<SupportReceipt>(ServiceCalls.SubmitSupportRequest, new SupportRequest(Topics[TopicTabs.Selected], MessageField.Text), receipt =>
        {
            UiSounds.Play(SoundEnum.MiniWin);
            (Form.Active, Receipt.Active, ReceiptText.Text) = (false, true, $"Your request has the number {receipt.Number}.");
        }, error => (Form.Interactable, Hint.Text) = (true, error.ErrorMessage));
    }

    public void OnZendeskCloseClick()
    {
        UiSounds.Play(SoundEnum.Click);
        Node.PopOut(Node.Destroy);
    }

    protected override void OnCreate()
    {
        ShowAddress();
        Node.PopIn();
    }
}
