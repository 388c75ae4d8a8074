/*
 * Builds the piggy bank's node tree: one dialog that sells the breaking and one that tells the
 * player the unlock level. Both start hidden, and PiggyBankView shows one of them when it is
 * enabled.
 */
namespace Korvessa.Monetisation.Piggy;

public static class PiggyBankScene
{
    /// <summary>
    /// Centres the text to the right of the pictures, which sit at about -300.
    /// </summary>
    private const float TextX = 290;

    public static Node Build()
    {
        // The view comes first because the tree fills its fields and binds its handlers while it
        // is being built. It joins the group last, when both panels, the label and the button are
        // set.
        var view = new PiggyBankView();
        return Kit.Group(
            view.PiggyPanel = Dialog(view,
            [
                Kit.Sparkles(520, 440).At(-300),
                Kit.Text("SAVED FOR YOU", 58).At(TextX, 200),
                Kit.Counter(Pictures.Coin, 520, 116).At(TextX + 10, 85).Exposing(out view.CollectionText),
                Kit.Body("Every spin drops extra coins in. Break it open to take them all!", 40, 540, 160).At(TextX, -95),

                // It is bought, not collected: the button says so and what it costs, as the store's own tiles do.
                view.CollectButton = Kit.Button($"BREAK IT FOR ${StoreIds.PiggyBankPrice}", Palette.Go, view.OnPiggyClaimClick, 560)
                    .Named(PiggyBankView.BreakButton).At(Anchor.Bottom, y: 6),
            ]),
            view.PiggyLockPanel = Dialog(view,
            [
                Kit.Picture(Pictures.Lock, 200).At(TextX, 140).Swaying(),
                Kit.Title($"UNLOCKS AT LEVEL {PiggyBankView.UnlockLevel}", 62, 560).At(TextX, -20),
                Kit.Body("Keep spinning! It is already saving coins for you.", 40, 540, 130).At(TextX, -140),
                Kit.Button("OKAY", Palette.Go, view.ClosePiggyPanel).At(Anchor.Bottom, y: 6),
            ])).With(view);
    }

    /// <summary>
    /// Gives both dialogs the same frame, close handler and pictures; the children passed in follow
    /// the pictures.
    /// </summary>
    private static Dialog Dialog(PiggyBankView view, Node[] children) => Kit.Dialog("PIGGY BANK", view.ClosePiggyPanel,
    [
        Kit.Picture(new Rays(), 700).Tinted(Palette.Gold.Light.Alpha(0.6f)).At(-300),
        Kit.Picture(new Hoard(Pictures.Piggy, Pictures.MoneyBag, 2), 600, 440).Scaled(0.92f).At(-310, -10),
        .. children,
    ], tone: Palette.Candy).Hidden();
}
