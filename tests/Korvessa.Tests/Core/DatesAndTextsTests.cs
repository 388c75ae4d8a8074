/*
 * Checks the date, countdown, timer and condition helpers against a clock that moves only when a
 * test advances it. The constructor builds an engine on that clock and gathers its log lines in
 * _lines. Helpers that ask for the current time or write to the log find the engine through
 * _engine.Enter(), so such tests hold that scope open while they run.
 */
using Korvessa.Core.Util;
using Timer = Korvessa.Core.Util.Timer;

namespace Korvessa.Tests.Core;

public sealed class DatesAndTextsTests : IDisposable
{
    private readonly ManualClock _clock = new(new DateTimeOffset(2027, 1, 4, 12, 0, 0, TimeSpan.Zero));
    private readonly List<LogLine> _lines = [];
    private readonly GameEngine _engine;

    public DatesAndTextsTests()
    {
        var log = new EngineLog();
        // Subscribed before the engine is built, so that lines written during its construction are
        // caught too.
        log.Written += _lines.Add;
        _engine = new GameEngine(_clock, new Preferences(null, log), log, seed: 1);
    }

    /// <summary>
    /// 172,830 seconds are 2 days and 30 seconds: the short form keeps the hours even at 0, and the
    /// full form leaves them out. Negative times show as zero.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00", "00:00")]
    [InlineData(59, "00:59", "00:59")]
    [InlineData(3_600, "01:00:00", "01:00:00")]
    [InlineData(86_399, "23:59:59", "23:59:59")]
    [InlineData(90_000, "1D 1H", "1D 01:00:00")]
    [InlineData(172_830, "2D 0H", "2D 00:30")]
    public void A_countdown_never_loses_a_day(int seconds, string text, string full) =>
        Assert.Equal((text, full), (IntToTime.GetTimeString(seconds), IntToTime.GetFullTimeString(seconds)));

    /// <summary>
    /// Both counts drop fractions towards zero: 1.5 seconds ago gives 1 and -1, but half a second
    /// ago gives 0, and the timer does not yet count as reached.
    /// </summary>
    [Theory]
    [InlineData("2027-01-04T11:59:58.5Z", 1, -1, true)]
    [InlineData("2027-01-04T11:59:59.5Z", 0, 0, false)]
    [InlineData("2027-01-04T12:01:00.000000Z", -60, 60, false)]
    public void The_two_families_count_in_opposite_directions(string date, int passed, int left, bool hasReached)
    {
        using var scope = _engine.Enter();
        Assert.Equal(passed, StringToDate.TotalSecondsTillNow(date));
        Assert.Equal(left, DateTimeUtil.SecondsFromNow(DateTimeUtil.Parse(date)));
        Assert.Equal(hasReached, new GameTimer(date).HasReached);
    }

    /// <summary>
    /// A space for the T, a missing Z and null are all unreadable here.
    /// </summary>
    [Theory]
    [InlineData("2027-01-04 12:00:00Z")]
    [InlineData("2027-01-04T12:00:00")]
    [InlineData(null)]
    public void Each_reader_has_its_own_answer_to_a_bad_date(string? text)
    {
        using var scope = _engine.Enter();
        // One parser falls back to a fixed date, while GetDate falls back to the present and its
        // count to -1.
        Assert.Equal("2021-09-06T00:00:00Z", StringToDate.ToString(DateTimeUtil.Parse(text)));
        Assert.Equal((Clock.UtcNow, -1), (StringToDate.GetDate(text), StringToDate.TotalSecondsTillNow(text)));
        DateTimeUtil.Compare(text, DateTimeUtil.NowString, (parsed, later) => Assert.False(parsed || later));
        Assert.Equal(0, new GameTimer(text).GetSecondsFromNow());
        // Of all the readers tried above, just one logs the failure.
        Assert.Equal(new(LogLevel.Error, $"<color=Grey> <====>.General.<====> Could not parse time {text}</color>"), _lines.Single());
    }

    [Fact]
    public void The_time_queue_sums_each_day_and_keeps_the_last_seven()
    {
        using var scope = _engine.Enter();
        var queue = new TimeQueue();
        // The clock moves on after both values of a day are added, so each day sums to its number
        // plus 10. Day 1, with 11, is pushed out by the eighth.
        for (var day = 1; day <= 8; day++, _clock.Advance(TimeSpan.FromDays(1)))
        {
            queue.AddValue(day);
            queue.AddValue(10);
        }

        Assert.Equal([12, 13, 14, 15, 16, 17, 18], queue.Entries.Select(entry => entry.Time));
    }

    [Fact]
    public void A_stored_timer_keeps_its_length_runs_out_unattended_and_can_be_reset()
    {
        using var scope = _engine.Enter();
        Timer.GetTimer("Box").StartTimer(3_725);
        Assert.Equal("""{"TimerId":"Box","Length":3725,"IsRunning":true,"IsCompleted":false}""", _engine.Preferences.GetString("Timer_Box"));
        // 3,725 seconds are 1 hour, 2 minutes and 5 seconds; the 14,400 is ignored because a
        // stored timer exists.
        Assert.Equal("01:02:05", Timer.GetTimer("Box", 14_400).GetRemainingTimeString());

        // Nothing looks at the timer during these two hours, so its end has to be worked out from
        // the stored data on the next read.
        _clock.Advance(TimeSpan.FromHours(2));
        var timer = Timer.GetTimer("Box");
        Assert.Equal(("Offer Ended", true), (timer.GetRemainingTimeString(), timer.IsCompleted));

        timer.ResetTimer();
        Assert.Equal(("NoTimer_1", false, 0), (timer.GetRemainingTimeString(), timer.CheckIfComplete(), timer.GetRemainingTimeInt()));

        _engine.Preferences.Set("Timer_Box", "{ damaged");
        // An unreadable record is replaced by a timer of the length asked for.
        Assert.Equal(60, Timer.GetTimer("Box", 60).Length);
    }

    [Theory]
    [InlineData("level>20", 20, false)]
    [InlineData("level>20", 21, true)]
    [InlineData("level<20", 19, true)]
    [InlineData("level=20", 20, true)]
    [InlineData("level", 20, false)]
    public void Banner_conditions_are_read_and_compared(string text, long amount, bool holds)
    {
        Assert.Equal(holds, ConditionsHelper.CheckAmount(new BannerCondition(text), amount));
        // Without a comparison sign the text is not a condition, and no amount satisfies it.
        Assert.Equal(text != "level", ConditionsHelper.CheckForCondition([text]));
    }

    [Fact]
    public void The_developers_helpers_pass_null_through_and_try_a_pattern()
    {
        Assert.Equal(2, NullCheck.Return(NullCheck.If(NullCheck.Do("ab", _ => { }), s => s != ""), s => s.Length, -1));
        // Unless gives null because its test holds for "ab", and With then passes the null on
        // without calling its function.
        Assert.Null(NullCheck.With(NullCheck.Unless("ab", s => s != ""), s => s.ToUpperInvariant()));

        using var scope = _engine.Enter();
        new Test_DateTime { ParseThis = "2021-09-06T01:02:03.004Z" }.DoParse();
        Assert.Equal(["Univarsal is 2021-09-06T01:02:03.004Z", "Now is 2027-01-04T12:00:00.000Z"], _lines.Select(line => line.Text));
    }

    public void Dispose() => _engine.Dispose();
}
