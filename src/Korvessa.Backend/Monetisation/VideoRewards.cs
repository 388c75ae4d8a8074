/*
 * Pays coins for each watched video until three have been counted, then pays nothing for an hour.
 * Reward moves the player's count and break, and Describe turns them into what the game shows.
 */
using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Monetisation;

/// <summary>Coins for watching a video: a few in a row, and then a break.</summary>
public sealed class VideoRewards
{
    private const int VideosInARow = 3;
    private static readonly TimeSpan Break = TimeSpan.FromHours(1);

    public int Watched;
    /// <summary>
    /// The epoch has long passed, so a new player starts without a break.
    /// </summary>
    public DateTime BreakEnds = DateTime.UnixEpoch;

    public static void Register(Functions functions) => functions.Bare("onWatchVideoSuccess", Reward);

    public static VideoAds Describe(Call call)
    {
        var videos = call.Player.State<VideoRewards>();
        return new() { TimeWhenAvailable = DateText.From(videos.BreakEnds), AvailableVideos = call.Now < videos.BreakEnds ? 0 : VideosInARow - videos.Watched };
    }

    private static PFCloud_AdVideoWatched Reward(Call call)
    {
        var videos = call.Player.State<VideoRewards>();
        if (call.Now < videos.BreakEnds)
            return new() { VideoAds = Describe(call) };

        // The third video is still paid: the count goes 2 to 3, returns to 0 and starts the break,
        // so the Describe below reports 0 videos left.
        if (++videos.Watched >= VideosInARow)
            (videos.Watched, videos.BreakEnds) = (0, call.Now + Break);
        var coins = call.Tuning.General.VideoWatchRewardMultiplier * call.DefaultBet;
        call.Player.Wallet.Add(GameCurrency.coin, coins, "video");
        return new() { Success = true, Amount = coins, VideoAds = Describe(call) };
    }
}
