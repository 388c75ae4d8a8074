using Korvessa.Contracts;

namespace Korvessa.Platform.Store;

/// <summary>Buy or cancel.</summary>
internal sealed class StoreSheet : Node
{
    private static readonly Tone Slate = new(0xFF34487A, 0xFF222F56, 0xFF161E3C);

    private readonly Node _choices;
    private readonly Button _close;
    private readonly Label _notice;

    public StoreSheet(StoreProduct product)
    {
        (Name, Anchor) = ("StoreSheet", Anchor.Fill);
        var panel = Kit.Picture(new Plate(Slate, 44) { RimTone = Palette.Silver, Rim = 5, Shadow = 14 }, 1040, 660).Holding(
            Kit.Row(18, Kit.Picture(Pictures.CreditCard, 76), Kit.Text("PLAY-MONEY STORE", 50)).At(y: 256),
            Kit.Well(940, 170).At(y: 110).Holding(
                Kit.Picture(Pictures.MoneyBag, 124).At(Anchor.Left, 90),
                Kit.Body(product.Title, 44, 520, 140).Aligned(Align.Start).At(-30),
                Kit.Title($"${product.LocalizedPrice:0.00}", 66, 210).At(Anchor.Right, -125)),
            _notice = Kit.Body("<b>No real money is charged.</b>\nThe price is only pretend, and no card is needed.", 38, 940, 120).At(y: -54),
            _choices = Kit.Group(
                Kit.Button("Cancel", Palette.Stop, Cancel, 380, 108).At(-215, -185),
                Kit.Button("Buy", Palette.Go, () => Pay(PurchaseState.Purchased), 380, 108).At(215, -185),
                Kit.Link("Pay slowly", () => Pay(PurchaseState.Pending), size: 36).At(y: -282)),
            _close = Kit.Button("Okay", Palette.Sky, Close, 380, 108).At(y: -205).Hidden());
        Add(Kit.Shade(panel.At(y: -120))).Faded(0).FadeTo(1, 0.2f);

        // The second half of a double tap must not buy anything.
        _choices.Interactable = false;
        panel.MoveY(0, 0.3f, Ease.OutBack).OnComplete(() => _choices.Interactable = true);
    }

    public Action<PurchaseState>? OnPay { get; set; }
    public Action? OnCancel { get; set; }

    public void Close() => Destroy();

    public void ShowFailure(PurchaseFailureReason reason)
    {
        (_choices.Active, _close.Active) = (false, true);
        _notice.Text = "<b>Nothing was bought.</b>\n" + reason switch
        {
            PurchaseFailureReason.ExistingPurchasePending => "Your earlier order of this is still pending.",
            PurchaseFailureReason.ProductUnavailable => "This offer is no longer on sale.",
            _ => "The store could not be reached.",
        };
    }

    private void Pay(PurchaseState state)
    {
        _choices.Faded(0.5f).Interactable = false;
        OnPay?.Invoke(state);
    }

    private void Cancel()
    {
        Close();
        OnCancel?.Invoke();
    }
}
