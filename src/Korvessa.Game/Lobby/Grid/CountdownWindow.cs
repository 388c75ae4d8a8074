namespace Korvessa.Lobby;

public static class CountdownWindow
{
    /// <summary>Shows a pill that counts down to a date, and hides it then. A date that does not parse has passed.</summary>
    public static IEnumerator<Wait> CountDownTo(this Tag window, string? date, string prefix = "")
    {
        while (DateText.Read(date) is { } end && end > Clock.UtcNow)
        {
            window.Active = true;
            window.Text = prefix + IntToTime.GetTimeString(DateTimeUtil.SecondsFromNow(end));
            yield return Wait.Seconds(1);
        }

        window.Active = false;
    }
}
