/*
 * Answers picture addresses under one path with posters that are drawn in code. Register maps each
 * known file name to a Poster and any other name to null; the Poster paints from back to front,
 * plate, glow, hero and heading, into whatever rectangle it is given.
 */
using Korvessa.Platform.Web;

namespace Korvessa.Lobby;

/// <summary>Answers the addresses of the side offers' pictures.</summary>
public static class SideOfferPictures
{
    public static void Register(IWebPictures pictures) => pictures.Register("/Images/SideOffers/", file => file switch
    {
        "CoralCove.png" => new Poster("CORAL COVE", Palette.Sky, Pictures.Mermaid),
        "RateUs.png" => new Poster("LOVE IT?", Palette.Candy, Pictures.GlowingStar),
        "RoyalWelcome.png" => new Poster("ROYAL WELCOME", Palette.Stop, Pictures.Crown) { LeavesRoomForPrice = true },
        "DragonHoard.png" => new Poster("DRAGON HOARD", Palette.Night, Pictures.DragonFace) { LeavesRoomForPrice = true },
        _ => null,
    });

    private sealed record Poster(string Heading, Tone Tone, Sprite Hero) : Sprite
    {
        public bool LeavesRoomForPrice { get; init; }

        public override void Paint(SKCanvas canvas, SKRect rect)
        {
            new Plate(Tone, Radius: 0) { Rim = 0, Shadow = 0, HasRays = true }.Paint(canvas, rect);
            canvas.Place(new Glow(), rect.Spot(0.5f, 0.46f, rect.Width), opacity: 0.6f);
            // With room left for a price, the hero is smaller and higher: in a rectangle of 154 by
            // 184 it measures about 77, centred 37% down, instead of about 102, centred 47% down.
            canvas.Place(Hero, LeavesRoomForPrice ? rect.Spot(0.5f, 0.37f, rect.Height * 0.42f) : rect.Spot(0.5f, 0.47f, rect.Width * 0.66f));
            canvas.Write(Heading, TextStyles.Title(rect.Width * 0.17f), rect.Inset(8) with { Bottom = rect.Top + rect.Height * 0.21f });
        }
    }
}
