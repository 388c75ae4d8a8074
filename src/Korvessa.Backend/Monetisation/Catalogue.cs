namespace Korvessa.Backend.Monetisation;

/// <summary>What the store has for a player.</summary>
public static class Catalogue
{
    public static void Register(Functions functions) => functions.Enveloped<FetchInAppPurchasesRequest>("fetchInAppPurchases", Fetch);

    // TODO(shop): the products, banners and offers.
    private static PFCloud_InAppPurchasesFetched Fetch(Call call, FetchInAppPurchasesRequest request) =>
        new() { LobbySideIAPs = [.. call.Tuning.Get<LobbySideIAP[]>("SideOffers")] };
}
