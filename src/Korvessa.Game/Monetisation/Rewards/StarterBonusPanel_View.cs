namespace Korvessa.Monetisation.Rewards;

/// <summary>A plainer view of the welcome gift. It only flies the amounts: the backend is not told.</summary>
public sealed class StarterBonusPanel_View : Component
{
    /// <summary>"#" and "@" in its text stand for the coins and the diamonds.</summary>
    public Label AmountText = null!;

    private static GeneralGameData.StarterBonus_CloudObject Bonus => PlayfabManager.instance.generalGameData.StarterBonus;

    public void OnClaimClick()
    {
        UiSounds.Play(SoundEnum.CollectButton);
        GeneralCurrencyParticles.instance.GiveCurrency(AmountText.WorldPosition, GameCurrency.coin, Bonus.CoinAmount, true);
        GeneralCurrencyParticles.instance.GiveCurrency(AmountText.WorldPosition, GameCurrency.diamond, Bonus.DiamondAmount, true);
        PopUpAnimationManager.HidePanel(Node, onComplete: () => Node.Scene?.Unload());
    }

    protected override void OnEnable() => AmountText.Text = AmountText.Text
        .Replace("#", NumberToString.GetString(Bonus.CoinAmount))
        .Replace("@", NumberToString.GetString(Bonus.DiamondAmount));
}
