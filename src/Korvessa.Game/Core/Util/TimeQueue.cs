namespace Korvessa.Core.Util;

/// <summary>An amount for each of the last seven days on which any was added, oldest first.</summary>
public sealed class TimeQueue
{
    private const int Days = 7;

    public List<TimeEntry> Entries { get; set; } = [];

    /// <returns>Today's entry, which is made if there is none.</returns>
    public TimeEntry CreateNewEntry()
    {
        var today = StringToDate.GetCurrentTime_Str_DateOnly();
        if (Entries.Find(entry => entry.Date == today) is { } existing)
            return existing;
        if (Entries.Count >= Days)
            Entries.RemoveAt(0);
        Entries.Add(new TimeEntry { Date = today });
        return Entries[^1];
    }

    public void AddValue(int value) => CreateNewEntry().Time += value;

    public sealed class TimeEntry
    {
        public string Date { get; set; } = "";
        public int Time { get; set; }
    }
}
