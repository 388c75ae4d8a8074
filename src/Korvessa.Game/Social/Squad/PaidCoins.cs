namespace Korvessa.ReferralSystem;

/// <summary>Coins that the backend has paid while their collect button still waits. They reach the shown balance once, whatever comes first.</summary>
public sealed class PaidCoins : Component
{
    private long _unshown;

    public void Keep(long amount) => _unshown += amount;

    public void Fly(Vector2 from = default)
    {
        GeneralCurrencyParticles.instance.GiveCurrency(from, GameCurrency.coin, _unshown);
        _unshown = 0;
    }

    // A profile that is shown meanwhile has them in its balance.
    protected override void OnCreate() => GameEvents.onShownBalanceReplaced.Listen(this, () => _unshown = 0, evenWhenDisabled: true);

    protected override void OnDestroy()
    {
        if (_unshown > 0 && ProfileViewHandler.instanceOrNull != null)
            CreditManager.instance.AddBalance(GameCurrency.coin, _unshown);
    }
}
