/*
 * Keeps one number, the current day, as JSON in the device's preferences, and judges each gift by
 * comparing its day with that number. Days count from 0, since they index DailyGifts directly.
 */
namespace Korvessa.Monetisation.Rewards;

/// <summary>A ladder of gifts that is kept on the device, apart from the backend's.</summary>
public sealed class DailyGiftHandler(params Reward[] DailyGifts) : Singleton<DailyGiftHandler>
{
    public const string DailyGiftKey = "DailyGiftData";

    private DailyGiftData _data = new();

    public int GetDay() => _data.CurrentDay;

    public bool CanIEnable(int day) => day == _data.CurrentDay;

    public bool AmIClaimed(int day) => day < _data.CurrentDay;

    public Reward GetMyReward(int day) => DailyGifts[day];

    /// <summary>
    /// Replaces the record in memory and writes it in the same step, so the two agree.
    /// </summary>
    public void SetDay(int day) => Preferences.Current.Set(DailyGiftKey, Json.Write(_data = new(day)));

    protected override void OnCreate() => _data = Json.TryRead<DailyGiftData>(Preferences.Current.GetString(DailyGiftKey), out var stored) ? stored : new();

    private sealed record DailyGiftData(int CurrentDay = 0);
}
