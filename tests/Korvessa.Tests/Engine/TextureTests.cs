/*
 * Checks that a painted picture loses its empty edges without a change in how it is drawn. One
 * test asks a cache for the same symbol at two sizes and looks at whether each gets a slot on a
 * shared page or an image of its own. The other draws a trimmed and a whole texture through
 * CommandPainter, under the same transform and clip, and compares the bytes.
 */
using Korvessa.Engine.Drawing;

namespace Korvessa.Tests.Engine;

public sealed class TextureTests
{
    private const int Side = 140;

    // As a reel's symbol: a picture in the middle of a square whose edges are empty.
    private static readonly Sprite Symbol = Sprite.Painted("a symbol with empty edges", static (canvas, rect) =>
    {
        using var paint = new SKPaint { Color = SKColors.Gold.WithAlpha(230), IsAntialias = true };
        // Insets of 20% and 12% on each side leave an oval of 60% by 76% of the square. Its box
        // covers about 46% of the area, well under the 75% that the trimming test allows.
        canvas.DrawOval(SKRect.Inflate(rect, -rect.Width * 0.2f, -rect.Height * 0.12f), paint);
    });

    [Fact]
    public void A_trimmed_symbol_stays_a_picture_of_its_own_where_a_small_picture_goes_on_a_shared_page()
    {
        using var cache = new TextureCache(null, new Viewport(), new EngineLog());
        Texture? symbol = null, small = null;
        var (trimmed, spark) = (cache.Get(ref symbol, Symbol, new(Side, Side), 1), cache.Get(ref small, Symbol, new(64, 64), 1));
        trimmed.WaitUntilPainted(Timeout.InfiniteTimeSpan);
        spark.WaitUntilPainted(Timeout.InfiniteTimeSpan);
        cache.Collect();

        // Trimmed, the symbol would fit a page; placed from one, a software driver draws it more slowly.
        Assert.True(trimmed.Visible is { } visible && Atlas.Fits(visible.Size), "The symbol is not trimmed to a page's size.");
        Assert.True(trimmed is { Slot: null, Image: not null }, "The trimmed symbol is placed from a shared page.");
        Assert.NotNull(spark.Slot);
    }

    [Theory]
    [InlineData(0f, 1f, false)]
    [InlineData(0f, 1f, true)]
    [InlineData(9f, 1.16f, false)]
    public async Task A_picture_of_a_symbols_size_is_kept_without_its_empty_edges_and_placed_as_it_would_be_whole(float degrees, float scale, bool isCut)
    {
        var trimmed = new Texture(Symbol, new(Side, Side), 1);
        trimmed.StartPainting();
        trimmed.Image = await trimmed.Painting!;
        Assert.True(trimmed.Visible is { } visible && visible.Size.X * visible.Size.Y < Side * Side * 0.75f, "The empty edges are kept.");
        Assert.Equal(trimmed.Visible!.Value.Size, new Vector2(trimmed.Image!.Width, trimmed.Image.Height));

        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        Symbol.Paint(surface.Canvas, SKRect.Create(Side, Side));
        // The reference takes its image straight from a full-size surface and not from
        // StartPainting, so it still has the empty edges.
        var whole = new Texture(Symbol, new(Side, Side), 1) { Image = surface.Snapshot() };

        // At rest on whole pixels, cut by the reel window's top edge, or turned and grown as a winning symbol is.
        var window = SKRectI.Create(0, isCut ? 70 : 0, 300, 300);
        var transform = Matrix3x2.CreateRotation(degrees * MathF.PI / 180) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(60, 50);
        var (fromTrimmed, fromWhole) = (Drawn(trimmed), Drawn(whole));
        // At rest every byte must match. Turned and scaled pixels are resampled, so there a
        // channel may be off by one.
        Assert.True(fromTrimmed.Zip(fromWhole).Max(pair => Math.Abs(pair.First - pair.Second)) <= (degrees == 0 ? 0 : 1));

        byte[] Drawn(Texture texture)
        {
            var command = new DrawCommand
            {
                Texture = texture,
                Transform = transform,
                Colour = SKColors.White,
                Fill = 1,
                IsClipped = isCut,
                Bounds = SKRectI.Intersect(SKRectI.Create(0, 0, 300, 300), window),
            };
            using var painter = new CommandPainter();
            using var target = SKSurface.Create(new SKImageInfo(300, 300, SKColorType.Rgba8888, SKAlphaType.Premul));
            target.Canvas.Clear(SKColors.Navy);
            painter.Draw(target.Canvas, [command], SKRectI.Create(300, 300));
            using var image = target.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Bytes;
        }
    }
}
