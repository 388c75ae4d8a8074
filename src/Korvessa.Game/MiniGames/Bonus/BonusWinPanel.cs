namespace Korvessa.MiniGames;

/// <summary>The end of a bonus game: its prize in lights, an amount to count up, and a button that waits until it has been counted.</summary>
public sealed class BonusWinPanel : Shade
{
    private const float PrizeHeight = 290;
    private const int Grandeur = 3;
    private const float HeadlineHeight = 250;
    private const float BombSize = 230;
    // Below the game's own counters at the top of the window.
    private const float BombCeiling = 400;

    private readonly Tone _tone;
    private readonly Node _stage;
    private readonly Image _prize;
    private readonly Image _headline;

    /// <param name="sum">A row that shows how the amount comes about.</param>
    public BonusWinPanel(Tone tone, Sprite prize, Action onCollect, Node? sum = null) : base(Palette.Deep.Alpha(0.7f))
    {
        var drop = sum == null ? 0 : 70;
        (_tone, Prize, Active) = (tone, prize, false);
        this.Holding(
            _stage = Kit.Group(),
            _prize = Kit.Picture(null, 1100, 380).Named("Prize").At(y: PrizeHeight + 10),
            _headline = Kit.Picture(null, 1200, HeadlineHeight).Named("Headline").At(y: 50 + drop / 2),
            Kit.WinPlate().At(y: -175 - drop).Holding(
                Kit.Picture(Pictures.Coin, 176).At(Anchor.Left, x: 46),
                Amount = Kit.Title("0", 112).Filling(left: 150, right: 56).Named("BonusWin")),
            CollectButton = Buttons.Collect(onCollect, width: 440).At(y: -355 - drop).Hidden());
        if (sum != null)
            Add(sum.At(y: -108));
    }

    public Sprite Prize { get; set; }
    public Label Amount { get; }
    public Button CollectButton { get; }

    /// <summary>Pops in to a fanfare and fireworks, if there is anything to celebrate.</summary>
    public Tween Show(bool hasWon = true)
    {
        _headline.Sprite = new Headline(hasWon ? "BONUS WIN" : "NO LUCK", hasWon ? Palette.Gold : Palette.Silver, _tone);
        _prize.Sprite = hasWon ? new Hoard(Prize, Pictures.MoneyBag, Rows: 3) : Pictures.Bomb;

        // A bomb is as tall as it is wide: at a heap's height it would reach up over the game's own counters, and it must not
        // stand behind the title either, so it takes the room between the two.
        var floor = _headline.Y + HeadlineHeight / 2 + 8;
        var bomb = Math.Min(BombSize, BombCeiling - floor);
        (_prize.Size, _prize.Y) = hasWon ? (new Vector2(1100, 380), PrizeHeight + 10) : (new Vector2(bomb), floor + bomb / 2);
        if (hasWon)
        {
            _stage.Add(Celebration.Create(_tone, Grandeur, PrizeHeight));
            AudioManager.instance.sfxAud.PlayOneShot(AudioManager.instance.GetSound(SoundEnum.MiniWin), volume: 0.5f);
            UiSounds.Play(SoundEnum.Fireworks);
        }

        return PopUpAnimationManager.ShowPanel(this);
    }

    public Tween CountThenOffer(long coins, float seconds = 1, Ease? ease = null) =>
        Amount.CountTo(0, coins, seconds, ease).OnComplete(() => CollectButton.Appear());
}
