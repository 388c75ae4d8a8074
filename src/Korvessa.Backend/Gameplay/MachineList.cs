namespace Korvessa.Backend.Gameplay;

/// <summary>The machines as one player's lobby shows them. Every date is reckoned from the clock, so none ever runs out for good.</summary>
public static class MachineList
{
    private const int HighestLowSymbol = 5;
    private const int DaysBeforeRelease = 2;

    // The rest of the week is locked by level again, so that a player below it sees every state of the tile.
    private const int DaysOfRelease = 3;
    private const int DaysInWeek = 7;

    public static List<Machine> For(Call call) => [.. Machines.Of(call.Tuning).All.Select(machine => Describe(machine, call.Player.Level, call.Now))];

    public static bool IsOpen(MachineTuning machine, int level, DateTime now) =>
        level >= machine.UnlocksAt || (machine.IsRollingRelease && IsInRelease(now));

    private static bool IsInRelease(DateTime now)
    {
        var start = StartOfWeek(now).AddDays(DaysBeforeRelease);
        return now >= start && now < start.AddDays(DaysOfRelease);
    }

    private static Machine Describe(SlotMachine machine, int level, DateTime now)
    {
        var (tuning, week) = (machine.Tuning, StartOfWeek(now));
        var record = new Machine
        {
            Id = tuning.Id,
            SceneName = tuning.Id,
            MachineName = tuning.Name,
            UnlocksAt = tuning.UnlocksAt,
            LineCount = machine.LineCount,
            isEnabled = true,
            IsLongIcon = tuning.IsLongIcon,
            MachineFeatures = tuning.StickyWilds is not null ? ["IsStickyWilds"] : tuning.Multiplier is not null ? ["IsMultiplier"] : [],
            SlotItemInfos = [.. SymbolsOf(tuning)],
            FeatureId = tuning.Tag,
        };

        // The game keeps this list for its whole run, so a tag reaches well past both ends of the week.
        if (tuning.Tag != "")
            (record.FeatureStartTime, record.FeatureEndTime) = (Day(week, -DaysInWeek), Day(week, 2 * DaysInWeek));
        if (tuning.Tag == "IsSpecial")
            record.Special_ExpiryDate = Day(week, DaysInWeek);

        // The countdown to a release locks the tile for everyone, so those who have earned the machine aren't told of it.
        if (tuning.IsRollingRelease && level < tuning.UnlocksAt)
            (record.PreLaunchStart, record.ReleaseStart, record.ReleaseFinish) = (Day(week, -1), Day(week, DaysBeforeRelease), Day(week, DaysBeforeRelease + DaysOfRelease));
        return record;
    }

    private static IEnumerable<SlotItemInfo> SymbolsOf(MachineTuning machine)
    {
        foreach (var (index, pays) in machine.Pays.Index())
        {
            var type = index < HighestLowSymbol ? MachineSlotItemType.LowWin : MachineSlotItemType.HighWin;
            yield return new() { Id = index + 1, ItemType = type, WinMultipliers = [.. pays] };
        }
        yield return new() { Id = Symbols.Bonus, ItemType = MachineSlotItemType.Special };
        yield return new() { Id = Symbols.Wild, ItemType = MachineSlotItemType.Wild };
        if (machine.StickyWilds is not null)
        {
            yield return new() { Id = Symbols.Blank, ItemType = MachineSlotItemType.Special };
            yield return new() { Id = Symbols.StickyWild, ItemType = MachineSlotItemType.Wild };
        }
        if (machine.Multiplier is not null)
            yield return new() { Id = Symbols.Multiplier, ItemType = MachineSlotItemType.Special };
    }

    private static DateTime StartOfWeek(DateTime now) => now.Date.AddDays(-((now.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek));

    private static string Day(DateTime week, int days) => DateText.From(week.AddDays(days));
}
