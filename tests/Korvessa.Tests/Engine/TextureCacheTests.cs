/*
 * Checks which painted textures a TextureCache lets go as screens follow one another. The theory
 * shows eight pictures, one to a screen or all on one, asks for each in every frame of its screen,
 * and ends the frame with Collect and EndFrame. The references in held then tell which textures
 * are still painted and not evicted.
 */
using Korvessa.Engine.Drawing;

namespace Korvessa.Tests.Engine;

public sealed class TextureCacheTests
{
    // A small window, so that a few pictures fill what the cache keeps.
    private const int WindowSide = 100;
    private const int PictureSide = 150;
    private const int Pictures = 8;
    private const int FramesOnEachScreen = 45;

    private static readonly Sprite[] Solids = [.. Enumerable.Range(0, Pictures).Select(i => Sprite.Painted($"solid {i}", (canvas, rect) =>
    {
        using var paint = new SKPaint { Color = SKColors.Teal };
        canvas.DrawRect(rect, paint);
    }))];

    [Theory]
    [InlineData(1)]
    [InlineData(Pictures)]
    public void Pictures_of_screens_left_long_ago_go_and_those_of_the_screen_shown_stay(int picturesOnAScreen)
    {
        var viewport = new Viewport();
        viewport.Resize(WindowSide, WindowSide);
        using var cache = new TextureCache(null, viewport, new EngineLog());
        var held = new Texture?[Pictures];

        // Screen after screen, each drawing its pictures in every frame; the last draws them all, and so more than the cache keeps.
        for (var first = 0; first < Pictures; first += picturesOnAScreen)
        {
            var shown = Enumerable.Range(first, picturesOnAScreen).ToArray();
            for (var frame = 0; frame < FramesOnEachScreen; frame++)
            {
                foreach (var i in shown)
                    cache.Get(ref held[i], Solids[i], new(PictureSide, PictureSide), 1).WaitUntilPainted(Timeout.InfiniteTimeSpan);
                cache.Collect();
                cache.EndFrame();
            }
        }

        var kept = held.Select(texture => texture is { IsEvicted: false, IsPainted: true }).ToArray();
        var keptBytes = held.Where((_, i) => kept[i]).Sum(texture => texture!.Bytes);
        // With all eight on one screen the outer loop runs once, and none may go, however much
        // they take.
        if (picturesOnAScreen == Pictures)
        {
            Assert.All(kept, Assert.True);
            return;
        }

        Assert.True(kept[^1], "The picture on screen was let go.");
        Assert.False(kept[0], "The picture of the first screen left is kept.");
        Assert.InRange(keptBytes, 2 * held[^1]!.Bytes, TextureCache.BytesPerScreenPixel * WindowSide * WindowSide);
        // Counting back from the newest picture reaches the total only if the kept ones have no
        // gap: 5, 6 and 7 kept gives 3 and 3, while 3, 6 and 7 would give 2 and 3.
        Assert.Equal(kept.Reverse().TakeWhile(isKept => isKept).Count(), kept.Count(isKept => isKept));
    }
}
