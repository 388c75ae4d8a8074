using System.Text.Json;

namespace Korvessa.Monetisation.Jackpots;

/// <param name="time">Seconds from now.</param>
public sealed record JackpotNotificaion(double time, long JackpotValue);

/// <summary>The jackpot that was running at the latest fetch, and its machine.</summary>
public sealed class JackpotHandler : Singleton<JackpotHandler>
{
    private const float CountSeconds = 3;

    // One count for every ticker, so that two on screen at once never show two amounts. It starts again, from a little below the
    // prize, when a ticker comes while none is showing.
    private readonly HashSet<JackpotTicker> _tickers = [];
    private (long From, double Start) _count;

    public bool isInitialised { get; private set; }
    public JackpotData jackpotData { get; private set; } = new();

    /// <summary>An empty record while none is running.</summary>
    public Jackpot CurrentJackpot { get; private set; } = new();

    public Machine? CurrentJackpotMachine { get; private set; } = new();

    /// <summary>The backend's total, with what it has grown by since it was fetched.</summary>
    public long PrizeNow => Math.Max(
        CurrentJackpot.JackpotReward(), Math.Min(CurrentJackpot.GetJackpotReward(Clock.UtcNow), CurrentJackpot.JackpotReward_Final));

    /// <summary>Where the count stands: up to the prize from where it began, over a few seconds, and then the prize as it grows.</summary>
    public long Shown => _count.From + (long)((PrizeNow - _count.From) * Math.Min(1, (Clock.Time - _count.Start) / CountSeconds));

    /// <param name="firstValue">Given a value a little below the prize, says where a new count starts.</param>
    public void Join(JackpotTicker ticker, Func<long, long>? firstValue)
    {
        _tickers.RemoveWhere(static other => other.IsDestroyed || !other.Node.IsActiveInScene);
        if (_tickers.Count == 0)
        {
            var below = PrizeNow - Rng.Range(30, 100);
            _count = (firstValue?.Invoke(below) ?? Math.Max(below, 0), Clock.Time);
        }

        _tickers.Add(ticker);
    }

    public bool IsNull() => CurrentJackpot.ThemeId == "" || CurrentJackpotMachine is not { Id.Length: > 0 };

    public bool IsOn(Machine machine) => !IsNull() && CurrentJackpot.ThemeId == machine.Id;

    /// <summary>A failure leaves everything as it was.</summary>
    public void Fetch(Action? onDone = null) => PFCloudScriptController.CallScript("fetchJackpotData", null, reply =>
    {
        Initialise(reply.Text);
        onDone?.Invoke();
    }, CloudFailure.Silent(ErrorCodes.InternetError_FetchJackpotData, first: onDone));

    /// <summary>An empty list keeps the previous choice.</summary>
    public void Initialise(string json)
    {
        try
        {
            jackpotData = Json.Read<JackpotData>(json);
        }
        catch (JsonException exception)
        {
            Log.Error(exception.Message);
            ErrorReporter.ReportError(
                ErrorCodes.JackpotInitialisationFailed, exception.Message, ErrorOptions.QuitOption, ErrorMessages.JackpotInitialisationFailed, true);
            return;
        }

        if (jackpotData.jackpots.Count == 0)
            return;
        CurrentJackpot = jackpotData.GetCurrentJackpot();
        CurrentJackpotMachine = Manager.instance.machineInfo.Machines.Find(machine => machine.Id == CurrentJackpot.ThemeId);
        isInitialised = true;
    }

    public JackpotNotificaion GenerateJackpotNotification(int seconds = 0) => new(seconds, CurrentJackpot.GetJackpotReward(Clock.UtcNow.AddSeconds(seconds)));
}
