/*
 * Shows an opened message at full length and collects its gift from the backend. A press puts up
 * the transparent loading and sends the message's id; Pay or OfferAgain takes the loading down
 * again. Pay shows what the backend granted, lets it fly to the balance and then redraws the
 * message as collected. The board learns of it through OnCollected.
 */
namespace Korvessa.Core.Messages;

/// <summary>One message in full, where its gift is collected.</summary>
public sealed class MessageBoard_ExpandedMessage : MessageBoard_MessageView
{
    private const float EmptiedStay = 0.6f;

    public Action<Announcement_Message>? OnCollected;

    public override void ShowMessage(Announcement_Message message, bool isCollected)
    {
        base.ShowMessage(message, isCollected);
        // The base method leaves the button interactable only while there is a gift to collect.
        // Here it is hidden otherwise, whereas a row keeps it visible but disabled.
        CollectButton.Active = CollectButton.Interactable;
    }

    public void OnCollectButtonClick()
    {
        GeneralCanvasManager.instance.ShowTransparentLoading();
        CloudCall.Enveloped<MessageGift>(
            "collectMessageGift", new CollectMessageGiftRequest(Message.Id), Pay, CloudFailure.Okay(ErrorCodes.InternetError, first: OfferAgain));
    }

    protected override string Shorten(string text) => text;

    private void Pay(MessageGift gift)
    {
        GeneralCanvasManager.instance.HideTransparentLoading();
        CollectButton.Active = false;
        // Uses the amounts in the reply and not those in the message, so the player sees what was
        // really granted. The redraw waits for the flight, since it sets the amounts to zero.
        Amounts.Show(gift.Coins, gift.Diamonds).FlyToBalance().Wait(EmptiedStay).OnComplete(() => ShowMessage(Message, isCollected: true));
        // Runs at once, without waiting for the animation, so the rows behind are already marked
        // if the player goes back early.
        OnCollected?.Invoke(Message);

        // Granted before, perhaps by a request whose reply was lost and whose coins were never shown.
        if (gift is { Coins: 0, Diamonds: 0 })
            ProfileViewHandler.instance.ApplyAll();
    }

    private void OfferAgain()
    {
        GeneralCanvasManager.instance.HideTransparentLoading();
        CollectButton.Interactable = true;
    }
}
