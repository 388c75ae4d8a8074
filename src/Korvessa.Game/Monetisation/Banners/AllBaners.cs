/*
 * Looks banners up in the one list that IAPManager holds, by banner id or by store id. Searches by
 * id go through Searching, which logs the id and returns the whole list for the caller to search.
 */
namespace Korvessa.InAppPurchasing.Banners;

/// <summary>Finds the catalogue's banners.</summary>
public static class AllBaners
{
    public static void InitialiseAllBanners()
    {
        OfferBanners.Note($"Initialising {IAPManager.BannerIAPs.Count} Banners");
        IAPManager.BannerIAPs.ForEach(static banner => banner.Initialise());
    }

    public static BannerIAP? GetBanner(string bannerId) => Searching(bannerId).Find(banner => banner.BannerId == bannerId);

    public static BannerIAP? GetBannerFromStrongId(string storeId) => Searching(storeId).Find(banner => banner.IAP?.StoreId == storeId);

    /// <summary>
    /// Gives -1 when no banner has the id.
    /// </summary>
    public static int GetBannerIndex(string bannerId) => Searching(bannerId).FindIndex(banner => banner.BannerId == bannerId);

    public static List<BannerIAP> GetAllEligibleBannersForSpecialPopUp() => IAPManager.BannerIAPs.FindAll(banner => banner.ShowInSpecialPopUp);

    /// <summary>
    /// Hands on IAPManager's list as it comes, where FindAll above makes a new one.
    /// </summary>
    public static List<BannerIAP> Get_All_Eligible_Banners() => IAPManager.BannerIAPs;

    private static List<BannerIAP> Searching(string id)
    {
        OfferBanners.Note("Finding banner with Id " + id);
        return IAPManager.BannerIAPs;
    }
}
