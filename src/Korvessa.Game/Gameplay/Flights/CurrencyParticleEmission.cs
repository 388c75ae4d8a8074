/*
 * Credits a burst once, however many of its sprites land: through the balance widget if there is
 * one, or else straight to CreditManager.
 */
namespace Korvessa.Gameplay.Flights;

/// <summary>What one burst carries.</summary>
public sealed record CurrencyParticleEmission(int id, GameCurrency currency, long amount)
{
    public bool IsComplete { get; private set; }

    public void OnEmitComplete()
    {
        if (IsComplete)
            return;
        IsComplete = true;
        // GeneralCurrencyParticles passes 0 when the grant is already shown, and the burst is then
        // only for show.
        if (amount == 0)
            return;
        if (CurrencyBalanceVIew.Of(currency) is { } widget)
            widget.PlayAnimation(currency, amount);
        else
            CreditManager.instance.AddBalance(currency, amount);
    }
}
