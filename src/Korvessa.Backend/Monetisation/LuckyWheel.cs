using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Monetisation;

/// <summary>A free spin every few levels, and the spins that were bought. Every sector is as likely as any other.</summary>
public sealed class LuckyWheel
{
    public int LastPlayedLevel;
    public int PaidSpins;

    public static void Register(Functions functions) => functions.Enveloped<WheelSpinRequest>("onLuckyWheelSpin", Turn);

    public static void Describe(Call call, Profile profile)
    {
        var wheel = call.Player.State<LuckyWheel>();
        (profile.LastLuckyWheelPlayedLevel, profile.HasPaidWheel) = (wheel.LastPlayedLevel, wheel.PaidSpins > 0);
        profile.Inventory.Lucky_Wheel = wheel.PaidSpins;
    }

    private static PFCloud_LuckyWheel Turn(Call call, WheelSpinRequest request)
    {
        var wheel = call.Player.State<LuckyWheel>();
        var needed = NeededLevel(call);
        switch (request.SpinType)
        {
            case nameof(SpinType.free) when needed > 0 && call.Player.Level >= needed:
                wheel.LastPlayedLevel = needed;
                return Pay(call);
            case nameof(SpinType.free):
                return new() { neededLevel = needed };
            case nameof(SpinType.paid) when wheel.PaidSpins > 0:
                wheel.PaidSpins--;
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
        return new() { Id = id, rewardCurrency = currency, amount = amount, spinValidDueToLevel = true, neededLevel = NeededLevel(call) };
    }

    private static int NeededLevel(Call call) =>
        WheelLevels.Needed(call.Tuning.General.LuckyWheelAvailableLevel, call.Player.Level, call.Player.State<LuckyWheel>().LastPlayedLevel);
}
