/*
 * Tests on a TestBackend, without the game, when a signed receipt turns into coins and what the
 * catalogue offers. Pay performs the checkout and returns the signed receipt as a validation
 * request; nothing is granted until the test sends that request, which leaves room to alter, delay
 * or repeat it. CatalogueOf fetches the offers as the player sees them at the host's present time.
 * The clock is moved by hand to reach other days and seasons.
 */
using Korvessa.Backend;
using Korvessa.Backend.Core;
using Korvessa.Backend.Monetisation;
using Korvessa.Contracts;

namespace Korvessa.Tests.Monetisation;

public class ReceiptRulesTests
{
    private const string Validate = PurchaseCalls.ValidateGooglePlayPurchase;

    [Fact]
    public void A_receipt_grants_once_and_only_to_the_player_who_paid_for_exactly_that()
    {
        using var host = new TestBackend();
        using var elsewhere = new TestBackend();
        var (buyer, other) = (host.Join(coins: 0), host.Join(coins: 0));
        var receipt = Pay(buyer, "kv.coins.1");
        // In order: a product changed after signing, a false signature, a payment still pending, a
        // receipt paid by another player, and one signed by another backend. The buyer sends them
        // all and gets the same refusal.
        ValidateGooglePlayPurchaseRequest[] forgeries =
        [
            receipt with { ReceiptJson = receipt.ReceiptJson.Replace("kv.coins.1", "kv.coins.6") },
            receipt with { Signature = "not a signature" },
            Pay(buyer, "kv.coins.1", PurchaseState.Pending),
            Pay(other, "kv.coins.1"),
            Pay(elsewhere.Join(), "kv.coins.1"),
        ];
        Assert.All(forgeries, forged => Assert.Equal(PurchaseCalls.InvalidReceipt, buyer.ServiceRefused(Validate, forged).Code));

        // Reopening before and after the grant checks that a receipt stays good across a restart,
        // and that its use is remembered as well.
        host.Reopen();
        buyer.Service<NoData>(Validate, receipt);
        host.Reopen();
        // Wraps the same receipt and signature for the iOS call, which must know that the Google
        // Play call has already used them.
        var sameForApple = new ValidateIOSReceiptRequest("USD", 99, Json.Write(new SignedPurchase(receipt.ReceiptJson, receipt.Signature)));
        Assert.Equal(PurchaseCalls.ReceiptAlreadyUsed, buyer.ServiceRefused(Validate, receipt).Code);
        Assert.Equal(PurchaseCalls.ReceiptAlreadyUsed, buyer.ServiceRefused(PurchaseCalls.ValidateIOSReceipt, sameForApple).Code);
        Assert.Equal(new LedgerEntry(GameCurrency.coin, 1_000_000, 1_000_000, "purchase kv.coins.1"), Assert.Single(buyer.Ledger));
        // The spending is recorded as 1 although Pay reports a price of 0, so it does not come
        // from the request.
        Assert.Equal(1, buyer.OnBackend(call => call.Player.State<Statistics>().Of(PlayerStatKeys.TotalSpending)));
    }

    [Fact]
    public void A_backend_that_takes_no_play_money_grants_nothing()
    {
        using var host = new TestBackend(acceptsPlayMoney: false);
        var buyer = host.Join(coins: 0);
        // The checkout itself still succeeds, and the refusal comes at validation.
        Assert.Equal(PurchaseCalls.InvalidReceipt, buyer.ServiceRefused(Validate, Pay(buyer, "kv.coins.1")).Code);
        Assert.Empty(buyer.Ledger);
    }

    [Fact]
    public void A_limit_holds_against_a_second_receipt_and_returns_with_the_next_season()
    {
        const string Deal = "kv.daily.deal";
        using var host = new TestBackend();
        var buyer = host.Join(coins: 0);
        // Both checkouts are made before either is validated, so both pass a limit that allows one
        // purchase.
        var (first, second) = (Pay(buyer, Deal), Pay(buyer, Deal));
        buyer.Service<NoData>(Validate, first);
        // With the limit used up, a new checkout is refused before there is anything to pay.
        buyer.ServiceRefused(PurchaseCalls.StoreCheckout, new CheckoutRequest(Deal));
        Assert.Equal(0, Left());

        host.Clock.Advance(TimeSpan.FromDays(1));
        // The new day brings the limit back to 1, yet the second receipt is refused because it
        // belongs to the day before. The coins stay at 4,000,000, the worth of one deal.
        buyer.ServiceRefused(Validate, second);
        Assert.Equal((1, 4_000_000), (Left(), buyer.Stored.Coin));

        int Left() => CatalogueOf(buyer).IAPs.Single(product => product.StoreId == Deal).PurchaseLimit;
    }

    [Fact]
    public void Years_from_now_every_offer_has_its_product_and_its_time_and_only_weekends_have_three_deals()
    {
        using var host = new TestBackend();
        var buyer = host.Join();
        // 2,100 days are whole weeks, and the loop then steps through seven days in a row, so each
        // weekday is met once.
        host.Clock.Advance(TimeSpan.FromDays(7 * 300));
        for (var day = 0; day < 7; day++, host.Clock.Advance(TimeSpan.FromDays(1)))
        {
            var (catalogue, now) = (CatalogueOf(buyer), host.Clock.GetUtcNow().UtcDateTime);
            Assert.Equal(now.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday, catalogue.MultiOfferBannerData.IsActive);
            // "NA" marks an offer without an end. If a date cannot be read, the result is null,
            // and comparing null with now gives false, so the check fails.
            Assert.All<RichIAP>([.. catalogue.ShopIAPs, .. catalogue.Banners],
                offer => Assert.True(offer.OfferExpiryTime == "NA" || DateText.Read(offer.OfferExpiryTime) > now));
            Assert.All(catalogue.ShopIAPs, tile => Assert.Single(catalogue.IAPs, product => product.Id == tile.Id));
            Assert.DoesNotContain(catalogue.IAPs, product => product.StoreId == StoreIds.PiggyBank);
        }
    }

    [Fact]
    public void The_piggy_bank_fills_from_spins_breaks_only_when_bought_and_is_paid_at_the_next_login_if_never_claimed()
    {
        using var host = new TestBackend();
        var buyer = host.Join().Force(Luck.Loss);
        buyer.Envelope("onSpin", new { betAmount = 10_000, ThemeId = "T1" });
        // Claiming without a purchase pays 0 and must also leave the 2,500 saved by the losing
        // spin of 10,000 where they are.
        Assert.Equal(0, buyer.Call<PFCloud_PiggyBought>("onPiggyBankBought").rewardedCoin);
        Assert.Equal(2_500, buyer.Stored.PiggyBankAmount);

        // A billion is poured in but 15,000,000 is paid out below, so the bank has a ceiling.
        buyer.OnBackend(call => PiggyBank.Fill(call, 1_000_000_000));
        buyer.Service<NoData>(Validate, Pay(buyer, StoreIds.PiggyBank));
        // The first login pays the bank that was bought but not claimed, and the second makes sure
        // that it is not paid again.
        buyer.LogIn("device-1").LogIn("device-1");
        Assert.Equal(15_000_000, Assert.Single(buyer.Ledger, entry => entry.Reason == "piggy bank").Amount);
        Assert.Equal(0, buyer.Stored.PiggyBankAmount);
    }

    private static PFCloud_InAppPurchasesFetched CatalogueOf(TestClient player) =>
        player.Call<PFCloud_InAppPurchasesFetched>("fetchInAppPurchases", new FetchInAppPurchasesRequest("1.0.0"));

    /// <summary>
    /// The state goes into the checkout, so a pending receipt is properly signed and has to be
    /// refused for its state.
    /// </summary>
    private static ValidateGooglePlayPurchaseRequest Pay(TestClient buyer, string product, PurchaseState state = PurchaseState.Purchased)
    {
        var (json, signature) = buyer.Service<SignedPurchase>(PurchaseCalls.StoreCheckout, new CheckoutRequest(product, state));
        return new("USD", 0, json, signature);
    }
}
