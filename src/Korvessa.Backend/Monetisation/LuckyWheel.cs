/*
 * Handles spins of the lucky wheel and reports its state in the profile. Turn decides whether a
 * free or a paid spin is allowed, and Pay then draws a sector and credits the wallet. Free spins
 * depend on the level stored here, while bought ones are entries in the player's Entitlements.
 */
using Korvessa.Backend.Gameplay;
using Korvessa.Backend.Meta;

namespace Korvessa.Backend.Monetisation;

/// <summary>A free spin every few levels, and the spins that were bought. Every sector is as likely as any other.</summary>
public sealed class LuckyWheel
{
    public int LastPlayedLevel;

    public static void Register(Functions functions) => functions.Enveloped<WheelSpinRequest>("onLuckyWheelSpin", Turn);

    public static void Describe(Call call, Profile profile)
    {
        profile.LastLuckyWheelPlayedLevel = call.Player.State<LuckyWheel>().LastPlayedLevel;
        // Nothing separate is stored for bought spins: the count comes from the unused
        // entitlements, so it drops as Turn takes them.
        profile.Inventory.Lucky_Wheel = call.Player.State<Entitlements>().Unused.Count(id => id == StoreIds.LuckyWheel);
        profile.HasPaidWheel = profile.Inventory.Lucky_Wheel > 0;
    }

    private static PFCloud_LuckyWheel Turn(Call call, WheelSpinRequest request)
    {
        var needed = NeededLevel(call);
        switch (request.SpinType)
        {
            case nameof(SpinType.free) when needed > 0 && call.Player.Level >= needed:
                // The level reached, not the one that was due: levels missed on the way give one spin, not one each.
                call.Player.State<LuckyWheel>().LastPlayedLevel = call.Player.Level;
                return Pay(call);
            case nameof(SpinType.free):
                return new() { neededLevel = needed };
            // Take removes one entitlement while the case is being tested, so a match has already
            // used up the spin. Without one, the request falls to the default and pays nothing.
            case nameof(SpinType.paid) when call.Player.State<Entitlements>().Take(StoreIds.LuckyWheel):
                return Pay(call);
            default:
                return new() { spinValidDueToLevel = true, neededLevel = needed };
        }
    }

    private static PFCloud_LuckyWheel Pay(Call call)
    {
        var sectors = call.Tuning.Get<FortuneWheelRewards>(TitleDataKeys.SpinWheel).Rewards;
        var id = call.Random.Next(sectors.Count);
        var (currency, amount) = (sectors[id].rewardCurrency, sectors[id].multiplier * call.DefaultBet);
        call.Player.Wallet.Add(currency, amount, "lucky wheel");
        Challenges.Count(call, Deed.WheelSpins);
        // The needed level is worked out again here, because a free spin has just moved
        // LastPlayedLevel.
        return new() { Id = id, rewardCurrency = currency, amount = amount, spinValidDueToLevel = true, neededLevel = NeededLevel(call) };
    }

    private static int NeededLevel(Call call) =>
        WheelLevels.Needed(call.Tuning.General.LuckyWheelAvailableLevel, call.Player.Level, call.Player.State<LuckyWheel>().LastPlayedLevel);
}
