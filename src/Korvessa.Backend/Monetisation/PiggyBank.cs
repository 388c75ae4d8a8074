using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Monetisation;

/// <summary>Data/PiggyBank.json.</summary>
/// <param name="Capacity">In default bets.</param>
public sealed record PiggyBankTuning(int PercentOfBet, int Capacity);

/// <summary>Fills as the player spins, at no cost to them, and is broken by a purchase.</summary>
public sealed class PiggyBank
{
    public long Coins;

    public static void Register(Functions functions) => functions.Enveloped("onPiggyBankBought", call => new PFCloud_PiggyBought(Break(call.Player)));

    public static void Fill(Call call, long bet)
    {
        var (piggy, tuning) = (call.Player.State<PiggyBank>(), call.Tuning.Get<PiggyBankTuning>(nameof(PiggyBank)));
        var room = Math.Max(0, tuning.Capacity * call.DefaultBet - piggy.Coins);
        piggy.Coins += Math.Min(room, bet * tuning.PercentOfBet / 100);
    }

    /// <returns>The coins paid out: none unless the piggy bank has been bought.</returns>
    public static long Break(Player player)
    {
        if (!player.State<Entitlements>().Take(StoreIds.PiggyBank))
            return 0;
        var piggy = player.State<PiggyBank>();
        (var coins, piggy.Coins) = (piggy.Coins, 0);
        player.Wallet.Add(GameCurrency.coin, coins, "piggy bank");
        return coins;
    }
}
