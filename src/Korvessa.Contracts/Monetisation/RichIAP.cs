using System.Text.Json.Serialization;

namespace Korvessa.Contracts;

/// <summary>An offer that can be presented: a caption, and the action that it stands for.</summary>
public class RichIAP
{
    public string Name = "";
    public string FunctionButtonText = "";

    /// <summary>An action key; "inapp" buys the product whose id is <see cref="FunctionData"/>.</summary>
    public string Function = "";

    public string FunctionData = "";
    public string OfferStartTime = "";

    /// <summary>A date, or "NA" for none.</summary>
    public string OfferExpiryTime = "NA";

    /// <summary>The product, once the game has looked it up.</summary>
    [JsonIgnore]
    public IAP? IAP;
}

/// <summary>One offer of the lobby's carousel.</summary>
public sealed class LobbySideIAP : RichIAP
{
    public string SidePanelId = "";
    public string ImageLink = "";
    public string Overlay_ImageLink = "";
    public bool ShowRewardsSeparately;
    public bool ShowBlackPanel = true;
}

public enum InAppType { MainShop, OutOfCoinsShop, Others }

/// <summary>One tile of a shop.</summary>
public sealed class ShopIAP : RichIAP
{
    /// <summary>The product's.</summary>
    public int Id;
    public InAppType InAppType;
    public string SpriteName = "";
    public bool IsMostValue;
    public bool IsMostPopular;
}

/// <summary>A large picture that advertises an offer.</summary>
public sealed class BannerIAP : RichIAP
{
    public string BannerId = "";
    public string ImageUrl = "";
    public string BGImageUrl = "";

    /// <summary>When set, the banner also gets a place in the lobby's carousel.</summary>
    public string MainLobbyImageUrl = "";
    public bool ShowRewardsSeparately;

    /// <summary>Takes part in the queue of offers; other banners wait for a trigger.</summary>
    public bool ShowInSpecialPopUp;

    /// <summary>The least number of seconds between two showings.</summary>
    public int OnceEveryTime;
}
