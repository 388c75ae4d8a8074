using Korvessa.Backend;
using Korvessa.Backend.Accounts;
using Korvessa.Backend.Core;
using Korvessa.Contracts;
using Korvessa.Core.Data;
using Korvessa.Core.Startup;

namespace Korvessa.Driver;

// The player as the backend has it.
public sealed partial class DrivenPlayer
{
    public FlakyConnection Connection => field ??= new(World.Clock);

    /// <summary>The account that the game is logged in to, or else this device's guest account.</summary>
    public string PlayerId => _running != null && Inside(() => LoginData.CurrentPlayfabId) is { Length: > 0 } id
        ? id
        : World.Backend.Run(null, call => Credential.OfDevice(call, DeviceId).PlayerId) ?? throw new JourneyException("This device has no account yet.");

    /// <summary>The profile that the backend would send now.</summary>
    public Profile Stored => OnBackend(Profiles.Of);

    /// <summary>The profile that the game is showing.</summary>
    public Profile Shown => Inside(() => ProfileViewHandler.instance.CurrentlyShowing);

    public IReadOnlyList<LedgerEntry> Ledger => World.Backend.LedgerOf(PlayerId);

    public bool IsShownBalanceStored => Balances(Shown) == Balances(Stored);

    /// <summary>Reads or changes the stored account behind the game's back.</summary>
    public T OnBackend<T>(Func<Call, T> rule) => World.Backend.Run(PlayerId, rule);

    /// <inheritdoc cref="OnBackend{T}"/>
    public DrivenPlayer OnBackend(Action<Call> rule) => OnBackend(call =>
    {
        rule(call);
        return this;
    });

    /// <summary>Gives flying coins time to land. The balances must then agree with the stored ones, and those with their ledger.</summary>
    public DrivenPlayer AssertShownBalanceIsStored(double patience = 10)
    {
        const double Poll = 0.25;
        for (var waited = 0.0; waited < patience && !IsShownBalanceStored; waited += Poll)
            Wait(Poll);

        // A reward that is shown twice passes through the right balance on its way.
        const double Settling = 2;
        Wait(Math.Min(patience, Settling));
        return IsShownBalanceStored ? AssertBalanceIsLedger() : throw Failure($"Coins and diamonds differ: shown {Balances(Shown)}, stored {Balances(Stored)}.");
    }

    public DrivenPlayer AssertBalanceIsLedger()
    {
        var (stored, ledger) = (Balances(Stored), (Sum(GameCurrency.coin), Sum(GameCurrency.diamond)));
        return stored == ledger ? this : throw Failure($"Coins and diamonds differ: stored {stored}, ledger {ledger}.");

        long Sum(GameCurrency currency) => Ledger.Where(entry => entry.Currency == currency).Sum(entry => entry.Amount);
    }

    /// <summary>Gives this device a guest account that is past the terms, the welcome gift and the tutorial.</summary>
    public DrivenPlayer WithAccount(int level = 1, long coins = HeadStart.Coins, Action<Call>? setUp = null, long diamonds = 0) =>
        World.Backend.Run(null, call =>
        {
            Logins.WithDevice(call, new(DeviceId, DeviceKey, CreateAccount: true));
            HeadStart.Give(call, level, coins, diamonds);
            setUp?.Invoke(call);
            return this;
        });

    private static (long, long) Balances(Profile profile) => (profile.Coin, profile.Diamond);
}
