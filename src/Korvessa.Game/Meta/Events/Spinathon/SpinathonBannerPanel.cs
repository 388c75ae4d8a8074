/*
 * Hands the contest's data and picture to the base banner, then SetUp puts the RewardRank in place
 * of the "#" in the label's own text.
 */
namespace Korvessa.Meta.Events;

public sealed class SpinathonBannerPanel() : EventBannerPanel(SpinathonController.SpinathonData, SpinathonController.Picture.DownloadedImage)
{
    /// <summary>Its text has "#" where the number of winners goes.</summary>
    public required Label TopPlayersCountText { get; init; }

    public override void SetUp()
    {
        base.SetUp();
        TopPlayersCountText.Text = TopPlayersCountText.Text.Replace("#", $"{SpinathonController.SpinathonData.RewardRank}", StringComparison.Ordinal);
    }
}
