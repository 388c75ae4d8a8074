namespace Korvessa.Monetisation.Jackpots;

/// <summary>Shows the jackpot's one count, which every ticker on screen shares. Its node hides when the jackpot moves to another machine.</summary>
public sealed class JackpotTicker : Component
{
    // The number changes every frame, so a group that holds it is not painted again for it.
    private readonly Label _amount;

    private Machine? _machine;

    public JackpotTicker(Label amount) => _amount = amount.Apart();

    private static JackpotHandler Jackpots => JackpotHandler.instance;

    /// <summary>Shows the node only if this machine carries the jackpot.</summary>
    /// <param name="firstValue">Given a value a little below the total, says where a new count starts.</param>
    public bool ShowFor(Machine machine, Func<long, long>? firstValue = null)
    {
        Node.Active = Jackpots.IsOn(_machine = machine);
        if (!Node.Active)
            return false;
        Jackpots.Join(this, firstValue);
        _amount.ShowNumber(Jackpots.Shown);
        return true;
    }

    protected override void OnFrame()
    {
        if (_machine != null && Jackpots.IsOn(_machine))
            _amount.ShowNumber(Jackpots.Shown);
        else
            Node.Active = false;
    }
}
