namespace Korvessa.Gameplay;

/// <summary>The bet's two steps, for a bet plate that stands outside the bottom bar.</summary>
public sealed class CoinBetAmountPanelScript : Component
{
    public void OnPlusButtonClick_Alias() => GameplayScript.instance.uiHandler.OnPlusClick();

    public void OnMinusButtonClick_Alias() => GameplayScript.instance.uiHandler.OnMinusClick();
}
