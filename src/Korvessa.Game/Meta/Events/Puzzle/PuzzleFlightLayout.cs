/*
 * Builds the parts that a won piece's flight needs and hands them to one PuzzleAnimation. The bag
 * and its animator go into the machine's PuzzleBag place, while the shade, the caption and the
 * flight's way points go into CardReveal, where the PuzzleAnimation itself is attached.
 */
namespace Korvessa.PuzzleEvent;

/// <summary>What a machine needs to show a won piece. None of it is seen until then.</summary>
public static class PuzzleFlightLayout
{
    /// <summary>
    /// Both the bag's resting x and the end of GoBack use this, so the bag returns to where
    /// GoForward started: 300 to 0, then 0 to 300.
    /// </summary>
    private const float BagAway = 300;

    public static void Fill(MachinePlaces places)
    {
        var flight = new PuzzleAnimation { ParticleEndingPoint = places.PuzzleBag };
        var bag = new Node().At(x: BagAway).Faded(0).Ordered(MachineScene.FeatureOrder + 3).Holding(
            flight.Bag = Kit.Picture(new Plate(Palette.Sun, Plate.Full) { HasRays = true, Rim = 9 }, 220).Scaled(PuzzleAnimation.BagScale)
                .Holding(Kit.Picture(Pictures.Puzzle, 150)));
        flight.ChestAnimator
            .Define(PuzzleAnimation.GoForward, clip => clip.MoveX(0, 0.5f, Ease.OutBack).FadeTo(1, 0.2f))
            .Define(PuzzleAnimation.GoBack, clip => clip.MoveX(BagAway, 0.4f, Ease.InBack).FadeTo(0, 0.4f, Ease.InCubic));
        places.PuzzleBag.Add(bag.With(flight.ChestAnimator));

        places.CardReveal.Add(Kit.Group(
            flight.DarkImage = new Shade(Palette.Deep) { BlocksPointer = false }.Faded(0),
            flight.Caption = Kit.Picture(new Headline("PUZZLE PIECE!", Palette.Gold, Palette.Royal), 900, 170).At(y: 320).Faded(0),
            flight.ParticleStartingPoint = new Node().At(y: -260),
            flight.MoveTo = new Node().At(y: -50)).With(flight));
    }
}
