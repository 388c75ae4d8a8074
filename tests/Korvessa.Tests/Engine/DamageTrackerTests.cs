using System.Diagnostics;

namespace Korvessa.Tests.Engine;

public sealed class DamageTrackerTests
{
    // A large mover, and a small one that passes its corner: close enough to be mended as one, unless a row of pictures lies between.
    private static readonly SKRectI Large = new(0, 20, 400, 420);
    private static readonly SKRectI Small = new(360, 0, 400, 16);
    private static readonly SKRectI Window = new(0, 0, 1280, 720);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 2)]
    public void Damage_close_by_is_mended_as_one_unless_that_places_more_pictures_than_it_spares(int digitsBetween, int rects)
    {
        var tracker = new DamageTracker();
        DrawCommand[] under = [Command(new SKRectI(0, 0, 500, 500), 1), .. Digits(digitsBetween)];
        tracker.Compare([.. under, Command(Large, 2), Command(Small, 3)], Window);

        tracker.Compare([.. under, Command(Large, 4), Command(Small, 5)], Window);

        Assert.Equal(rects, tracker.Rects.Count);
        Assert.All([Large, Small], moved => Assert.Contains(tracker.Rects, rect => rect.Contains(moved)));
    }

    [Fact]
    public void Damage_kept_apart_is_mended_once_where_it_overlaps()
    {
        var tracker = new DamageTracker();
        var reaching = Small with { Bottom = 40 };
        DrawCommand[] under = [Command(new SKRectI(0, 0, 500, 500), 1), .. Digits(5)];
        tracker.Compare([.. under, Command(Large, 2), Command(reaching, 3)], Window);

        tracker.Compare([.. under, Command(Large, 4), Command(reaching, 5)], Window);

        Assert.Equal(2, tracker.Rects.Count);
        Assert.False(tracker.Rects[0].IntersectsWith(tracker.Rects[1]));
        Assert.Equal(Large.Area() + reaching.Area() - SKRectI.Intersect(Large, reaching).Area(), tracker.Area);
    }

    // Frames as lists of shades, each shade one picture in a place of its own, so that equal shades are equal commands; 11 lies where
    // 1 does, in another colour. A command is unchanged where the last frame had it, and the first equal one with it, unless it now
    // lies over something it lay under.
    [Theory]
    [InlineData("1 2 3", "1 2 3", "", "")]
    [InlineData("1 2 2", "1 2 2", "", "")]
    [InlineData("1 11", "1 11", "", "")]
    [InlineData("1 2", "11 2", "0", "1")]
    [InlineData("1 2 2", "1 2", "", "2")]
    [InlineData("1 2", "1 2 2", "2", "2")]
    [InlineData("1 2 3", "1 3 2", "2", "2")]
    [InlineData("1 2 3", "3 1 2", "1 2", "1 2")]
    [InlineData("2 2 1", "2 1 2", "2", "2")]
    [InlineData("1 2 3", "1 4 3", "1", "2 4")]
    public void A_command_is_matched_with_the_last_frames_by_what_it_is_how_many_equal_ones_come_before_and_their_order(
        string before, string after, string changed, string damaged)
    {
        static int[] Shades(string list) => [.. list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
        static SKRectI Place(int shade) => SKRectI.Create(300 * (shade % 10), 150 * (shade % 10), 50, 50);
        static DrawCommand[] Frame(string list) => [.. Shades(list).Select(shade => Command(Place(shade), shade))];
        var tracker = new DamageTracker();
        tracker.Compare(Frame(before), Window);

        tracker.Compare(Frame(after), Window);

        Assert.Equal(Shades(changed), tracker.Changed);
        Assert.Equal(Shades(damaged).Sum(shade => Place(shade).Area()), tracker.Area);
        Assert.All(Shades(damaged), shade => Assert.Contains(tracker.Rects, rect => rect.Contains(Place(shade))));
    }

    // Two bars along the window's top and bottom, and columns between that reach into both: kept apart, each column gives up what
    // the bars hold, and only where they overlap is counted once when weighing whether most of the window is damaged.
    [Theory]
    [InlineData(120, 232, false)]
    [InlineData(200, 270, true)]
    public void Damage_kept_apart_is_all_of_the_window_only_when_what_it_covers_reaches_most_of_it(int width, int step, bool whole)
    {
        var tracker = new DamageTracker();
        SKRectI[] movers = [new(0, 0, 1280, 100), new(0, 620, 1280, 720), .. Enumerable.Range(0, ((1280 - width) / step) + 1).Select(i => new SKRectI(i * step, 0, i * step + width, 720))];
        DrawCommand[] Frame(int shade) => [Command(Window, 1), .. movers.Select((rect, i) => Command(rect, shade + i))];
        tracker.Compare(Frame(10), Window);

        tracker.Compare(Frame(30), Window);

        var covered = 2 * 1280 * 100 + (movers.Length - 2) * width * 520;
        Assert.Equal(whole, tracker.Rects is [var only] && only == Window);
        Assert.Equal(whole ? Window.Area() : covered, tracker.Area);
    }

    // A celebration's frame: rays that turn over most of the window, and thousands of coins and sparks that move, here either over
    // the rays or out at the window's edge beside them. Either way all of the window is drawn, and finding that out should cost
    // as little where the movers lie beyond the rays, one by one against all that lies between them, as where they lie over.
    [Fact]
    public void Damage_that_reaches_most_of_the_window_is_all_of_it_and_costs_no_more_to_find_where_movers_lie_beyond()
    {
        var rays = new SKRectI(0, 0, 1180, 720);
        var (inside, outside) = (new SKRectI(100, 100, 1000, 600), new SKRectI(1200, 0, 1280, 720));
        _ = (Celebration(rays, inside), Celebration(rays, outside)); // so that both are timed compiled in full
        var (over, beyond) = (Celebration(rays, inside), Celebration(rays, outside));

        Assert.All([over, beyond], frames => Assert.Equal([Window], frames.Tracker.Rects));
        Assert.True(beyond.Seconds < 2 * over.Seconds, $"{beyond.Seconds * 1e3:F2} ms beyond the rays, {over.Seconds * 1e3:F2} ms over them");
    }

    /// <returns>The tracker after the last of some frames, and the least time that one of them took.</returns>
    private static (DamageTracker Tracker, double Seconds) Celebration(SKRectI rays, SKRectI movers)
    {
        const int Movers = 3000;
        var (tracker, random, least) = (new DamageTracker(), new Random(7), double.MaxValue);
        DrawCommand[] ground = [Command(Window, 1)];
        for (var frame = 0; frame < 20; frame++)
        {
            var moved = Enumerable.Range(0, Movers).Select(i =>
            {
                var (x, y) = (random.Next(movers.Left, movers.Right - 8), random.Next(movers.Top, movers.Bottom - 8));
                return Command(new SKRectI(x, y, x + 8, y + 8), 2 + i % 200);
            });
            DrawCommand[] commands = [.. ground, Command(rays, 2 + frame), .. moved];
            var start = Stopwatch.GetTimestamp();
            tracker.Compare(commands, Window);
            least = Math.Min(least, frame == 0 ? double.MaxValue : Stopwatch.GetElapsedTime(start).TotalSeconds);
        }

        return (tracker, least);
    }

    private static IEnumerable<DrawCommand> Digits(int count) =>
        Enumerable.Range(0, count).Select(i => Command(new SKRectI(20 + 40 * i, 2, 40 + 40 * i, 18), 10 + i));

    private static DrawCommand Command(SKRectI bounds, int shade) => new() { Bounds = bounds, Colour = new SKColor((byte)shade, 0, 0), Transform = Matrix3x2.Identity };
}
