namespace Korvessa.Backend.Accounts;

/// <param name="NewAccountsEachHour">From one network: enough for a household, too few for a farm of throwaway accounts.</param>
public sealed record AccountTuning(int NewAccountsEachHour)
{
    public static AccountTuning Of(Call call) => call.Tuning.Get<AccountTuning>();
}
