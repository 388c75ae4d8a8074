/*
 * Moves one sprite in up to two legs: PlayPath springs it out, then OnPathCompletion picks the
 * target and FlyTo carries it there, fades it and destroys it. GeneralCurrencyParticles may skip
 * the first leg, or call FlyTo directly for a burst that credits nothing.
 */
namespace Korvessa.Gameplay.Flights;

/// <summary>One coin or diamond of a burst.</summary>
public sealed class CurrencyParticleAnimation(GameCurrency currencyType) : Component
{
    private const float PathSeconds = 0.4f;
    private const float FlightSeconds = 1;
    private const float FadeFrom = 0.7f;
    private const float FadeSeconds = 0.5f;

    public Action? OnArrival { get; set; }

    public void PlayPath(Vector2 spring) =>
        Node.Scaled(0.3f).ScaleTo(1.2f, PathSeconds, Ease.OutBack).MoveBy(spring, PathSeconds, Ease.OutCubic).OnComplete(OnPathCompletion);

    /// <summary>Heads for the balance, or off the top of the window when none is showing.</summary>
    public void OnPathCompletion()
    {
        var widget = CurrencyBalanceVIew.Of(currencyType);
        FlyTo(widget?.Target.WorldPosition ?? new Vector2(0, Viewport.Current.Size.Y));
        if (widget != null)
            After(FlightSeconds, widget.Catch);
    }

    public void FlyTo(Vector2 target)
    {
        Node.MoveTo(Node.PositionAt(target), FlightSeconds, Ease.InOutQuad).ScaleTo(0.8f, FlightSeconds)
            .RotateTo(Node.X < target.X ? -360 : 360, FlightSeconds, Ease.InOutQuad);
        // The fade ends at 0.7 + 0.5 = 1.2 seconds, 0.2 after the flight, and only then does
        // OnArrival run. OnArrival is read here, so it must be set before the flight starts.
        Node.FadeTo(0, FadeSeconds, Ease.InCubic).Delayed(FadeFrom).OnComplete(OnArrival).OnComplete(Node.Destroy);
    }
}
