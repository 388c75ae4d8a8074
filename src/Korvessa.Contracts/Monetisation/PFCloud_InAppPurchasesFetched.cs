namespace Korvessa.Contracts;

public sealed record FetchInAppPurchasesRequest(string AppVersion);

// TODO(shop): give the lists and the multi-offer banner their own records.
public sealed class PFCloud_InAppPurchasesFetched
{
    public List<NoData> IAPs = [];
    public List<NoData> Banners = [];
    public List<NoData> ShopIAPs = [];
    public List<NoData> LobbySideIAPs = [];
    public NoData MultiOfferBannerData = new();
}
