/*
 * Shows a product with its price and reports the player's choice through OnPay and OnCancel, which
 * the owner sets after construction. Paying only locks the choices and leaves the sheet open, so
 * the owner must then call Close or ShowFailure. After a failure just the OKAY button is left, and
 * it closes the sheet without raising OnCancel.
 */
using Korvessa.Contracts;

namespace Korvessa.Platform.Store;

/// <summary>Buy or cancel.</summary>
internal sealed class StoreSheet : Node
{
    private readonly Dialog _dialog;
    private readonly Node _choices;
    private readonly Button _close;
    private readonly Label _notice;

    public StoreSheet(StoreProduct product, Sprite picture)
    {
        (Name, Anchor) = ("StoreSheet", Anchor.Fill);
        _dialog = Add(Kit.Dialog("PLAY-MONEY STORE", Cancel,
        [
            Kit.Well(960, 180).At(y: 92).Holding(
                Kit.Glow(240).At(Anchor.Left, 100),
                Kit.Picture(picture, 132).At(Anchor.Left, 100),
                Kit.Text(product.Title.ToUpperInvariant(), 50, 500).Aligned(Align.Start).At(-20),
                Kit.Title($"${product.LocalizedPrice:0.00}", 72, 230).At(Anchor.Right, -135)),
            Kit.Picture(Pictures.CreditCard, 84).At(-400, -84),
            _notice = Kit.Body("<b>No real money is charged.</b>\nThe price is only pretend, and no card is needed.", 38, 700, 120).At(60, -84),
            _choices = Kit.Group(
                Kit.Button("CANCEL", Palette.Stop, Cancel, 360, 120).Named("Cancel").At(Anchor.Bottom, -200, 10),
                Kit.Button("BUY", Palette.Go, Pay, 360, 120).Named("Buy").At(Anchor.Bottom, 200, 10)),
            _close = Kit.Button("OKAY", Palette.Go, Close, 360, 120).Named("Okay").At(Anchor.Bottom, y: 10).Hidden(),
        ], width: 1100, height: 560));
        _dialog.Faded(0).FadeTo(1, 0.2f);

        // The second half of a double tap must not buy anything.
        _choices.Interactable = _dialog.CloseButton.Interactable = false;
        _dialog.Scaled(0.7f).ScaleTo(1, 0.3f, Ease.OutBack).OnComplete(() => _choices.Interactable = _dialog.CloseButton.Interactable = true);
    }

    public Action? OnPay { get; set; }
    public Action? OnCancel { get; set; }

    public void Close() => Destroy();

    /// <summary>
    /// May be called straight after construction, while the sheet is still scaling up. The choices
    /// are made inactive, not just locked, because the end of that animation sets Interactable to
    /// true again.
    /// </summary>
    public void ShowFailure(PurchaseFailureReason reason)
    {
        (_choices.Active, _dialog.CloseButton.Active, _close.Active) = (false, false, true);
        _notice.Text = "<b>Nothing was bought.</b>\n" + reason switch
        {
            PurchaseFailureReason.ExistingPurchasePending => "Your earlier order of this is still pending.",
            PurchaseFailureReason.ProductUnavailable => "This offer is no longer on sale.",
            _ => "The store could not be reached.",
        };
    }

    private void Pay()
    {
        // Locked before OnPay runs, so a second press cannot start another checkout while the
        // first is awaited.
        _choices.Faded(0.5f).Interactable = _dialog.CloseButton.Interactable = false;
        OnPay?.Invoke();
    }

    private void Cancel()
    {
        // Closed before the owner hears of it: a listener that begins another purchase in reply
        // would otherwise be ignored, as the store opens no second sheet over a live one.
        Close();
        OnCancel?.Invoke();
    }
}
