namespace Korvessa.Core.Util;

/// <summary>A countdown to a date from the backend.</summary>
public sealed class GameTimer
{
    private readonly DateTime _target;

    public GameTimer(string? timeString)
    {
        _target = StringToDate.GetDate(timeString);
        if (!StringToDate.CanParse(timeString))
            Logger.Error("Could not parse time " + timeString);
    }

    public DateTime Current => Clock.UtcNow;

    /// <summary>True from one whole second after the date, so that the backend surely agrees.</summary>
    public bool HasReached => GetSecondsFromNow() < 0;

    public int GetSecondsFromNow() => DateTimeUtil.SecondsFromNow(_target);

    public string GetTimeStringFromNow() => DateTimeUtil.SecondsToTimeString(GetSecondsFromNow());
}
