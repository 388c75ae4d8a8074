/*
 * Covers the timed rewards whose progress the device keeps: the wheel's timer, the daily award,
 * the gift ladder and linked chains. The main test claims them, restarts the game and checks that
 * the claims still hold, then skips ahead until they are ripe again. The chain is built anew at
 * each step, so its place can only come from what an earlier claim saved.
 */
using Korvessa.AbHelper;
using Korvessa.Contracts;
using Korvessa.Core.Data;
using Korvessa.Monetisation.Rewards;
using Korvessa.Scenes.MainMenu;

namespace Korvessa.Tests.Monetisation;

public class TimedRewardTests
{
    [Fact]
    public void Rewards_are_numbered_in_their_order_and_clock_fields_have_two_digits()
    {
        // Both rewards start with the same id, so 0 and 1 can only come from the numbering.
        var reward = new CloudGameReward { rewards = { Rewards = [new() { Id = 7 }, new() { Id = 7 }] } };

        reward.rewards.AutoSetIds();

        Assert.Equal([0, 1], Json.Read<CloudGameReward>(reward.Log()).rewards.Rewards.Select(each => each.Id));
        Assert.Equal(("09", "10"), (DailyRewardManager.setZero(9), DailyRewardManager.setZero(10)));
    }

    [Fact]
    public void Timers_on_the_device_outlive_a_restart_and_a_chain_starts_over()
    {
        var world = World.New();
        // The tuning is replaced before the player joins, so the game starts with the 300-second
        // wheel.
        world.Backend.Tuning.Replace("UnlinkedTimedRewards", """{ "GroupRewards": [{ "Id": "Wheel_Spin", "RewardRepeatDelay": 300 }] }""");
        using var player = world.Join();
        Assert.True(IsWheelRipe());
        player.Inside(() =>
        {
            RewardManager.instance?.GetMyReward("Wheel_Spin")?.ClaimReward();
            new DailyRewardManager().giveAward(5);
            new DailyRewardManager().giveAward(5);
            Lobby().Attach(new DailyGiftHandler()).SetDay(3);
        });
        // The award was given twice but only 5 coins were added, so the second call on the same
        // day pays nothing. The stored balance is without them.
        Assert.Equal(player.Stored.Coin + 5, player.Inside(() => GameData.profile.Coin));

        player.Restart().LogIn().SettleInLobby();
        Assert.False(IsWheelRipe());
        player.Inside(() =>
        {
            var ladder = Lobby().Attach(new DailyGiftHandler([.. Enumerable.Range(0, 7).Select(day => new Reward { amount = day * 100 })]));
            // Day 3 was set before the restart, and 3 * 100 gives the 300. The day before it
            // counts as claimed, while day 3 itself is open.
            Assert.Equal((300, true, false, true), (ladder.GetMyReward(ladder.GetDay()).amount, ladder.AmIClaimed(2), ladder.AmIClaimed(3), ladder.CanIEnable(3)));
            // The delay is 300 seconds, so shortly after the claim the text reads four minutes and
            // some seconds.
            Assert.StartsWith("04:", RewardManager.instance?.GetMyReward("Wheel_Spin")?.GetRemainingTimeString());
        });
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
                // Single also fails when two links are open at once or none is, which holds the
                // chain to one open link at a time. After C is claimed that link is A again.
                var link = chain.rewards.Single(reward => reward.IsClaimable() && !reward.IsAlreadyClaimed());
                Assert.Equal((true, true, "00:00"), (chain.IsAnyAwardAvailableInGroup(), link.IsReadyInUnder24Hours(), link.GetRemainingTimeString()));
                link.ClaimReward();
                return link.data.Id;
            }));
        }

        // A missing manager or reward counts as not ripe.
        bool IsWheelRipe() => player.Inside(() => RewardManager.instance?.GetMyReward("Wheel_Spin")?.IsClaimable() == true);

        static Node Lobby() => MainMenu.instance.Node;
    }
}
