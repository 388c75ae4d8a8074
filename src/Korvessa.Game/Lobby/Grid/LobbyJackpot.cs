namespace Korvessa.Lobby;

/// <summary>What the lobby shows of the jackpot that is running.</summary>
public sealed record LobbyJackpot(string ThemeId, long Initial, long Total)
{
    private const float CycleSeconds = 3;

    // TODO(shop): make this from JackpotHandler.instance.CurrentJackpot, null while its ThemeId is empty; the ribbons then show.
    public static LobbyJackpot? Current { get; set; }

    public static bool IsOn(Machine machine) => Current?.ThemeId == machine.Id;

    /// <summary>Counts up to the total from a little below it, and then follows it.</summary>
    /// <param name="firstValue">Given a value a little below the total, says where the count starts.</param>
    public static IEnumerator<Wait> Ticker(Tag ribbon, Func<long, long> firstValue)
    {
        var shown = firstValue((Current?.Total ?? 0) - Rng.Range(30, 100));
        ribbon.KillTweens();
        ribbon.Text = NumberToString.GetString(shown);
        while (Current is { } jackpot)
        {
            ribbon.KillTweens(complete: true);
            ribbon.Animate().Count(shown, jackpot.Total, CycleSeconds, Show, Ease.Linear);
            yield return Wait.Seconds(CycleSeconds);
        }

        void Show(long value)
        {
            if (value != shown)
                ribbon.Text = NumberToString.GetString(shown = value);
        }
    }
}
