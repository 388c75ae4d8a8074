/*
 * Holds the spin contest's data and picture and decides which panel is due. Initialise stores the
 * data and prepares the picture; CheckandShowRightSpinathonPanel then waits for that picture and
 * shows either the contest or the result. The result scene appears only if the backend confirms a
 * win.
 */
namespace Korvessa.Meta.Events;

/// <summary>Advertises the spin contest while it runs, and asks for the prize once it is over.</summary>
public static class SpinathonController
{
    public static EventPicture Picture { get; } = new("Spinathon", GameLogCategory.Spinathon);
    public static SpinathonData SpinathonData { get; private set; } = new();

    public static bool IsSpinathonRunning() => SpinathonData.IsRunning();

    /// <summary>
    /// Both ends are exclusive. With an end at 12:00 and an hour of counting, claims open just
    /// after 13:00, and in between neither panel is due.
    /// </summary>
    public static bool IsSpinathonRewardClaimRunning() =>
        SpinathonData.EndTime + SpinathonData.CountingTime < DateTimeUtil.Now && DateTimeUtil.Now < SpinathonData.RewardClaimLastTime;

    public static void Initialise(SpinathonData data)
    {
        // The data is stored first, because both checks in the next line read it from the
        // property.
        SpinathonData = data;
        Picture.Initialise(data, isNeeded: IsSpinathonRunning() || IsSpinathonRewardClaimRunning());
    }

    /// <summary>Completes when whatever it showed has been closed.</summary>
    public static async Task CheckandShowRightSpinathonPanel()
    {
        if (!IsSpinathonRunning() && !IsSpinathonRewardClaimRunning())
            return;
        await Picture.WaitFor(SpinathonData);
        if (Picture.DownloadedImage != null)
            await (IsSpinathonRunning() ? ShowSpinathon() : ShowSpinathonResult());
    }

    public static Task ShowSpinathon() => MiniSceneLoader.ShowSpinathonScene();

    public static async Task ShowSpinathonResult()
    {
        // Null means no answer yet. Both callbacks must set a value, or the wait below would not
        // end; an error counts as no win.
        bool? hasWon = null;
        CloudCall.Bare<SpinathonResult>("ClaimSpinathonReward", null, result => hasWon = result is { success: true, reward: true }, error =>
        {
            Logger.Error("Error: " + error.ErrorMessage, LogColor.Red, GameLogCategory.Spinathon);
            hasWon = false;
        });
        await Clock.Until(() => hasWon != null);
        if (hasWon == true)
            await MiniSceneLoader.ShowSpinathonResultScene();
    }
}
