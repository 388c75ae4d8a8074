/*
 * Puts generated pictures on atlas pages without a GPU and compares the pages' pixels with the
 * pictures themselves. Place draws a picture, hands it to the atlas and keeps it beside its slot
 * in a shared list, which Free and Dispose clear up. Publish has to run after placing and before a
 * page's image is read. Each test gets its own instance from xUnit, so atlas, list and random
 * numbers start afresh.
 */
using Korvessa.Engine.Drawing;

namespace Korvessa.Tests.Engine;

public sealed class AtlasTests : IDisposable
{
    private readonly Atlas _atlas = new(gpu: null);
    /// <summary>
    /// The fixed seed gives the same sizes, colours and choices in each run, so a failure can be
    /// repeated.
    /// </summary>
    private readonly Random _random = new(7);
    private readonly List<(AtlasSlot Slot, SKImage Picture)> _placed = [];

    [Fact]
    public void Pictures_keep_their_own_pixels_while_others_come_and_go_and_empty_pages_are_let_go()
    {
        for (var round = 0; round < 4; round++)
        {
            // The upper bound of Next is excluded, hence the + 1: sides run from 1 to MostSide
            // itself.
            for (var i = 0; i < 250; i++)
                Place(_random.Next(1, Atlas.MostSide + 1), _random.Next(1, Atlas.MostSide + 1));
            // About half are let go, leaving gaps that the next round may fill. The copy made by
            // ToList is needed because Free removes from the list being walked.
            foreach (var gone in _placed.Where(_ => _random.Next(2) == 0).ToList())
                Free(gone);
            _atlas.Publish();

            foreach (var (slot, picture) in _placed)
            {
                Assert.Equal(Pixels(picture, SKRectI.Create(picture.Width, picture.Height)), Pixels(slot.Page.Image!, SKRectI.Round(slot.Source)));
                // Only slots on the same page can collide, and a slot is not compared with itself,
                // as it would overlap.
                Assert.All(_placed.Where(other => other.Slot != slot && other.Slot.Page == slot.Page),
                    other => Assert.False(other.Slot.Whole.IntersectsWith(slot.Whole)));
            }
        }

        // Without a second page in use, ending with one page would prove nothing about pages being
        // let go.
        Assert.True(_atlas.Pages > 1);
        foreach (var placed in _placed.ToList())
            Free(placed);
        Assert.Equal(1, _atlas.Pages);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(30f, 1.7f)]
    [InlineData(-12f, 0.45f)]
    public void A_picture_with_a_clear_edge_looks_on_a_page_as_it_does_on_its_own_also_turned_and_scaled(float degrees, float scale)
    {
        // Twelve pictures give the sixth, which is compared, neighbours on its page. Linear
        // filtering reads past a picture's edge when it is turned or scaled, so a neighbour's
        // colour could leak in.
        for (var i = 0; i < 12; i++)
            Place(40, 30, clearEdge: true);
        _atlas.Publish();
        var (slot, picture) = _placed[5];
        using var sampling = new SKPaint();
        var options = new SKSamplingOptions(SKFilterMode.Linear);

        var alone = Drawn(canvas => canvas.DrawImage(picture, 20, 20, options, sampling));
        var onPage = Drawn(canvas => canvas.DrawImage(slot.Page.Image!, slot.Source, SKRect.Create(20, 20, slot.Source.Width, slot.Source.Height), options, sampling));

        // Filtered from a larger picture, a channel may round the other way.
        Assert.True(alone.Zip(onPage).Max(pair => Math.Abs(pair.First - pair.Second)) <= 1);

        byte[] Drawn(Action<SKCanvas> draw)
        {
            using var surface = SKSurface.Create(new SKImageInfo(120, 120));
            surface.Canvas.Clear(SKColors.Navy);
            surface.Canvas.Translate(60, 60);
            surface.Canvas.RotateDegrees(degrees);
            surface.Canvas.Scale(scale);
            // The picture lies at 20, 20 and measures 40 by 30, so its centre is 40, 35. Moving
            // that to the origin first makes it turn and scale about its own centre, in the middle
            // of the surface.
            surface.Canvas.Translate(-40, -35);
            draw(surface.Canvas);
            using var image = surface.Snapshot();
            return Pixels(image, SKRectI.Create(120, 120));
        }
    }

    [Fact]
    public void A_page_that_a_run_of_turned_pictures_was_drawn_from_is_written_on_where_it_lies_and_not_copied()
    {
        for (var i = 0; i < 4; i++)
            Place(40, 30, clearEdge: true);
        _atlas.Publish();
        var page = _placed[0].Slot.Page;
        var run = _placed.Select((placed, i) => new DrawCommand
        {
            Texture = new Texture(Pictures.Coin, new(40, 30), 1) { Slot = placed.Slot },
            Transform = Matrix3x2.CreateRotation(0.3f * i) * Matrix3x2.CreateTranslation(20 + 25 * i, 40),
            Colour = SKColors.White,
            Fill = 1,
            Bounds = SKRectI.Create(120, 120),
        }).ToArray();
        // The mesh lives on past the second Publish, so a hold it kept on the page's image would
        // still be in force then.
        using var mesh = new SpriteMesh();
        using (var surface = SKSurface.Create(new SKImageInfo(120, 120)))
            mesh.Draw(surface.Canvas, run, SKRectI.Create(120, 120), page.Image!);

        var before = Where(page.Image!);
        Place(40, 30, clearEdge: true);
        _atlas.Publish();
        // The new picture must have landed on the same page, or equal addresses would say nothing
        // about writing in place.
        Assert.Same(page, _placed[^1].Slot.Page);
        Assert.Equal(before, Where(page.Image!));

        static nint Where(SKImage image)
        {
            // Peeking gives the image's own memory and not a copy, so the pointer tells where the
            // page lies.
            using var pixels = image.PeekPixels();
            return pixels.GetPixels();
        }
    }

    public void Dispose()
    {
        foreach (var (_, picture) in _placed)
            picture.Dispose();
        _atlas.Dispose();
    }

    /// <param name="clearEdge">As sprites that bleed have, which is most; without it, a turned picture's edge is softer on a page.</param>
    private void Place(int width, int height, bool clearEdge = false)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        // Next gives no more than 31 random bits; the mask sets the alpha byte, so the colour is
        // opaque.
        var colour = new SKColor((uint)_random.Next() | 0xFF000000);
        var edge = clearEdge ? 1 : 0;
        surface.Canvas.Clear(colour.WithAlpha((byte)(clearEdge ? 0 : 255)));
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        surface.Canvas.DrawOval(SKRect.Create(edge, edge, width - 2 * edge, height - 2 * edge), paint);
        paint.Color = colour.WithRed((byte)~colour.Red);
        // A picture one pixel wide or high would give a side of 0 by whole division, and no
        // rectangle would be drawn.
        surface.Canvas.DrawRect(edge, edge, Math.Max(1, width / 2), Math.Max(1, height / 3), paint);
        var picture = surface.Snapshot();
        _placed.Add((_atlas.Place(picture), picture));
    }

    private void Free((AtlasSlot Slot, SKImage Picture) placed)
    {
        _atlas.Free(placed.Slot);
        placed.Picture.Dispose();
        _placed.Remove(placed);
    }

    private static byte[] Pixels(SKImage image, SKRectI area)
    {
        // Both sides are read into one fixed format, so their bytes can be compared whatever order
        // of channels the platform prefers.
        using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var pixels = bitmap.PeekPixels();
        Assert.True(image.ReadPixels(pixels, area.Left, area.Top));
        return bitmap.Bytes;
    }
}
