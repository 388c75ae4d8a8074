namespace Korvessa.Tests.Engine;

public sealed class DamageTrackerTests
{
    // A large mover, and a small one that passes its corner: close enough to be mended as one, unless a row of pictures lies between.
    private static readonly SKRectI Large = new(0, 20, 400, 420);
    private static readonly SKRectI Small = new(360, 0, 400, 16);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 2)]
    public void Damage_close_by_is_mended_as_one_unless_that_places_more_pictures_than_it_spares(int digitsBetween, int rects)
    {
        var tracker = new DamageTracker();
        var digits = Enumerable.Range(0, digitsBetween).Select(i => Command(new SKRectI(20 + 40 * i, 2, 40 + 40 * i, 18), 10 + i));
        DrawCommand[] under = [Command(new SKRectI(0, 0, 500, 500), 1), .. digits];
        tracker.Compare([.. under, Command(Large, 2), Command(Small, 3)]);

        tracker.Compare([.. under, Command(Large, 4), Command(Small, 5)]);

        Assert.Equal(rects, tracker.Rects.Count);
        Assert.All([Large, Small], moved => Assert.Contains(tracker.Rects, rect => rect.Contains(moved)));
    }

    private static DrawCommand Command(SKRectI bounds, int shade) => new() { Bounds = bounds, Colour = new SKColor((byte)shade, 0, 0), Transform = Matrix3x2.Identity };
}
