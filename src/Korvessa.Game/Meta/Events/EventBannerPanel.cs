namespace Korvessa.Meta.Events;

/// <summary>The pop-up that advertises a running event: its picture, its prize and the time left.</summary>
public abstract class EventBannerPanel(LiveEventData data, Sprite? picture) : PopUpLife
{
    public readonly PuzzleEventLikeDatePanel DatePanel = new();
    public Image PanelImage = null!;
    public Label CoinAmountText = null!;

    public virtual void SetUp()
    {
        (PanelImage.Sprite, CoinAmountText.Text) = (picture, NumberToString.GetString(data.RewardAmount));
        DatePanel.StartCountDownFrom("ENDS\nIN:", data.EndTime - DateTimeUtil.Now);
    }

    public void OnCloseButtonClick() => Close();

    protected override void OnOpen() => SetUp();
}
