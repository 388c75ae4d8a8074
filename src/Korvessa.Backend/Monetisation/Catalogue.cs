using Korvessa.Backend.Core;

namespace Korvessa.Backend.Monetisation;

/// <summary>What the store has for a player: Data/Catalogue.json, less what has been bought, with today's dates.</summary>
public static class Catalogue
{
    public static void Register(Functions functions) =>
        functions.Enveloped<FetchInAppPurchasesRequest>("fetchInAppPurchases", (call, _) => For(call));

    /// <summary>As it stands in the file. The piggy bank is sold without being listed.</summary>
    public static IAP? Find(Call call, string storeId) => storeId == StoreIds.PiggyBank
        ? new() { StoreId = storeId, Price = StoreIds.PiggyBankPrice, PurchaseLimit = IAP.Unlimited, PurchaseType = 1 }
        : Listed(call).IAPs.Find(product => product.StoreId == storeId);

    /// <summary>None out of season; each season brings the whole limit back.</summary>
    public static int PurchasesLeft(Call call, IAP product, DateTime time)
    {
        if (SeasonOf(call, product) is { } season && time >= season.End(time))
            return 0;
        return product.PurchaseLimit == IAP.Unlimited
            ? IAP.Unlimited
            : Math.Max(0, product.PurchaseLimit - call.Player.State<Purchases>().Counts.GetValueOrDefault(CountKey(call, product, time)));
    }

    public static bool IsOnSale(Call call, IAP product, DateTime time) => PurchasesLeft(call, product, time) != 0;

    internal static string CountKey(Call call, IAP product, DateTime time) =>
        SeasonOf(call, product) is { } season ? $"{product.StoreId}@{DateText.From(season.Start(time))}" : product.StoreId;

    private static PFCloud_InAppPurchasesFetched For(Call call)
    {
        // Read afresh, since this copy is changed. Products that are sold out stay listed: the store learns of them only at login.
        var catalogue = Json.Read<PFCloud_InAppPurchasesFetched>(call.Tuning.Text(nameof(Catalogue)));
        catalogue.LobbySideIAPs = [.. call.Tuning.Get<LobbySideIAP[]>("SideOffers")];
        foreach (var product in catalogue.IAPs)
            product.PurchaseLimit = PurchasesLeft(call, product, call.Now);
        foreach (var tile in catalogue.ShopIAPs)
            (tile.OfferStartTime, tile.OfferExpiryTime) = DatesOf(tile.Id);
        foreach (var banner in catalogue.Banners.Where(banner => banner.Function == "inapp"))
            (banner.OfferStartTime, banner.OfferExpiryTime) = DatesOf(int.Parse(banner.FunctionData));

        var trio = catalogue.MultiOfferBannerData;
        trio.IsActive &= call.Player.State<Onboarding>().HasSeenTutorial
            && trio.RichIAPs.All(offer => Product(offer.Id)?.HasReachedPurchaseLimit() == false);
        if (trio.RichIAPs is [var first, ..])
            (trio.OfferStartTime, trio.OfferExpiryTime) = DatesOf(first.Id);
        return catalogue;

        IAP? Product(int id) => catalogue.IAPs.Find(product => product.Id == id);

        (string Start, string Expiry) DatesOf(int id) => Product(id) is { } product && SeasonOf(call, product) is { } season
            ? (DateText.From(season.Start(call.Now)), DateText.From(season.End(call.Now)))
            : ("", "NA");
    }

    private static PFCloud_InAppPurchasesFetched Listed(Call call) => call.Tuning.Get<PFCloud_InAppPurchasesFetched>(nameof(Catalogue));

    private static OfferSeason? SeasonOf(Call call, IAP product) =>
        Array.Find(call.Tuning.Get<OfferSeason[]>("OfferSeasons"), season => season.Products.Contains(product.StoreId));
}
