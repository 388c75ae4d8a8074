/*
 * Fills the panel with the downloaded picture and the formatted prize when it opens, and plays a
 * win sound. Collecting sends the coins off as particles and closes the pop-up; the text and the
 * particles both take their amount from Prize.
 */
namespace Korvessa.Meta.Events;

/// <summary>Hands over a prize that the backend has paid already.</summary>
public sealed class SpinathonResultBannerPanel : PopUpLife
{
    public Image SpinathonPanelImage = null!;
    public Label CoinAmountText = null!;

    private static long Prize => SpinathonController.SpinathonData.RewardAmount;

    public void SetUp() => (SpinathonPanelImage.Sprite, CoinAmountText.Text) = (SpinathonController.Picture.DownloadedImage, NumberToString.GetString(Prize));

    public void OnCollectClick()
    {
        GeneralCurrencyParticles.instance.GiveCurrency(Vector2.Zero, GameCurrency.coin, Prize);
        Close();
    }

    protected override void OnOpen()
    {
        SetUp();
        UiSounds.Play(SoundEnum.MinorWin);
    }
}
