namespace Korvessa.Contracts;

public sealed record FetchInAppPurchasesRequest(string AppVersion);

// TODO(shop): give the banners, the shop tiles and the multi-offer banner their own records.
public sealed class PFCloud_InAppPurchasesFetched
{
    public List<IAP> IAPs = [];
    public List<NoData> Banners = [];
    public List<NoData> ShopIAPs = [];
    public List<LobbySideIAP> LobbySideIAPs = [];
    public NoData MultiOfferBannerData = new();
}
