/*
 * Shows the castle item that a complete collection gives, and claims it through a cloud script.
 * ShowRewardPanel has to run first, as it stores the theme id that the claim sends. The collection
 * is marked as claimed only in the script's success callback.
 */
using Korvessa.CollectionSystem;

namespace Korvessa.Castle;

/// <summary>Offers and claims the castle item of a complete collection.</summary>
public sealed class CastleItemRewardManager : Component
{
    public Node RewardPanel = null!;
    public Image RewardItemImage = null!;
    public Label RewardNameText = null!;

    private string curThemeId = "";

    public void ShowRewardPanel(PFCloud_CollectionData col)
    {
        if (_CastleManager.instance.GetCsatleItem_SO_ById(col.RewardCastleItem) is not { } art)
            return;

        (curThemeId, RewardItemImage.Sprite, RewardNameText.Text) = (col.ThemeId, art.ShopImage, art.Name);
        UiSounds.Play(SoundEnum.Fireworks);
        PopUpAnimationManager.ShowPanel(RewardPanel, backGroundPanelOpacity: 0.2f);
    }

    public void OnClaimCastleItemRewardClick()
    {
        // Copied for the callback: if the panel is shown for another collection before the reply,
        // the right one is still marked.
        var themeId = curThemeId;
        PopUpAnimationManager.HidePanel(RewardPanel);
        PFCloudScriptController.CallScript("castleClaimCollectionReward", new ClaimCollectionRequest(themeId), _ =>
        {
            Logger.Log("Castle item added successfully", LogColor.Cyan, GameLogCategory.Castle);
            CollectionsManager.instance.MarkRewardClaimed(themeId);
            CollectionPanel_Viewer.instanceOrNull?.RefreshCardPanel();
        }, _CastleManager.FinalError(ErrorCodes.InternetError_CastleReward, "Error while adding reward castle item: "));
    }
}
