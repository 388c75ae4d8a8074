namespace Korvessa.Monetisation.Jackpots;

/// <summary>
/// Counts up to the jackpot's total from a little below it, rests, and counts on to the total of the latest fetch, again and again.
/// Its node hides when the jackpot moves to another machine.
/// </summary>
public sealed class JackpotTicker : Component
{
    private const float CountSeconds = 3;
    private const float RestSeconds = 3;

    // The number changes every frame, so a group that holds it is not painted again for it.
    private readonly Label _amount;

    private Machine? _machine;
    private (long From, long To) _cycle;
    private float _time;

    public JackpotTicker(Label amount) => _amount = amount.Apart();

    private static JackpotHandler Jackpots => JackpotHandler.instance;

    /// <summary>Shows the node only if this machine carries the jackpot, and starts the count afresh.</summary>
    /// <param name="firstValue">Given a value a little below the total, says where the count starts.</param>
    public bool ShowFor(Machine machine, Func<long, long>? firstValue = null)
    {
        Node.Active = Jackpots.IsOn(_machine = machine);
        if (!Node.Active)
            return false;
        var below = Jackpots.CurrentJackpot.JackpotReward() - Rng.Range(30, 100);
        Begin(firstValue?.Invoke(below) ?? Math.Max(below, 0));
        return true;
    }

    protected override void OnFrame()
    {
        if (_machine == null || !Jackpots.IsOn(_machine))
        {
            Node.Active = false;
            return;
        }

        if ((_time += Clock.DeltaTime) >= CountSeconds + RestSeconds)
            Begin(_cycle.To);
        else
            _amount.ShowNumber(_cycle.From + (long)((_cycle.To - _cycle.From) * Math.Min(1, (double)(_time / CountSeconds))));
    }

    private void Begin(long from)
    {
        (_cycle, _time) = ((from, Jackpots.CurrentJackpot.JackpotReward()), 0);
        _amount.ShowNumber(from);
    }
}
