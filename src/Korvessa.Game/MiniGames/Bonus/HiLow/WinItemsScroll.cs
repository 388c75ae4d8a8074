/*
 * Spins for the prize once the climb has ended. Read takes the cell number from the reply and
 * keeps the whole reward in winReward, which the callback given to Spin later passes to the
 * game-over panel.
 */
namespace Korvessa.MiniGames.HiLowMiniGame;

public sealed class WinItemsScroll(MiniGame6_GameOverPanel GameOverScript) : HiLowReel(settleSeconds: 0.8f)
{
    private WinReward winReward = new(0, 0, 0);

    public void StartWinSpin() => Spin("hiLowWinSpin", new HiLowPrizeRequest(BonusSpin.Bet), ErrorCodes.InternetError_HiLowMiniGame_WinSpin, Read,
        cell => GameOverScript.ShowReward(winReward.Reward, winReward.Multiplier, cell));

    private int? Read(string reply)
    {
        // An unreadable reply, or a multiplier below 1, is turned away before winReward or the
        // shown balance changes.
        if (!Json.TryRead<WinReward>(reply, out var reward) || reward.Multiplier < 1)
            return null;
        winReward = reward;

        // The backend has paid, but this reply brings no profile to say so.
        ProfileViewHandler.instance.LatestProfile.Coin += reward.Reward * reward.Multiplier;
        return reward.Number;
    }
}
