using Korvessa.Backend.Accounts;
using Korvessa.Backend.Core;
using Korvessa.Backend.Monetisation;

namespace Korvessa.Backend;

/// <summary>Every feature that answers requests.</summary>
internal static class Features
{
    public static void Register(Functions functions)
    {
        Logins.Register(functions);
        AccountDetails.Register(functions);
        Arrival.Register(functions);
        TitleData.Register(functions);
        ReportedStats.Register(functions);

        Catalogue.Register(functions);
        Jackpots.Register(functions);
    }
}
