/*
 * Fetches the jackpot list, picks the jackpot that is running and finds the machine whose Id
 * equals its ThemeId. Fetch passes the reply to Initialise, which replaces the data, the jackpot
 * and the machine in that order, and then calls onDone. MachineJackpot refreshes through Fetch,
 * and JackpotTicker asks IsOn whether its machine carries the prize.
 */
using System.Text.Json;

namespace Korvessa.Monetisation.Jackpots;

/// <param name="time">Seconds from now.</param>
public sealed record JackpotNotificaion(double time, long JackpotValue);

/// <summary>The jackpot that was running at the latest fetch, and its machine.</summary>
public sealed class JackpotHandler : Singleton<JackpotHandler>
{
    public bool isInitialised { get; private set; }
    public JackpotData jackpotData { get; private set; } = new();

    /// <summary>An empty record while none is running.</summary>
    public Jackpot CurrentJackpot { get; private set; } = new();

    public Machine? CurrentJackpotMachine { get; private set; } = new();

    /// <summary>
    /// The machine may be null, when no Id matched, or may have no Id; the pattern covers both.
    /// </summary>
    public bool IsNull() => CurrentJackpot.ThemeId == "" || CurrentJackpotMachine is not { Id.Length: > 0 };

    public bool IsOn(Machine machine) => !IsNull() && CurrentJackpot.ThemeId == machine.Id;

    /// <summary>A failure leaves everything as it was.</summary>
    public void Fetch(Action? onDone = null) => PFCloudScriptController.CallScript("fetchJackpotData", null, reply =>
    {
        Initialise(reply.Text);
        // Runs even if Initialise gave up on bad JSON or an empty list, so the caller then works
        // from the previous choice.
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

        // jackpotData is already the empty list here, while the jackpot, its machine and
        // isInitialised keep their values.
        if (jackpotData.jackpots.Count == 0)
            return;
        CurrentJackpot = jackpotData.GetCurrentJackpot();
        CurrentJackpotMachine = Manager.instance.machineInfo.Machines.Find(machine => machine.Id == CurrentJackpot.ThemeId);
        isInitialised = true;
    }

    /// <summary>
    /// The prize is worked out for the moment of the notification: with 3600 seconds it is the
    /// value an hour from now.
    /// </summary>
    public JackpotNotificaion GenerateJackpotNotification(int seconds = 0) => new(seconds, CurrentJackpot.GetJackpotReward(Clock.UtcNow.AddSeconds(seconds)));
}
