/*
 * Holds the catalogue for the shop, banners and lobby, and drops offers that can no longer be
 * bought. Initialise must run first: it copies the reply's lists, links offers to their products
 * and filters them. UpdateCurrentPurchases filters again after a purchase has lowered a product's
 * limit.
 */
namespace Korvessa.InAppPurchasing;

/// <summary>The game's copy of what the backend sells. Each catalogue reply replaces it; in between it only shrinks.</summary>
public static class IAPManager
{
    public static List<IAP> IAPs { get; private set; } = [];
    public static List<ShopIAP> ShopIAPs { get; private set; } = [];
    public static List<BannerIAP> BannerIAPs { get; private set; } = [];
    public static List<LobbySideIAP> LobbySideIAPs { get; private set; } = [];
    public static MultiOfferBannerData MultiOfferBannerData { get; private set; } = new();
    public static bool IsInitialised { get; private set; }

    public static void Initialise(PFCloud_InAppPurchasesFetched catalogue)
    {
        (IAPs, ShopIAPs, BannerIAPs) = ([.. catalogue.IAPs], [.. catalogue.ShopIAPs], [.. catalogue.Banners]);
        (LobbySideIAPs, MultiOfferBannerData) = ([.. catalogue.LobbySideIAPs], catalogue.MultiOfferBannerData);
        // Linking comes before the filters, which judge an offer by the product set here.
        ShopIAPs.ForEach(static tile => tile.Initialise());
        BannerIAPs.ForEach(static banner => banner.Initialise());
        LobbySideIAPs.ForEach(static offer => offer.Initialise());
        ShopIAPs.RemoveAll(CannotBeBought);
        // Banners and side offers without a product survive this filter, unlike shop tiles,
        // because they may do something other than sell.
        BannerIAPs.RemoveAll(IsSoldOut);
        LobbySideIAPs.RemoveAll(IsSoldOut);
        IsInitialised = true;
    }

    /// <summary>Offers that are no purchase go as well, until the next catalogue reply.</summary>
    public static void UpdateCurrentPurchases()
    {
        ShopIAPs.RemoveAll(CannotBeBought);
        BannerIAPs.RemoveAll(CannotBeBought);
        // The lobby's side panel is told only when an offer has gone, so an unchanged list raises
        // nothing.
        if (LobbySideIAPs.RemoveAll(CannotBeBought) > 0)
            MainMenu_LeftAdPanel_Loader.instance.AfterSideAdPanelLoaded.Raise();
    }

    public static IAP? FindIAP(int id) => IAPs.Find(product => product.Id == id);

    /// <summary>
    /// Gives the first match, or null; the piggy bank is sold without a catalogue entry, so callers
    /// handle its id themselves.
    /// </summary>
    public static IAP? FindIAP(string storeId) => IAPs.Find(product => product.StoreId == storeId);

    public static List<ShopIAP> GetMainShopIAPs() => ShopIAPs.FindAll(tile => tile.InAppType == InAppType.MainShop);

    public static List<ShopIAP> GetOutOfCoinsShopIAPs() => ShopIAPs.FindAll(tile => tile.InAppType == InAppType.OutOfCoinsShop);

    public static bool CanShowMultiOfferBanner() => MultiOfferBannerData.IsActive;

    /// <summary>
    /// An offer without a product compares null with true and so counts as not sold out.
    /// </summary>
    private static bool IsSoldOut(RichIAP offer) => offer.IAP?.HasReachedPurchaseLimit() == true;

    private static bool CannotBeBought(RichIAP offer) => offer.IAP == null || IsSoldOut(offer);
}
