/*
 * Delivers products once, in IAPs, while offers refer to them by id; RichIAP.IAP stays out of the
 * JSON, so it must be looked up after reading.
 */
namespace Korvessa.Contracts;

public sealed record FetchInAppPurchasesRequest(string AppVersion);

public sealed class PFCloud_InAppPurchasesFetched
{
    public List<IAP> IAPs = [];
    public List<BannerIAP> Banners = [];
    public List<ShopIAP> ShopIAPs = [];
    public List<LobbySideIAP> LobbySideIAPs = [];
    public MultiOfferBannerData MultiOfferBannerData = new();
}
