/*
 * Maps file names under one image path to sprites that are painted in code, with null for a name
 * it doesn't know. A Poster paints from back to front: plate, rays, glow, hoard, slogan and last
 * the heading's banner. Its layout is worked out from the target rectangle, with the hoard towards
 * the left and the words in the right half. Beams is a bare set of rays at half opacity.
 */
using Korvessa.Platform.Web;

namespace Korvessa.InAppPurchasing.Banners;

/// <summary>Answers the addresses of the offer banners' pictures.</summary>
public static class BannerPictures
{
    public static void Register(IWebPictures pictures) => pictures.Register("/Images/Banners/", file => file switch
    {
        "RoyalWelcome.png" => new Poster("ROYAL WELCOME", "Once only, fit for a king!", Palette.Stop, new(Pictures.Crown, Pictures.Diamond, 2)),
        "DragonHoard.png" => new Poster("DRAGON HOARD", "The dragon is sharing!", Palette.Night, new(Pictures.DragonFace, Pictures.Lantern, 2)),
        "Rescue.png" => new Poster("TO THE RESCUE", "Back to the reels in a flash!", Palette.Sky, new(Pictures.Rocket, Pictures.Star, 2)),
        "SecondChance.png" => new Poster("A LUCKY WISH", "A little extra, today only!", Palette.Royal, new(Pictures.Genie, Pictures.Clover, 2)),
        "PiggyBank.png" => new Poster("FEED THE PIGGY", "Every spin adds coins.\nHow heavy is yours?", Palette.Candy, new(Pictures.Piggy, Pictures.MoneyBag, 2))
        {
            LeavesRoomForPrice = false,
        },
        "Rays.png" => new Beams(),
        _ => null,
    });

    private sealed record Poster(string Heading, string Slogan, Tone Tone, Hoard Hoard) : Sprite
    {
        public bool LeavesRoomForPrice { get; init; } = true;
        public override string Name => Heading;
        /// <summary>
        /// The heading's banner starts 100 above the rectangle, so a poster paints outside its own
        /// bounds.
        /// </summary>
        public override float Bleed => 150;
        public override float? SolidInset => 24;

        public override void Paint(SKCanvas canvas, SKRect rect)
        {
            const float Rim = 12;
            var hero = rect.Spot(0.27f, 0.54f, rect.Height * 0.9f);
            new Plate(Tone, 54) { Rim = Rim, Shadow = 14 }.Paint(canvas, rect);
            // The inner radius is the plate's less the rim, 54 - 12 = 42, which keeps the two
            // rounded corners parallel.
            canvas.Round(rect.Inset(Rim), 54 - Rim, Rays.Brush(new(hero.MidX, hero.MidY), SKColors.White.Alpha(0.16f), 18));
            canvas.Place(new Glow(), hero, opacity: 0.7f);
            // The negative inflation takes 19% of the height off the top and off the bottom,
            // leaving 62% at full width.
            canvas.Place(Hoard, SKRect.Inflate(hero, 0, -hero.Height * 0.19f));

            // A poster that leaves room for a price gets a strip 100 high for one line of slogan;
            // otherwise the words run down to 120 above the bottom edge, larger and wrapped.
            var words = new SKRect(rect.MidX + 50, rect.Top + 170, rect.Right - 60, LeavesRoomForPrice ? rect.Top + 270 : rect.Bottom - 120);
            canvas.Write(Slogan, TextStyles.Display(LeavesRoomForPrice ? 52 : 76, Tone.Ink) with { Wraps = !LeavesRoomForPrice }, words);
            // A heading in the plate's own tone would not stand out, so a poster on Palette.Stop
            // gets a Royal one.
            new Banner(Heading, Tone == Palette.Stop ? Palette.Royal : Palette.Stop).Paint(canvas, SKRect.Create(rect.MidX - 560, rect.Top - 100, 1120, 240));
        }
    }

    private sealed record Beams : Sprite
    {
        public override int MaxPixels => 720;

        public override void Paint(SKCanvas canvas, SKRect rect) => canvas.Place(new Rays(), rect, opacity: 0.5f);
    }
}
