/*
 * Plays on a real data folder through the backend's connection, and checks the folder after a
 * kill. KillCommand's victim calls Spin and Buy and prints Told; once it is dead, a new DiskPlayer
 * on the same folder calls FinishPurchases and then Examine. That order matters, because a
 * purchase counts as told once its order is kept, but is found only when the ledger has it.
 * Progress is reported only after it has been stored.
 */
using System.Diagnostics.CodeAnalysis;
using Korvessa.Backend;
using Korvessa.Backend.Core;
using Korvessa.Backend.Monetisation;
using Korvessa.Contracts;
using Korvessa.Platform.Device;
using Korvessa.Platform.Store;

namespace Korvessa.Tools.Kill;

/// <param name="Coins">The balance after the latest spin.</param>
/// <param name="Purchases">Those that have been paid for.</param>
public sealed record Standing(string PlayerId, long Spins, long Coins, int Purchases);

/// <summary>What the desktop game does to its data folder in a spin and in a purchase, with no screen to wait for.</summary>
internal sealed class DiskPlayer : IDisposable
{
    private const string Product = "kv.coins.1";
    private const string PurchaseReason = "purchase " + Product;
    private const string SpinsKey = "Spins";

    private readonly DataFolder _data;
    private readonly Preferences _preferences;
    private readonly OrderBook _orders;
    private readonly GameBackend _backend;
    private readonly IConnection _connection;
    private readonly string _id;
    private readonly long _bet;

    public DiskPlayer(string folder)
    {
        _data = new(folder);
        _preferences = new(_data["preferences.json"], new EngineLog());
        _orders = new(_data[PlayMoneyStore.FileName]);
        // Messages go to the error stream, because KillCommand reads the victim's standings from
        // standard output.
        _backend = new(new(folder, TimeProvider.System, new Random(), Console.Error.WriteLine) { HasHousePlayers = false });
        _connection = _backend.Connect();
        var device = DeviceIdentity.Open(_data);
        var login = Get<LoginResult>(ServiceCalls.LoginWithDevice, new DeviceLoginRequest(device.Id, device.Key, CreateAccount: true));
        _id = login.PlayfabId;
        var profile = _backend.Run(_id, call =>
        {
            // Only a new account gets the head start; reopening the folder must not add coins
            // again.
            if (login.NewlyCreated)
                HeadStart.Give(call, level: 1, HeadStart.Coins, diamonds: 0);
            return Profiles.Of(call);
        });
        _bet = profile.EconomyData.DefaultBet;
        // Starts from what is stored. Purchases are counted from the ledger, so an order that is
        // still unfinished is not among them.
        Told = new(_id, profile.TotalSpins, profile.Coin, _backend.LedgerOf(_id).Count(entry => entry.Reason == PurchaseReason));
    }

    public Standing Told { get; private set; }

    public void Spin()
    {
        var result = Get<ScriptResult>(ServiceCalls.ExecuteScript, new ScriptRequest("onSpin", Json.ToElement(new SpinRequest(_bet, "T1"))));
        var profile = Json.Read<PFCloud_RequestResult>(result.FunctionResult?.GetRawText()).Profile;
        // The reply must show exactly one spin more than the last: after 10 spins, 11.
        Expect(profile.TotalSpins == Told.Spins + 1, "A spin was refused.");
        Told = Told with { Spins = profile.TotalSpins, Coins = profile.Coin };
        _preferences.Set(SpinsKey, Told.Spins);
        // Saved before Spin returns, so a count that the victim reports afterwards is already in
        // the preferences. Examine relies on this.
        _preferences.Save();
    }

    public void Buy(Action? onPaid)
    {
        var receipt = Get<SignedPurchase>(PurchaseCalls.StoreCheckout, new CheckoutRequest(Product));
        var product = new StoreProduct(Product, "", 0) { TransactionId = Guid.NewGuid().ToString(), Receipt = Json.Write(receipt) };
        // The order is kept before anyone hears of the payment. A kill from here on leaves it for
        // FinishPurchases; a kill before leaves a purchase that was never told.
        Expect(_orders.TryKeep(new(_id, product, IsPending: false)), "An order could not be kept.");
        Told = Told with { Purchases = Told.Purchases + 1 };
        onPaid?.Invoke();
        FinishPurchases();
    }

    /// <returns>How many there were.</returns>
    public int FinishPurchases()
    {
        var unfinished = _orders.Of(_id);
        foreach (var (_, product, _) in unfinished)
        {
            var error = Ask(PurchaseCalls.ValidateIOSReceipt, new ValidateIOSReceiptRequest(product.IsoCurrencyCode, 0, product.Receipt)).Error;
            // A kill between the backend's grant and the removal below leaves an order whose
            // receipt is used up. That counts as success, and the order only has to go.
            Expect(error is null or { Code: PurchaseCalls.ReceiptAlreadyUsed }, $"A receipt was refused: {error}");
            // Removed only after the backend has answered, as an order removed earlier would be
            // lost in a kill between the two.
            _orders.Remove(product.TransactionId);
        }
        return unfinished.Count;
    }

    /// <summary>All that a killed process was told must be there, and of the one thing that it was doing either all or nothing.</summary>
    public Standing Examine(Standing told, Standing earlier)
    {
        var ledger = _backend.LedgerOf(_id);
        var (profile, won, cents) = _backend.Run(_id, call =>
            (Profiles.Of(call), call.Player.State<Statistics>().Of(PlayerStatKeys.TotalWinAmount), call.Player.State<Purchases>().CentsSpent));
        // In cents. A product that is not in the catalogue gives 0.
        var price = _backend.Run(_id, call => (long)Math.Round(100 * Catalogue.Find(call, Product)?.Price ?? 0));
        var found = new Standing(_id, profile.TotalSpins, profile.Coin, ledger.Count(entry => entry.Reason == PurchaseReason));

        // The first round has no earlier standing, so its empty player id is let through.
        Expect(_id == told.PlayerId && (earlier.PlayerId == "" || earlier.PlayerId == _id), "The device has another account.");
        // One action at most may have been stored but not told. Told 10 spins and 2 purchases, 11
        // and 2 or 10 and 3 will do, but 11 and 3 or 9 and 2 will not.
        Expect(found.Spins - told.Spins + found.Purchases - told.Purchases <= 1 && found.Spins >= told.Spins && found.Purchases >= told.Purchases,
            $"Something was lost or done twice: told {told}, found {found}.");
        // Looked for among all entries, because an untold spin or a finished purchase may have
        // moved the balance on since.
        Expect(ledger.Any(entry => entry.Currency == GameCurrency.coin && entry.Balance == told.Coins), "A balance that was told is not in the ledger.");
        Expect(Sum(entry => entry.Currency == GameCurrency.coin) == profile.Coin && Sum(entry => entry.Currency == GameCurrency.diamond) == profile.Diamond,
            "A balance is not the sum of its ledger.");
        // Bets are negative amounts in the ledger, hence the minus. Their total may fall short of
        // one bet for each spin, but not exceed it.
        Expect(Sum(entry => entry.Reason == "win") == won && -Sum(entry => entry.Reason == "bet") <= found.Spins * _bet, "A spin is half stored.");
        Expect(cents == found.Purchases * price, "A purchase is half stored.");
        // The saved count may be ahead of the told one, if the kill came after saving and before
        // telling.
        Expect(_preferences.GetLong(SpinsKey) >= told.Spins && Directory.GetFiles(_data.Path, "*.damaged*") is [], "A file was damaged.");
        return found;

        long Sum(Func<LedgerEntry, bool> counts) => ledger.Where(counts).Sum(entry => entry.Amount);
    }

    public void Dispose()
    {
        _backend.Dispose();
        _data.Dispose();
    }

    /// <summary>
    /// The attribute lets the compiler take the condition as true after the call. The exception is
    /// the one by which KillCommand.Run reports an account that is not whole.
    /// </summary>
    private static void Expect([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidDataException(otherwise);
    }

    private T Get<T>(string name, object request)
    {
        var (json, error) = Ask(name, request);
        Expect(error == null, $"{name} failed: {error}");
        return Json.Read<T>(json);
    }

    private Reply Ask(string name, object request)
    {
        var reply = Reply.Unreachable;
        // The answer has to come before Send returns; otherwise the caller gets Unreachable.
        _connection.Send(name, Json.Write(request), answer => reply = answer);
        return reply;
    }
}
