/*
 * Follows purchases from the store's sheet through validation to the coins on screen, and
 * interrupts them on the way with failures, lost or late answers, kills and restarts.
 * Connection.Fail stops a call before the backend acts, whereas Connection.Drop lets it act and
 * loses the answer, and many tests turn on that difference. A purchase stays with the store until
 * it is validated, so a later launch, tap or delivery can complete it. The tests then compare
 * ledger, stored coins, shown balance and analytics events, so that a payment counted twice or
 * lost shows up.
 */
using Korvessa.Backend.Monetisation;
using Korvessa.Contracts;
using Korvessa.Core.Backend;
using Korvessa.Core.Scenes;
using Korvessa.InAppPurchasing;
using Korvessa.Monetisation.Piggy;
using Korvessa.Platform.Store;

namespace Korvessa.Tests.Monetisation;

public class PurchaseTests
{
    private const string Validation = PurchaseCalls.ValidateGooglePlayPurchase;
    /// <summary>
    /// This is compared with the text on screen, so it has to match the game's message letter for
    /// letter.
    /// </summary>
    private const string NotValidated = "Error PRV002: Could not validate your purchase. Pleasey try again later";
    /// <summary>
    /// What one quick buy grants. Players join with no coins in the tests that compare it with the
    /// stored balance.
    /// </summary>
    private const long QuickBuyCoins = 2_000_000;

    [Fact]
    public void A_cancelled_or_failed_purchase_pays_nothing_and_a_pending_one_pays_when_it_is_confirmed()
    {
        using var player = World.New().Join(coins: 0);
        player.Tap("Quick buy").WaitFor("No real money is charged").SnapShapes("store").Tap("Cancel");
        player.Connection.Fail(PurchaseCalls.StoreCheckout, times: 1);
        player.Tap("Quick buy").Tap("Buy").WaitFor("The store could not be reached").Snap("store-failed").Tap("Okay");
        // After this restart the store confirms payments late, so buying ends in the pending
        // message instead of coins.
        player.RestartPayingSlowly().SettleInLobby().Tap("Quick buy").Tap("Buy").WaitFor("Your purchase state is pending").Tap("Okay");
        // A second tap while the payment is pending must bring a message, not another sheet to pay
        // on.
        player.Tap("Quick buy").WaitFor("still pending").Tap("Okay");
        Assert.Empty(player.Ledger);

        // The pending time is given as the limit of the wait, since the confirmation comes without
        // a further tap.
        player.WaitFor("SUCCESS", PlayMoneyStore.PendingSeconds).AssertShownBalanceIsStored();
        Assert.Equal(QuickBuyCoins, player.Stored.Coin);
        AssertAwardedOnce(player, StoreIds.QuickBuy);
        Assert.Contains("PURCHASE_CANCELLED ProductId=kv.lobby.quick.1", player.AnalyticsEvents);
        // The event joins the product id and the failure reason with nothing between them.
        Assert.Contains("PURCHASE_FailReason Reason=kv.lobby.quick.1PurchasingUnavailable", player.AnalyticsEvents);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_killed_between_paying_and_validation_ends_with_exactly_the_coins_paid_for(bool backendHadGranted)
    {
        using var player = World.New().Join(coins: 0);
        // A dropped call has been granted by the backend and a failed one has not. The discard is
        // there because C# does not accept a conditional expression as a statement.
        _ = backendHadGranted ? player.Connection.Drop(Validation, times: 1) : player.Connection.Fail(Validation, times: 1);
        // The game is killed as soon as the validation has been sent, before it can finish the
        // purchase.
        player.Tap("Quick buy").Tap("Buy").WaitUntil(() => player.Connection.CountOf(Validation) == 1).Kill();
        // Confirms that the two cases really differ: 2,000,000 coins are already stored in one and
        // 0 in the other. Both must end with a single payment after the next login.
        Assert.Equal(backendHadGranted ? QuickBuyCoins : 0, player.Stored.Coin);

        player.Launch().LogIn().WaitFor("SUCCESS").AssertShownBalanceIsStored();
        Assert.Equal(QuickBuyCoins, Assert.Single(player.Ledger).Amount);
        // An empty list in the store's file means that the purchase is finished and will not be
        // delivered at another launch.
        Assert.Equal("[]", File.ReadAllText(Path.Combine(player.Folder, PlayMoneyStore.FileName)));
    }

    [Fact]
    public void A_failed_validation_keeps_the_purchase_but_forged_and_replayed_receipts_pay_nothing()
    {
        using var player = World.New().Join(coins: 0);
        player.Connection.Fail(Validation, times: 1);
        player.Tap("Quick buy").Tap("Buy").WaitFor(NotValidated).Tap("Okay");
        player.Tap("Quick buy").WaitFor("SUCCESS").AssertShownBalanceIsStored();
        // One checkout for two taps shows that the second tap completed the payment already made
        // instead of asking for a new one.
        Assert.Equal(1, player.Connection.CountOf(PurchaseCalls.StoreCheckout));

        // The purchase log carries the whole product as JSON, receipt included, which lets the
        // test deliver the same purchase again.
        var bought = LastSent<PurchaseLogRequest>(player, "updatePurchaseLog").Product;
        // Changing the product id after signing spoils the receipt, and the log line below shows
        // that the content was not unlocked.
        Deliver(bought.Replace(StoreIds.QuickBuy, "kv.coins.6")).Wait(1);
        Assert.Contains(player.LogLines, line => line.Contains("Invalid receipt, not unlocking content"));
        // The untouched product has a good signature but a used receipt, so this time the refusal
        // comes from validation, and the ledger keeps its single entry.
        Deliver(bought).WaitFor(NotValidated).Tap("Okay").AssertShownBalanceIsStored();
        Assert.Equal(QuickBuyCoins, Assert.Single(player.Ledger).Amount);
        Assert.DoesNotContain(player.LogLines, line => line.Contains("signature"));

        DrivenPlayer Deliver(string product) => player.Inside(() => { Purchaser.instance.ProcessPurchase(Json.Read<StoreProduct>(product)); });
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(1.5)]
    [InlineData(3)]
    public void A_purchase_confirmed_in_the_middle_of_a_spin_is_shown_once(double secondsIntoSpin)
    {
        // The slow store leaves the purchase unconfirmed, so that the test can choose the moment
        // of confirmation, and the forced win makes the spin change the balance too.
        using var player = World.New().JoinAtMachine().RestartPayingSlowly(scene: "T1").WaitForMachine().Force(Luck.Win);
        player.Inside(() => Purchaser.instance.BuyProductID(StoreIds.QuickBuy)).Tap("Buy").Tap("Okay").Wait(1);
        // Delivers the waiting purchase while the reels are turning. The final check fails if the
        // grant is left out, or is added to a balance that already holds it.
        player.Spin().Wait(secondsIntoSpin).Inside(() => KorvessaGame.Platform.Store.DeliverUnfinished());
        player.WaitFor("SUCCESS").PlayToRest().AssertShownBalanceIsStored();
    }

    [Fact]
    public void A_grant_whose_answer_was_lost_is_caught_up_with_after_the_spin_under_way()
    {
        using var player = World.New().JoinAtMachine().Force(Luck.Win);
        // The backend grants the coins but the game does not hear of it, so its balance is behind
        // until the purchase is delivered again.
        player.Connection.Drop(Validation, times: 1);
        // The wait is long because a lost answer is noticed only when the call times out.
        player.Inside(() => Purchaser.instance.BuyProductID(StoreIds.QuickBuy)).Tap("Buy").WaitFor(NotValidated, 90).Tap("Okay").Wait(1);

        player.Spin().Wait(0.3).Inside(() => KorvessaGame.Platform.Store.DeliverUnfinished());

        player.WaitFor("SUCCESS").PlayToRest().Wait(3).AssertShownBalanceIsStored();
    }

    // Replies that overtake each other: a profile asked for before a grant, and a grant answered after a newer profile was shown.
    [Theory]
    [InlineData("a stale profile")]
    [InlineData("a late grant")]
    public void Replies_that_come_out_of_order_show_each_purchase_once(string order)
    {
        using var player = World.New().Join(level: 4, coins: 0, setUp: call => call.Player.State<PiggyBank>().Coins = 12_345);
        if (order == "a stale profile")
        {
            // The profile is asked for before the purchase and its answer held for four seconds,
            // so it arrives after SUCCESS with a balance that lacks the coins.
            player.Connection.Delay("onGetProfile", 4, times: 1);
            player.Inside(() => PlayfabCloud.instance.SendFetchProfile(PlayfabCloud.Apply));
            player.Tap("Quick buy").Tap("Buy").WaitFor("SUCCESS");
        }
        else
        {
            // The grant's answer is held for six seconds while a newer profile that includes it is
            // applied. Adding it again on arrival would show 24,690 against the 12,345 stored.
            player.Connection.Delay("onPiggyBankBought", 6, times: 1);
            player.Tap("Piggy").Tap(PiggyBankView.BreakButton).Tap("Buy").Wait(1).Tap("Close").WaitUntilClosed(SceneNames.PiggyBank);
            player.Inside(() => PlayfabCloud.instance.SendFetchProfile(PlayfabCloud.Apply));
        }

        // Ten seconds outlast both delays, so the late reply has arrived by the time the balances
        // are compared.
        player.Wait(10).AssertShownBalanceIsStored();
        Assert.Equal(order == "a stale profile" ? QuickBuyCoins : 12_345, player.Stored.Coin);
    }

    [Fact]
    public void A_piggy_bank_whose_answer_was_lost_is_paid_at_the_next_try_without_a_second_payment()
    {
        using var player = World.New().Join(level: 4, coins: 0, setUp: call => call.Player.State<PiggyBank>().Coins = 12_345);
        player.Connection.Drop(Validation, times: 1);
        player.Tap("Piggy").Tap(PiggyBankView.BreakButton).Tap("Buy").WaitFor(NotValidated, 90).Tap("Okay");

        // The second tap on the break button opens no sheet: it completes the payment already
        // made, as the single checkout below confirms.
        player.Tap(PiggyBankView.BreakButton).WaitUntilClosed(SceneNames.PiggyBank).Tap("COLLECT").Wait(3).AssertShownBalanceIsStored();

        Assert.Equal((12_345, 1), (player.Stored.Coin, player.Connection.CountOf(PurchaseCalls.StoreCheckout)));
        AssertAwardedOnce(player, StoreIds.PiggyBank);
    }

    [Fact]
    public void A_receipt_is_granted_once_by_the_other_validation_call_too_and_there_is_nothing_to_restore()
    {
        using var player = World.New().Join(coins: 0);
        // The call fails rather than being dropped, so the receipt is paid for but still unused
        // when the loop below sends it.
        player.Connection.Fail(Validation, times: 1);
        player.Tap("Quick buy").Tap("Buy").WaitFor(NotValidated).Tap("Okay");
        var bought = Json.Read<StoreProduct>(LastSent<PurchaseLogRequest>(player, "updatePurchaseLog").Product);
        var refusals = new List<int>();

        for (var attempt = 0; attempt < 2; attempt++)
        {
            // Sends the signed payload from inside the unified receipt through the iOS call. The
            // first attempt grants the coins and the second adds the one refusal that the list is
            // expected to hold.
            player.Inside(() => PurchaseValidator.ValidateIOSPurchase(
                bought, Json.Read<UnifiedReceipt>(bought.Receipt).Payload, Purchaser.instance.ReportAward, (_, error) => refusals.Add(error.Code))).Wait(1);
        }

        Assert.Equal([PurchaseCalls.ReceiptAlreadyUsed], refusals);
        Assert.Equal(199, LastSent<ValidateIOSReceiptRequest>(player, PurchaseCalls.ValidateIOSReceipt).PurchasePrice);
        Assert.Single(player.AnalyticsEvents, "PurchaseSuccess Purchase=kv.lobby.quick.1");
        Assert.Single(player.AnalyticsEvents, "PURCHASE_AWARDED ProductId=kv.lobby.quick.1");
        player.Inside(() => Purchaser.instance.RestorePurchases()).Wait(1);
        Assert.Contains(player.LogLines, line => line.Contains("RestorePurchases FAIL. Not supported on this platform."));
        Assert.Equal(QuickBuyCoins, Assert.Single(player.Ledger).Amount);
    }

    [Fact]
    public void A_store_that_did_not_open_lets_the_player_in_and_sells_nothing()
    {
        using var player = World.New().NewDevice().WithAccount();
        // No limit is given to the failures, so the store cannot open by a later try either.
        player.Connection.Fail(PurchaseCalls.GetStoreKey);
        Assert.False(player.Launch().LogIn().SettleInLobby().Tap("Quick buy").Wait(1).Sees("StoreSheet"));
        Assert.Contains("PURCH_FAILED_INIT ProductId=kv.lobby.quick.1", player.AnalyticsEvents);

        var entry = player.Inside(() =>
        {
            var statistic = new PurchaseStatData();
            // The coin appears twice, with 1 and then 3, and the result is 3 rather than 4: the
            // later amount replaces the earlier one.
            statistic.SetEntry(new() { PurchaseReward = [new(GameCurrency.coin, 1), new(GameCurrency.diamond, 2), new(GameCurrency.coin, 3)] });
            return (statistic.coinRewardInPurchase, statistic.diamondRewardInPurchase, statistic.coinBeforePurchase);
        });
        Assert.Equal((3, 2, player.Shown.Coin), entry);
    }

    [Fact]
    public void A_bought_piggy_bank_is_celebrated_and_leaves_the_machine_ready_to_spin()
    {
        using var player = World.New().JoinAtMachine(level: 4, setUp: call => call.Player.State<PiggyBank>().Coins = 12_345);
        // The piggy bank is broken after resizing to a very wide screen, so its button has to be
        // reachable there as well.
        player.Tap("Piggy").WaitFor("12,345").Snap().Resize(1260, 540).Snap("21x9", after: 0).Tap(PiggyBankView.BreakButton).Tap("Buy").WaitUntilClosed(SceneNames.PiggyBank);
        player.Snap("piggy-bank").Tap("COLLECT").WaitUntilClosed(SceneNames.Winning).AssertShownBalanceIsStored();
        Assert.Equal(12_345, player.Ledger[^1].Amount);

        // The bank is empty after the purchase, so the panel opens but there is nothing to break.
        Assert.False(player.Tap("Piggy").WaitFor("SAVED FOR YOU").Wait(1).CanTap(PiggyBankView.BreakButton));
        player.Tap("Close").Force(Luck.Loss).SpinToRest();
    }

    [Fact]
    public void A_piggy_bank_and_a_wheel_spin_that_arrive_with_their_panels_closed_are_not_lost()
    {
        using var player = World.New().Join(level: 3, coins: 0, setUp: call => call.Player.State<PiggyBank>().Coins = 12_345);
        player.Tap("Piggy").WaitFor("UNLOCKS AT LEVEL 4").Snap("locked").Tap("OKAY").WaitUntilClosed(SceneNames.PiggyBank);
        // Level 3 is below the level that unlocks the bank, so the purchase is started in code,
        // and its coins must arrive with no panel to show them.
        player.Inside(() => Purchaser.instance.BuyPiggyBank()).Tap("Buy").WaitFor("SUCCESS").AssertShownBalanceIsStored();
        player.Inside(() => Purchaser.instance.BuyProductID(StoreIds.LuckyWheel)).Tap("Buy").Wait(3);
        // The wheel spin cannot be played here, so it has to be kept as the paid flag.
        Assert.Equal((12_345, true), (player.Shown.Coin, player.Shown.HasPaidWheel));
    }

    [Fact]
    public void The_store_s_sheet_pictures_what_the_product_gives()
    {
        using var player = World.New().Join();
        // The chest and the wheel face are built anew, so the match below relies on Equals
        // comparing what pictures contain, not whether they are the same object.
        foreach (var (product, picture) in new (string, Sprite)[]
        {
            ("kv.diamonds.1", Pictures.Diamond), ("kv.coins.1", Pictures.MoneyBag), (StoreIds.StarterPack, new Chest()),
            (StoreIds.LuckyWheel, new WheelFace()), (StoreIds.PiggyBank, Pictures.Piggy),
        })
        {
            var sheet = player.Inside(() => Purchaser.instance.BuyProductID(product)).Find("StoreSheet");
            Assert.True(sheet.Tree().OfType<Image>().Any(image => Equals(image.Sprite, picture)), product);
            player.Tap("Cancel").WaitUntilGone("StoreSheet");
        }
    }

    /// <summary>
    /// Assert.Single with an expected value demands exactly one equal event, so it fails on a
    /// missing award as well as on a repeated one.
    /// </summary>
    private static void AssertAwardedOnce(DrivenPlayer player, string productId)
    {
        Assert.Single(player.AnalyticsEvents, $"PurchaseSuccess Purchase={productId}");
        Assert.Single(player.AnalyticsEvents, $"PURCHASE_AWARDED ProductId={productId}");
    }

    /// <summary>
    /// Gives the latest request of that name, and Last throws if none has been sent, so call it
    /// after the step that sends one.
    /// </summary>
    private static T LastSent<T>(DrivenPlayer player, string name) => Json.Read<T>(player.Connection.Sent.Last(request => request.Name == name).Json);
}
