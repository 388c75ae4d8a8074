/*
 * Copies profiles and their timers without sharing mutable parts, and works out waiting times and
 * rewards. ProfileViewHandler relies on Copy to keep the latest and shown profiles apart: a nested
 * object common to both would let a change to one show up in the other. Timers are copied level by
 * level, through the Copy methods of the nested timer types.
 */
namespace Korvessa.Core.Data;

/// <summary>What the shared records do in the game, where there are a clock, a log and a default bet.</summary>
public static class ProfileExtensions
{
    extension(Profile profile)
    {
        /// <summary>Takes over all but the id, sharing nothing, and makes the default bet of <paramref name="p"/> the game's.</summary>
        public void Copy(Profile p)
        {
            // A side effect beyond the profile: the rewards at the end of this class are
            // multiplied by this bet.
            LoginData.DefaultBet = p.EconomyData.DefaultBet;
            (profile.Coin, profile.Diamond, profile.Xp, profile.Level) = (p.Coin, p.Diamond, p.Xp, p.Level);
            (profile.AvatarId, profile.DisplayName, profile.Email, profile.TestAccount) = (p.AvatarId, p.DisplayName, p.Email, p.TestAccount);
            (profile.PiggyBankAmount, profile.TotalSpins) = (p.PiggyBankAmount, p.TotalSpins);
            (profile.HasSeenTutorial, profile.HasSeenTutorial_Castle) = (p.HasSeenTutorial, p.HasSeenTutorial_Castle);
            (profile.HasSeenRateUs, profile.HasSeenSquadVideo) = (p.HasSeenRateUs, p.HasSeenSquadVideo);
            (profile.IsFirstRewardClaimed, profile.IsNudgeEnabled) = (p.IsFirstRewardClaimed, p.IsNudgeEnabled);
            (profile.HasCollectedFacebookReward, profile.UnlinkFacebook) = (p.HasCollectedFacebookReward, p.UnlinkFacebook);
            (profile.HasPaidWheel, profile.LastLuckyWheelPlayedLevel) = (p.HasPaidWheel, p.LastLuckyWheelPlayedLevel);
            (profile.LevelXpBracket, profile.ThemeXpBracket) = (p.LevelXpBracket with { }, p.ThemeXpBracket with { });
            (profile.Inventory, profile.VideoInfo, profile.EconomyData) = (p.Inventory with { }, p.VideoInfo with { }, p.EconomyData with { });
            // Built afresh because a shallow copy would still share the nested timers. A property
            // added to Profile must be added to this method too, or it is lost when a received
            // profile is stored.
            var timers = new GameTimers();
            timers.Copy(p.Timers);
            profile.Timers = timers;
        }
    }

    extension(GameTimers timers)
    {
        /// <summary>Seconds since gifts may be sent again: negative while waiting, and -1 without a date.</summary>
        public int FbGiftTime => StringToDate.TotalSecondsTillNow(timers.Send_Gifts);

        // A missing date counts as -1 and so as not ready.
        public bool IsFbGiftReady => timers.FbGiftTime >= 0;

        public void Copy(GameTimers d)
        {
            (timers.Lucky_Wheel, timers.Send_Gifts) = (d.Lucky_Wheel, d.Send_Gifts);
            (timers.Daily_Reward_Time, timers.Daily_Reward_Day) = (d.Daily_Reward_Time, d.Daily_Reward_Day);
            // New objects again, so anyone holding the old nested timers won't see the update.
            var (squad, games, videos) = (new TorvanSquadTimers(), new MinigamesTimers(), new VideoAds());
            squad.Copy(d.TorvansSquad);
            games.Copy(d.LobbyGames);
            videos.Copy(d.VideoAds);
            (timers.TorvansSquad, timers.LobbyGames, timers.VideoAds) = (squad, games, videos);
        }
    }

    extension(VideoAds videos)
    {
        // Without a source or its date, this logs an error and leaves the target as it was. From
        // the timers' Copy the target is new, so it keeps its defaults.
        public void Copy(VideoAds? other)
        {
            if (string.IsNullOrEmpty(other?.TimeWhenAvailable))
                Logger.Error(other == null ? "V is null" : "V's time when available is null", LogColor.Red, GameLogCategory.RewardedAds);
            else
                (videos.TimeWhenAvailable, videos.AvailableVideos) = (other.TimeWhenAvailable, other.AvailableVideos);
        }
    }

    extension(TorvanSquadTimers squad)
    {
        // Strictly below zero, because 0 also stands for a missing date. One second past gives -1
        // and is ready; the exact second is not.
        public bool IsReadyToClaim => squad.GetRemainingTime() < 0;

        /// <summary>Whole seconds: negative once past, and 0 without a date.</summary>
        public int GetRemainingTime() => DateText.Read(squad.TimeWhenAvailable) is { } time ? DateTimeUtil.SecondsFromNow(time) : 0;
    }

    extension(GeneralGameData settings)
    {
        // Worked out on each read, so it follows the default bet: a multiplier of 10 gives 2,000
        // at a bet of 200, and 5,000 at 500.
        public long VideoWatchRewardAmount => settings.VideoWatchRewardMultiplier * LoginData.DefaultBet;
        public long FirstTimeFacebookLoginReward => settings.FirstTimeFacebookLoginRewardMultiplier * LoginData.DefaultBet;
    }
}
