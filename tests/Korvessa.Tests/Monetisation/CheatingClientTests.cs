/*
 * Sends malformed, repeated and misdirected purchase, reward and bonus-game requests straight to a
 * TestBackend through TestClient. Each test opens a host of its own and joins its players, then
 * judges the outcome by the replies' errors, the player's ledger and the host's list of faults.
 * Script wraps a function name and raw JSON in the ExecuteScript call, while the store calls go
 * through Send directly.
 */
using System.Text.Json;
using Korvessa.Contracts;

namespace Korvessa.Tests.Monetisation;

public class CheatingClientTests
{
    /// <summary>
    /// Entries are raw JSON that is spliced unquoted into the requests, so an entry must parse by
    /// itself: "\"null\"" sends the string null, "null" the literal. The numbers include both
    /// limits of int and 9223372036854775808, one more than a long can hold.
    /// </summary>
    private static readonly string[] Junk =
    [
        "-1", "99", "2147483647", "-2147483648", "9223372036854775808", "1.5", "null", "[]", "\"\"", "\"null\"", "\"{}\"", "\"paid\"",
        """ "{\"json\":null,\"Id\":null}" """, $"\"{new string('x', 5000)}\"",
    ];

    [Fact]
    public void Nonsense_in_a_purchase_or_a_claim_breaks_no_rule_and_pays_nothing()
    {
        using var host = new TestBackend();
        var player = host.Join(coins: 0);

        foreach (var junk in Junk)
        {
            // The replies to these six scripts are not looked at, since a refusal and a harmless
            // answer are both allowed. They are judged by the faults and the ledger after the
            // loop, whereas the three store calls must answer with an error.
            Script(player, "onLuckyWheelSpin", $$"""{"SpinType": {{junk}}}""");
            Script(player, "onDailyRewardClaim", $$"""{"Day": {{junk}}}""");
            Script(player, "onPiggyBankBought", $$"""{"rewardedCoin": {{junk}}}""");
            Script(player, "onSquadVideoSave", $$"""{"source": {{junk}}, "success": true}""");
            Script(player, "fetchInAppPurchases", $$"""{"AppVersion": {{junk}}}""");
            Script(player, "updatePurchaseLog", $$"""{"Product": {{junk}}, "IAP": "", "Store": ""}""");
            Assert.NotNull(player.Send(PurchaseCalls.StoreCheckout, $$"""{"ProductId": {{junk}}}""").Error);
            Assert.NotNull(player.Send(PurchaseCalls.ValidateIOSReceipt, $$"""{"CurrencyCode": "", "PurchasePrice": 0, "ReceiptData": {{junk}}}""").Error);
            Assert.NotNull(player.Send(PurchaseCalls.ValidateGooglePlayPurchase,
                $$"""{"CurrencyCode": "", "PurchasePrice": 0, "ReceiptJson": {{junk}}, "Signature": {{junk}}}""").Error);
        }

        Assert.Empty(host.Faults);
        Assert.Empty(player.Ledger);
    }

    [Theory]
    [InlineData(BonusGames.Scratch, "onScratchCardClick", "ClickIndex")]
    [InlineData(BonusGames.Gamble, "gambleOnCardClick", "cardIndex")]
    [InlineData(BonusGames.ClickWin, "clickwinOnAnyItemClick", "ClickIndex")]
    [InlineData(BonusGames.Dungeon, "dungeonOnAnyChestClick", "ChestIndex")]
    public void A_round_survives_nonsense_picks_and_is_no_use_to_another_player(string game, string function, string key)
    {
        using var host = new TestBackend();
        var (player, other) = (host.Join(), host.Join());
        // The forced spin opens the bonus round that the picks below refer to, so it has to come
        // before them.
        player.Force(Luck.BonusGame(game)).Envelope("onSpin", new SpinRequest(1_000, "T1"));

        Assert.All(Junk, junk => Assert.NotNull(Pick(player, junk).Error));
        Assert.NotNull(Pick(other, "1").Error);

        // This is checked before the valid pick, which may itself earn a prize.
        Assert.DoesNotContain(player.Ledger, entry => entry.Reason == "bonus game");
        // An accepted pick here proves that the round is still open after 14 junk picks and one
        // from the other player.
        Assert.Null(Pick(player, "1").Error);
        Assert.Empty(host.Faults);

        Reply Pick(TestClient picker, string index) => Script(picker, function, $$"""{"{{key}}": {{index}}}""");
    }

    [Fact]
    public void An_order_pays_once_however_often_it_is_signed_and_a_rush_of_videos_only_until_the_break()
    {
        using var host = new TestBackend();
        var player = host.Join(coins: 0);

        // The three checkouts share one order id of 24 letters, so they count as one order even
        // though the last names another product. The first pays 1,000,000 and the others nothing,
        // whatever price the request claims.
        foreach (var product in (string[])["kv.coins.1", "kv.coins.1", "kv.coins.6"])
        {
            var (json, signature) = player.Service<SignedPurchase>(PurchaseCalls.StoreCheckout, new CheckoutRequest(product, OrderId: new('A', 24)));
            player.Send(PurchaseCalls.ValidateGooglePlayPurchase, Json.Write(new ValidateGooglePlayPurchaseRequest("USD", uint.MaxValue, json, signature)));
        }

        // Ten videos are reported without moving the clock, and three pay. The 50,000 is the
        // backend's figure, not the long.MaxValue that the client asks for.
        for (var video = 0; video < 10; video++)
            player.Text("onWatchVideoSuccess", new { Amount = long.MaxValue });

        Assert.Equal([1_000_000, 50_000, 50_000, 50_000], player.Ledger.Select(entry => entry.Amount));
    }

    /// <summary>
    /// JsonElement.Parse throws on text that is not JSON, so a badly written case fails in the test
    /// before anything is sent.
    /// </summary>
    private static Reply Script(TestClient player, string function, string json) =>
        player.Send(ServiceCalls.ExecuteScript, Json.Write(new ScriptRequest(function, JsonElement.Parse(json))));
}
