/*
 * Fetches the title data after login, checks that each text named in TitleDataKeys.All is there,
 * and turns the announcement, duel mode and general texts into objects for the managers that use
 * them. GetTitleDatas drives this through TryApply and ApplyTitleData. The other texts stay raw in
 * data, where features read them through the string properties. The manager singletons must exist
 * before a reply is applied.
 */
using System.Text.Json;

namespace Korvessa.Playfab.TitleDataManagement;

/// <summary>The settings that are the same for all players, fetched after login. Each feature reads its own text.</summary>
public sealed class TitleDataHandler
{
    public bool IsFetched { get; private set; }
    public TitleDataResult data { get; private set; } = new(null);
    public GameAnnouncemenetHandler gameAnnouncemenet { get; private set; } = new();
    public GameMessages gameMessages { get; private set; } = new();

    public string GeneralGameDataString => Text(TitleDataKeys.GeneralGameData);
    public string BannerDataString => Text(TitleDataKeys.BannerData);
    public string AnnouncementMessage => Text(TitleDataKeys.Announcements);
    public string DuelModeCloudDataString => Text(TitleDataKeys.DuelModeInfo);
    public string SpinWheelData => Text(TitleDataKeys.SpinWheel);
    public string GameLines => Text(TitleDataKeys.GameLines);
    public string DailyRewardsGroup => Text(TitleDataKeys.DailyGifts);
    public string UnlinkedRewardGroup => Text(TitleDataKeys.UnlinkedTimedRewards);
    public string PlayerCollections => Text(TitleDataKeys.Collections);

    /// <param name="callback">Told whether the data was applied. When it wasn't, a final error follows.</param>
    public void GetTitleDatas(Action<bool>? callback)
    {
        BackendClient.Send<TitleDataResult>(ServiceCalls.GetTitleData, new NoData(), result =>
        {
            // A reply that arrives but can't be used ends like a failed call, so callers have one
            // failure path to handle.
            if (!TryApply(result))
            {
                Fail(BackendError.Unreadable);
                return;
            }

            IsFetched = true;
            callback?.Invoke(true);
        }, Fail);

        // Tells the callback first and ends the run after it, so the caller hears of the failure
        // before the final error.
        void Fail(BackendError error)
        {
            Log.Info("Got error getting titleData:");
            Log.Info(error.GenerateErrorReport());
            callback?.Invoke(false);
            ErrorReporter.EndRun(ErrorCodes.TitleDataFetchFailed, ErrorMessages.TitleDataFetchFailed, error.GenerateErrorReport());
        }
    }

    /// <exception cref="JsonException">A text is missing or can't be read.</exception>
    public void ApplyTitleData()
    {
        // The announcement text is read twice, into two types, so it has to suit both.
        gameAnnouncemenet = Json.Read<GameAnnouncemenetHandler>(AnnouncementMessage);
        gameMessages = Json.Read<GameMessages>(AnnouncementMessage);
        gameAnnouncemenet.CheckAndShow();
        MultiplayerManager.instance.ModeCloudData = Json.Read<DuelModeCloudData>(DuelModeCloudDataString);
        PlayfabManager.instance.generalGameData = Json.Read<GeneralGameData>(GeneralGameDataString);
        // Raised once the new settings are in place, so that a listener finds them and not the old
        // ones.
        GameEvents.onTitleData_Updated.Raise();
        Manager.instance.rewardManager.Initialise(logEvents: false);
    }

    private bool TryApply(TitleDataResult result)
    {
        // Stored before the check because Text reads from data. A rejected reply therefore stays
        // in data, while IsFetched is not set.
        data = result;
        if (TitleDataKeys.All.Any(key => Text(key) == ""))
            return false;
        try
        {
            ApplyTitleData();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// A missing dictionary, a missing key and a null value all give "", which is what TryApply
    /// tests for.
    /// </summary>
    private string Text(string key) => data.Data?.GetValueOrDefault(key) ?? "";
}
