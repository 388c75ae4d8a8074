using Korvessa.CollectionSystem;

namespace Korvessa.Meta.Collections;

/// <summary>What a machine holds for a won card: the bar that drops in from the top, and the flight to it.</summary>
public static class CardRevealLayout
{
    private const float AwayY = 120;
    private const float ShownY = -200;

    public static Node Build()
    {
        var (progress, flight) = (new Collections_ProgressController(), new CardAnimator());
        // Wide enough to cover the jackpot's ribbon, which it drops over.
        var plate = Kit.Card(700, 156, Palette.Royal).Named("CollectionProgress").At(Anchor.Top, y: AwayY).Hidden().Holding(
            flight.EndingPoint = Kit.Picture(Pictures.Joker, 128).At(Anchor.Left, x: 84).Rotated(8).Named("Card_Animation_Ending_Point"),
            progress.CollectionNameText = Kit.Title("", 44, 490).At(76, 36),
            progress.FillBar = Kit.Bar(500, 54, Palette.Go).At(76, -28));
        progress.ProgressAnimator = new ClipPlayer()
            .Define("GoForward", clip => clip.On(plate).Call(() => plate.Active = true).MoveY(ShownY, 0.4f, Ease.OutBack))
            .Define("GoBack", clip => clip.On(plate).Wait(0.5f).MoveY(AwayY, 0.35f, Ease.InBack).Call(() => plate.Active = false));
        return Kit.Group(plate).With(progress.ProgressAnimator, progress, flight);
    }
}
