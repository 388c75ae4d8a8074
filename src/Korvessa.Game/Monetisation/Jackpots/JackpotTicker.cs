namespace Korvessa.Monetisation.Jackpots;

/// <summary>
/// Counts up to the jackpot from a little below it, and then follows it, so that every ticker of the jackpot shows the same amount.
/// Its node hides when the jackpot moves to another machine.
/// </summary>
public sealed class JackpotTicker : Component
{
    private const float CycleSeconds = 3;

    // The number changes every frame, so a group that holds it is not painted again for it.
    private readonly Label _amount;

    private Machine? _machine;
    private long _from;
    private float _time;

    public JackpotTicker(Label amount) => _amount = amount.Apart();

    private static JackpotHandler Jackpots => JackpotHandler.instance;

    /// <summary>Shows the node only if this machine carries the jackpot.</summary>
    /// <param name="firstValue">Given a value a little below the total, says where the count starts.</param>
    public bool ShowFor(Machine machine, Func<long, long>? firstValue = null)
    {
        Node.Active = Jackpots.IsOn(_machine = machine);
        if (!Node.Active)
            return false;
        var below = Jackpots.PrizeNow - Rng.Range(30, 100);
        Begin(firstValue?.Invoke(below) ?? Math.Max(below, 0));
        return true;
    }

    // Each cycle aiming at the prize as it was when the cycle began would leave tickers that began at other moments apart.
    protected override void OnFrame()
    {
        if (_machine == null || !Jackpots.IsOn(_machine))
        {
            Node.Active = false;
            return;
        }

        var share = Math.Min(1, (double)((_time += Clock.DeltaTime) / CycleSeconds));
        _amount.ShowNumber(_from + (long)((Jackpots.PrizeNow - _from) * share));
    }

    private void Begin(long from)
    {
        (_from, _time) = (from, 0);
        _amount.ShowNumber(from);
    }
}
