using Korvessa.AbHelper;
using Korvessa.Contracts;
using Korvessa.Core.Data;
using Korvessa.Monetisation.Rewards;
using Korvessa.Scenes.MainMenu;

namespace Korvessa.Tests.Monetisation;

public class TimedRewardTests
{
    [Fact]
    public void Timers_on_the_device_outlive_a_restart_and_a_chain_starts_over()
    {
        using var player = World.New().Join();
        Assert.True(IsWheelRipe());
        player.Inside(() =>
        {
            RewardManager.instance?.GetMyReward("Wheel_Spin")?.ClaimReward();
            new DailyRewardManager().giveAward(5);
            new DailyRewardManager().giveAward(5);
            Lobby().Attach(new DailyGiftHandler()).SetDay(3);
        });
        Assert.Equal(player.Stored.Coin + 5, player.Inside(() => GameData.profile.Coin));

        player.Restart().LogIn().SettleInLobby();
        Assert.False(IsWheelRipe());
        Assert.Equal(3, player.Inside(() => Lobby().Attach(new DailyGiftHandler()).GetDay()));
        player.Skip(TimeSpan.FromHours(12));
        Assert.True(IsWheelRipe() && player.Inside(() => new DailyRewardManager().canClaimReward()));

        foreach (var open in (string[])["A", "B", "C", "A"])
        {
            Assert.Equal(open, player.Inside(() =>
            {
                var chain = new RewardGroup(RewardGroupIds.Daily_Gifts, RewardGroupType.Linked, new CloudRewardGroup
                {
                    GroupRewards = [.. "ABC".Select(id => new CloudGameReward { Id = $"{id}", RewardStartDelay = -1, RewardRepeatDelay = -1 })],
                });
                chain.InitialiseRewards(isFirstPlay: false);
                var link = chain.rewards.Single(reward => reward.IsClaimable() && !reward.IsAlreadyClaimed());
                link.ClaimReward();
                return link.data.Id;
            }));
        }

        bool IsWheelRipe() => player.Inside(() => RewardManager.instance?.GetMyReward("Wheel_Spin")?.IsClaimable() == true);

        static Node Lobby() => MainMenu.instance.Node;
    }
}
