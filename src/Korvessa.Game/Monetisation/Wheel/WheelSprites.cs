/*
 * Draws the wheel's pointer, the light on a sector and the swipe arrow as vector shapes. Each
 * Paint works out an outline from the rectangle it is given, then lays strokes and fills over one
 * another, so the order of the calls decides what stays visible.
 */
namespace Korvessa.Monetisation.Wheel;

/// <summary>The pointer: a pin that hangs from its round head.</summary>
public sealed record NeedleSprite : Sprite
{
    public override float Bleed => 20;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        // A square as wide as the sprite. In a rectangle of 60 by 150 the head takes the top 60,
        // and the blade runs from 42 down to 150, its upper end hidden by the head, which is drawn
        // last.
        var head = rect with { Bottom = rect.Top + rect.Width };
        SKPoint[] blade = [new(rect.Left + 8, head.MidY + 12), new(rect.Right - 8, head.MidY + 12), new(rect.MidX, rect.Bottom)];
        canvas.Polygon(blade.Select(corner => corner + new SKPoint(0, 8)), Painting.Solid(SKColors.Black.Alpha(0.6f)).Blurred(6));
        canvas.Polygon(blade, Painting.Solid(Palette.Gold.Ink).Stroked(8));
        canvas.Polygon(blade, Palette.Gold.Over(rect));
        canvas.Place(new Plate(Palette.Stop, Plate.Full) { Rim = 10, HasGloss = true, Shadow = 3 }, head);
    }
}

/// <summary>A light on one sector: as high as the wheel's radius, with the hub at its foot.</summary>
public sealed record SectorLight : Sprite
{
    public override float Bleed => 16;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        // The wedge is cut from a whole wheel centred on the foot, hence twice the height.
        var wedge = WheelFace.Wedge(rect.Spot(0.5f, 1, rect.Height * 2)).ToArray();
        canvas.Polygon(wedge, Painting.Vertical(rect, SKColors.White.Alpha(0.5f), SKColors.White.Alpha(0.1f)));
        canvas.Polygon(wedge, Painting.Solid(SKColors.White).Stroked(14).Blurred(5));
        canvas.Polygon(wedge, Painting.Solid(SKColors.White).Stroked(6));
    }
}

/// <summary>An arrow that curves up the right side of the wheel.</summary>
public sealed record SwipeArrow : Sprite
{
    private const int Steps = 16;

    public override float Bleed => 16;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        const float Neck = 0.8f;
        var shaft = Enumerable.Range(0, Steps + 1).Select(step => Neck * step / Steps).ToArray();
        // Goes up one side of the shaft, round the head and back down the other side, reversed so
        // that the outline doesn't cross itself. Half the shaft's width grows from 0.02 at the
        // tail to 0.22 at the neck, where the head flares to 0.46.
        SKPoint[] outline =
        [
            .. shaft.Select(along => At(along, -0.2f * along / Neck - 0.02f)), At(Neck, -0.46f), At(1, 0), At(Neck, 0.46f),
            .. shaft.Reverse().Select(along => At(along, 0.2f * along / Neck + 0.02f)),
        ];
        canvas.Polygon(outline, Painting.Solid(Palette.Ink).Stroked(14));
        canvas.Polygon(outline, Palette.Gold.Over(rect));

        // Here along runs from 0 at the tail to 1 at the tip, and aside is a share of the width.
        // The sine bows the middle out by 0.55 of the width, and the last term tilts the
        // cross-section to follow the curve, with no tilt halfway.
        SKPoint At(float along, float aside) => new(
            rect.Left + rect.Width * (0.55f * MathF.Sin(along * MathF.PI) + aside),
            rect.Bottom - rect.Height * along - aside * rect.Width * 0.4f * (2 * along - 1));
    }
}
