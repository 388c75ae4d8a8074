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
