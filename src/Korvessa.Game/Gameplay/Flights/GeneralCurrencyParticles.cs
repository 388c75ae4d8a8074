namespace Korvessa.Gameplay.Flights;

/// <summary>Throws coins or diamonds to the top bar. A burst is credited once, when its first sprite lands.</summary>
public sealed class GeneralCurrencyParticles : Singleton<GeneralCurrencyParticles>
{
    public Vector2 DistrubanceRange = new(-36, 36);

    private readonly List<CurrencyParticleEmission> particleEmissions = [];
    private int NextId;
    private int _launching;

    /// <summary>Something is still on its way, or yet to leave.</summary>
    public bool IsFlying => _launching > 0 || Node.Children.Count > 0;

    public static Node Create() => Kit.Group().Named("CurrencyFlights").Ordered(SceneOrder.Flight).With(new GeneralCurrencyParticles());

    public static int GetParticleCount(GameCurrency currency) => currency == GameCurrency.coin ? 20 : 10;

    public static float GetDelay(GameCurrency currency) => Between(DelayRange(currency).Least, DelayRange(currency).Most);

    /// <summary>About how long a burst takes to leave, so that what it leaves from can empty as it goes.</summary>
    public static float LaunchSeconds(GameCurrency currency) =>
        GetParticleCount(currency) * (DelayRange(currency).Least + DelayRange(currency).Most) / 2;

    /// <param name="pos">A point of the canvas, such as a node's <see cref="Node.WorldPosition"/>.</param>
    /// <param name="playPath">The sprites spring out in an arc before they head for the balance.</param>
    /// <param name="grantedBy">The request whose reply granted the amount; by default the one being answered.</param>
    public void GiveCurrency(Vector2 pos, GameCurrency currency, long amount, bool playPath = true, long? grantedBy = null)
    {
        // A reply that comes late may find its grant already shown, by a newer profile that replaced the shown balance.
        if (ProfileViewHandler.instance.Shows(grantedBy ?? BackendClient.Answering))
            amount = 0;
        var id = NextId++;
        particleEmissions.Add(new CurrencyParticleEmission(id, currency, amount));
        StartRoutine(Launch(pos, currency, null, sprite =>
        {
            sprite.OnArrival = () => OnEmitComplete(id);
            if (playPath)
                sprite.PlayPath(new Vector2(Between(-300, 300), Between(60, 260)));
            else
                sprite.OnPathCompletion();
        }));
    }

    /// <summary>The same burst as a pure effect: <paramref name="amount"/> is not credited.</summary>
    /// <param name="onComplete">Runs after the last launch, about a second before that sprite lands.</param>
    public void GiveCurrencyToPosition(Vector2 pos, GameCurrency currency, long amount, Vector2 endPos, Action? onComplete = null) =>
        StartRoutine(Launch(pos, currency, onComplete, sprite => sprite.FlyTo(endPos)));

    /// <summary>Flies in what the shown coins lack of the backend's.</summary>
    public void MatchCurrency(Vector2 pos, GameCurrency currency, bool playPath = true)
    {
        var profiles = ProfileViewHandler.instance;
        if (profiles.LatestProfile.Coin - profiles.CurrentlyShowing.Coin is > 0 and var missing)
            GiveCurrency(pos, currency, missing, playPath);
    }

    public void OnEmitComplete(int id)
    {
        if (particleEmissions.Find(emission => emission.id == id) is not { } arrived)
            return;
        particleEmissions.Remove(arrived);
        arrived.OnEmitComplete();
    }

    public Vector2 GetDisturbance() =>
        new(Between(DistrubanceRange.X, DistrubanceRange.Y), Between(DistrubanceRange.X, DistrubanceRange.Y));

    // The backend's balance already holds whatever is in the air, so landing it afterwards would show it twice.
    protected override void OnCreate() => GameEvents.onShownBalanceReplaced.Listen(this, particleEmissions.Clear);

    private static (float Least, float Most) DelayRange(GameCurrency currency) => currency == GameCurrency.coin ? (0.02f, 0.06f) : (0.06f, 0.16f);

    private static float Between(float min, float max) => float.Lerp(min, max, GameEngine.Current.EffectsRandom.NextSingle());

    private IEnumerator<Wait> Launch(Vector2 pos, GameCurrency currency, Action? onComplete, Action<CurrencyParticleAnimation> send)
    {
        UiSounds.Play(currency == GameCurrency.coin ? SoundEnum.CoinsSound : SoundEnum.DiamondSound);
        _launching++;
        try
        {
            for (var left = GetParticleCount(currency); left > 0; left--)
            {
                var sprite = new CurrencyParticleAnimation(currency);
                Node.Add(Kit.Picture(ImageGetter.GetCurrencyImage(currency), 88).With(sprite)).WorldPosition = pos + GetDisturbance();
                send(sprite);
                yield return Wait.Seconds(GetDelay(currency));
            }
        }
        finally
        {
            _launching--;
        }

        onComplete?.Invoke();
    }
}
