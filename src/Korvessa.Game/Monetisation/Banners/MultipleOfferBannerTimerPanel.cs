namespace Korvessa.InAppPurchasing.Banners;

/// <summary>05 : 07 : 09 is hours, minutes and seconds; from a day on, it is days, hours and minutes.</summary>
public sealed class MultipleOfferBannerTimerPanel(Label TimerText) : Component
{
    private readonly Countdown _countdown = TimerText.Attach(new Countdown(TimerText) { Format = TimeText });

    public void StartTimer(DateTime expiry, Action OnTimerComplete) => _countdown.Start(expiry, OnTimerComplete);

    private static string TimeText(int seconds) => TimeSpan.FromSeconds(seconds) is var left && left.Days > 0
        ? $"{left.Days:00} : {left.Hours:00} : {left.Minutes:00}"
        : $"{left.Hours:00} : {left.Minutes:00} : {left.Seconds:00}";
}
