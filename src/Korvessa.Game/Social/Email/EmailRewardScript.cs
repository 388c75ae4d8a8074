namespace Korvessa.EmailPopupManagement;

/// <summary>The pop-up's last face, which hands over coins that the backend has paid.</summary>
public sealed class EmailRewardScript(PopUpLife life)
{
    public RewardAmounts RewardAmountText { get; } = new();

    public void SetUp(long amount) => RewardAmountText.Show(amount, diamonds: 0);

    public void OnCollect()
    {
        RewardAmountText.FlyToBalance();
        life.Close();
    }
}
