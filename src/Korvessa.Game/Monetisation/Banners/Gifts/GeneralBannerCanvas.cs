/*
 * When enabled, takes the manager's current banner, fills the widgets from it and copies its
 * rewards to _unpaid before the dialog pops in. A press sends what is in _unpaid flying, empties
 * it and pops the dialog out, with the manager's CloseBanner as the follow-up. The widget fields
 * must be set before that, which GeneralBannerScene does.
 */
namespace Korvessa.MiniScenes.GeneralBanner;

/// <summary>Lays the current gift banner out. Either button flies its rewards in and closes it.</summary>
public sealed class GeneralBannerCanvas : Component
{
    public Dialog MainBannerPanel = null!;
    public Label DescriptionText = null!;
    public Button BannerButton = null!;
    public Image BannerPanelImage = null!;
    public Node StandInPicture = null!;
    public InAppOfferView SingleRewardObject = null!;
    public InAppOfferView MultiCurrencyRewardObject = null!;

    private List<InAppRewards> _unpaid = [];
    private long? _grantedBy;

    public void Show() => MainBannerPanel.PopIn();

    public void Hide() => MainBannerPanel.PopOut(GeneralGiftBannerManager.CloseBanner);

    public void OnButtonClick()
    {
        foreach (var (currency, amount) in _unpaid)
            GeneralCurrencyParticles.instance.GiveCurrency(BannerButton.WorldPosition, currency, amount, grantedBy: _grantedBy);
        // Emptied at once, so a second press while the dialog is leaving doesn't fly the same
        // rewards again.
        _unpaid.Clear();
        Hide();
    }

    protected override void OnEnable()
    {
        if (GeneralGiftBannerManager.currentBanner is { } banner)
            SetUp(banner);
        Show();
    }

    private void SetUp(GeneralBanner banner)
    {
        (MainBannerPanel.Ribbon.Active, MainBannerPanel.Ribbon.Text, DescriptionText.Text) = (banner.ShowHeader, banner.HeaderText, banner.DescriptionText);
        (BannerPanelImage.Sprite, StandInPicture.Active) = (banner.bannerSprite, banner.bannerSprite == null);
        _grantedBy = banner.GrantedBy;
        // ConvertAll makes a new list, so clearing it later leaves the banner's own rewards alone.
        _unpaid = banner.Rewards.Rewards.ConvertAll(reward => new InAppRewards(reward.rewardCurrency, reward.amount));
        // The rewards are already in _unpaid by now, so they still fly on a press; only the
        // separate amounts and the choice of button text are skipped.
        if (!banner.ShowRewardsSeparately)
            return;
        BannerButton.Text = _unpaid.Count == 0 ? "Okay" : "Collect";
        if (_unpaid is [var (currency, amount)])
        {
            SingleRewardObject.Show(currency, amount);
        }
        else if (_unpaid is [var coins, var diamonds, ..])
        {
            // The pair goes by position, first coins and then diamonds. _unpaid is rewritten to
            // match, so that what flies is what was shown.
            MultiCurrencyRewardObject.Show(coins.amount, diamonds.amount);
            _unpaid = [coins with { currency = GameCurrency.coin }, diamonds with { currency = GameCurrency.diamond }];
        }
    }
}
