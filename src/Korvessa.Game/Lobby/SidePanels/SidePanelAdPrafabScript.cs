/*
 * Fills one carousel item from its offer and handles its click. SetUp needs the nodes assigned by
 * the layout and the offer's picture already stored, since it reads the picture only once.
 */
namespace Korvessa.Lobby;

/// <summary>One offer of the carousel.</summary>
public sealed class SidePanelAdPrafabScript : Component
{
    public Button SideButton = null!;
    public Node BlackPanelImage = null!;
    public Node PricePlace = null!;
    public Label PriceText = null!;
    public Label ButtonText = null!;
    public Label RewardText = null!;

    public void SetUp(LobbySideIAP offer)
    {
        BlackPanelImage.Active = offer.ShowBlackPanel;
        PricePlace.Active = false;
        // Matches only with the flag set, a product present and at least one reward; otherwise the
        // price group stays hidden. Only the first reward's amount is shown.
        if (offer is { ShowRewardsSeparately: true, IAP: { PurchaseReward: [var reward, ..] } product })
        {
            RewardText.Text = NumberToString.GetString(reward.amount);
            PriceText.Text = $"FOR ONLY ${product.Price}";
            PricePlace.Active = true;
        }

        ButtonText.Text = offer.FunctionButtonText;
        SideButton.Sprite = offer.MyAdSprite;
        // Assigned rather than added, so another SetUp replaces the old offer's action.
        SideButton.OnClick = () => OnButtonClick(offer);
    }

    private static void OnButtonClick(LobbySideIAP offer)
    {
        PlayerStatsHandler.instance.UploadPurchaseStat(PlayerStatKeys.TimesClicked_LobbySideMenuOffer, 1, false, true, true);
        offer.DoItsFunction();
    }
}
