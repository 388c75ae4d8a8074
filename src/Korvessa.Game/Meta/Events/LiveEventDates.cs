/*
 * Parses an event's date strings into the times that IsRunning compares, so parsing must come
 * first.
 */
namespace Korvessa.Meta.Events;

public static class LiveEventDates
{
    public static T ParseDates<T>(this T data) where T : LiveEventData
    {
        (data.StartTime, data.EndTime) = (DateTimeUtil.Parse(data.StartDate), DateTimeUtil.Parse(data.EndDate));
        data.RewardClaimLastTime = DateTimeUtil.Parse(data.RewardClaimLastDate);
        return data;
    }

    /// <summary>
    /// Both bounds are exclusive: exactly at StartTime or EndTime it is false.
    /// </summary>
    public static bool IsRunning(this LiveEventData data) => data.StartTime < DateTimeUtil.Now && DateTimeUtil.Now < data.EndTime;
}
