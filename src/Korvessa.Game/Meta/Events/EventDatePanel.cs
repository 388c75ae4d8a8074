/*
 * Counts a time span down in day, hour and minute labels. StartCountDownFrom saves the labels'
 * first texts as templates, stores the span and starts a routine that takes off a second at a time
 * and has SetTimerTexts redraw.
 */
using System.Globalization;

namespace Korvessa.Meta.Events;

/// <summary>Days, hours and minutes until an event ends. Each label starts out as its own template.</summary>
public sealed class EventDatePanel : Component
{
    public const string Placeholder = "#";

    public Label TitleText = null!;
    public Label DayText = null!;
    public Label HourText = null!;
    public Label MinuteText = null!;

    private (string Day, string Hour, string Minute)? _defaults;
    private TimeSpan currentTimeSpan;
    private Routine? TimerRoutine;

    public void StartCountDownFrom(string title, TimeSpan span)
    {
        // Read only once: after the first tick the labels hold numbers instead of the placeholder,
        // and Fill would find nothing to replace.
        _defaults ??= (DayText.Text, HourText.Text, MinuteText.Text);
        (TitleText.Text, currentTimeSpan) = (title, span);
        StartTimerRoutine();
    }

    public void StartTimerRoutine()
    {
        // Two routines running together would both subtract from the same span and double its
        // speed.
        StopTimerRoutine();
        TimerRoutine = StartRoutine(CountDown());
    }

    public void StopTimerRoutine() => TimerRoutine?.Stop();

    public void SetTimerTexts()
    {
        var (day, hour, minute) = _defaults ?? (Placeholder, Placeholder, Placeholder);
        var left = currentTimeSpan > TimeSpan.Zero ? currentTimeSpan : TimeSpan.Zero;
        (DayText.Text, HourText.Text, MinuteText.Text) = (Fill(day, left.Days), Fill(hour, left.Hours), Fill(minute, left.Minutes));
    }

    private static string Fill(string template, int number) =>
        template.Replace(Placeholder, number.ToString("00", CultureInfo.InvariantCulture), StringComparison.Ordinal);

    private IEnumerator<Wait> CountDown()
    {
        // The body runs before the test, so a span that is already over still draws once, as 00 in
        // each label.
        do
        {
            currentTimeSpan -= TimeSpan.FromSeconds(1);
            SetTimerTexts();
            yield return Wait.Seconds(1);
        }
        while (currentTimeSpan > TimeSpan.Zero);
    }
}
