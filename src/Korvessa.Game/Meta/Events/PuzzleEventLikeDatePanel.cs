/*
 * Counts down to the end of an event in three labels. StartCountDownFrom keeps the labels' first
 * texts as templates, stores the span and starts a routine, which takes off a second at a time and
 * rewrites the labels until the span is used up. The labels must be assigned before that call.
 */
using System.Globalization;

namespace Korvessa.Meta.Events;

/// <summary>Days, hours and minutes until an event ends. Each label starts out as its own template.</summary>
public sealed class PuzzleEventLikeDatePanel : Component
{
    public const string DateTextFormatReplacementString = "#";

    public Label TitleText = null!;
    public Label DayText = null!;
    public Label HourText = null!;
    public Label MinuteText = null!;

    private string? DefaultDayText;
    private string? DefaultHourText;
    private string? DefaultMinuteText;
    private TimeSpan currentTimeSpan;
    private Routine? TimerRoutine;

    public void StartCountDownFrom(string title, TimeSpan span)
    {
        SetDefaults();
        (TitleText.Text, currentTimeSpan) = (title, span);
        StartTimerRoutine();
    }

    public void StartTimerRoutine()
    {
        // Two routines running at once would both take seconds from currentTimeSpan, and the clock
        // would run at double speed.
        StopTimerRoutine();
        TimerRoutine = StartRoutine(CountDown());
    }

    public void StopTimerRoutine() => TimerRoutine?.Stop();

    public void SetTimerTexts()
    {
        // A span that starts below zero, say minus two days, shows 00 and not -02.
        var left = currentTimeSpan > TimeSpan.Zero ? currentTimeSpan : TimeSpan.Zero;
        // One day, 5 hours, 7 minutes and 30 seconds gives 01, 05 and 07; the seconds are dropped.
        DayText.Text = Fill(DefaultDayText, left.Days);
        HourText.Text = Fill(DefaultHourText, left.Hours);
        MinuteText.Text = Fill(DefaultMinuteText, left.Minutes);
    }

    private static string Fill(string? template, int number) =>
        template?.Replace(DateTextFormatReplacementString, number.ToString("00", CultureInfo.InvariantCulture), StringComparison.Ordinal) ?? "";

    // Only once: a second count would find numbers where the templates were.
    private void SetDefaults()
    {
        DefaultDayText ??= DayText.Text;
        DefaultHourText ??= HourText.Text;
        DefaultMinuteText ??= MinuteText.Text;
    }

    private IEnumerator<Wait> CountDown()
    {
        // The body runs before the test, so even a span of zero writes the labels once. The first
        // second goes at once: exactly two minutes shows 01 straight away.
        do
        {
            currentTimeSpan -= TimeSpan.FromSeconds(1);
            SetTimerTexts();
            yield return Wait.Seconds(1);
        }
        while (currentTimeSpan > TimeSpan.Zero);
    }
}
