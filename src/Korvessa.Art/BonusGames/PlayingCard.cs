/*
 * Draws the faces and the back of the playing cards. Suit and Rank are indexes into the tables
 * here, which supply the name, the ink, the pip's outline and the corner text. Paint lays down the
 * plate and puts the rest on it in fractions of the card's width and height, with Pip drawing the
 * suit at three sizes. The back borrows the face's corner radius, so that the two have the same
 * corners when one replaces the other.
 */
namespace Korvessa.Art;

/// <param name="Suit">0 clubs, 1 diamonds, 2 hearts, 3 spades.</param>
/// <param name="Rank">From 0, the two, to 12, the ace.</param>
public sealed record PlayingCard(int Suit, int Rank) : Sprite
{
    public const float Radius = 26;

    /// <summary>
    /// The position is the rank, so the order has to stay from the two up to the ace.
    /// </summary>
    private static readonly string[] Ranks = ["2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K", "A"];
    private static readonly Tone Paper = new(SKColors.White, 0xFFFFFBF0, 0xFFE8DFD0);
    private static readonly Tone Black = new(0xFF55507C, 0xFF26204A, 0xFF120C2C);

    // Each about (0, 0), and 100 across.
    private static readonly string[] Pips =
    [
        "M-14 -6 A23 23 0 1 1 14 -6 A23 23 0 1 1 4 20 Q6 40 18 48 H-18 Q-6 40 -4 20 A23 23 0 1 1 -14 -6 Z",
        "M0 -50 Q17 -22 40 0 Q17 22 0 50 Q-17 22 -40 0 Q-17 -22 0 -50 Z",
        "M0 46 C-20 22 -47 6 -47 -19 C-47 -48 -8 -52 0 -22 C8 -52 47 -48 47 -19 C47 6 20 22 0 46 Z",
        "M0 -50 C18 -26 45 -14 45 10 C45 34 14 38 4 20 Q6 40 18 48 H-18 Q-6 40 -4 20 C-14 38 -45 34 -45 10 C-45 -14 -18 -26 0 -50 Z",
    ];

    /// <summary>
    /// Suit 2 and rank 12 give A♥. The suit signs must keep the order of Pips, and each is a single
    /// char, which is what lets the string be indexed. The constructor checks neither number, so
    /// one out of range throws here or in Paint.
    /// </summary>
    public override string Name => $"{Ranks[Rank]}{"♣♦♥♠"[Suit]}";
    public override float Bleed => 24;

    private Tone Ink => Suit is 1 or 2 ? Palette.Stop : Black;

    /// <summary>
    /// Gives the suit's thirteen cards in order of rank, so a card's index in the list is its Rank.
    /// </summary>
    public static IReadOnlyList<Sprite> AllOf(int suit) => [.. Ranks.Select((_, rank) => new PlayingCard(suit, rank))];

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var unit = rect.Width;
        var style = TextStyles.Title(unit * 0.34f, Ink) with { Fill = Ink.Main, OutlineWidth = 0 };
        canvas.Place(new Plate(Paper, Radius) { Rim = 4, RimTone = Palette.Silver }, rect);
        Pip(canvas, rect.Spot(0.5f, 0.5f, unit * 0.52f));
        if (Ranks[Rank] is "J" or "Q" or "K")
            canvas.Place(Pictures.Crown, rect.Spot(0.57f, 0.27f, unit * 0.3f), degrees: -14);
        // The rank goes in the top left and bottom right corners, and the small pips below take
        // the other two. Both ranks are upright.
        foreach (var (x, y) in new[] { (0.22f, 0.14f), (0.78f, 0.86f) })
            canvas.Write(Ranks[Rank], style, rect.Spot(x, y, unit * 0.42f).Inset(unit * 0.02f));
        Pip(canvas, rect.Spot(0.85f, 0.11f, unit * 0.15f));
        Pip(canvas, rect.Spot(0.15f, 0.89f, unit * 0.15f));
    }

    /// <summary>
    /// Draws the suit's outline in the middle of the place. On a card 300 wide the centre pip is
    /// 156 across and is scaled by 1.56, a corner pip 45 and 0.45. The paint is made for the
    /// outline's own bounds and scales with it, so the shading looks the same at each size.
    /// </summary>
    private void Pip(SKCanvas canvas, SKRect place)
    {
        using var path = SKPath.ParseSvgPathData(Pips[Suit]);
        using var paint = Ink.Over(path.Bounds);
        canvas.Save();
        canvas.Translate(place.MidX, place.MidY);
        canvas.Scale(place.Width / 100);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}

/// <summary>
/// The back of a card, built from the same Plate as the face. The order matters: the dark disc is
/// placed before the crown so that the crown stands out on it.
/// </summary>
public sealed record PlayingCardBack : Sprite
{
    public override float Bleed => 24;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        canvas.Place(new Plate(Palette.Royal, PlayingCard.Radius) { Rim = 12, RimTone = Palette.Silver, HasRays = true }, rect);
        canvas.Round(rect.Inset(26), 10, Palette.Gold.Over(rect).Stroked(5));
        canvas.Place(new Plate(Palette.Night, Plate.Full), rect.Spot(0.5f, 0.46f, rect.Width * 0.58f));
        canvas.Place(Pictures.Crown, rect.Spot(0.5f, 0.45f, rect.Width * 0.42f));
        foreach (var (x, y) in new[] { (0.22f, 0.15f), (0.78f, 0.15f), (0.22f, 0.85f), (0.5f, 0.8f), (0.78f, 0.85f) })
            canvas.Place(Pictures.Star, rect.Spot(x, y, rect.Width * 0.14f));
    }
}
