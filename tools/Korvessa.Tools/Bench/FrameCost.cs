namespace Korvessa.Tools.Bench;

/// <summary>What the frames of one screen cost. Times are milliseconds; bytes are the mean over all threads.</summary>
internal sealed record FrameCost(double Median, double Percentile95, long Bytes)
{
    public const float Step = 1f / 60;

    // A screen's entrance is judged by its longest frame instead.
    private const int EntranceFrames = 30;

    /// <param name="playFrame">Plays one <see cref="Step"/>, and tells what that took.</param>
    public static FrameCost Measure(int frames, Func<(double Milliseconds, long Bytes)> playFrame)
    {
        var played = Enumerable.Range(0, EntranceFrames + frames).Select(_ => playFrame()).ToArray()[EntranceFrames..];
        var times = played.Select(frame => frame.Milliseconds).Order().ToArray();
        return new(times[frames / 2], times[frames * 95 / 100], played.Sum(frame => frame.Bytes) / frames);
    }
}
