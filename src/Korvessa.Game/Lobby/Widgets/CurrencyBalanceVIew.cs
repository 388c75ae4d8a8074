namespace Korvessa.Lobby.Widgets;

/// <summary>Shows one currency's balance, and is where its rewards land: each is counted up first and credited after.</summary>
public sealed class CurrencyBalanceVIew : Component
{
    private const float CountSeconds = 1;

    private static readonly List<CurrencyBalanceVIew> Living = [];

    public Label MyText = null!;
    public Node Target = null!;
    public Particles Glints = null!;
    public GameCurrency CurrencyType;

    private readonly List<Count> _counts = [];

    // The newest widget of each currency that still exists
    public static CurrencyBalanceVIew? CoinBalanceView => Living.FindLast(view => view.CurrencyType == GameCurrency.coin);
    public static CurrencyBalanceVIew? DiamondBalanceView => Living.FindLast(view => view.CurrencyType == GameCurrency.diamond);

    /// <summary>Runs ahead of the shown profile while a reward is being counted.</summary>
    public long currentlyShowing { get; private set; }

    public static CurrencyBalanceVIew? Of(GameCurrency currency) => currency == GameCurrency.coin ? CoinBalanceView : DiamondBalanceView;

    public static Tag Create(GameCurrency currency, float width)
    {
        var isCoin = currency == GameCurrency.coin;
        var counter = Kit.Counter(ImageGetter.GetCurrencyImage(currency), width).Named(isCoin ? "Coins" : "Diamonds");
        var target = (counter.Find("Icon") ?? counter).Named(isCoin ? "CoinAnimationTarget" : "GemAnimationTarget");
        // The number counts and the icon swells as coins land, so both are drawn over a bar that is one picture.
        (counter.Label.DrawsApart, target.DrawsApart) = (true, true);
        var glints = target.Add(Kit.SparkBurst().Set(sparks => (sparks.Speed, sparks.Life) = ((80, 220), (0.3f, 0.6f))));
        return counter.With(new CurrencyBalanceVIew { CurrencyType = currency, MyText = counter.Label, Target = target, Glints = glints });
    }

    public void PlayAnimation(GameCurrency currency, long addBalance)
    {
        var count = new Count(currency, addBalance);
        _counts.Add(count);
        Animate().Count(0, Math.Max(0, addBalance), CountSeconds, counted => count.Counted = counted)
            .OnUpdate(SetCoinBalanceView)
            .OnComplete(() => Credit(count));
    }

    public void SetCoinBalanceView()
    {
        var value = CreditManager.instance.GetBalance(CurrencyType);
        foreach (var count in _counts)
            value += count.Counted;
        if (value != currentlyShowing)
            MyText.ShowNumber(currentlyShowing = value);
    }

    /// <summary>Answers a coin or diamond that has just landed.</summary>
    public void Catch()
    {
        Target.KillTweens();
        Target.Scaled(1.25f).ScaleTo(1, 0.2f);
        Glints.Burst(2);
    }

    protected override void OnCreate()
    {
        Living.Add(this);
        (CurrencyType == GameCurrency.coin ? GameEvents.onCoinBalanceChange : GameEvents.onGemBalanceChange)
            .Listen(this, _ => SetCoinBalanceView());
        GameEvents.onShownBalanceReplaced.Listen(this, _counts.Clear, evenWhenDisabled: true);
    }

    protected override void OnEnable() => SetCoinBalanceView();

    protected override void OnDestroy()
    {
        Living.Remove(this);
        if (ProfileViewHandler.instanceOrNull != null)
            _counts.ToList().ForEach(Credit);
    }

    private void Credit(Count count)
    {
        if (_counts.Remove(count))
            CreditManager.instance.AddBalance(count.Currency, count.Amount);
    }

    private sealed class Count(GameCurrency currency, long amount)
    {
        public GameCurrency Currency => currency;
        public long Amount => amount;
        public long Counted { get; set; }
    }
}
