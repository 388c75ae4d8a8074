namespace Korvessa.Contracts;

/// <summary>Three products side by side, under one countdown.</summary>
public sealed class MultiOfferBannerData
{
    public bool IsActive;
    public string Name = "";
    public string BannerId = "";
    public string OfferStartTime = "";
    public string OfferExpiryTime = "";
    public List<MultiOfferBannerOffer> RichIAPs = [];
}

/// <param name="Id">The product's.</param>
public sealed record MultiOfferBannerOffer(int Id, string Name, bool IsSpecial = false);
