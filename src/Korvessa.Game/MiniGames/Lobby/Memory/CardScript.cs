/*
 * Animates one memory card: the press, the turn, the flash for a hit or a miss, and the idle
 * wiggle. It holds no rules; MemoryMinigame calls Click and RevealCard for a pick, then ShowMatch
 * on both cards of a turn. The running tweens are kept so that a new pick can cut short an older
 * one.
 */
namespace Korvessa.MemoryMinigame;

public sealed class CardScript : Component
{
    public static readonly Sprite ClosedCardSprite = new Plate(Palette.Royal, 26) { HasRays = true, Rim = 6 };
    public static readonly Sprite Emblem = Pictures.Moon;

    private const float FlashSeconds = 0.3f;

    private static readonly Sprite OpenCardSprite = new Plate(new Tone(SKColors.White, 0xFFFFF6DC, 0xFFFFD890), 26) { Rim = 6 };

    public Button Button = null!;
    public Image MyImage = null!;
    public Node Pressed = null!;
    public Node Matched = null!;
    public Node NotMatched = null!;

    private Tween? _wiggle;
    private Tween? _flip;
    private Tween? _miss;

    public void Click()
    {
        // A missed card may be picked again before it has turned back.
        _miss?.Kill();
        // The killed flash may have stopped halfway, which would leave the overlay tinted.
        NotMatched.Faded(0);
        DisableAnimator();
        Flash(Pressed);
    }

    /// <param name="picture">Null for the card's back.</param>
    public void RevealCard(Sprite? picture, Action? onTurned = null)
    {
        // The card may still be turning back after a miss when it is picked again.
        _flip?.Kill();
        _flip = Button.Flip(() => (Button.Sprite, MyImage.Sprite) = (picture == null ? ClosedCardSprite : OpenCardSprite, picture ?? Emblem))
            .OnComplete(onTurned);
    }

    public void ShowMatch(bool isMatch)
    {
        if (isMatch)
        {
            // A found pair stays open and takes no more clicks.
            Button.OnClick = null;
            // On the second card Pressed began in this same click, so Matched starts to rise at
            // 0.3 s, just as Pressed begins to fade.
            Flash(Matched).Delayed(FlashSeconds);
        }
        else
        {
            // The card turns back once the flash has gone up and down, 0.3 + 0.3 = 0.6 s later.
            _miss = Flash(NotMatched).OnComplete(() => RevealCard(null));
        }
    }

    public void Wiggle() => _wiggle = Button.Wiggle(7, 0.6f);

    public void DisableAnimator() => _wiggle?.Kill(complete: true);

    private static Tween Flash(Node overlay) => overlay.FadeTo(1, FlashSeconds).Then().FadeTo(0, FlashSeconds);
}
