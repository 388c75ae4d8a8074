/*
 * Offers a coin reward in a dialog that is built hidden, shown with an amount, and closed by its
 * own close button.
 */
namespace Korvessa.ReferralSystem.Panels;

/// <summary>A small reward pop-up that stays open after it is collected.</summary>
public sealed class RS_RewardForInvitesPanel : Component
{
    private readonly RewardDialog _view;
    private long CurrentRewardAmount;

    public RS_RewardForInvitesPanel() =>
        _view = new("THANK YOU", Pictures.Gift, "Here is your reward for inviting friends.", _ => OnCollectClick(), OnCloseClick);

    public Node Build() => _view.Dialog.Hidden().With(this);

    /// <summary>
    /// Stores the amount in the same step that displays it, so OnCollectClick gives the figure the
    /// player saw. Call it before collecting, as the amount starts at 0.
    /// </summary>
    public void Show(long amount) => PopUpAnimationManager.ShowPanel(_view.Offer(CurrentRewardAmount = amount).Dialog);

    public void OnCollectClick() => GeneralCurrencyParticles.instance.GiveCurrency(new(0, -100), GameCurrency.coin, CurrentRewardAmount);

    public void OnCloseClick()
    {
        UiSounds.Play(SoundEnum.Click);
        Hide();
    }

    public void Hide() => PopUpAnimationManager.HidePanel(Node);
}
